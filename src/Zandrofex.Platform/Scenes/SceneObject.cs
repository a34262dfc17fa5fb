using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Scenes;

/// <summary>A named node of the scene tree that carries components.</summary>
public sealed partial class SceneObject : SceneItem
{
    public SceneObject(string name, Transform? parent = null, bool active = true)
    {
        Name = name;
        SceneObject = this;
        Transform = new Transform(this);
        ActiveSelf = active;
        Scene = parent?.SceneObject.Scene ?? SceneLoader.Birthplace;
        Transform.Attach(parent);
        Layer = parent?.SceneObject.Layer ?? 0;
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            Tags.Define(value);
            field = value;
        }
    } = Tags.None;

    /// <summary>A new object starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var component in ComponentList)
                component.OnLayerChanged();
        }
    }

    public LoadedScene Scene { get; private set; }

    public bool IsTemplate => Scene == LoadedScene.Templates;

    public bool ActiveSelf { get; private set; }

    /// <summary>Active together with all its ancestors, in a running scene. Never true for a template.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(ComponentList);

    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    internal List<Component> ComponentList { get; } = [];

    private bool ShouldBeActive => ActiveSelf && !IsBeingDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? Scene.IsRunning);

    /// <summary>Attaches a component whose fields are already set. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Create();
        component.SyncEnabled();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, bool active = true)
    {
        var child = new SceneObject(name, Transform, active);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Lets the tree that this object belongs to survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        var root = Transform.Root.SceneObject;
        root.Scene.RootList.Remove(root);
        LoadedScene.Persistent.RootList.Add(root);
        root.MoveToScene(LoadedScene.Persistent);
        root.RefreshActive();
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} is already attached.");
        component.SceneObject = this;
        component.Transform = Transform;
        ComponentList.Add(component);
    }

    internal void MoveToScene(LoadedScene scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in Transform.Children)
            child.SceneObject.MoveToScene(scene);
    }

    internal void RefreshActive()
    {
        using var changed = ScratchList<Component>.Rent();
        MarkActive(changed.Items);
        Lifecycle.Settle(changed.Items);
    }

    /// <summary>Updates the flags of the whole tree before any hook runs, and collects the components that must hear of it.</summary>
    internal void MarkActive(List<Component> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(ComponentList);
        foreach (var child in Transform.Children)
            child.SceneObject.MarkActive(changed);
    }
}
