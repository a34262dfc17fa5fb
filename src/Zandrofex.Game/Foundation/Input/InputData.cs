namespace Zandrofex.Game.Foundation;

/// <summary>One touch or mouse input in one frame, with its history. Records are reused: copy one to keep it.</summary>
public class InputData
{
    /// <summary>In pixels from the bottom left.</summary>
    public Vector3 position;

    public Vector3 deltaPosition;
    public Vector3 totalDeltaPosition;
    public Vector3 startPosition;
    public float deltaTime;
    public float totalTime;
    public float phaseTime;

    /// <summary>The game time at which the record was filled.</summary>
    public float frameTime;

    public int frameCount;
    public int tapCount;
    public bool wasTap;
    public int id;
    public bool valid;

    /// <summary>Who took the touch in this frame: the first to <see cref="Claim"/> it keeps it.</summary>
    public TouchOwner owner { get; private set; }

    public InputDataType type = InputDataType.FakeMouseTouch;
    public TouchPhase phase = TouchPhase.Ended;

    private static readonly InputData Blank = new();

    public InputData()
    {
    }

    public InputData(Touch touch) => Initialise(touch);

    public InputData(InputData other) => Initialise(other);

    /// <summary>Somebody has claimed the record, so the others skip it.</summary>
    public bool processed => owner != TouchOwner.Nobody;

    public enum InputDataType
    {
        /// <summary>The hovering pointer.</summary>
        Mouse,

        /// <summary>The mouse button, treated as a touch.</summary>
        FakeMouseTouch,
        FingerTouch,
        SoakModeTouch,
    }

    public void Initialise()
    {
        Initialise(Blank);
        frameTime = Time.GameTime;
    }

    public void Initialise(Touch touch)
    {
        Initialise();
        position = startPosition = touch.Position.WithZ(0f);
        deltaPosition = totalDeltaPosition = touch.DeltaPosition.WithZ(0f);
        deltaTime = totalTime = phaseTime = touch.DeltaTime;
        tapCount = touch.TapCount;
        id = touch.FingerId;
        valid = true;
        type = InputDataType.FingerTouch;
        phase = touch.Phase;
    }

    /// <summary>Copies every field but the owner: the same input's record of a later frame, which nobody has claimed yet.</summary>
    public void InitialiseUnclaimed(InputData other)
    {
        Initialise(other);
        owner = TouchOwner.Nobody;
    }

    /// <summary>Copies every field, the owner too.</summary>
    public void Initialise(InputData other)
    {
        position = other.position;
        deltaPosition = other.deltaPosition;
        totalDeltaPosition = other.totalDeltaPosition;
        startPosition = other.startPosition;
        deltaTime = other.deltaTime;
        totalTime = other.totalTime;
        phaseTime = other.phaseTime;
        frameTime = other.frameTime;
        frameCount = other.frameCount;
        tapCount = other.tapCount;
        wasTap = other.wasTap;
        id = other.id;
        valid = other.valid;
        owner = other.owner;
        type = other.type;
        phase = other.phase;
    }

    /// <summary>A copy of the record, claimed by nobody: the same input's record of a later frame.</summary>
    public static InputData Unclaimed(InputData other)
    {
        var copy = new InputData();
        copy.InitialiseUnclaimed(other);
        return copy;
    }

    /// <summary>
    /// Gives the touch to <paramref name="claimant"/> unless somebody has taken it already. Every claim goes through here; the only
    /// other changes of the owner are a pausing bubble's two, <see cref="TakeFromHold"/> and <see cref="FreeFromPause"/>.
    /// </summary>
    public void Claim(TouchOwner claimant = TouchOwner.Element)
    {
        if (owner == TouchOwner.Nobody)
            owner = claimant;
    }

    /// <summary>
    /// A bubble takes for itself a touch that nobody took, or that a screen's change or its own pause only held back, as its
    /// click: it is the element's from then on. A touch that an element took stays that element's.
    /// </summary>
    public void TakeFromHold()
    {
        if (owner is TouchOwner.Nobody or TouchOwner.Transition or TouchOwner.Pause)
            owner = TouchOwner.Element;
    }

    /// <summary>
    /// A bubble that lifts its own pause gives back the touch that the pause had claimed, so that it acts on the game in the same
    /// frame. A touch that an element or a screen's change took keeps its owner.
    /// </summary>
    public void FreeFromPause()
    {
        if (owner == TouchOwner.Pause)
            owner = TouchOwner.Nobody;
    }

    /// <summary>Takes over the history of the same input's record of the frame before.</summary>
    internal void ContinueFrom(InputData previous)
    {
        startPosition = previous.startPosition;
        deltaPosition = position - previous.position;
        totalDeltaPosition = position - startPosition;
        totalTime = previous.totalTime + deltaTime;
        frameCount = previous.frameCount + 1;
    }

    internal void TimePhase(InputData? previous) => phaseTime = deltaTime + (previous?.phase == phase ? previous.phaseTime : 0f);
}
