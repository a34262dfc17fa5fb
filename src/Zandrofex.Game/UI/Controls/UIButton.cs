/*
 * Receives the messages that an element sends for touches and hovers and passes them on as events.
 * Handlers that are given input data ask Accepts first, then fire through Fire when a sound
 * belongs to the event, or through FireEvent when none does. A press sets the pressed look; a
 * release, a cancel or too long a move clears it, as does switching the button off.
 * InitialiseEvents prepares the events and stays registered with the controller from the button's
 * start until it is destroyed.
 */
namespace Zandrofex.Game.UI;

/// <summary>Turns an element's input into bound calls, sounds and a pressed look. A key or an axis can work it too.</summary>
public sealed partial class UIButton : Component
{
    public bool debugEvents;

    /// <summary>Gives up a touch that travels too far, so that a list behind the button can be dragged.</summary>
    public bool ignoreInputOnMove;

    /// <summary>
    /// Compared with distances between input positions, so it is in their units. It matters only
    /// while ignoreInputOnMove is on.
    /// </summary>
    public float ignoreInputOnMoveMovementThreshold = 10f;
    public bool disableForSoak;
    public ClipOrDefinition onDownSound;
    public ClipOrDefinition onUpSound;
    public ClipOrDefinition onTappedSound;
    public ClipOrDefinition onHoverSound;

    /// <summary>After <see cref="onUpEvent"/>, for a short press only, and never for a key.</summary>
    public Invoker onTappedEvent = new("On Tapped Event", true);

    public Invoker onDownEvent = new("On Down Event", true);

    /// <summary>The click: a press of any length released over the button, or the release of its key. Bind a button's action here.</summary>
    public Invoker onUpEvent = new("On Up Event", true);

    public Invoker onCanceledEvent = new("On Canceled Event", true);
    public Invoker onStationaryEvent = new("On Stationary Event", true);
    public Invoker onMovedEvent = new("On Moved Event", true);
    public Invoker onHoverBeginEvent = new("On Hover Begin Event", true);
    public Invoker onHoverEndEvent = new("On Hover End Event", true);

    /// <summary>Never fired.</summary>
    public Invoker onHoverEvent = new("On Hover Event", true);

    private Vector3 firstTouchPosition;

    private UIElement? uiElement => Get<UIElement>();

    public void FireEvent(Invoker invoker)
    {
        if (debugEvents)
            Log.Info($"{nameof(UIButton)} {SceneObject.Name} {invoker.name}");
        invoker.Fire(debugEvents);
    }

    public void OnInputDown(UIElementInputData input)
    {
        if (!Accepts(input))
            return;

        // OnInputMoved measures from this point, so it has to be set before any move of the same
        // touch is judged.
        firstTouchPosition = input.position;
        OnInputDownInternal();
        SetPressedMaterials(true);
    }

    public void OnInputUp(UIElementInputData input)
    {
        if (!Accepts(input))
            return;

        Fire(onUpEvent, onUpSound);
        SetPressedMaterials(false);
    }

    public void OnInputCanceled(UIElementInputData input)
    {
        if (!Accepts(input))
            return;

        FireEvent(onCanceledEvent);
        SetPressedMaterials(false);
    }

    public void OnInputTapped(UIElementInputData input)
    {
        if (Accepts(input))
            Fire(onTappedEvent, onTappedSound);
    }

    public void OnInputHoverBegin(UIElementInputData input)
    {
        if (Accepts(input))
            Fire(onHoverBeginEvent, onHoverSound);
    }

    /// <summary>
    /// A hover that comes by way of a child brings no input data, so there is no type to test for
    /// soak and only Enabled counts. It plays no hover sound either.
    /// </summary>
    public void OnInputHoverBegin(UIElement child)
    {
        if (Enabled)
            FireEvent(onHoverBeginEvent);
    }

    public void OnInputHoverEnd()
    {
        if (Enabled)
            FireEvent(onHoverEndEvent);
    }

    public void OnInputStationary(UIElementInputData input)
    {
        if (Accepts(input))
            FireEvent(onStationaryEvent);
    }

    public void OnInputMoved(UIElementInputData input)
    {
        if (!Accepts(input))
            return;

        FireEvent(onMovedEvent);
        // The distance is a straight line from the press, not the length of the path. With a
        // threshold of 10, a touch that goes from (0, 0) to (6, 8) is exactly 10 away and is kept;
        // at (9, 8), about 12 away, it is given up.
        if (!ignoreInputOnMove || Vector3.Distance(firstTouchPosition, input.position) <= ignoreInputOnMoveMovementThreshold)
            return;

        uiElement?.IgnoreInput(input);
        SetPressedMaterials(false);
    }

    protected override void OnCreate() => PreparePressedLook();

    protected override void OnEnable() => ListenForKeys();

    protected override void OnStart() => InitialisationController.RegisterPostLoadMessageObject(InitialiseEvents);

    protected override void OnDisable() => ReleasePressedLook();

    protected override void OnDestroy() => InitialisationController.UnregisterPostLoadMessageObject(InitialiseEvents);

    /// <summary>
    /// A touch of the soak type is refused only where disableForSoak is set; any other input needs
    /// just an enabled button.
    /// </summary>
    private bool Accepts(InputData input) => Enabled && !(disableForSoak && input.type == InputData.InputDataType.SoakModeTouch);

    private void Fire(Invoker invoker, ClipOrDefinition sound)
    {
        FireEvent(invoker);
        UIMenuManager.PlayUISound(sound);
    }

    /// <summary>
    /// An event added to this class has to be added to this list too, or it is not initialised with
    /// the others.
    /// </summary>
    private void InitialiseEvents()
    {
        ReadOnlySpan<Invoker> events =
        [
            onTappedEvent, onDownEvent, onUpEvent, onCanceledEvent, onStationaryEvent, onMovedEvent, onHoverBeginEvent, onHoverEndEvent, onHoverEvent,
        ];
        foreach (var invoker in events)
            invoker.InitialiseInvokers();
    }
}
