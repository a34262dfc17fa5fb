namespace Zandrofex.Game.Foundation;

/// <summary>Turns the component and enumeration types of bound calls into names, and back.</summary>
internal static class BoundTypes
{
    // Remembered as they are named, since they may come from an assembly that this one does not know.
    private static readonly Dictionary<string, Type> Named = [];

    public static string NameOf(Type type)
    {
        var name = type.FullName ?? type.Name;
        Named[name] = type;
        return name;
    }

    public static Type? Find(string name) => Named.GetValueOrDefault(name) ?? (name.Length > 0 ? Type.GetType(name) : null);

    /// <summary>The first component of the named type, or of one derived from it. The name may be bare or full.</summary>
    public static Component? FindComponent(SceneObject owner, string typeName)
    {
        foreach (var component in owner.Components)
        {
            for (var type = component.GetType(); type is not null; type = type.BaseType)
            {
                if (type.FullName == typeName || type.Name == typeName)
                    return component;
            }
        }

        return null;
    }
}
