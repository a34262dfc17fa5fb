/*
 * Plays the daily survival run from its menu through its levels and the tally to the prize popup,
 * and checks its levels, prizes, attempts, reports and leaderboard. Most tests are set on a
 * Tuesday, which fixes the run to three jungle levels. A played test starts with OpenMenu, and one
 * that returns through the tally uses LeaveTally, which stops at the survival menu with any prize
 * popup still open for inspection. Tests about restarts share one Installation between runs, since
 * progress passes from run to run only through what was stored.
 */
using static Zandrofex.Tests.Content.MapUser;

namespace Zandrofex.Tests.Content;

public class SurvivalTests
{
    private static readonly DateTimeOffset Monday = new(2025, 3, 10, 10, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset Tuesday = Monday.AddDays(1);

    /// <summary>
    /// Looked up anew at each use, because the menu is destroyed and rebuilt as scenes change.
    /// Using it while no menu exists throws.
    /// </summary>
    private static SurvivalMenu Menu => SceneObject.FindComponent<SurvivalMenu>()!;

    /// <summary>
    /// Adds up three kinds of reward, so a prize shows as a rise whichever of them it pays.
    /// </summary>
    private static int Wealth => Shopper.CoinBalance + Shopper.GemBalance + Shopper.Parts;

    /// <summary>
    /// Null both when no prize popup is open and when the open one holds no offer.
    /// </summary>
    private static LeaderboardPrizeOffer? Prize => SceneObject.FindComponent<LeaderboardPrizePopup>()?.currentOffer;

    [Fact]
    public void EachDayHasItsOwnFixedRun() => Fresh.Run(() =>
    {
        // Indexed by the day of the week from Monday. Day 8 gives 8 % 7 = 1, a Tuesday, so its
        // levels must lie within the ten scenes that begin at Jungle01.
        Scene[] starts = [Scene.Ocean01, Scene.Jungle01, Scene.AlpineRail01, Scene.Rocketbase01, Scene.Moon01];
        for (var day = 0; day < 365; day++)
        {
            var date = Monday.UtcDateTime.AddDays(day);
            var run = SurvivalLevels.GetSurvivalLevels(date);
            // Thirteen hours after ten o'clock is 23:00 on the same day, so the run must not have
            // changed.
            Assert.Equal(run, SurvivalLevels.GetSurvivalLevels(date.AddHours(13)));
            Assert.Equal(day % 7 < 5 ? 3 : 5, run.Distinct().Count());
            Assert.DoesNotContain(Scene.MoonBoss01, run);
            if (day % 7 < 5)
                Assert.All(run, level => Assert.InRange(level - starts[day % 7], 0, 9));
            else
                Assert.EndsWith("Boss01", $"{run[^1]}");
        }
    });

    /// <summary>
    /// Round 7 still pays at position 299 and stops at 300, where the missing prize turns into an
    /// empty string. Round 9 still pays Heroic at 499, a rarity that round 7 gives at position 3.
    /// </summary>
    [Theory]
    [InlineData(7, 2, "Epic")]
    [InlineData(7, 3, "Heroic")]
    [InlineData(7, 299, "Common")]
    [InlineData(7, 300, "")]
    [InlineData(8, 4, "Elite")]
    [InlineData(9, 499, "Heroic")]
    public void WeekendRoundsPayBetterAndFurtherDown(int round, int position, string rarity) =>
        Fresh.Run(() => Assert.Equal(rarity, $"{SurvivalLevels.GetSurvivalLeaderboardPrize(position, round)?.rewardCaseRarity}"));

    [Fact]
    public void AWonRunPaysItsPrizeOnceAndItsPlaceOnTheNextDay() => OnTuesday(() =>
    {
        OpenMenu(signIn: true);
        ScreenUser.Click("PlaySurvival");
        foreach (var level in SurvivalLevels.GetSurvivalLevels(Tuesday.UtcDateTime))
        {
            WaitFor(() => SceneLoader.Active.Index == (int)level && !LoadingController.IsLoading);
            WaitForMenu(Constants.Menus.HUDMenu);
            // Three levels at 1,000 points each make the 3,000 that the menu shows as the best
            // score.
            StatHelper.AddStatValue(StatID.ModeRunScore, 1000);
            GameModeController.CompleteLevel();
        }

        WaitFor(() => SceneObject.FindComponent<SurvivalProgressPanel>()?.completeTitle?.ActiveSelf == true);
        LeaveTally();
        // Round 0 marks the prize for completing the run; a leaderboard prize carries the number
        // of its round.
        Assert.Equal(0, Prize?.round);
        ClosePopups();
        Assert.Equal("3,000", Menu.leaderboardBestScore.Text);
        Assert.True(Menu.prizeTomorrow.ActiveSelf);
        // Winning a level in a survival run must not complete it in the story.
        Assert.False(LevelCatalogue.DefinitionOf(GameModeController.survivalLevels[0]).IsComplete);

        var round = SurvivalLevels.GetRound();
        // The round is still open, so asking for pending prizes must offer nothing yet.
        GameModeController.UpdatePendingPrizes();
        ScreenUser.Settle();
        Assert.Null(Prize);

        TestHost.Calendar.Skip(TimeSpan.FromDays(1));
        // The calendar now stands in the next round. This hands in position 1 for that round,
        // which comes back as the last prize of the test, while the prize offered now is position
        // 0 in the round just ended.
        Menu.DisplayLeaderboard(new("me", "Me", 1, 500, new("")), round + 1);
        ScreenUser.Settle();
        Assert.Equal((0, round), (Prize?.position, Prize?.round));
        Assert.True(Menu.freeIcon.ActiveSelf && Menu.prizeToday.ActiveSelf);
        ClosePopups();
        // Asking again after the popup was closed must not offer the same prize twice.
        GameModeController.UpdatePendingPrizes();
        ScreenUser.Settle();
        Assert.Null(Prize);

        TestHost.Calendar.Skip(TimeSpan.FromDays(1));
        ScreenUser.Settle();
        Assert.Equal((1, round + 1), (Prize?.position, Prize?.round));
    });

    [Fact]
    public void AWonRunKilledAfterItsTallyWasSavedOffersItsPrizeOnTheNextStartAndPaysItOnce()
    {
        using var installation = new Installation { Now = Tuesday };
        // Declared outside the runs so that the third can compare its wealth with what the second
        // had after collecting.
        var paid = 0;
        installation.Run(() =>
        {
            OpenMenu(signIn: false);
            ScreenUser.Click("PlaySurvival");
            foreach (var level in SurvivalLevels.GetSurvivalLevels(Tuesday.UtcDateTime))
            {
                WaitFor(() => SceneLoader.Active.Index == (int)level && !LoadingController.IsLoading);
                WaitForMenu(Constants.Menus.HUDMenu);
                TrialStage.Finish(Hero.GetHero()!, seconds: 150);
            }

            // The tally saves the day's attempt as used and ends; the game is killed before the survival menu comes back.
            WaitForMenu(Constants.Menus.TallyMenu);
            // A negative chance keeps the random doubler offer out of the tally, which can then
            // end by itself.
            SceneObject.FindComponent<TallyScreen>()!.tallyDoublerChance = -1f;
            // Waits for the tally to begin before waiting for its end; the second wait alone would
            // pass at once if the tally had not started.
            WaitFor(() => TallyScreen.IsTallying);
            WaitFor(() => !TallyScreen.IsTallying);
        });
        installation.Run(() =>
        {
            OpenMenu(signIn: false);
            // The day's free attempt is used up, so the run cannot simply be won again for the prize.
            Assert.Equal(("prize_survival_completion", true, true), (Prize?.OfferId, Menu.prizeTomorrow.ActiveSelf, Menu.payButton.ActiveSelf));
            var before = Wealth;
            SceneObject.FindComponent<LeaderboardPrizePopup>()!.OnCollect();
            // Gives the collected prize time to pay out in full before the wealth is read.
            Frames.RunSeconds(10f);
            ClosePopups();
            paid = Wealth;
            Assert.True(paid > before);
        });
        installation.Run(() =>
        {
            OpenMenu(signIn: false);
            Assert.Equal((null, paid), (Prize, Wealth));
        });
    }

    [Fact]
    public void TheArmourCarriesFromLevelToLevelAndTheMenuAfterAWonRunShowsTheHeroDressed() => OnTuesday(() =>
    {
        OpenMenu(signIn: false);
        ScreenUser.Click("PlaySurvival");
        List<int> levelsAtStart = [];
        foreach (var level in SurvivalLevels.GetSurvivalLevels(Tuesday.UtcDateTime))
        {
            WaitFor(() => SceneLoader.Active.Index == (int)level && !LoadingController.IsLoading);
            WaitForMenu(Constants.Menus.HUDMenu);
            var hero = Hero.GetHero()!;
            levelsAtStart.Add(hero.ArmourController.ArmourLevel);
            // One hit in each level wears the armour down from 3 to 2 to 1, and each level has to
            // start with what the one before it left. The last hit takes the final piece, yet the
            // menu must show full armour again.
            if (hero.ArmourController.HasArmour)
                hero.ArmourController.Damage();
            TrialStage.Finish(hero, seconds: 150);
        }

        Assert.Equal([3, 2, 1], levelsAtStart);
        var last = Hero.GetHero()!;
        LeaveTally();
        // It must be the same hero object, dressed again, and not a new one that would start with
        // full armour anyway.
        Assert.Same(last, Hero.GetHero());
        Assert.Equal(3, last.ArmourController.ArmourLevel);
    });

    [Fact]
    public void ALostRunWinsNothingAndUsesUpTheFreeAttemptForGood()
    {
        using var installation = new Installation { Now = Tuesday };
        installation.Run(() =>
        {
            OpenMenu(signIn: false);
            ScreenUser.Click("PlaySurvival");
            WaitForMenu(Constants.Menus.HUDMenu);
            GameModeController.GameOver();
            WaitFor(() => SceneObject.FindComponent<SurvivalProgressPanel>()?.failedTitle?.ActiveSelf == true);
            LeaveTally();
            Assert.Null(Prize);
            Engine.Stop();
        });
        installation.Run(() =>
        {
            OpenMenu(signIn: false);
            // Read after the menu has opened, so that whatever the start does to the energy is
            // already counted and the difference is the price of this attempt alone.
            var energy = VirtualCurrencyManager.GetTotal(StatID.CurrencyEnergy);
            ScreenUser.Click("PlaySurvival");
            Assert.Equal(energy - 1, VirtualCurrencyManager.GetTotal(StatID.CurrencyEnergy));
        });
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("aborted")]
    [InlineData("closed")]
    public void AfterARunTheStoryMapOpensWhereTheStoryWasLeft(string leaving)
    {
        using var installation = new Installation { Now = Tuesday };
        installation.Run(() =>
        {
            OpenMenu(signIn: false);
            // The player has come further and gone back to an earlier mission, so that the run's levels are open to the story too.
            Win(Scene.AlpineRail01);
            Level(Scene.AlpineRail02).Unlock();
            // The place in the story that each way of leaving the run must bring back.
            LevelController.SetSelectedLevelByScene(Scene.Ocean03);
            LoadSaveManager.Save();
            ScreenUser.Click("PlaySurvival");
            WaitForMenu(Constants.Menus.HUDMenu);
            // Confirms that the run has moved the current level into the jungle; without that,
            // finding Ocean03 afterwards would prove nothing.
            Assert.Equal(World.Jungle, LevelController.CurrentLevel?.world);
            if (leaving == "aborted")
            {
                ScreenUser.Press(Key.Escape);
                ScreenUser.Click("ID_ABORT_MISSION");
                WaitForMenu(Constants.Menus.ArmouryMenu);
            }
            else if (leaving == "lost")
            {
                GameModeController.GameOver();
                LeaveTally();
            }

            if (leaving == "closed")
                Engine.Stop();
            else
                AssertTheStoryMapOpensOnOcean03();
        });
        // Only the closed case needs a second run, to show that the place is restored from stored
        // data; the others have checked it in the first.
        if (leaving != "closed")
            return;

        installation.Run(() =>
        {
            WholeGame.StartManagers();
            AssertTheStoryMapOpensOnOcean03();
        });
    }

    private static void AssertTheStoryMapOpensOnOcean03()
    {
        UIFlowController.ShowLevelMap(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);
        WaitForMap();
        Assert.Equal(Level(Scene.Ocean03), LevelController.CurrentLevel);
        // The map may centre on the selected level or on the one after it.
        Assert.InRange(Centred, Scene.Ocean03, Scene.Ocean04);
    }

    /// <summary>The host app hears of each level of a run by its own number, whatever level the story stands at.</summary>
    [Fact]
    public void EachLevelOfARunIsReportedAsItselfAsItStartsAndEnds() => OnTuesday(() =>
    {
        OpenMenu(signIn: false);
        // A briefing is numbered 0 and shows no advert as it ends.
        LevelController.SetSelectedLevelByScene(Scene.JungleBriefing01);
        var run = SurvivalLevels.GetSurvivalLevels(Tuesday.UtcDateTime);
        // Lines logged before this point are skipped below, so the start of the game cannot add to
        // the reports.
        var before = Logged.Infos.Count;
        ScreenUser.Click("PlaySurvival");
        WaitFor(() => SceneLoader.Active.Index == (int)run[0] && !LoadingController.IsLoading);
        WaitForMenu(Constants.Menus.HUDMenu);
        TrialStage.Finish(Hero.GetHero()!, seconds: 150);
        WaitFor(() => SceneLoader.Active.Index == (int)run[1] && !LoadingController.IsLoading);
        WaitForMenu(Constants.Menus.HUDMenu);
        GameModeController.GameOver();
        WaitFor(() => LevelController.FailedMission);

        var (first, second) = (Level(run[0]).displayIndex, Level(run[1]).displayIndex);
        var reports = Logged.Infos.Skip(before).Where(line => line.StartsWith("Host app: callLevel(", StringComparison.Ordinal) || line.EndsWith("插屏", StringComparison.Ordinal));
        // The last argument is 0 as a level starts, 1 when it is won and 2 when it is lost, and an
        // advert line follows each ending. The order counts as well as the content.
        Assert.Equal(
        [
            $"Host app: callLevel(Survival, {first}, 0)", $"Host app: callLevel(Survival, {first}, 1)", "成功插屏",
            $"Host app: callLevel(Survival, {second}, 0)", $"Host app: callLevel(Survival, {second}, 2)", "失败插屏",
        ], reports);
    });

    [Fact]
    public void AScoreThatCouldNotBeSentIsSentWhenItsRoundIsOver() => OnTuesday(() =>
    {
        OpenMenu(signIn: true);
        GameModeController.StartLeaderboardRun(true, (uint)SurvivalLevels.GetRound());
        // Without credentials the score of 5,000 cannot be sent. Signing in again and setting a
        // lower score of 100 must not displace it.
        OutsideServices.Backend.ForgetCredentials();
        GameModeController.SetHighScore(5000);
        PlayFabManager.LoginWithDeviceID(null, createAccount: false);
        ScreenUser.Settle();
        GameModeController.SetHighScore(100);
        ScreenUser.Settle();

        TestHost.Calendar.Skip(TimeSpan.FromDays(1));
        ScreenUser.Settle();
        var onBoard = 0;
        // The calendar has moved on a day, so the round of the run is now the current one less 1.
        PlayFabManager.GetLeaderboardEntry(SurvivalLevels.SurvivalLeaderboardId, (entry, _) => onBoard = entry!.StatValue, SurvivalLevels.GetRound() - 1);
        ScreenUser.Settle();
        Assert.Equal(5000, onBoard);
    });

    [Fact]
    public void APlaceThatArrivesAfterTheMenuHasGoneStillCountsAsTheScoreToBeat() => OnTuesday(() =>
    {
        OpenMenu(signIn: true);
        // The menu is kept in a variable because the property would find nothing once its object
        // is destroyed.
        var (menu, events) = (Menu, new List<string>());
        menu.SceneObject.DestroyNow();
        menu.DisplayLeaderboard(new("me", "Me", 4, 5000, new("")), SurvivalLevels.GetRound());
        Assert.Equal(5000, GameModeController.CurrentBestSurvivalScore);

        Objective.onObjectEvent += (id, _) => events.Add(id);
        // Only a score above the 5,000 that arrived late may raise the event, so 6,000 shows that
        // it became the mark to beat.
        GameModeController.SetHighScore(6000);
        Assert.Contains("SurvivalHighscore", events);
    });

    [Fact]
    public void TheLeaderboardDistrustsWhatOtherPlayersWrote() => OnTuesday(() =>
    {
        OpenMenu(signIn: true);
        ScreenUser.Click("ID_LEADERBOARD_VIEW");
        var popup = SceneObject.FindComponent<LeaderboardPopup>()!;
        using var server = new LoopbackServer(_ => (404, ""));
        // The first player brings a size tag and an avatar address, the second a score of 0. One
        // row must remain, with the tag left as plain text, the stock icon in place and no request
        // made to the server.
        List<LeaderboardEntry> players = [new("a", "<size=900>A", 0, 70, new($"{server.Origin}/a.png")), new("b", "B", 1, 0, new(""))];
        popup.OnScoresLoaded(true, players);
        ScreenUser.Settle();
        // Real time, so that a download started on another thread could reach the server before
        // the check that none did.
        Thread.Sleep(300);
        Frames.Run();
        var row = Assert.Single(SceneObject.FindComponents<LeaderboardPlayerEntry>());
        Assert.False(row.playerName.ReadTags);
        Assert.Same(Icons.MaterialOf(Icon.User).MainTexture, row.avatarRenderer.Material.MainTexture);
        Assert.Empty(server.Requests);

        ScreenUser.Click("Close");
        // Scores that arrive after the popup was closed must build no rows.
        popup.OnScoresLoaded(true, players);
        Assert.Empty(SceneObject.FindComponents<LeaderboardPlayerEntry>());
    });

    private static void OnTuesday(Action test)
    {
        using var installation = new Installation { Now = Tuesday };
        installation.Run(test);
    }

    /// <summary>
    /// The order matters: the managers must run before anything uses them, and signing in comes
    /// before the menu is shown, so that it opens with a player known to the leaderboard.
    /// </summary>
    private static void OpenMenu(bool signIn)
    {
        WholeGame.StartManagers();
        TutorialManager.SkipTutorials();
        if (signIn)
            PlayFabManager.LoginWithDeviceID(null, createAccount: true);
        UIFlowController.ShowSurvivalMenu(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);
        WaitForMenu(Constants.Menus.SurvivalMenu);
        ScreenUser.Settle();
    }

    private static void LeaveTally()
    {
        WaitForMenu(Constants.Menus.TallyMenu);
        // Each pass closes popups and clicks whichever onward button is there, until the survival
        // menu exists. The limit of 60 seconds turns a stuck tally into a failure instead of an
        // endless loop.
        for (var end = Time.RealTime + 60f; SceneObject.FindComponent<SurvivalMenu>() is null; ScreenUser.Settle())
        {
            Assert.True(Time.RealTime < end, "The tally did not end.");
            ClosePopups();
            if (SceneObject.FindComponents<UIButton>().Find(button => button.SceneObject.Name is "ID_NO_THANKS" or "ID_CONTINUE") is { } onward)
                ScreenUser.Click(onward);
        }

        ScreenUser.Settle();
    }

    private static void ClosePopups()
    {
        // Loops because another popup may come up once one has been dismissed.
        while (UIPopupMananger.GetInstance()!.GetCurrentMenu() is { } popup)
        {
            UIPopupMananger.Dismiss(popup, UIMenuManager.TransitionType.Forward);
            ScreenUser.Settle();
        }
    }
}
