namespace Zandrofex.Game.Heroes;

/// <summary>Watches the first touch for a quick swipe one way. It gives up on a touch that rests, strays or lasts.</summary>
internal sealed class SwipeWatch
{
    private Vector3 downPosition;
    private float stationaryTimer;
    private bool inputDetectionProcessing;
    private bool acted;

    public bool Processing => acted || inputDetectionProcessing;

    /// <summary>Whether the touch has become a swipe in this frame. Call <see cref="Acted"/> with what came of it.</summary>
    /// <param name="inches">The height that a swipe must cover.</param>
    /// <param name="early">It may count before the finger lifts.</param>
    public bool Update(bool allowed, Vector3 direction, float inches, bool early)
    {
        var touch = InputManager.inputData is [var first, ..] ? first : null;
        // The rest of a swipe is used up even though the state that it began allows no second one.
        acted &= touch is { phase: not TouchPhase.Began };
        inputDetectionProcessing &= allowed && touch is not null;
        if (acted)
            touch!.Claim();
        if (!allowed || touch is not { processed: false })
            return false;
        if (touch.phase == TouchPhase.Began)
            (inputDetectionProcessing, stationaryTimer, downPosition) = (true, Hero.ActiveInputStationaryTimeout, touch.position);
        return inputDetectionProcessing && Follow(touch, direction, inches, early);
    }

    public void Acted(bool success) => acted = success;

    private bool Follow(InputData touch, Vector3 direction, float inches, bool early)
    {
        var (moved, ended) = (touch.phase == TouchPhase.Moved, touch.phase == TouchPhase.Ended);
        var progress = Vector3.Dot(touch.totalDeltaPosition, direction);
        if (touch.phase == TouchPhase.Stationary)
            stationaryTimer -= TimeController.deltaRealtime;
        var strays = moved && progress < Hero.ActiveInputDirectionThreshold;
        if (ended || strays || stationaryTimer <= 0f || touch.totalTime > Hero.ActiveInputTimeout)
            inputDetectionProcessing = false;

        var isLongEnough = MathF.Abs(touch.position.Y - downPosition.Y) / Display.Dpi > inches;
        return (ended || (moved && early)) && isLongEnough && progress > Hero.ActiveInputDirectionThreshold;
    }
}
