namespace Zandrofex.Game.Economy;

public sealed partial class HeroRatingManager
{
    public static event Action? onRatingTally;

    /// <summary>The tally stops at a full bar. Ranking up is left to the rank popup, which gives the prize.</summary>
    public static event Action? onRatingTallyFinished;

    /// <summary>Steps that wait for the tally, which runs on the manager and so outlives the screen that asked for it.</summary>
    public static IEnumerator<Wait> StartTally()
    {
        if (instance is not null)
            yield return Wait.For(instance.StartRoutine(TallyPendingRating()));
    }

    public static IEnumerator<Wait> TallyPendingRating()
    {
        var sound = new MeterSound(instance?.barFillSound);
        var speed = Progress < Target ? PlayFillSound(sound) : 1f;
        var totalChange = Math.Min(PendingProgress, Target - Progress);
        while (Progress < Target && PendingProgress > 0)
        {
            var step = Math.Clamp((int)(Time.RealDelta * totalChange * speed), 1, Math.Min(PendingProgress, Target - Progress));
            Progress += step;
            PendingProgress -= step;
            onRatingTally?.Invoke();
            yield return Wait.Frame;
        }

        sound.Stop();
        onRatingTallyFinished?.Invoke();
    }

    /// <summary>Gives the share of the tally to do in each second for it to end with the sound.</summary>
    private static float PlayFillSound(MeterSound sound)
    {
        var from = ProgressPercent;
        var to = (float)Math.Min(Target, Progress + PendingProgress) / Target;
        var start = Math.Max(0f, from - 0.5f * (to - from));
        sound.PlayFrom(start);
        return 1f / (sound.Length * (1f - start));
    }
}
