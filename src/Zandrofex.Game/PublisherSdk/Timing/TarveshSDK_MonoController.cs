/*
 * Passes the engine's update, physics and late-update calls on to listeners held in three events,
 * each of which may be empty.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>The component that <see cref="TarveshSDK_MonoMgr"/> lends out.</summary>
public sealed class TarveshSDK_MonoController : Component
{
    private event Action? updateEvent;

    private event Action? fixedstepEvent;

    private event Action? LateFrameEvent;

    /// <summary>
    /// A listener added twice runs twice per frame, and each removal takes off one. Removal needs
    /// an equal delegate, so a lambda written anew at the call removes nothing.
    /// </summary>
    public void AddUpdateListener(Action fun) => updateEvent += fun;

    public void RemoveUpdateListener(Action fun) => updateEvent -= fun;

    public void AddFixedStepListener(Action fun) => fixedstepEvent += fun;

    public void RemoveFixedStepListener(Action fun) => fixedstepEvent -= fun;

    public void AddLateFrameListener(Action fun) => LateFrameEvent += fun;

    public void RemoveLateFrameListener(Action fun) => LateFrameEvent -= fun;

    protected override void OnUpdate() => updateEvent?.Invoke();

    protected override void OnPhysicsStep() => fixedstepEvent?.Invoke();

    protected override void OnLateUpdate() => LateFrameEvent?.Invoke();
}
