/*
 * Runs as the routine TallyMedals: it builds a Medal for each target, counts the score up while
 * the stars fill, records the high score and then waits for the continue button. A medal that
 * fills goes through Award, which raises levelGemsCounter; AwaitContinue copies that counter into
 * a RunPayout with the coins and the score, and saves before it waits, so the awards must come
 * first. SettleMedalsUnseen awards and records without the animation, and needs the medals that
 * TallyMedals holds during the phase.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Missions;

// The first phase of a story tally: the score against the mission's three targets.
public sealed partial class TallyScreen
{
    private const float CountSeconds = 1f;
    private const float CountHoldSeconds = 0.2f;
    private const float BeatSeconds = 0.5f;

    public TallyStar medal1 = null!;
    public TallyStar medal2 = null!;
    public TallyStar medal3 = null!;
    public SceneObject gemMedalRewardIcon = null!;
    public Label highScoreHeading = null!;
    public AnimationClip highScoreAnimation = null!;
    public SoundEffectDefinition? medalSound;
    public ClipOrDefinition scoresOnSound;
    public ClipOrDefinition missionBestSound;
    public ClipOrDefinition continueButtonOnSound;
    public ClipOrDefinition continueButtonPressedSound;

    private static readonly StatCounter targetScoreCounter = StatCounter.GetStatCounter(StatID.TallyScreenHighscore);
    private static readonly StatCounter tallyLevelScoreCounter = StatCounter.GetStatCounter(StatID.TallyScreenEarnedScore);
    private static bool waitForContinueToRewards;

    /// <summary>Null outside this phase.</summary>
    private Medal[]? medals;

    public void ContinuePressed() => waitForContinueToRewards = true;

    public void TargetScore1StarPressed() => ExplainMedal(LevelController.CurrentLevel!.targetScore1);

    public void TargetScore2StarPressed() => ExplainMedal(LevelController.CurrentLevel!.targetScore2);

    public void TargetScore3StarPressed() => ExplainMedal(LevelController.CurrentLevel!.targetScore3);

    private static void ExplainMedal(int target)
    {
        var score = GetPluralString(target, "PLURAL_VEXMOR", true, ShopTexts.Grouped, " ");
        GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop)?
            .Show(GetLocalisedString("[ID_MISSION_MEDAL_TARGETSCORE_HELP]", score), null, null, null, null, showCancelButton: true, "");
    }

    /// <summary>
    /// Paid bars a second award in this run. The gem is only counted here; AwaitContinue later puts
    /// the count into the payout.
    /// </summary>
    private static void Award(Medal medal)
    {
        medal.Paid = true;
        levelGemsCounter.Increment();
        HeroRatingManager.AddPendingMedalRating();
    }

    private IEnumerator<Wait> TallyMedals(LevelDefinition level)
    {
        var score = scoreCounter.IntValue;
        (IsTallying, payout, tallyLevelScoreCounter.IntValue) = (true, null, 0);
        // Whether a target was met before is read here, ahead of RecordHighScore, so that a medal
        // from an earlier run does not pay again.
        medals =
        [
            new(medal1, level.targetScore1, level.TargetScore1Complete, score),
            new(medal2, level.targetScore2, level.TargetScore2Complete, score),
            new(medal3, level.targetScore3, level.TargetScore3Complete, score),
        ];
        foreach (var medal in medals)
            medal.Star.SetFill(medal.Paid ? 1f : 0f);
        ShowNextTarget(level);
        ClearScreen(instantly: true);
        scoresPanel.SetActive(true);
        coinPile.SetActive(true);
        yield return Wait.Until(() => UIMenuManager.AreStill);

        SoundEffectManager.PlayUISound(scoresOnSound, SceneObject);
        yield return Pause(BeatSeconds);
        yield return Wait.For(CountScore(medals, score));
        yield return Pause(BeatSeconds);
        yield return Wait.For(RecordHighScore(level, score));
        yield return Wait.For(AwaitContinue());
        medals = null;
    }

    private IEnumerator<Wait> CountScore(Medal[] row, int score)
    {
        // The count is shared out among the medals up to the first that the score falls short of.
        var segments = 1 + row[..^1].Count(medal => medal.Reached);
        var shown = ScoreTicks(StatID.TallyScreenEarnedScore);
        SoundEffectDefinition.ResetClipSelection(medalSound);
        yield return Ramp(CountSeconds, share =>
        {
            shown.Show(0, score, Ease.OutSine.At(share), pitch: share);
            // Each medal gets an equal stretch of the count, whatever the distance between
            // targets. With targets 1000, 2000 and 3000 and a score of 2500 there are three
            // segments; at share 0.5 the first medal has progress 1, the second 0.5 and the third
            // 0.
            for (var i = 0; i < segments; i++)
                FillMedal(row[i], MathF.Clamp01(share * segments - i));
        });
        tallyLevelScoreCounter.IntValue = score;
        yield return Pause(CountHoldSeconds);

        // Settles each medal at full progress in case the ramp left one short of it; one already
        // paid is not awarded twice. The first medal still unpaid gets its partial fill, and those
        // after it are left alone.
        foreach (var medal in row)
        {
            FillMedal(medal, 1f);
            if (!medal.Paid)
                break;
        }

        Objective.TriggerObjectiveEvent("MedalsEarned", segments);
    }

    private void FillMedal(Medal medal, float progress)
    {
        // An unpaid star stops at the share of its target that was scored: 2500 of 3000 fills it
        // to about 0.83, even at progress 1.
        medal.Star.Fill(medal.Paid ? 1f : progress * medal.Share, progress);
        if (progress < 1f || !medal.Reached || medal.Paid)
            return;

        gemMedalRewardIcon.Instantiate(medal.Star.Transform.Position, Quaternion.Identity);
        Award(medal);
    }

    /// <summary>The best score bars a medal from paying again, so the two are always settled together.</summary>
    private void SettleMedalsUnseen()
    {
        foreach (var medal in medals!.Where(medal => medal is { Reached: true, Paid: false }))
            Award(medal);
        GameModeController.SetHighScore(scoreCounter.IntValue);
    }

    private IEnumerator<Wait> RecordHighScore(LevelDefinition level, int score)
    {
        // Must be read before SetHighScore, or the gain over the old best could no longer be
        // worked out.
        var previousBest = level.GetHighScore();
        GameModeController.SetHighScore(score);
        if (previousBest > 0 && previousBest < score)
            Objective.TriggerObjectiveEvent("Highscore", score - previousBest);
        // The counter still holds the target shown at the start of the tally. The fanfare is
        // skipped only if the score did not pass that target and it is still the next one; a score
        // that exactly equals it goes on once the next target has moved.
        if (targetScoreCounter.IntValue >= score && targetScoreCounter.IntValue == level.NextScoreTarget)
            yield break;

        ShowNextTarget(level);
        SoundEffectManager.PlayUISound(missionBestSound);
        animator.Play(highScoreAnimation);
        yield return Pause(highScoreAnimation.Length);
    }

    private void ShowNextTarget(LevelDefinition level)
    {
        highScoreHeading.Text = GetLocalisedString(
            level.MedalsComplete ? "ID_HIGHSCORE_MISSION" : "ID_TARGETSCORE_MISSION_" + $"{level.NextScoreTargetIndex:00}");
        targetScoreCounter.IntValue = level.NextScoreTarget;
    }

    private IEnumerator<Wait> AwaitContinue()
    {
        // The flag is static and may hold an earlier press, which would end the wait below at
        // once, so it is cleared before the button appears.
        waitForContinueToRewards = false;
        continueButton.Enable(false);
        SoundEffectManager.PlayUISound(continueButtonOnSound);
        // The win goes to disk here, so what the rewards still owe goes with it.
        payout = new RunPayout(levelCoinsCounter.IntValue, levelGemsCounter.IntValue, scoreCounter.IntValue);
        payout.Keep();
        LoadSaveManager.Save();
        yield return Wait.Until(() => waitForContinueToRewards);

        continueButton.Disable(false);
        SoundEffectManager.PlayUISound(continueButtonPressedSound);
        scoresPanel.SetActive(false);
    }

    private sealed class Medal(TallyStar star, int target, bool wonBefore, int score)
    {
        public TallyStar Star => star;

        /// <summary>How much of the target this run scored.</summary>
        public float Share => target < 1 ? 0f : MathF.Clamp01((float)score / target);

        /// <summary>
        /// A target below 1 counts as no target: it cannot be reached, paid or partly filled, even
        /// by a score of 0.
        /// </summary>
        public bool Reached => target >= 1 && score >= target;

        /// <summary>In this run or an earlier one.</summary>
        public bool Paid { get; set; } = wonBefore && target >= 1;
    }
}
