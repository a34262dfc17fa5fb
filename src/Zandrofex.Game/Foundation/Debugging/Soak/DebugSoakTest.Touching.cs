/*
 * TouchLoop decides once a frame, while the soak is on, between yielding to a human and driving
 * the fake finger. Touch starts a finger with NewTouch and then moves it on with Advanced until it
 * has ended; the field touch holds its latest state and is null between touches. NewTouch fixes
 * the start, the end and the earliest next touch in advance, all on the clock of TouchTime.
 */
namespace Zandrofex.Game.Foundation;

// One fake finger, which goes through the same input as a player's.
public sealed partial class DebugSoakTest
{
    private const float SecondsLeftToAHuman = 5f;
    private const float TapSeconds = 0.3f;
    private const float LongestGap = 0.33f;
    private const float StillPixels = 0.05f;
    private const float SlowestTime = 0.0001f;
    private const float ScreenshotHold = 0.01f;

    private static readonly MinMaxValue TutorialGap = new(0.333f, 0.666f);
    private static readonly MinMaxValue ReloadGap = new(0.5f, 0.666f);

    /// <summary>The chance of a tap on a target; the rest are swipes across the screen.</summary>
    public float targetPriortiy = 1.01f;

    private float currentTouchTimeStart;
    private float currentTouchTimeEnd;
    private float newTouchTime;
    private Vector3 currentTouchPositionStart;
    private Vector3 currentTouchPositionEnd;
    private InputData? touch = new();
    private float humanTimer;

    public bool screenshotMode => DebugZandrofex.ScreenshotMode;

    public float TouchTime => screenshotMode ? Time.GameTime : Time.RealTime;

    private static Vector3 RandomPixel() => new(Rng.Range(0, Display.Width), Rng.Range(0, Display.Height), 0f);

    /// <summary>
    /// Only the random part shrinks with speed; the tutorial and reload pauses are added in full.
    /// At speed 2 the random part is at most 0.165 seconds. A missing hero or weapon adds no reload
    /// pause.
    /// </summary>
    private static float GapAfterTouch(float speed)
    {
        var gap = Rng.Range(0f, LongestGap) / speed;
        if (TutorialManager.TutorialLevelActive || TutorialManager.TutorialSectionActive)
            gap += TutorialGap.Lerp(Rng.Value());
        if (Hero.GetHero().OrNull()?.Weapon?.HasAmmo() == false)
            gap += ReloadGap.Lerp(Rng.Value());
        return gap;
    }

    private IEnumerator<Wait> TouchLoop()
    {
        while (SoakEnabled)
        {
            // Input of any other type restarts the countdown, so the soak resumes five seconds
            // after the last of it.
            if (InputManager.inputData.Exists(static input => input.type != InputData.InputDataType.SoakModeTouch))
                humanTimer = SecondsLeftToAHuman;
            if (humanTimer > 0f)
                GiveWay();
            else
                Touch();
            yield return Wait.Frame;
        }
    }

    private void GiveWay()
    {
        // Counts in real time, so a changed game speed does not alter the wait.
        humanTimer -= TimeController.deltaRealtime;
        LiftTouch();
    }

    private void Touch()
    {
        // Advanced gives null on the frame after an ended touch, which frees the check below to
        // start another. A time control of zero holds back new touches only; a running one still
        // advances.
        if (touch is not null && TouchTime > currentTouchTimeStart)
            InputManager.AddFakeTouch(touch = Advanced(touch));
        // The end of one touch and the start of the next share an id, so they must not share a frame.
        if (touch is null && TouchTime > newTouchTime && TimeController.DebugTimeControl != 0f)
            InputManager.AddFakeTouch(touch = NewTouch());
    }

    /// <summary>A finger that simply vanished would leave a button held, or the gun firing.</summary>
    private void LiftTouch()
    {
        // A touch that has already ended needs no cancelling, and a second call finds null and
        // does nothing, so GiveWay can call this every frame.
        if (touch is { phase: not TouchPhase.Ended })
        {
            var lifted = InputData.Unclaimed(touch);
            lifted.phase = TouchPhase.Canceled;
            InputManager.AddFakeTouch(lifted);
        }

        touch = null;
    }

    private InputData NewTouch()
    {
        GatherTargets();
        // The floor keeps the divisions below from dividing by zero.
        var speed = MathF.Max(TimeController.DebugTimeControl, SlowestTime);
        currentTouchTimeStart = TouchTime;
        // The fourth power makes most touches short: a draw of 0.5 lasts 0.0625 seconds at normal
        // speed, and only draws near 1 approach a full second.
        currentTouchTimeEnd = currentTouchTimeStart + MathF.Pow(screenshotMode ? ScreenshotHold : Rng.Value(), 4f) / speed;
        newTouchTime = currentTouchTimeEnd + GapAfterTouch(speed);

        // At the default of 1.01 no draw between 0 and 1 is greater, so there are no swipes until
        // the field is lowered.
        var swipes = Rng.Value() > targetPriortiy;
        // With no target in view, a tap lands on a random pixel; in screenshot mode the previous
        // start is kept instead.
        if (onScreenTargets.Count > 0 && (screenshotMode || !swipes))
            currentTouchPositionStart = onScreenTargets.GetRandomElement();
        else if (!screenshotMode)
            currentTouchPositionStart = RandomPixel();
        currentTouchPositionEnd = swipes ? RandomPixel() : currentTouchPositionStart;
        return new InputData { phase = TouchPhase.Began, position = currentTouchPositionStart, startPosition = currentTouchPositionStart, valid = true };
    }

    private InputData? Advanced(InputData last)
    {
        if (last.phase == TouchPhase.Ended)
            return null;

        var next = InputData.Unclaimed(last);
        if (TouchTime > currentTouchTimeEnd)
        {
            (next.phase, next.wasTap) = (TouchPhase.Ended, next.totalTime < TapSeconds);
            return next;
        }

        // Compares the planned ends, not the last two frames, so a swipe counts as moved for its
        // whole length.
        next.phase = Vector3.Distance(currentTouchPositionStart, currentTouchPositionEnd) > StillPixels ? TouchPhase.Moved : TouchPhase.Stationary;
        // A swipe planned from 10.0 to 10.5 seconds is halfway at 10.25.
        next.position = Vector3.Lerp(
            currentTouchPositionStart, currentTouchPositionEnd, MathF.InverseLerp(currentTouchTimeStart, currentTouchTimeEnd, TouchTime));
        next.deltaTime = TimeController.deltaRealtime;
        next.frameTime = Time.GameTime;
        next.ContinueFrom(last);
        next.TimePhase(last);
        return next;
    }
}
