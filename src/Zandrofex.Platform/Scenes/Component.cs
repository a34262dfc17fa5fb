namespace Zandrofex.Platform.Scenes;

/// <summary>A behaviour attached to a scene object. Its public fields are authored: copies of the object inherit them.</summary>
public abstract partial class Component : SceneItem
{
    [Authored] private bool enabled = true;

    protected Component() => Kind = ComponentKind.Of(GetType());

    /// <summary>Switches the per-frame hooks. Routines and timed calls go on regardless.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncEnabled();
        }
    }

    public bool IsActiveAndEnabled => enabled && !leaving && SceneObject is { ActiveInHierarchy: true };

    /// <summary>Removes this component, not its object, when the frame ends.</summary>
    public void Remove() => Destruction.Schedule(this, 0f, realTime: true);

    public void RemoveNow()
    {
        if (IsDestroyed)
            return;
        AnnounceDestruction();
        SceneObject.ComponentList.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path ?? "nothing"}";

    /// <summary>For the engine's own components, which mirror the layer elsewhere.</summary>
    internal virtual void OnLayerChanged()
    {
    }

    /// <summary>For the engine's own components: this object or an ancestor got a new parent.</summary>
    internal virtual void OnAncestryChanged()
    {
    }

    /// <summary>Once, when the object is first active, whether or not this component is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first per-frame hook, after everything made with this component has been created.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step. <see cref="Time.Delta"/> is the fixed step here.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Each frame, also while paused.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Between routines and late updates: where animators write their poses.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>After every late update, when poses are final: where particles and trails advance.</summary>
    protected virtual void OnFrameEnd()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Goes to every created component of an active object, as do the two below.</summary>
    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }
}
