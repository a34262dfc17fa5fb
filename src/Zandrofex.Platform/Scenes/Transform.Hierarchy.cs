using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Scenes;

public sealed partial class Transform
{
    private List<Transform>? children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: copy it before reparenting or destroying children in a loop.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children?.Count ?? 0;

    /// <summary>The place among the parent's children, clamped when set. A root's is always 0.</summary>
    public int SiblingIndex
    {
        get => Parent?.children?.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Transform GetChild(int index) => Children[index];

    /// <summary>The child of that name, or the descendant at a path such as "mask/Text", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in Children)
        {
            if (!(slash < 0 ? path : path[..slash]).SequenceEqual(child.SceneObject.Name))
                continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in Children)
        {
            if ((child.SceneObject.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root for null.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (Alive.Parent == parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}, which is within it.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        // An object let go by a persistent parent belongs to the scene on show again, and goes with it.
        var wasPersistent = SceneObject.Scene == LoadedScene.Persistent;
        SceneObject.MoveToScene(parent?.SceneObject.Scene ?? (wasPersistent ? SceneLoader.Active : SceneObject.Scene));
        Attach(parent);
        Invalidate();
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);
        SceneObject.RefreshActive();
        AnnounceReparenting();
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        // Templates are listed nowhere, so that those made for one stage go when it does.
        if (parent is not null)
            (parent.children ??= []).Add(this);
        else if (!SceneObject.IsTemplate)
            SceneObject.Scene.RootList.Add(SceneObject);
    }

    internal void Detach()
    {
        if (Parent is null)
            SceneObject.Scene.RootList.Remove(SceneObject);
        else
            Parent.children?.Remove(this);
    }

    /// <summary>For a destroyed object, so that a stale reference to one piece of a scene does not keep all of it in memory.</summary>
    internal void ForgetChildren() => children = null;

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        LocalScale = Vector3.One;
        LocalScale = scale.DividedBy(WorldScale);
    }

    private void AnnounceReparenting()
    {
        foreach (var component in SceneObject.ComponentList)
            component.OnAncestryChanged();
        foreach (var child in Children)
            child.AnnounceReparenting();
    }
}
