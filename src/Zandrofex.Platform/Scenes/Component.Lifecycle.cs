/*
 * Takes a component through creation, enabling, start, disabling and destruction. The flags make
 * repeated calls harmless: Create and AnnounceDestruction act once, and SyncEnabled acts only when
 * the wanted state differs from the running one, which it cannot do before Create has succeeded.
 * Hooks go through Run, which catches what they throw.
 */
namespace Zandrofex.Platform.Scenes;

public abstract partial class Component
{
    private bool created;
    private bool running;
    private bool started;
    private bool leaving;
    private PhaseSlots phaseSlots;

    internal ComponentKind Kind { get; }

    internal bool IsCreated => created;

    internal bool AwaitsStart => running && !started;

    internal bool IsStarted => started;

    /// <summary>
    /// Indexed by the hook's number, so only hooks numbered below Lifecycle.PhaseCount have a slot.
    /// </summary>
    internal ref int SlotIn(Hook phase) => ref phaseSlots[(int)phase];

    internal void Create()
    {
        if (created || leaving || !SceneObject.ActiveInHierarchy)
            return;
        created = true;
        // Without an OnStart override there is nothing to wait for, so AwaitsStart stays false.
        started = !Kind.Overrides(Hook.Start);
        Run(Hook.Create);
    }

    internal void SyncEnabled()
    {
        var shouldRun = created && IsActiveAndEnabled;
        if (running == shouldRun)
            return;
        // Set before the hook runs, so a hook that changes Enabled comes back in here with the
        // current state.
        running = shouldRun;
        if (running)
            Lifecycle.Join(this);
        else
            Lifecycle.Leave(this);
        Run(running ? Hook.Enable : Hook.Disable);
    }

    internal void AnnounceDestruction()
    {
        if (leaving)
            return;
        // Makes IsActiveAndEnabled false, so the sync below disables a running component before
        // its Destroy hook, and bars any later Create.
        leaving = true;
        SyncEnabled();
        if (created)
            Run(Hook.Destroy);
        StopAllRoutines();
        CancelCalls();
    }

    /// <summary>Calls a hook. A failure is logged, so that one component cannot end the frame.</summary>
    internal void Run(Hook hook)
    {
        // Marked before the call, so an OnStart that throws still counts as started.
        started |= hook == Hook.Start;
        try
        {
            Dispatch(hook);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.FrameEnd: OnFrameEnd(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.AppPause: OnAppPause(!App.HasFocus); break;
            case Hook.AppFocus: OnAppFocus(App.HasFocus); break;
            case Hook.AppQuit: OnAppQuit(); break;
        }
    }

    [System.Runtime.CompilerServices.InlineArray(Lifecycle.PhaseCount)]
    private struct PhaseSlots
    {
        private int first;
    }
}
