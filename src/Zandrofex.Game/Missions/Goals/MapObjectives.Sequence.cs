/*
 * Runs the ceremony that pays for completed goals, as a chain of routines. GoalCompleteSequence
 * waits for its turn, refreshes the panel and starts Celebrate, which pays row by row through
 * PayGoals until no row is pending, and then pays the gem prize if the current goals are all
 * complete. SequenceActive is shared by all panels and lets one ceremony run at a time, while
 * celebrating marks the panel that owns it. Both are cleared together, at the end or by
 * AbandonSequence.
 */
namespace Zandrofex.Game.Missions;

// The ceremony in which completed goals are ticked off and paid for.
public sealed partial class MapObjectives
{
    public const string CompleteState = "ObjectivesComplete";
    public const string PrizeOffState = "PrizeSlideOff";
    public const string NewGoalsState = "ObjectivesSlideOn";

    private const int PrizeGems = 3;
    private const int TokensPerGoal = 5;
    private const float SecondsBetweenTokens = 0.05f;
    private const float SecondsBetweenRows = 0.2f;

    public Coin xpToken = null!;
    public Coin gemToken = null!;
    public SoundEffectDefinition? gemPrizeAwardSound;
    public SoundEffectDefinition? goalsCompleteSound;
    public SoundEffectDefinition? allGoalsCompleteSound;

    private bool celebrating;

    public static bool SequenceActive { get; private set; }

    /// <summary>
    /// The time is taken when this is read, so the clip to wait for must have been started before.
    /// </summary>
    private Wait ClipsPlayed => Wait.RealSeconds(animator.PlayingClipCount(0));

    /// <summary>Whoever runs these steps, the ceremony itself runs on the panel, and so ends when the panel goes.</summary>
    public IEnumerator<Wait> GoalCompleteSequence()
    {
        while (SequenceActive)
            yield return Wait.Frame;
        // The panel may have been destroyed or switched off during the wait above.
        if (!this.Exists() || !IsActiveAndEnabled)
            yield break;

        // The map may ask before the panel's first frame.
        Refresh();
        // Set after Refresh, which snaps the panel to its place only while no ceremony is active.
        SequenceActive = celebrating = true;
        StartRoutine(Celebrate());
        // AbandonSequence clears this flag too, so the caller is released if the panel is disabled
        // halfway.
        while (celebrating)
            yield return Wait.Frame;
    }

    public void PlayCompleteSound() => SoundEffectManager.PlayUISound(allGoalsCompleteSound);

    private void AbandonSequence()
    {
        // A panel that does not own the ceremony must leave SequenceActive alone, or it would let
        // a second one start beside the first.
        if (!celebrating)
            return;

        StopAllRoutines();
        SequenceActive = celebrating = false;
    }

    private IEnumerator<Wait> Celebrate()
    {
        SoundEffectDefinition.ResetClipSelection(goalsCompleteSound);
        // The experience for one goal may complete another, whose row has already been passed.
        while (goalUiElements.Any(row => row.pendingCompleteAnimation))
            yield return Wait.For(PayGoals());
        if (MissionObjectivesManager.CurrentGoalsComplete())
            yield return Wait.For(PayPrize());
        SequenceActive = celebrating = false;
    }

    private IEnumerator<Wait> Open()
    {
        if (panelOn)
            yield break;

        SlideOn();
        // A step of no time lets the slide just requested take hold before ClipsPlayed measures
        // it.
        animator.Update(0f);
        yield return ClipsPlayed;
    }

    private IEnumerator<Wait> PayGoals()
    {
        yield return Wait.For(Open());
        foreach (var row in goalUiElements)
        {
            if (row.pendingCompleteAnimation)
                PayGoal(row);
            UpdateCounter();
            // Rows with nothing to pay take this pause as well, so three rows last at least 0.6
            // seconds.
            yield return Wait.RealSeconds(SecondsBetweenRows);
            // The tally for this row's experience is over before the next row is looked at, so a
            // later goal that it completes can still be paid in this pass.
            yield return Wait.For(HeroRatingManager.StartTally());
        }
    }

    private void PayGoal(ObjectiveUIElement row)
    {
        HeroRatingManager.AddPendingGoalRating();
        SoundEffectManager.PlayUISound(goalsCompleteSound);
        row.DisplayCompleted();
        xpToken.SpawnCoins(
            CoinTweenTarget.HeroRatingTweenTarget, row.xpSpawn.Position, TokensPerGoal, SecondsBetweenTokens, true, UIMenuManager.UICamera, false);
    }

    private IEnumerator<Wait> PayPrize()
    {
        const float OverlapSeconds = 0.1f;
        HideHint();
        yield return Wait.For(Open());
        animator.Play(CompleteState);
        yield return ClipsPlayed;

        prizeText.Text = "";
        gemToken.FlyToCounter(StatID.CurrencyGems, prizeText, PrizeGems, playSound: true);
        SoundEffectManager.PlayUISound(gemPrizeAwardSound);
        animator.Play(PrizeOffState);
        // Goes on slightly before the clip ends: a clip of 1 second is waited on for 0.9.
        yield return Wait.RealSeconds(animator.PlayingClipCount(0) - OverlapSeconds);

        // In one step, or a player who left in between would be paid again.
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyGems, PrizeGems, VirtualCurrencyManager.VirutalCurrencySourceType.Objective);
        MissionObjectivesManager.SelectNewObjectives();
        LoadSaveManager.Save();
        // With no new goals there is nothing to slide on, and Celebrate still clears the flags.
        if (MissionObjectivesManager.GetCurrentObjectives().Count == 0)
            yield break;

        SoundEffectManager.PlayUISound(slideOnSound);
        animator.Play(NewGoalsState);
    }
}
