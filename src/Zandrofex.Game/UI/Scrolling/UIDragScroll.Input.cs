/*
 * Turns pointer drags and wheel turns into travel of the scroll's contents. A press stops the
 * motion and records where it began; moves beyond the threshold pass through Travel, which sets
 * the distance and the speed. Release, cancel and the end of a wheel turn all reach InputLost,
 * which works out a resting place from the last speed and blends to it.
 */
namespace Zandrofex.Game.UI;

public sealed partial class UIDragScroll
{
    private const float StandstillSpeed = 0.01f;
    private const float FlickSpeed = 5f;
    private const float ThrowSeconds = 0.2f;
    private const float WheelDecayPerSecond = 10f;
    private const float NotchKeptAtLeast = 0.8f;

    /// <summary>In pixels.</summary>
    public float scrollThreshold;
    public float inputScrollAxisSensitivity = 1f;
    public string inputScrollAxis = Axes.ScrollWheel;

    private readonly UIElementInputData lastInput = new();
    private Vector3 downPosition;
    private Vector3 downWorldPosition;
    private Camera? scrollCam;
    /// <summary>
    /// Marks a scroll that the wheel drives, so that its end calls InputLost just once.
    /// </summary>
    private bool scrollAxisActive;
    private float inputScrollAxisValue;

    public void OnInputDown(UIElementInputData input)
    {
        if (!Enabled)
            return;
        (downPosition, downWorldPosition, scrollCam) = (input.position, input.worldPoint, input.cam);
        OnInputStationary(input);
    }

    public void OnInputStationary(UIElementInputData input)
    {
        if (!Enabled)
            return;
        lastInput.Initialise(input);
        // A pointer held still loses its speed, so letting go afterwards does not throw the
        // contents.
        velocity = lastVelocity = localTravel = Vector3.Zero;
    }

    public void OnInputMoved(UIElementInputData input)
    {
        if (!Enabled)
            return;
        scrollCam = input.cam.OrNull() ?? scrollCam;
        if (lastInput.valid && scrollCam.Exists())
        {
            // Returns without updating lastInput, so the first travel past the threshold makes up
            // the distance since the last recorded point.
            if (!scrolling && Vector3.Distance(downPosition, input.position) < scrollThreshold)
                return;
            // From here on the contents follow the pointer exactly.
            scrolling = true;
            Travel(Contents.InverseTransformVector(input.worldPoint - lastInput.worldPoint) * scrollAxis,
                Time.Scale != 0f ? input.deltaTime : TimeController.deltaRealtime);
        }

        lastInput.Initialise(input);
    }

    public void OnInputUp(UIElementInputData input)
    {
        if (!Enabled)
            return;
        lastInput.Initialise(input);
        InputLost(input);
    }

    public void OnInputCanceled(UIElementInputData input) => OnInputUp(input);

    /// <summary>Throws the contents on to their rest. There is no input when it is the wheel that stops.</summary>
    public void InputLost(UIElementInputData? input)
    {
        // A release at almost no speed takes its direction from the whole drag since the press.
        var direction = input is not null && lastVelocity.Length() < StandstillSpeed ? input.worldPoint - downWorldPosition : lastVelocity;
        // With a speed of 10 and a friction of 0.5 the contents go 10 * 0.5 * 0.2 = 1 unit
        // further.
        var target = Contents.LocalPosition + lastVelocity * (1f - friction) * ThrowSeconds;
        if (direction.Length() > FlickSpeed)
            BlendToPosition(target, direction);
        else
            BlendToPosition(target);
        // Clearing valid keeps a later move from measuring its travel from this gesture's last
        // point.
        scrolling = lastInput.valid = false;
        velocity = Vector3.Zero;
    }

    private void Travel(Vector3 distance, float seconds)
    {
        localTravel = distance;
        // A frame without duration still moves the contents but leaves no speed.
        velocity = lastVelocity = seconds > 0f ? distance / seconds : Vector3.Zero;
    }

    private void UpdateWheel(float seconds)
    {
        var turn = Axes.Value(inputScrollAxis);
        // A turn elsewhere is dropped, though what is left of earlier turns still decays below.
        if (turn != 0f && !IsUnderPointer())
            turn = 0f;
        // A notch keeps at least what it keeps in a frame of a fiftieth of a second: a frame of a tenth or more would take it all.
        var kept = 1f - MathF.Min(seconds * WheelDecayPerSecond, 1f);
        // From rest, a turn of 1 gives 0.9 in a frame of 0.01 seconds, and 0.8 in one of 0.02 or
        // of 0.1. Both branches agree where kept is 0.8, so there is no jump between them.
        inputScrollAxisValue = kept >= NotchKeptAtLeast
            ? (inputScrollAxisValue + turn) * kept
            : (inputScrollAxisValue * kept) + (turn * NotchKeptAtLeast);
        // The contents travel only in frames with a turn; the first frame without one ends the
        // scroll through InputLost.
        if (turn != 0f && inputScrollAxisValue != 0f)
        {
            scrollAxisActive = scrolling = true;
            Travel(scrollAxis * -inputScrollAxisValue * inputScrollAxisSensitivity, seconds);
        }
        else if (scrollAxisActive)
        {
            scrollAxisActive = false;
            InputLost(null);
        }
    }

    /// <summary>
    /// Without a UIElement on the same object this is false, and the wheel does nothing.
    /// </summary>
    private bool IsUnderPointer() => TryGet<UIElement>(out var element) && UIElementManager.GetInstance()?.IsUnderPointer(element) == true;
}
