/*
 * Turns the dispatcher's calls into messages for the components beside the element, and moves the
 * element to the state that goes with each. Calls with touch data go through Deliver, which
 * records the data and may claim the touch. A hover that begins on a child, and the end of any
 * hover, go through Notify, which does neither.
 */
namespace Zandrofex.Game.UI;

// Only the dispatcher makes these calls. Each sends a message to the components of this object.
public sealed partial class UIElement
{
    /// <summary>
    /// Sent with either input data or a child element as its argument, so a receiver needs an
    /// overload for each kind it wants to hear of.
    /// </summary>
    private const string HoverBeginMessage = "OnInputHoverBegin";

    private readonly UIElementInputData lastUIElementInputData = new();

    public UIElementInputData LastUIElementInputData => lastUIElementInputData;

    /// <summary>How far from the camera the touch that pressed this element met it.</summary>
    public float ActivationDistance { get; set; }

    public void InputDown(UIElementInputData data) => Deliver("OnInputDown", data, UIElementState.Active);

    public void InputUp(UIElementInputData data) => Deliver("OnInputUp", data, UIElementState.Hover);

    public void InputCancel(UIElementInputData data) => Deliver("OnInputCanceled", data, UIElementState.Normal);

    public void InputMoved(UIElementInputData data) => Deliver("OnInputMoved", data);

    public void InputStationary(UIElementInputData data) => Deliver("OnInputStationary", data);

    public void InputTapped(UIElementInputData data) => Deliver("OnInputTapped", data);

    public void InputHoverBegin(UIElementInputData data) => Deliver(HoverBeginMessage, data, UIElementState.Hover);

    public void InputHoverBegin(UIElement childElement) => Notify(HoverBeginMessage, childElement, UIElementState.Hover);

    public void InputHoverEnd(UIElementInputData? data) => Notify("OnInputHoverEnd", data, UIElementState.Normal);

    private void Deliver(string message, UIElementInputData data, UIElementState? newState = null)
    {
        if (!this.Exists())
            return;

        lastUIElementInputData.Initialise(data);
        // The state changes before the message goes out, so a component that reads it finds the
        // new one. Moves, stationary touches and taps pass no state and leave it as it is.
        if (newState is { } next)
            ChangeState(next);
        SceneObject.Send(message, data);
        if (blockInput)
            data.Claim();
    }

    private void Notify(string message, object? argument, UIElementState newState)
    {
        if (!this.Exists())
            return;

        // This path records no input, so the data kept from an earlier call is marked as no longer
        // valid.
        lastUIElementInputData.valid = false;
        ChangeState(newState);
        SceneObject.Send(message, argument);
    }
}
