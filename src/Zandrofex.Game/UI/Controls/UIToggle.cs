/*
 * Keeps one state of a list active and moves to the next when a touch is released. On creation it
 * hides every look and shows the current one without events. After that a change goes through
 * SetToggleState, which fires events and sounds, or through the quiet version, which the reset on
 * enable uses; both leave the old state before they enter the new one.
 */
namespace Zandrofex.Game.UI;

/// <summary>Steps through a list of looks on each release. What a state does is bound to its events.</summary>
public sealed partial class UIToggle : Component
{
    public bool debugEvents;
    public ClipOrDefinition onUpSound;
    public bool resetOnEnable;
    public int resetState;
    public ToggleState[] toggleStates = [];
    public int currentToggleStateIndex;

    public int CurrentToggleStateIndex => currentToggleStateIndex;

    /// <summary>
    /// Null when the index lies outside the list, which is why callers use a null check.
    /// </summary>
    private ToggleState? Current => toggleStates.ElementAtOrDefault(currentToggleStateIndex);

    public void SetToggleState(int stateIndex)
    {
        if (!IsState(stateIndex))
            return;

        // Setting the state that is already current is not skipped: it is deactivated and
        // activated again, with its events.
        Current?.Deactivate();
        currentToggleStateIndex = stateIndex;
        Current?.Activate();
    }

    /// <summary>Without events or sound.</summary>
    public void QuietlySetToggleState(int stateIndex)
    {
        if (!IsState(stateIndex))
            return;

        if (Current is null)
            Log.Error("UIToggle.QuietlySetToggleState() default state is null.");
        Current?.QuietDeactivate();
        currentToggleStateIndex = stateIndex;
        Current?.QuietActivate();
    }

    public void ChangeToggleState()
    {
        if (toggleStates.Length == 0)
            Log.Error($"{nameof(UIToggle)}.ChangeToggleState(): There are no states defined on GameObject {SceneObject.Name}.");
        else
            SetToggleState((currentToggleStateIndex + 1) % toggleStates.Length);
    }

    public void OnInputUp()
    {
        ChangeToggleState();
        UIMenuManager.PlayUISound(onUpSound);
    }

    protected override void OnCreate()
    {
        if (toggleStates.Length == 0)
            return;

        // Every look is hidden before one is shown, and this first call also records each look's
        // original layer.
        foreach (var state in toggleStates)
            state.Inisitalise();
        // Brings a start index past the end back into the list: 5 with three states becomes 2.
        currentToggleStateIndex %= toggleStates.Length;
        Current?.QuietActivate();
    }

    protected override void OnEnable()
    {
        if (resetOnEnable)
            QuietlySetToggleState(resetState);
    }

    private bool IsState(int stateIndex)
    {
        if (stateIndex >= 0 && stateIndex < toggleStates.Length)
            return true;

        Log.Warning($"{SceneObject.Name} {nameof(UIToggle)}.SetToggleState(): state index our of range. stateIndex = {stateIndex}.");
        return false;
    }
}
