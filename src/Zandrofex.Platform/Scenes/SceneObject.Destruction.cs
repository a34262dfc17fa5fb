namespace Zandrofex.Platform.Scenes;

public sealed partial class SceneObject
{
    private bool IsBeingDestroyed { get; set; }

    /// <summary>Destroys the object and its descendants when the frame ends. Until then they exist as before.</summary>
    public void Destroy() => Destruction.Schedule(this, 0f, realTime: true);

    public void DestroyAfter(float seconds, bool realTime = false) => Destruction.Schedule(this, seconds, realTime);

    public void DestroyNow()
    {
        if (IsDestroyed || IsBeingDestroyed)
            return;
        IsBeingDestroyed = true;
        RefreshActive();

        // Every handler runs before anything is marked gone, so that it can still reach its neighbours.
        using var components = ScratchList<Component>.Rent();
        CollectInChildren(components.Items, includeInactive: true);
        foreach (var component in components.Items)
            component.AnnounceDestruction();

        Transform.Detach();
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = Transform.IsDestroyed = true;
        foreach (var component in ComponentList)
            component.IsDestroyed = true;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed();
        Transform.ForgetChildren();
    }
}
