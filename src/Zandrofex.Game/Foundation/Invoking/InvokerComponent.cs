/*
 * Lets other components fire an invoker by calling a method, and binds its targets and arguments
 * once loading is done, from a callback held between creation and destruction.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>An <see cref="Invoker"/> that other components can fire.</summary>
public class InvokerComponent : Component
{
    public Invoker invoker = new();

    public void Fire() => invoker.Fire(false);

    public void FireDebug(bool debugEvent) => invoker.Fire(debugEvent);

    protected override void OnCreate() => InitialisationController.RegisterPostLoadMessageObject(OnPostLoad);

    protected override void OnDestroy() => InitialisationController.UnregisterPostLoadMessageObject(OnPostLoad);

    private void OnPostLoad() => invoker.InitialiseInvokers();
}
