using System.Diagnostics.CodeAnalysis;

namespace Zandrofex.Platform.Scenes;

/// <summary>What scene objects, their transforms and their components have in common.</summary>
public abstract class SceneItem
{
    private static int lastInstanceId;

    private protected SceneItem()
    {
    }

    public int InstanceId { get; } = ++lastInstanceId;

    /// <summary>The object that this item is, or belongs to.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    internal bool IsDestroyed { get; set; }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>, enabled or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in SceneObject.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>As <see cref="Get{T}"/>, for a component whose absence is a mistake in the content.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{SceneObject.Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. SceneObject.ComponentList.OfType<T>()];

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for code that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in SceneObject.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParent<T>();
}
