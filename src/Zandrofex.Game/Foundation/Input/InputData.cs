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

    /// <summary>Who took the touch in this frame: the first to claim it keeps it.</summary>
    public TouchOwner owner;

    public InputDataType type = InputDataType.FakeMouseTouch;
    public TouchPhase phase = TouchPhase.Ended;

    private static readonly InputData Blank = new();

    public InputData()
    {
    }

    public InputData(Touch touch) => Initialise(touch);

    public InputData(InputData other) => Initialise(other);

    /// <summary>A consumer has handled the record, so the others skip it. Set, it claims the touch for an element.</summary>
    public bool processed
    {
        get => owner != TouchOwner.Nobody;
        set => owner = !value ? TouchOwner.Nobody : owner == TouchOwner.Nobody ? TouchOwner.Element : owner;
    }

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

    /// <summary>Gives the touch to <paramref name="claimant"/> unless somebody has taken it already.</summary>
    public void Claim(TouchOwner claimant)
    {
        if (owner == TouchOwner.Nobody)
            owner = claimant;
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
