/*
 * Runs the rewards from the totals of the run to the final save. TallyRewards is the main path: it
 * builds the payout, counts the sums up, may wait in OfferDoubler for a video, then pays coins and
 * gems and leaves the score to FeedMeters. The button and video callbacks do not resume it
 * directly; they set two static flags that OfferDoubler polls and TallyRewards reads. The payout
 * is also held in a field, because the video callback and OnAppQuit must reach it from outside the
 * routine.
 */
namespace Zandrofex.Game.Missions;

// The second phase: the run's coins, gems and score are counted, perhaps doubled, and credited.
public sealed partial class TallyScreen
{
    private const float RewardHoldSeconds = 0.1f;
    private const float SecondsPerGem = 0.33f;
    private const float ClosingSeconds = 0.33f;

    public SceneObject rewardsDoubledObject = null!;
    public UIElement doublerButton = null!;
    public UIElement noThanksButton = null!;
    public AnimationClip? rewardsDoubledAnimation;
    public float tallyDoublerChance = 0.3f;
    public SceneObject? coinCounterSoundObject;
    public SoundEffectDefinition? tallyCoinSound;
    public float tallyCoinSoundInterval = 0.1f;
    public SoundEffectDefinition? tallyGemSound;
    public SoundEffectDefinition? earnCoinSound;
    public SoundEffectDefinition? earnGemSound;
    public ClipOrDefinition doubleButtonOnSound;
    public ClipOrDefinition noThanksClickedSound;
    public ClipOrDefinition doublerSound;

    /// <summary>
    /// These hold the numbers on the screen and are apart from the run's own counters, so counting
    /// them up and down leaves the results of the run untouched.
    /// </summary>
    private static readonly StatCounter levelVexmorCounter = StatCounter.GetStatCounter(StatID.TallyScreenEarnedVexmor);
    private static readonly StatCounter tallyLevelCoinCounter = StatCounter.GetStatCounter(StatID.TallyScreenEarnedCoins);
    private static readonly StatCounter tallyLevelGemsCounter = StatCounter.GetStatCounter(StatID.TallyScreenEarnedGems);
    /// <summary>
    /// Read the two flags as a pair: waiting is (false, true), a paid video is (true, false), and a
    /// refusal or no offer is (false, false). They are static and outlast the screen, so
    /// OpenRewardsPanel resets them.
    /// </summary>
    private static bool adRewardDoubler;
    private static bool waitingForDoubler = true;

    private RunPayout? payout;

    public IEnumerator<Wait> TallyRewards()
    {
        var (coins, gems, score) = (levelCoinsCounter.IntValue, levelGemsCounter.IntValue, scoreCounter.IntValue);
        var owed = payout = new RunPayout(coins, gems, score);
        owed.Keep();
        OpenRewardsPanel();
        // Counting starts only once the menus have stopped moving.
        yield return Wait.Until(() => UIMenuManager.AreStill);

        // Drawn once, before the count, because it also decides whether a meter panel shows at
        // once or waits for FeedMeters. A chance of 0.3 makes an offer in about three of ten runs;
        // a failed mission gets none.
        var offersDoubler = !LevelController.FailedMission && Rng.Value() <= tallyDoublerChance;
        if (!offersDoubler)
            (RewardCaseManager.HasEmptyCaseSlot() ? xpPanelObject : vexmorCoinsObject).SetActive(true);
        yield return Wait.For(CountRewardsUp(coins, gems, score));
        if (offersDoubler)
            yield return Wait.For(OfferDoubler());
        // A video's reward that comes when nothing was offered, such as a late one, doubles nothing.
        if (offersDoubler && adRewardDoubler)
            yield return Wait.For(DoubleRewards(owed, coins, gems, score));

        owed.PayCoins();
        // Starts from the number on the screen, so it is right with or without doubling: 120 coins
        // run down from 120, or from 240 after a double.
        yield return CountDown(CoinTicks(earnCoinSound), tallyLevelCoinCounter.IntValue);
        owed.PayGems();
        yield return CountDown(GemTicks(earnGemSound), tallyLevelGemsCounter.IntValue);
        rewardsDoubledObject.SetActive(false);
        yield return Wait.For(FeedMeters(owed));

        // Saved while IsTallying is still true, so until the rewards are written OnAppQuit still
        // takes the path that settles the payout.
        LoadSaveManager.Save();
        yield return Wait.Seconds(ClosingSeconds);
        IsTallying = false;
    }

    public void RewardDoublerClicked() =>
        AdManager.ShowRewardedVideo(RewardDoublerPlacementId, RewardDoublerAdReward, RewardDoublerCanceled, RewardDoublerCanceled);

    public void RewardDoublerAdReward()
    {
        // The double is owed from the moment the video pays, which is saved at once, not from the show of it.
        if (waitingForDoubler)
            payout?.Double();
        (adRewardDoubler, waitingForDoubler) = (true, false);
    }

    /// <summary>
    /// Video callbacks and the refusal button share this: clearing the waiting flag is what lets
    /// OfferDoubler go on.
    /// </summary>
    public void RewardDoublerCanceled() => (adRewardDoubler, waitingForDoubler) = (false, false);

