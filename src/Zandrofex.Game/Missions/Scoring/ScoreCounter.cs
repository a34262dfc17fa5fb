/*
 * Holds the run's score in a stat counter, and an animated copy that the label shows. Additions
 * reach the score at once or after a delay, and CountTowardsScore moves the copy towards it per
 * frame, with a ticking sound. OnUpdate applies due additions after the counting, so a delayed
 * amount starts to count up in the next frame. Settle brings score, copy and queue into line, both
 * for a reset and for the final tally.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Keeps the run's score, and shows a number that chases it.</summary>
public sealed class ScoreCounter : Component
{
    private const float GapsPerSecond = 3f;
    private const float CountSoundInterval = 0.05f;

    private static readonly StatCounter score = StatCounter.GetStatCounter(StatID.ModeRunScore);
    /// <summary>
    /// Two parallel lists: entry i of one belongs to entry i of the other, so they are added to,
    /// removed from and cleared together.
    /// </summary>
    private static readonly List<float> delayedScoreTimers = new(10);
    private static readonly List<float> delayedScoreAdditions = new(10);
    private static float animatedScore;
    private static float lastCountClipTime;
    private static float lastBonusTime;

    public Label scoreText = null!;

    /// <summary>Extra scale by the time since the last count sound.</summary>
    public Curve scorePulse = null!;

    /// <summary>Extra scale by the time since the last bonus.</summary>
    public Curve bonusPulse = null!;
    public AudioSource[] AudioSources = [];
    public int audioSourceIndex;
    public AudioClip? scoreCountClip;
    public float minCountSpeed = 100f;

    /// <summary>
    /// Null at first, so the first write goes through even for a score of 0.
    /// </summary>
    private int? writtenScore;

    public static ScoreCounter? instance { get => field.OrNull(); private set; }

    public static int DisplayedScore => MathF.CeilToInt(animatedScore);

    public static void AddScore(float addition)
    {
        score.Add(addition);
        animatedScore += addition;
    }

    public static void AddScoreAnimated(float addition) => score.Add(addition);

    public static void AddScoreAnimated(float addition, float delay)
    {
        delayedScoreTimers.Add(delay);
        delayedScoreAdditions.Add(addition);
    }

    /// <summary><paramref name="instantPercent"/> is the share, from 0 to 1, that shows at once. The rest is counted up.</summary>
    public static void AddBonusScore(float addition, float instantPercent)
    {
        lastBonusTime = Time.GameTime;
        // One addition, since two shares need not sum to the whole and the final tally rounds down.
        score.Add(addition);
        // A bonus of 500 with 0.4 moves the shown number by 200 now; the other 300 are left for
        // CountTowardsScore.
        animatedScore += addition * instantPercent;
    }

    /// <summary>Settles everything that is queued or still being counted.</summary>
    public static void FinalScoreTally() => Settle(MathF.Ceiling(score.IntValue + delayedScoreAdditions.Sum()));

    public static void ResetScoreCounter() => Settle(0f);

    public static void PlaySound(AudioClip? clip, float startTime = 0f)
    {
        if (instance is not { AudioSources.Length: > 0 } counter)
            return;

        // Takes the sources in turn: with three, the indices run 0, 1, 2, 0.
        counter.AudioSources[counter.audioSourceIndex].PlayOneShot(clip);
        counter.audioSourceIndex = (counter.audioSourceIndex + 1) % counter.AudioSources.Length;
    }

    protected override void OnCreate()
    {
        // Set before the reset, which writes the label through it.
        instance = this;
        ResetScoreCounter();
    }

    protected override void OnUpdate()
    {
        CountTowardsScore();
        WriteScore();
        var now = Time.GameTime;
        var pulse = (1f + scorePulse.Evaluate(now - lastCountClipTime)) * (1f + bonusPulse.Evaluate(now - lastBonusTime));
        scoreText.Transform.LocalScale = new Vector3(pulse);
        ApplyDueAdditions();
    }

    private static void Settle(float total)
    {
        score.ChangeValue(total);
        animatedScore = total;
        delayedScoreTimers.Clear();
        delayedScoreAdditions.Clear();
        instance?.WriteScore();
    }

    private static void ApplyDueAdditions()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = delayedScoreTimers.Count - 1; i >= 0; i--)
        {
            delayedScoreTimers[i] -= Time.Delta;
            if (delayedScoreTimers[i] > 0f)
                continue;

            AddScoreAnimated(delayedScoreAdditions[i]);
            delayedScoreTimers.RemoveAt(i);
            delayedScoreAdditions.RemoveAt(i);
        }
    }

    private void CountTowardsScore()
    {
        var before = DisplayedScore;
        // A gap of 600 closes at 1800 points a second and slows as it shrinks; below about 33 the
        // default minimum of 100 takes over, so the count does not crawl at the end.
        var speed = MathF.Max(minCountSpeed, MathF.Abs(score.FloatValue - animatedScore) * GapsPerSecond);
        animatedScore = MathF.MoveTowards(animatedScore, score.FloatValue, speed * Time.Delta);
        // A falling or unchanged number is silent, and a rising one sounds at most once in 0.05
        // seconds.
        if (DisplayedScore <= before || Time.GameTime - lastCountClipTime <= CountSoundInterval)
            return;

        PlaySound(scoreCountClip);
        lastCountClipTime = Time.GameTime;
    }

    private void WriteScore()
    {
        if (writtenScore == DisplayedScore)
            return;

        writtenScore = DisplayedScore;
        scoreText.Text = CounterText.Of(DisplayedScore);
    }
}
