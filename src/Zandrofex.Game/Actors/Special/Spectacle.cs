namespace Zandrofex.Game.Actors;

/// <summary>The slow motion and camera attention that the end of a large enemy deserves.</summary>
internal static class Spectacle
{
    private const float TimeScale = 0.3f;
    private const float BlendSpeed = 0.3f;

    /// <summary>Runs the steps in slow motion. Time is given back however the routine ends.</summary>
    public static IEnumerator<Wait> Show(CameraFocusMomentParameters focusMoment, Wait steps)
    {
        CameraFocusMoment.StartFocusMomentStatic(focusMoment);
        TimeController.BlendToTimeScale(TimeScale, BlendSpeed);
        try
        {
            yield return steps;
        }
        finally
        {
            TimeController.BlendToTimeScale(1f, BlendSpeed);
        }
    }
}
