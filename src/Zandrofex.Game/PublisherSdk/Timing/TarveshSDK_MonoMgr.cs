/*
 * Forwards frame listeners and routines to one controller component that lasts across scenes, so
 * classes that are not components can use them. Routines pass through Start, which records the
 * steps, name and handle so that StopRoutine can find them again by any of these. The delayed
 * calls are different: they run on the component the caller passes in, not on the controller.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>Gives plain classes per-frame calls and routines.</summary>
public sealed class TarveshSDK_MonoMgr : TarveshSDK_BaseManager<TarveshSDK_MonoMgr>
{
    // Kept from the start: its first routine may be the one that loads another scene.
    private readonly TarveshSDK_MonoController controller = SdkObjects.Lasting("MonoController").Add<TarveshSDK_MonoController>();
    private readonly List<(IEnumerator<Wait> Steps, string? Name, Routine Handle)> started = [];

    public void AddUpdateListener(Action fun) => controller.AddUpdateListener(fun);

    public void RemoveUpdateListener(Action fun) => controller.RemoveUpdateListener(fun);

    public void AddFixedStepListener(Action fun) => controller.AddFixedStepListener(fun);

    public void RemoveFixedStepListener(Action fun) => controller.RemoveFixedStepListener(fun);

    public void AddLateFrameListener(Action fun) => controller.AddLateFrameListener(fun);

    public void RemoveLateFrameListener(Action fun) => controller.RemoveLateFrameListener(fun);

    public Routine StartRoutine(IEnumerator<Wait> routine) => Start(routine, name: null);

    /// <summary>Null, with a warning, if the controller has no such routine.</summary>
    public Routine? StartRoutine(string methodName, object? value = null)
    {
        // Looks among the controller's public methods and insists on the exact return type, so
        // that the cast cannot fail. A null value means no argument at all, so null cannot be
        // passed on to a routine that takes one.
        if (controller.GetType().GetMethod(methodName) is { } method && method.ReturnType == typeof(IEnumerator<Wait>))
            return Start((IEnumerator<Wait>)method.Invoke(controller, value is null ? [] : [value])!, methodName);
        Log.Warning($"{controller} has no routine {methodName}.");
        return null;
    }

    public void StopAllRoutines() => controller.StopAllRoutines();

    public void StopRoutine(Routine handle) => handle.Stop();

    /// <summary>
    /// Find gives an empty tuple when nothing matches, hence the null check on the handle. The
    /// match is by reference: it takes the very enumerator that was started, not a new one from the
    /// same method.
    /// </summary>
    public void StopRoutine(IEnumerator<Wait> routine) => started.Find(entry => entry.Steps == routine).Handle?.Stop();

    /// <summary>
    /// Stops every running routine started under this name; those started from an enumerator have a
    /// null name.
    /// </summary>
    public void StopRoutine(string methodName) => started.FindAll(entry => entry.Name == methodName).ForEach(entry => entry.Handle.Stop());

    public void Invoke<T>(string methodName, float time, T mono) where T : Component => mono.CallLater(methodName, time);

    public void InvokeRepeating<T>(string methodName, float time, float repeatRate, T mono) where T : Component =>
        mono.CallRepeating(methodName, time, repeatRate);

    public void CancelInvoke<T>(T mono) where T : Component => mono.CancelCalls();

    public void CancelInvoke<T>(string methodName, T mono) where T : Component => mono.CancelCalls(methodName);

    public bool IsInvoking<T>(T mono) where T : Component => mono.IsCallPending();

    public bool IsInvoking<T>(string methodName, T mono) where T : Component => mono.IsCallPending(methodName);

    private Routine Start(IEnumerator<Wait> steps, string? name)
    {
        var handle = controller.StartRoutine(steps);
        // Finished entries are cleared at each start, or the list would grow for as long as the
        // manager lives.
        started.RemoveAll(entry => !entry.Handle.IsRunning);
        started.Add((steps, name, handle));
        return handle;
    }
}
