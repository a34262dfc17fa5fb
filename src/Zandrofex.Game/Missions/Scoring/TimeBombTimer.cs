using System.Globalization;

namespace Zandrofex.Game.Missions;

/// <summary>The countdown of a fight from cover: it hurts the hero whenever it runs out, and pays for the time left when it is stopped.</summary>
public sealed class TimeBombTimer : Component
{
    public const float FuseSeconds = 40f;

    private const float PointsPerSecond = 100f;
    private const float InstantShare = 0.7f;

    private static readonly float[] BeepMarks = [10f, 3f, 2f, 1f];
    private static bool pendingStart;

    /// <summary>Whom the latest start was for. What was pending or left over for him must not carry into another level.</summary>
    private static Hero? hero;
    private static float fuseAtStart = FuseSeconds;

    public UIElement uiElement = null!;
    public Label timeText = null!;
    public ClipOrDefinition timeBombBeepClip;
    public ClipOrDefinition timeBombExplodeClip;
    public ClipOrDefinition timerTally;

    private Routine? countdown;

    public static TimeBombTimer? instance { get => field.OrNull(); private set; }

    public static bool timerRunning { get; private set; }

    /// <summary>During the explosion, what is left of its sound.</summary>
    public static float timerLeft { get; private set; }

    public static bool IsActive => timerRunning;

    private float ExplosionSeconds => timeBombExplodeClip.Clip?.Length ?? timeBombExplodeClip.Definition?.GetMaxLength() ?? 0f;

    public static void StartTimer()
    {
        if (instance is not { } timer)
            return;

        TallyTimerScore();
        if (hero != Hero.GetHero())
            (hero, fuseAtStart) = (Hero.GetHero(), FuseSeconds);
        if (timer.IsActiveAndEnabled)
            timer.countdown = timer.StartRoutine(timer.CountDown());
        else
            pendingStart = true;
    }

    public static void TallyTimerScore()
    {
        if (instance is not { } timer || !timerRunning)
            return;

        // His death stood the fuse still and his revival takes him out of cover: that fight was not won early, and earns nothing,
        // nor the sound of a tally.
        if (hero is { IsAlive: true, IsReviving: false })
        {
            ScoreCounter.AddBonusScore(timerLeft * PointsPerSecond, InstantShare);
            UIMenuManager.PlayUISound(timer.timerTally);
        }

        timer.Stop(instantly: false);
    }

    public static void AddTime(float time) => timerLeft += time;

    protected override void OnEnable()
    {
        instance = this;
        if (pendingStart && hero == Hero.GetHero())
            StartTimer();
        pendingStart = false;
    }

    protected override void OnDisable()
    {
        // The pause menu switches the HUD off, which must not buy a fresh fuse.
        var interrupted = timerRunning && hero.Exists() && hero.IsAlive;
        fuseAtStart = interrupted ? timerLeft : FuseSeconds;
        Stop(instantly: true);
        pendingStart = interrupted;
    }

    private static void Burn()
    {
        if (hero.Exists() && hero.IsAlive)
            timerLeft = MathF.Max(timerLeft - Time.Delta, 0f);
    }

    private void Stop(bool instantly)
    {
        uiElement.Disable(instantly);
        countdown?.Stop();
        timerRunning = false;
        pendingStart = false;
    }

    private IEnumerator<Wait> CountDown()
    {
        uiElement.Enable();
        UIMenuManager.PlayUISound(timeBombBeepClip);
        timerRunning = true;
        pendingStart = false;
        while (true)
        {
            for ((timerLeft, fuseAtStart) = (fuseAtStart, FuseSeconds); timerLeft > 0f; Tick())
            {
                WriteTime();
                yield return Wait.Frame;
            }

            WriteTime();
            UIMenuManager.PlayUISound(timeBombExplodeClip);
            for (timerLeft = ExplosionSeconds; timerLeft > 0f; Burn())
                yield return Wait.Frame;

            hero.OrNull()?.ArmourController.Damage();
        }
    }

    private void Tick()
    {
        var before = timerLeft;
        Burn();
        foreach (var mark in BeepMarks)
        {
            if (before > mark && timerLeft <= mark)
                UIMenuManager.PlayUISound(timeBombBeepClip);
        }
    }

    private void WriteTime() => timeText.Text = FormatTimeLeft(timerLeft);

    /// <summary>Whole seconds and hundredths, as "39:87".</summary>
    public static string FormatTimeLeft(float secondsLeft)
    {
        // Through decimal, a float such as 39.87 keeps its last digit, which a float product would drop to 39:86.
        var (seconds, hundredths) = Math.DivRem((int)((decimal)secondsLeft * 100), 100);
        return string.Create(CultureInfo.InvariantCulture, $"{seconds:00}:{hundredths:00}");
    }
}
