/*
 * Adds up how far a touch moves along a direction and fires the activate event when the sum passes
 * a threshold. A new touch resets the sum and the fired flag, each move goes through Accumulate,
 * and Activate decides whether the event may fire again within the same touch. A key or an axis,
 * polled in OnUpdate, fires the event directly and touches neither the sum nor the flag.
 */
namespace Zandrofex.Game.UI;

/// <summary>A switch that fires once the touch on it has travelled far enough in one direction.</summary>
public sealed class UISlideActivate : Component
{
    public bool debugEvents;
    public float inputOnMoveMovementThreshold = 10f;
    public Vector3 activateDirection = Vector3.UnitY;

    /// <summary>A move that goes at least this far along the direction counts forward.</summary>
    public float directionDotThreshold;

    /// <summary>A move that goes at most this far along the direction counts backward.</summary>
    public float cancelDotThreshold;

    public bool allowMultipleActivations;
    public bool enableKeyCode;
    public Key keyCode;
    public bool enableKeyAxes;
    public string accessName = "";
    public Invoker onActivateEvent = new("On Activate Event", true);
    public Invoker onCanceledEvent = new("On Canceled Event", true);
    public Invoker onStationaryEvent = new("On Stationary Event", true);
    public Invoker onMovedEvent = new("On Moved Event", true);

    private bool fired;
    private float accumulator;

    public void Activate()
    {
        if (fired && !allowMultipleActivations)
            return;

        fired = true;
        onActivateEvent.Fire(debugEvents);
    }

    public void OnInputDown()
    {
        if (Enabled)
            (accumulator, fired) = (0f, false);
    }

    public void OnInputCanceled()
    {
        if (Enabled)
            onCanceledEvent.Fire(debugEvents);
    }

    public void OnInputStationary()
    {
        if (Enabled)
            onStationaryEvent.Fire(debugEvents);
    }

    public void OnInputMoved(UIElementInputData input)
    {
        if (!Enabled)
            return;

        onMovedEvent.Fire(debugEvents);
        Accumulate(input);
        if (accumulator <= inputOnMoveMovementThreshold)
            return;

        // Held at the threshold, so that a long overshoot need not be undone first and the next
        // forward move passes it again. Activate then fires again only if allowMultipleActivations
        // is set.
        accumulator = inputOnMoveMovementThreshold;
        Activate();
    }

    protected override void OnStart()
    {
        InitialisationController.RegisterPostLoadMessageObject(InitialiseEvents);
        // Accumulate needs a unit vector: with a longer one, the same move would score higher
        // against the dot thresholds.
        activateDirection = activateDirection.Normalized;
    }

    protected override void OnUpdate()
    {
        // Without a menu manager there is no gate to ask, and the keys work.
        if (UIMenuManager.GetInstance() is not null && !TouchGate.Admits(this))
            return;

        if (enableKeyCode && Keyboard.WasPressed(keyCode))
            onActivateEvent.Fire(debugEvents);
        if (enableKeyAxes && Axes.Value(accessName) > 0f)
            onActivateEvent.Fire(debugEvents);
    }

    protected override void OnDestroy() => InitialisationController.UnregisterPostLoadMessageObject(InitialiseEvents);

    /// <summary>
    /// The gain is the move's part along the direction times the move's whole length, so one quick
    /// move counts for more than the same distance in small steps. With direction (0, 1, 0), a move
    /// of (0, 3, 0) adds 3 * 3 = 9, and three moves of (0, 1, 0) add 3. A move of (0, -2, 0) takes
    /// 4 away, but never below 0. A move between the two thresholds changes nothing, and only a
    /// forward one claims the touch.
    /// </summary>
    private void Accumulate(InputData input)
    {
        var along = Vector3.Dot(activateDirection, input.deltaPosition);
        var travel = along * input.deltaPosition.Length();
        if (along >= directionDotThreshold)
        {
            accumulator += travel;
            input.Claim(TouchOwner.Element);
        }
        else if (along <= cancelDotThreshold)
        {
            accumulator = MathF.Max(0f, accumulator + travel);
        }
    }

    private void InitialiseEvents()
    {
        foreach (var invoker in (ReadOnlySpan<Invoker>)[onActivateEvent, onCanceledEvent, onStationaryEvent, onMovedEvent])
            invoker.InitialiseInvokers();
    }
}
