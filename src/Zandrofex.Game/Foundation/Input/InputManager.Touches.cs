/*
 * Turns the platform's touches into records, each continued from the record that the same finger
 * had a frame ago. ReadTouches chooses which touches to report, and ReadTouch fills the record
 * with the help of FindPrevious. RetireRecords must have run first, since it moves last frame's
 * records into the list that is searched.
 */
namespace Zandrofex.Game.Foundation;

public sealed partial class InputManager
{
    private void ReadTouches()
    {
        if (debugInput)
            Log.Info($"DebugTouch: frame: {Time.Frame} touches.Length: {Touches.Current.Length}");
        foreach (var touch in Touches.Current)
        {
            if (debugInput)
                Log.Info($"Id: {touch.FingerId}\nPhase: {touch.Phase}");
            // During capture a finger already being followed gets a Canceled record, and one that
            // has no earlier record is ignored.
            if (!CanvasPointer.IsCaptured)
                inputDataList.Add(ReadTouch(touch));
            else if (FindPrevious(touch.FingerId) is { phase: < TouchPhase.Ended })
                inputDataList.Add(ReadTouch(touch with { Phase = TouchPhase.Canceled }));
        }
    }

    private InputData ReadTouch(Touch touch)
    {
        var record = GetNewInputData(touch);
        record.frameCount = 1;
        var previous = FindPrevious(record.id);
        if (previous is not null)
        {
            record.deltaTime = record.frameTime - previous.frameTime;
            record.ContinueFrom(previous);
        }

        record.wasTap = record is { phase: TouchPhase.Ended, tapCount: >= 1 } && (!overrideSingleTapTimeout || record.totalTime < tapTime);
        if (overrideMovedThreshold)
        {
            // An excess of exactly zero keeps the reported phase, as do Began, Ended and Canceled.
            record.phase = (record.phase, Excess(record)) switch
            {
                (TouchPhase.Stationary, > 0f) => TouchPhase.Moved,
                (TouchPhase.Moved, < 0f) => TouchPhase.Stationary,
                _ => record.phase,
            };
        }

        // Comes after the correction above, so that the final phase is the one timed.
        record.TimePhase(previous);
        return record;
    }

    private InputData? FindPrevious(int id)
    {
        foreach (var record in oldInputDataList)
        {
            if (record.id == id)
                return record;
        }

        return null;
    }
}
