namespace Zandrofex.Game.Foundation;

/// <summary>Operations on whole object trees.</summary>
public static partial class GameObjectExtensions
{
    public static void SetLayerRecursively(this SceneItem root, int layer)
    {
        root.SceneObject.Layer = layer;
        foreach (var child in root.Transform.Children)
            child.SetLayerRecursively(layer);
    }

    public static void SetActiveRecursivelyNoAlloc(this SceneItem root, bool active)
    {
        root.SceneObject.SetActive(active);
        // By index, since a child's handlers may add or remove siblings.
        for (var i = 0; i < root.Transform.ChildCount; i++)
            root.Transform.GetChild(i).SetActiveRecursivelyNoAlloc(active);
    }

    /// <summary>Moves the object to the middle of the box that its children span. They stay where they are.</summary>
    public static void CenterObjectOnChildrensAverage(this SceneObject? parent)
    {
        if (!parent.Exists() || parent.Transform.ChildCount == 0)
            return;

        var span = new Bounds(parent.Transform.GetChild(0).Position, Vector3.Zero);
        foreach (var child in parent.Transform.Children)
            span = span.Including(child.Position);

        var shift = span.Centre - parent.Transform.Position;
        parent.Transform.Position = span.Centre;
        foreach (var child in parent.Transform.Children)
            child.LocalPosition -= shift;
    }

    public static float Duration(this Curve curve) => curve.Length;

    public static T? GetComponentInParents<T>(this SceneItem item, bool searchSelf) where T : class =>
        (searchSelf ? item.Transform : item.Transform.Parent)?.GetInParent<T>();

    /// <summary>The first <typeparamref name="T"/> of the object and of each ancestor, going upwards.</summary>
    public static T[] GetComponentsInParents<T>(this SceneItem item) where T : class
    {
        List<T> found = [];
        for (var level = item.Transform; level is not null; level = level.Parent)
        {
            if (level.Get<T>() is { } component)
                found.Add(component);
        }

        return [.. found];
    }
}
