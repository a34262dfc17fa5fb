/*
 * Turns the mouse into the same kind of record that touches give, one for the hovering pointer and
 * one for the button. OnUpdate runs UpdateHover, then ReadMouseButton, which fills a press or a
 * release from last frame's record, and calls AddMouseRecord only once the touches are read.
 * lastFakeMouseTouch carries a press from frame to frame, while the tap timer and count link one
 * press to the next.
 */
namespace Zandrofex.Game.Foundation;

public sealed partial class InputManager
{
    private const float ButtonHeldAbove = 0.1f;

    private InputData hoverData = new();
    private InputData? lastFakeMouseTouch;
    private float lastTapTimer;
    private int lastTapCount;

    private void UpdateHover()
    {
        var previous = hoverData;
        // Taken before the old record goes back, so the pool cannot return the one whose position
        // is still needed.
        hoverData = GetNewInputData();
        PlaceAtPointer(hoverData);
        hoverData.deltaPosition = hoverData.position - previous.position;
        hoverData.type = InputData.InputDataType.Mouse;
        previous.valid = false;
        inputDataPool.Enqueue(previous);
    }

    /// <summary>The record is valid only from the press to the release.</summary>
    private InputData ReadMouseButton()
    {
        lastTapTimer -= Time.Delta;
        if (lastTapTimer < 0f)
            lastTapCount = 1;

        var record = GetNewInputData();
        var press = lastFakeMouseTouch is { valid: true, phase: not (TouchPhase.Ended or TouchPhase.Canceled) } ? lastFakeMouseTouch : null;
        // A touch or a captured pointer ends a running press even while the button is down.
        if (Axes.Value(fakeTouchAxis) > ButtonHeldAbove && Touches.Current.IsEmpty && !CanvasPointer.IsCaptured)
            FillPress(record, press);
        else if (press is not null)
            FillRelease(record, press);
        return record;
    }

    private void FillPress(InputData record, InputData? previous)
    {
        if (debugInput)
            Log.Info($"DebugInput: frame: {Time.Frame} Processing mouse input.");

        PlaceAtPointer(record);
        record.startPosition = record.position;
        record.phase = TouchPhase.Began;
        record.frameCount = 1;
        record.tapCount = lastTapCount;
        if (previous is null)
            return;

        record.ContinueFrom(previous);
        // Both thresholds must be passed. With 10 in total and 2 per frame, a drag of 12 that
        // moved 1 this frame is Stationary.
        record.phase = HasMoved(record) ? TouchPhase.Moved : TouchPhase.Stationary;
        record.TimePhase(previous);
    }

    private void FillRelease(InputData record, InputData press)
    {
        record.InitialiseUnclaimed(press);
        record.phase = CanvasPointer.IsCaptured ? TouchPhase.Canceled : TouchPhase.Ended;
        if (record.phase == TouchPhase.Canceled || record.totalTime >= tapTime)
            return;

        record.wasTap = true;
        // A count of 1 becomes 2 here, and a press begun before the timer runs out starts from
        // that 2.
        lastTapCount = ++record.tapCount;
        lastTapTimer = multiTapTimeout;
    }

    private void AddMouseRecord(InputData record)
    {
        lastFakeMouseTouch = record.valid ? record : null;
        if (!record.valid)
        {
            inputDataPool.Enqueue(record);
            return;
        }

        if (debugInput)
            Log.Info($"DebugInput: frame: {Time.Frame} Adding mouse input.");
        inputDataList.Add(record);
    }

    private static void PlaceAtPointer(InputData record)
    {
        record.position = Mouse.Position.WithZ(0f);
        record.deltaTime = record.totalTime = record.phaseTime = Time.Delta;
        record.valid = true;
    }
}
