namespace Zandrofex.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// Calls the method of that name, public or not, on every component of this object that has one, disabled ones included.
    /// The overload that fits the argument is chosen, else the one without parameters. Returns whether anyone received it.
    /// </summary>
    public bool Send(string method, object? argument = null)
    {
        var received = false;
        using var receivers = SnapshotComponents();
        foreach (var component in receivers.Items)
        {
            if (component.Exists() && NamedMethod.Find(component.GetType(), method, argument?.GetType()) is { } handler)
            {
                handler.Call(component, argument);
                received = true;
            }
        }

        return received;
    }

    /// <summary>Calls <c>OnEnable</c> of this object's game components without changing their state, as a pool does on reuse.</summary>
    public void CallEnableHandlers() => Replay(Hook.Enable);

    public void CallStartHandlers() => Replay(Hook.Start);

    public void CallDisableHandlers() => Replay(Hook.Disable);

    private void Replay(Hook hook)
    {
        using var receivers = SnapshotComponents();
        foreach (var component in receivers.Items)
        {
            if (component.Exists() && !component.Kind.IsEnginePart)
                component.Run(hook);
        }
    }

    private ScratchList<Component> SnapshotComponents()
    {
        var snapshot = ScratchList<Component>.Rent();
        snapshot.Items.AddRange(ComponentList);
        return snapshot;
    }
}
