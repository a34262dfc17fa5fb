/*
 * ProgressMap asks for a sequence, and RunWantedSequences plays one at a time until none is
 * wanted. Each ProgressionSequence walks the level selectors in order, shows the rewards at the
 * current level, unlocks the levels whose criteria are met, and lets the camera glide to the first
 * of them. The static flags carry what was earned into the sequence and tell other code that it is
 * showing.
 */
namespace Zandrofex.Game.UI;

// What plays when the map comes up: the finished level's rewards, then the unlocking of the next.
public sealed partial class LevelMapController
{
    private const float BeatSeconds = 0.5f;
    private const float TokenFlightSeconds = 0.3f;
    private const float SecondsBetweenTokens = 0.05f;
    private const int TokenCount = 5;

    public Coin xpToken = null!;

    private bool sequenceRunning;
    private bool sequenceWanted;
    /// <summary>
    /// Set once the flying tokens have led to a tally, so that the end of the same sequence does
    /// not start a second.
    /// </summary>
    private bool heroRatingTallied;

    public static bool ShowingProgrssionSequence { get; private set; }

    public static bool HasEarnedMissionProgress { get; private set; }

    public static void EarnMissionProgress() => HasEarnedMissionProgress = true;

    /// <summary>Starts the sequence. One that is asked for while another runs follows it.</summary>
    public void ProgressMap()
    {
        sequenceWanted = true;
        if (!sequenceRunning)
            StartRoutine(RunWantedSequences());
    }

    public void OnObjectiveComplete(Objective objective)
    {
        // The flag is already down during the closing tally, so an objective completed then does
        // queue another sequence.
        if (!ShowingProgrssionSequence)
            ProgressMap();
    }

    public IEnumerator<Wait> ProgressionSequence()
    {
        youAreHerePin?.Hide();
        (youAreHerePinActive, heroRatingTallied, ShowingProgrssionSequence) = (false, false, true);
        // The manager counts its transition only once the menu has been woken.
        yield return Wait.Frame;
        yield return Wait.Until(() => UIMenuManager.AreStill);

        // A current level without a selector on this map keeps the previous selector.
        currentLevelSelector = GetMapLevelSelector(LevelController.CurrentLevel) ?? currentLevelSelector;
        MapLevelSelector? nextLevelSelector = null;
        foreach (var selector in mapLevelSelectors)
        {
            selector.Refresh();
            if (selector.IsUnlocked)
                ExtendUnlockedDistance(selector.EndOfWorld);
            if (selector == currentLevelSelector)
                yield return Wait.For(ShowRewards(selector));
            if (selector.IsUnlocked || !selector.IsUnlockCriteriaMet)
                continue;

            // Several levels may unlock in one pass, but only the first is remembered as the place
            // where the camera ends.
            nextLevelSelector ??= selector;
            yield return Wait.For(Unlock(selector));
        }

        mapLevelSelectors.ForEach(selector => selector.Refresh());
        if (nextLevelSelector is not null)
        {
            BlendToTarget(nextLevelSelector.Transform.Position);
            yield return Wait.Until(CameraIsAtRest);
        }

        // Clearing the completed level keeps a sequence that follows from celebrating it again.
        // Both flags fall before the tally, which therefore runs with the map no longer marked as
        // busy.
        LevelController.SelectedLevelCompleted = ShowingProgrssionSequence = false;
        ReadyYouAreHere();
        if (!heroRatingTallied && HeroRatingManager.PendingProgress > 0 && HeroRatingManager.ProgressPercent < 1f)
            yield return Wait.For(HeroRatingManager.StartTally());
    }

    private IEnumerator<Wait> RunWantedSequences()
    {
        sequenceRunning = true;
        while (sequenceWanted)
        {
            sequenceWanted = false;
            yield return Wait.For(ProgressionSequence());
        }

        // Nothing yields between the loop's last test and this line, so a request cannot slip in
        // between and be lost.
        sequenceRunning = false;
    }

    /// <summary>A sequence that is cut short must not keep the next map from being used.</summary>
    private void AbandonSequence()
    {
        // A stopped routine never reaches its own resets, so the flags it would have cleared are
        // cleared here.
        StopAllRoutines();
        ShowingProgrssionSequence = sequenceRunning = scrollingMap = false;
    }

    private IEnumerator<Wait> ShowRewards(MapLevelSelector level)
    {
        // Read once before the first pause, so the celebration and the closing pause follow the
        // same answer.
        var justCompleted = LevelController.SelectedLevelCompleted;
        yield return Wait.Seconds(BeatSeconds);
        if (justCompleted)
            level.Celebrate();

        if (HasEarnedMissionProgress)
            yield return Wait.For(FlyExperience(level.Transform.Position));

        yield return Wait.For(mapObjectives.GoalCompleteSequence());
        if (justCompleted)
            yield return Wait.Seconds(BeatSeconds);
    }

    private IEnumerator<Wait> FlyExperience(Vector3 from)
    {
        // Cleared before the flight, so progress earned from here on counts for a later sequence.
        HasEarnedMissionProgress = false;
        xpToken.SpawnCoins(
            CoinTweenTarget.HeroRatingTweenTarget, ToUISpace(from), TokenCount, SecondsBetweenTokens, playSound: true, UIMenuManager.UICamera);
        yield return Wait.Seconds(TokenFlightSeconds);
        heroRatingTallied = true;
        yield return Wait.For(HeroRatingManager.StartTally());
    }

    private IEnumerator<Wait> Unlock(MapLevelSelector level)
    {
        // The reach is extended first, because the camera's targets are capped at the furthest
        // unlocked point.
        ExtendUnlockedDistance(level.EndOfWorld);
        yield return Wait.Until(CameraIsAtRest);
        yield return Wait.Seconds(BeatSeconds);
        yield return Wait.For(level.LevelUnlockSequence(forceUnlock: false));
    }
}