    public void DoublerNoThanksPressed() => RewardDoublerCanceled();

    /// <summary>
    /// The present chance is passed as the fallback value.
    /// </summary>
    public void OnRemoteSettingsUpdated() => tallyDoublerChance = RemoteSettingsHelper.GetFloat("adsTallyDoublerChance", tallyDoublerChance);

    private void OpenRewardsPanel()
    {
        (IsTallying, adRewardDoubler, waitingForDoubler) = (true, false, false);
        // Both bars are drawn at their stored levels before they are seen, so FeedMeters can
        // animate on from there.
        SetVexmorMeter(VexmorMeterManager.Progress, VexmorMeterManager.Target);
        SetVexmorCoinsMeter(RunPayout.CoinsMeterLevel, RunPayout.CoinsMeterCapacity);
        // The counters are static and may hold the numbers of an earlier run. TickingCounter
        // writes only changes, so they must start from the zero that the count begins with.
        tallyLevelScoreCounter.IntValue = levelVexmorCounter.IntValue = tallyLevelCoinCounter.IntValue = tallyLevelGemsCounter.IntValue = 0;
        // Must come before the panel is shown, since it hides that panel too.
        ClearScreen(instantly: true);
        rewardsPanel.SetActive(true);
        coinPile.SetActive(true);
    }

    private TickingCounter CoinTicks(SoundEffectDefinition? sound) =>
        new(StatID.TallyScreenEarnedCoins, sound, tallyCoinSoundInterval, coinCounterSoundObject);

    /// <summary>
    /// An interval of zero lets each gem sound, however quickly the numbers follow one another.
    /// </summary>
    private TickingCounter GemTicks(SoundEffectDefinition? sound) => new(StatID.TallyScreenEarnedGems, sound, 0f, coinCounterSoundObject);

    private Wait CountDown(TickingCounter shown, int from) => Ramp(CountSeconds, share => shown.Show(from, 0, Ease.OutSine.At(share)));

    private IEnumerator<Wait> CountRewardsUp(int coins, int gems, int score)
    {
        var (shownCoins, shownGems, shownScore) = (CoinTicks(tallyCoinSound), GemTicks(tallyGemSound), ScoreTicks(StatID.TallyScreenEarnedVexmor));
        yield return Ramp(CountSeconds, share => shownCoins.Show(0, coins, share, pitch: share));
        yield return Pause(RewardHoldSeconds);
        // The time grows with the number, unlike that of coins and score: 3 gems take 0.99
        // seconds. With no gems the ramp ends at once.
        yield return Ramp(gems * SecondsPerGem, share => shownGems.Show(0, gems, share));
        yield return Pause(SecondsPerGem);
        yield return Ramp(CountSeconds, share => shownScore.Show(0, score, share, pitch: share));
        yield return Pause(RewardHoldSeconds);
    }

    private IEnumerator<Wait> OfferDoubler()
    {
        doublerButton.Enable(false);
        noThanksButton.Enable(false);
        SoundEffectManager.PlayUISound(doubleButtonOnSound);
        (adRewardDoubler, waitingForDoubler) = (false, true);
        AdManager.LogRewardedVideoOffered(RewardDoublerPlacementId);
        // There is no time limit here; only the reward, a cancellation or the refusal button ends
        // the wait.
        yield return Wait.Until(() => !waitingForDoubler);

        doublerButton.Disable(false);
        noThanksButton.Disable(false);
        if (!adRewardDoubler)
            SoundEffectManager.PlayUISound(noThanksClickedSound);
    }

    private IEnumerator<Wait> DoubleRewards(RunPayout owed, int coins, int gems, int score)
    {
        // The video callback has normally doubled this same payout already, so the code relies on
        // a repeat changing nothing. The call here serves a reward that came just after the wait
        // had ended but before TallyRewards checked the flag.
        owed.Double();
        rewardsDoubledObject.SetActive(true);
        SoundEffectManager.PlayUISound(doublerSound);
        if (rewardsDoubledAnimation is not null)
        {
            animator.Play(rewardsDoubledAnimation);
            yield return Pause(rewardsDoubledAnimation.Length);
        }

        // Reports the amount added, not the new total: 120 coins that become 240 count as 120.
        Objective.TriggerObjectiveEvent("CoinsDoubled", coins);
        Objective.TriggerObjectiveEvent("VexmorDoubled", score);
        var (shownCoins, shownGems, shownScore) = (CoinTicks(tallyCoinSound), GemTicks(tallyGemSound), ScoreTicks(StatID.TallyScreenEarnedVexmor));
        yield return Ramp(CountSeconds, share =>
        {
            // The pitch stays at the top of its range, where the first count left it, rather than
            // rising again.
            shownCoins.Show(coins, 2 * coins, share, pitch: 1f);
            shownGems.Show(gems, 2 * gems, share);
            shownScore.Show(score, 2 * score, share, pitch: 1f);
        });
        yield return Pause(RewardHoldSeconds + BeatSeconds);
    }
}
