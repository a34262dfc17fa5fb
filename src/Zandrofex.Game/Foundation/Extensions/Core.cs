namespace Zandrofex.Game.Foundation;

/// <summary>General operations on objects, rows of objects and numbers as text.</summary>
public static partial class Core
{
    private const string IgnoreTag = "Ignore";

    /// <summary>Depth first, starting with the parent itself.</summary>
    public static SceneObject? FindObject(SceneObject? parent, string name) =>
        parent.OrNull()?.SelfAndDescendants().FirstOrDefault(candidate => candidate.Name == name);

    public static T? FindComponent<T>(SceneObject? parent, bool includeParent) where T : class =>
        parent.OrNull()?.SelfAndDescendants().Skip(includeParent ? 0 : 1).Select(candidate => candidate.Get<T>()).OfType<T>().FirstOrDefault();

    /// <summary>The first <typeparamref name="T"/> of each object in the tree that is not tagged "Ignore".</summary>
    public static List<T> FindAllComponents<T>(SceneObject? parent) where T : class =>
        parent.Exists() ? [.. parent.SelfAndDescendants().Where(owner => owner.Tag != IgnoreTag).Select(owner => owner.Get<T>()).OfType<T>()] : [];

    public static T? FindComponentUnder<T>(SceneObject? parent, string name) where T : class => FindComponent<T>(FindObject(parent, name), true);

    public static T? GetOrAddComponent<T>(SceneObject? target) where T : Component, new() => target.OrNull()?.GetOrAdd<T>();

    public static void RenameLabelArray(IEnumerable<Label> labels, string text)
    {
        foreach (var label in labels)
            label.Text = text;
    }

    public static void ReActiveArray(IEnumerable<Label> labels, bool value)
    {
        foreach (var label in labels)
            label.SceneObject.SetActive(value);
    }

    /// <summary>A copy of the item's object beside the original.</summary>
    public static T Duplicate<T>(T original) where T : SceneItem => original.Instantiate(original.Transform.Parent);

    /// <summary>At least one object. With <paramref name="inclusive"/> the first is the original itself.</summary>
    public static SceneObject[] Duplicate(SceneObject go, int amount, bool inclusive) => Duplicate(Math.Max(amount, 1), go, inclusive);

    public static T[] Duplicate<T>(int amount, T original, bool inclusive) where T : SceneItem =>
        [.. Enumerable.Range(0, amount).Select(i => inclusive && i == 0 ? original : Duplicate(original))];

    /// <summary>Spreads objects that lie on one spot into a row.</summary>
    public static void AlignArray(IReadOnlyList<SceneItem> objects, int offset)
    {
        for (var i = 1; i < objects.Count; i++)
            objects[i].Transform.LocalPosition += Vector3.UnitX * (i * offset);
    }

    /// <summary>Spreads the objects into a row, and moves their parent so that the row is centred on its old place.</summary>
    public static void ArrayArray(IReadOnlyList<SceneItem> objects, int offset)
    {
        AlignArray(objects, offset);
        if (objects is [{ Transform.Parent: { } parent }, ..])
            parent.LocalPosition -= Vector3.UnitX * MathF.Truncate(parent.LocalScale.X * (offset * (objects.Count - 1) / 2));
    }
}
