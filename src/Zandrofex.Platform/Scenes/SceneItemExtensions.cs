using System.Diagnostics.CodeAnalysis;

namespace Zandrofex.Platform.Scenes;

/// <summary>The test for gone objects, and copying.</summary>
public static class SceneItemExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    /// <summary>The item, or null if it is gone, so that <c>?.</c> and <c>??</c> treat destroyed as absent.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;

    /// <summary>Copies the item's whole object tree, keeping its local pose, and returns the item's counterpart in the copy.</summary>
    public static T Instantiate<T>(this T source, Transform? parent = null) where T : SceneItem =>
        TreeCopy.Instantiate(source, parent, null);

    /// <summary>As above, with the copy placed at a world pose before any of its hooks run.</summary>
    public static T Instantiate<T>(this T source, Vector3 position, Quaternion rotation, Transform? parent = null) where T : SceneItem =>
        TreeCopy.Instantiate(source, parent, (position, rotation));
}
