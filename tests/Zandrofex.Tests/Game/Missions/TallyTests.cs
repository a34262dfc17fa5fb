/*
 * Checks what a won mission pays in coins, gems, medals and meter points, and that it is paid
 * once. Win sets the run's score and coins, completes the level and returns the tally screen;
 * ClickContinue then sets the payout going, and TallyScreen.IsTallying turns false when it is
 * over. Balances are read only after that, or after the move to the armoury. One test drives
 * RunPayout directly, and the last two start the game again on the same Installation to see what
 * was kept.
 */
using static Zandrofex.Tests.Support.FirstMission;
using static Zandrofex.Tests.Support.ScreenUser;

namespace Zandrofex.Tests.Game;

public sealed class TallyTests
{
    private const int RunCoins = 40;

    /// <summary>
    /// Gems are counted above the default amount, so a player who has won nothing reads as 0.
    /// </summary>
    private static int Gems => VirtualCurrencyManager.GetTotal(StatID.CurrencyGems) - VirtualCurrencyManager.defaultGems;

    private static int Coins => VirtualCurrencyManager.GetTotal(StatID.CurrencyCoins);

    [Fact]
    public void EachMedalPaysOnceHoweverOftenItIsWon() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        // The wins build on one another in the same game. Half the target earns no medal, the full
        // target earns one, five times the target brings the total to three, and a still better
        // score adds nothing.
        foreach (var (firstTargets, gemsSoFar) in new[] { (0.5f, 0), (1f, 1), (5f, 3), (6f, 3) })
        {
            var tally = Win(firstTargets);
            ClickContinue(tally);
            WaitFor(() => CurrentMenu == Constants.Menus.ArmouryMenu);
            Assert.Equal(gemsSoFar, Gems);
            // Each medal is worth one gem, so both totals must agree after every win.
            Assert.Equal(gemsSoFar, LevelController.CurrentLevel!.CompletedMedalCount);
        }
    });

    [Fact]
    public void AClickLeavesTheCountAtItsPaceAndLosesNothing() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        var tally = Win(firstTargets: 5f);
        ClickContinue(tally);
        // This second click hits no named button. The tally must neither hurry nor skip because of
        // it, so it is still running six seconds later and still pays all three gems.
        InputFeed.Click(PixelOf(Px.Units(-400, 0)));
        Frames.RunSeconds(6f);
        Assert.True(TallyScreen.IsTallying);
        WaitFor(() => !TallyScreen.IsTallying, seconds: 20f);
        Assert.Equal(3, Gems);
        Assert.False(RewardCaseManager.HasEmptyCaseSlot());
    });

    /// <summary>
    /// A run has 40 coins and one gem to pay. Watching makes that 80 and 2, and refusing leaves 40
    /// and 1.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void TheDoublerDoublesOnlyAfterItsVideo(bool watches, int factor) => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        // A chance of 1 makes the offer certain, so the wait for its button cannot fail by luck.
        var tally = Win(firstTargets: 1f, doublerChance: 1f);
        ClickContinue(tally);
        WaitFor(() => !tally.doublerButton.IsDisabled);
        Settle();
        Click(watches ? tally.doublerButton : tally.noThanksButton);
        if (watches)
        {
            WaitFor(() => SceneObject.FindComponents<GenericPopup>().Any(popup => popup.info.Text.Contains("Reward granted")));
            Settle();
            Click("Centre");
        }

        WaitFor(() => !TallyScreen.IsTallying);
        Assert.Equal((RunCoins * factor, factor), (Coins, Gems));
    });

    [Fact]
    public void AVideoRewardWithoutAnOfferDoublesNothing() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        var tally = Win(firstTargets: 1f);
        ClickContinue(tally);
        WaitFor(() => tally.rewardsPanel.ActiveInHierarchy);
        // The reward arrives while the rewards are on show, but Win's default chance of -1 means
        // that no doubler was offered. It must therefore be ignored.
        tally.RewardDoublerAdReward();
        WaitFor(() => !TallyScreen.IsTallying);
        Assert.Equal((RunCoins, 1), (Coins, Gems));
    });

    /// <summary>
    /// From 23,000, both 7,000 and 12,000 points earn ten coins, and the points beyond 30,000 stay
    /// in the meter. From 45,000, 20,000 points would make 65,000, but the meter stops at its
    /// capacity of 50,000.
    /// </summary>
    [Theory]
    [InlineData(23_000, 12_000, 35_000, 10)]
    [InlineData(23_000, 7_000, 30_000, 10)]
    [InlineData(45_000, 20_000, 50_000, 50)]
    [InlineData(50_000, 60_000, 50_000, 90)]
    public void WithNoFreeSlotTheScoreBuysCoins(int before, int score, int after, int coins) => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        // Points go to the coins meter only when no case slot is free, so the slots are filled
        // first.
        while (RewardCaseManager.HasEmptyCaseSlot())
            RewardCaseManager.CaseEarned();
        var meter = StatCounter.GetStatCounter(StatID.TallyCoinsVexmorMeter);
        meter.IntValue = before;
        var payout = new RunPayout(0, 0, score);
        payout.PayTheRest();
        // The second call must find nothing left to pay; otherwise the coins would exceed the
        // expected sum.
        payout.PayTheRest();
        Assert.Equal((after, coins, 0), (meter.IntValue, Coins, VexmorMeterManager.Progress));
    });

    [Fact]
    public void TheCoinsMeterSparksOnWhileItsBatchIsPaid() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        while (RewardCaseManager.HasEmptyCaseSlot())
            RewardCaseManager.CaseEarned();
        // One point short of a batch, the meter reaches its mark with the first point of the
        // score. It has to be set before Win, because the tally starts from it.
        StatCounter.GetStatCounter(StatID.TallyCoinsVexmorMeter).IntValue = RunPayout.PointsPerBatch - 1;
        var (tally, mark) = (Win(firstTargets: 1f), $"{RunPayout.PointsPerBatch:#,##0}/{RunPayout.CoinsMeterCapacity:#,##0}");
        ClickContinue(tally);
        WaitFor(() => tally.vexmorCoinsText.Text == mark);
        // Half a second later the meter must still stand at the mark with its sparks on, so it
        // waits there while the coins are paid.
        Frames.RunSeconds(0.5f);
        Assert.Equal((mark, true), (tally.vexmorCoinsText.Text, tally.vexmorCoinsParticles.emitOnUpdate));
        WaitFor(() => !TallyScreen.IsTallying);
        Assert.False(tally.vexmorCoinsParticles.emitOnUpdate);
    });

    [Theory]
    [InlineData("en_US")]
    [InlineData("zh_CN")]
    public void TheRewardsPageSaysWhatItsNumbersCount(string language) => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset(language));
        while (RewardCaseManager.HasEmptyCaseSlot())
            RewardCaseManager.CaseEarned();
        StatCounter.GetStatCounter(StatID.TallyCoinsVexmorMeter).IntValue = 17_098;
        // A score of zero leaves the meter alone, so the page must show the 17,098 it started with
        // and keep it to the end.
        var tally = Win(firstTargets: 0f);
        ClickContinue(tally);
        WaitFor(() => tally.vexmorCoinsObject.ActiveInHierarchy);
        Settle();

        // The coins meter counts points towards its capacity; the score card's word is that of the meters.
        Assert.Equal("17,098/50,000", tally.vexmorCoinsText.Text);
        // The markup tags are cut out so that the bare word can be looked for in the names of both
        // meters.
        var unit = System.Text.RegularExpressions.Regex.Replace(tally.vexmorText.Text, "<[^>]*>", "");
        Assert.Contains(unit, LocalisationManager.GetLocalisedString("ID_VEXMOR_COINS"));
        Assert.Contains(unit, LocalisationManager.GetLocalisedString("ID_VEXMOR_METER"));
        WaitFor(() => !TallyScreen.IsTallying);
        Assert.Equal(17_098, StatCounter.GetStatCounter(StatID.TallyCoinsVexmorMeter).IntValue);
    });

    /// <summary>
    /// The game is closed soon after the win, after five idle seconds, and in the middle of the
    /// payout.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(5f, false)]
    [InlineData(3.5f, true)]
    public void ClosingTheGameDuringTheTallyPaysWhatIsOwedOnce(float seconds, bool continues)
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            WholeGame.StartManagers();
            var tally = Win(firstTargets: 1f);
            if (continues)
                ClickContinue(tally);
            Frames.RunSeconds(seconds);
            Engine.Stop();
        });
        installation.Run(() =>
        {
            WholeGame.StartManagers();
            // The new session has to select the level again before its medals can be read through
            // CurrentLevel.
            LevelController.SetSelectedLevelByScene(Scene.Ocean01);
            // Exact sums catch both mistakes: a payout lost on closing, and one paid again at the
            // next start.
            Assert.Equal((RunCoins, 1, 1), (Coins, Gems, LevelController.CurrentLevel!.CompletedMedalCount));
        });
    }

    /// <summary>
    /// Unlike the test above, the first session does not stop the engine itself, so the payout must
    /// not depend on an orderly end. With the video watched, the doubled sum has to survive as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AKillAfterTheWinIsSavedStillPaysTheRunAndTheDoubleItsVideoPaid(bool watches, int factor)
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            WholeGame.StartManagers();
            var tally = Win(firstTargets: 1f, doublerChance: watches ? 1f : -1f);
            // Continue waits on a win that is on disk already.
            WaitFor(() => !tally.continueButton.IsDisabled);
            if (!watches)
                return;
            ClickContinue(tally);
            WaitFor(() => !tally.doublerButton.IsDisabled);
            Settle();
            Click(tally.doublerButton);
            WaitFor(() => SceneObject.FindComponents<GenericPopup>().Any(popup => popup.info.Text.Contains("Reward granted")));
            Settle();
            Click("Centre");
        });
        installation.Run(() =>
        {
            WholeGame.StartManagers();
            LevelController.SetSelectedLevelByScene(Scene.Ocean01);
            Assert.Equal((RunCoins * factor, factor, 1), (Coins, Gems, LevelController.CurrentLevel!.CompletedMedalCount));
        });
    }

    /// <summary>Ends the mission with a score of so many times its first target.</summary>
    private static TallyScreen Win(float firstTargets, float doublerChance = -1f)
    {
        Start();
        // The score is a multiple of the level's own target, so the tests hold if the targets
        // change. The mission must have started, because the target is read from the current
        // level.
        StatHelper.SetStatValue(StatID.ModeRunScore, firstTargets * LevelController.CurrentLevel!.targetScore1);
        StatHelper.SetStatValue(StatID.ModeRunCoins, RunCoins);
        Hero.GetHero()!.Enabled = false;
        GameModeController.CompleteLevel();
        var tally = Menu<TallyScreen>();
        // The offer is not decided until later in the tally, so the chance can still be set here:
        // 1 forces it and -1 rules it out.
        tally.tallyDoublerChance = doublerChance;
        return tally;
    }

    private static void ClickContinue(TallyScreen tally)
    {
        WaitFor(() => !tally.continueButton.IsDisabled);
        Settle();
        Click(tally.continueButton);
    }
}
