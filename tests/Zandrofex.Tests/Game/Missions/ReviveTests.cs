/*
 * Checks what follows when a run costs the hero his armour: the revive offer, its countdown, the
 * free, video, bought and owned ways to accept it, and the ways to lose the run or leave it. Test
 * bodies run inside Fresh.Run and start the managers before the mission. Most reach the offer
 * through FallAfterTheTutorial, which unlocks the revive tutorial flag first, because without it
 * the first offer is the free one. Game time moves on through Frames and WaitFor, so the lengths
 * of the waits are part of what is tested.
 */
using Zandrofex.Offline;
using static Zandrofex.Tests.Support.FirstMission;
using static Zandrofex.Tests.Support.ScreenUser;

namespace Zandrofex.Tests.Game;

public sealed class ReviveTests
{
    /// <summary>
    /// The menu alone proves nothing, because the HUD is also current while the permanent revive is
    /// on offer and the hero is still beaten. It is tested first, so the hero is looked up only
    /// once the HUD is showing.
    /// </summary>
    private static bool HeroIsBack => CurrentMenu == Constants.Menus.HUDMenu && Hero.GetHero()!.ArmourController.HasArmour;

    [Theory]
    [InlineData("en_US", "For 10 seconds no hit can take your armour, but obstacles still trip you")]
    [InlineData("zh_CN", "任何攻击都打不掉你的护甲，但障碍仍会绊倒你")]
    public void TheFirstReviveIsFreeAndExplainsTheRobotSuit(string language, string promise) => Fresh.Run(() =>
    {
        // The tutorial flag stays locked here, and that is what brings up the free offer in place
        // of the usual one.
        WholeGame.StartManagers();
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset(language));
        Start();
        Fall();
        // An ordinary offer loses the run within nine seconds, so a free offer that can still be
        // clicked after ten does not run out.
        Frames.RunSeconds(10f);
        Click("ID_FREE_REVIVE");
        Assert.True(HeroIsBack);
        // The explanation must not appear together with the revive; it comes during the five
        // seconds that follow.
        Assert.DoesNotContain(SceneObject.FindComponents<SpeechBubble>(), bubble => !bubble.Dismissed);

        Frames.RunSeconds(5f);
        // A delta of zero means the game is held while the line is up. The click further down has
        // to set time going again.
        Assert.Equal(0f, Time.Delta);
        // The suit keeps off every hit, but an obstacle still trips him and sends him back, so the line must not promise more.
        var suitLine = SceneObject.FindComponents<SpeechBubble>().Single(bubble => !bubble.Dismissed);
        Assert.Contains(promise, suitLine.speechText.Text);
        // It stands below the fight, as the level's lines do, and clear of the HUD's foot row.
        var seen = HudArea.Seen(suitLine.background.MeshFilter!.Bounds, Matrix4x4.Identity, UIMenuManager.UICamera!)!.Value;
        // The bounds are measured as the UI camera sees them. The lower edge may not drop under
        // the open part of the HUD, and the upper edge may pass the middle by no more than 0.5, so
        // the 1f here is only a loose limit.
        Assert.InRange(seen.Min.Y, HudArea.Open.Min.Y, 1f);
        Assert.InRange(seen.Max.Y, 0f, 0.5f);
        InputFeed.Click(PixelOf(Vector3.Zero));
        Frames.RunSeconds(1f);
        Assert.True(Time.Delta > 0f);
        // With the flag set, the free offer and its explanation are used up, and a later fall gets
        // the ordinary offer.
        Assert.True(UnlockablesManager.IsUnlocked(Constants.TutorialFlags.TUTORIAL_REVIVE));
    });

    [Fact]
    public void AVideoHoldsTheCountdownAndRevivesOnceInAMissionInTheRobotSuit() => Fresh.Run(() =>
    {
        FallAfterTheTutorial();
        Click("ID_REVIVE_BY_VIDEO");
        WaitFor(() => SceneObject.FindComponents<GenericPopup>().Any(popup => popup.info.Text.Contains("Reward granted")));
        // Ten seconds is longer than a whole countdown, so the run would be lost here if the clock
        // went on behind the reward popup.
        Frames.RunSeconds(10f);
        Assert.False(LevelController.FailedMission);
        Click("Centre");
        Settle();
        Assert.True(HeroIsBack);
        var hero = Hero.GetHero()!;
        // The respawn time runs out first, so that the hit below meets the suit and not the
        // respawn.
        Frames.RunSeconds(hero.RespawnTime);
        hero.ArmourController.Damage();
        // The hit has to cost nothing: the armour is still full and the robot piece is still worn.
        Assert.Equal((true, true), (hero.ArmourController.FullArmour, hero.ArmourController.HasArmourPiece(ArmourPieceId.RoboVexmor)));

        // The suit is promised for ten seconds, and one more makes sure that it has ended. Until
        // then Fall could not strip him.
        Frames.RunSeconds(11f);
        Assert.False(hero.ArmourController.Invincible);
        Fall();
        // No second offer, but the end of the run is seen, as at the end of a countdown.
        Assert.Equal("GAME OVER", Menu<ContinueMenu>().counter.Text);
        // The screen must last at least 1.2 seconds and then lose the run within another three,
        // which catches both an instant loss and a screen that never closes.
        Frames.RunSeconds(1.2f);
        Assert.Equal((Constants.Menus.ContinueMenu, false), (CurrentMenu, LevelController.FailedMission));
        WaitFor(() => LevelController.FailedMission, seconds: 3f);
    });

    [Fact]
    public void TheCountdownWaitsWhileTheVideoPlays() => Fresh.Run(() =>
    {
        FallAfterTheTutorial(() => BootScreen.Build(new SceneObject("Splash")));
        var revive = Menu<ContinueMenu>();
        Click("ID_REVIVE_BY_VIDEO");
        WaitFor(() => SceneObject.FindComponent<PlaceholderVideo>() is not null);
        // The text is read once the video is there, not before the click, because the count may
        // still drop until the video starts.
        var shown = revive.counter.Text;
        // Stopping a second before the video's end keeps the comparison inside its playing time.
        Frames.RunSeconds(PlaceholderVideo.Seconds - 1f);
        Assert.Equal(shown, revive.counter.Text);
    });

    [Fact]
    public void TheVideoButtonTakesAClickAsSoonAsTheOfferStandsAtItsFullSize() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        UnlockablesManager.Unlock(Constants.TutorialFlags.TUTORIAL_REVIVE);
        Start();
        // Fall is not used, because it settles the screen afterwards and the transition under test
        // would be over.
        WaitFor(() =>
        {
            Hero.GetHero()!.ArmourController.Damage();
            return CurrentMenu == Constants.Menus.ContinueMenu;
        });
        var screen = UIMenuManager.GetInstance()!.GetCurrentMenu()!.SceneObject;
        var offer = screen.SelfAndDescendants().Single(part => part.Name.StartsWith("Docked", StringComparison.Ordinal));
        Frames.RunUntil(() => offer.Transform.LocalScale.X >= 1f, timeoutSeconds: 1f);
        // This guards the test itself: if the transition had already ended, the click below would
        // prove nothing about an early one.
        Assert.True(UIMenuManager.GetInstance()!.Transitioning, "The offer is still coming in.");

        // The click goes to the pixel at the centre of the button's collider, so it has to be
        // accepted by the real input path during the transition.
        InputFeed.Click(PixelOf(Named("ID_REVIVE_BY_VIDEO").Require<Collider>().Bounds.Centre));
        Frames.RunSeconds(0.2f);
        Assert.True(UIPopupMananger.IsShowingPopup, "The video was asked for.");
    });

    [Fact]
    public void ARestartAsksOverItsOwnButtonAndStartsAgainInFullArmour() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        UnlockablesManager.Unlock(Constants.TutorialFlags.TUTORIAL_REVIVE);
        Start();
        // The score gives the popup a sum to name: 150 points must appear as "150 Vexmor".
        StatHelper.AddStatValue(StatID.ModeRunScore, 150);
        var hero = Hero.GetHero()!;
        // Two hits leave him without armour, so the full armour at the end can come only from the
        // restart.
        hero.ArmourController.Damage();
        hero.ArmourController.Damage();
        Press(Key.Escape);
        Click("ID_RESTART");

        var popup = SceneObject.FindComponents<GenericPopup>().Single(shown => shown.IsActiveAndEnabled);
        Assert.Equal("Restart now and you will lose\n150 Vexmor", popup.info.Text);
        // The confirming button is the centre one if it is shown, otherwise the right one. Its
        // text is checked before it is clicked.
        var button = popup.centerButton.SceneObject.ActiveSelf ? popup.centerText : popup.rightText;
        Assert.Equal("Restart", button.Text);
        Click(button.SceneObject.GetInParent<UIButton>()!);
        // The HUD may still belong to the old run, so the wait also asks for a different hero
        // object, which only a newly started mission brings.
        WaitFor(() => CurrentMenu == Constants.Menus.HUDMenu && Hero.GetHero() is { } again && again != hero);
        Assert.True(Hero.GetHero()!.ArmourController.FullArmour);
    });

    /// <summary>
    /// A refusal must lose the run within three seconds, while an unanswered countdown has up to
    /// nine.
    /// </summary>
    [Theory]
    [InlineData(true, 3f)]
    [InlineData(false, 9f)]
    public void RefusingOrWaitingLosesTheRunAndALateRewardChangesNothing(bool refuses, float seconds) => Fresh.Run(() =>
    {
        FallAfterTheTutorial();
        var revive = Menu<ContinueMenu>();
        if (refuses)
            Click("ID_NO_THANKS");
        WaitFor(() => LevelController.FailedMission, seconds);
        // The screen was fetched before the loss, so its Continue can still be called as a late
        // reward would call it. The lost run must stay lost and go on to the armoury.
        revive.Continue();
        Assert.False(HeroIsBack);
        WaitFor(() => CurrentMenu == Constants.Menus.ArmouryMenu);
    });

    [Fact]
    public void EscapeOnTheCountdownLeavesTheOfferStanding() => Fresh.Run(() =>
    {
        FallAfterTheTutorial();
        Press(Key.Escape);
        // The wait is kept shorter than the countdown, so a failed mission here could come only
        // from the Escape key.
        Frames.RunSeconds(2.5f);
        Assert.False(LevelController.FailedMission);
        Assert.Equal(Constants.Menus.ContinueMenu, CurrentMenu);
    });

    /// <summary>
    /// The rows cover both ways to lose the run and three ways back to the title: the armoury's
    /// Home, Escape, and Home on the level map.
    /// </summary>
    [Theory]
    [InlineData(true, "Home")]
    [InlineData(false, "Home")]
    [InlineData(false, "Escape")]
    [InlineData(false, "the map's Home")]
    public void HomeAfterALostRunBringsUpTheTitleAndItStays(bool refuses, string way) => Fresh.Run(() =>
    {
        FallAfterTheTutorial();
        if (refuses)
            Click("ID_NO_THANKS");
        // The menu can be current while its scene still loads, so both conditions are needed
        // before the next input.
        WaitFor(() => CurrentMenu == Constants.Menus.ArmouryMenu && !LoadingController.IsLoading);
        Settle();

        if (way == "Escape")
        {
            Press(Key.Escape);
        }
        else
        {
            if (way == "the map's Home")
            {
                Click("ID_PLAY");
                WaitFor(() => CurrentMenu == Constants.Menus.LevelMapMenu && !LoadingController.IsLoading);
                Settle();
            }

            Click("Home");
        }

        WaitFor(() => CurrentMenu == Constants.Menus.MainMenu && !LoadingController.IsLoading);
        // Four more seconds give a late menu change or scene load the chance to push the title
        // away, which the last check would then notice.
        Frames.RunSeconds(4f);
        Assert.Equal((Constants.Menus.MainMenu, false), (CurrentMenu, LoadingController.IsLoading));
    });

    [Fact]
    public void ALostRunLeavesTheHeroDressedInTheArmouryAndAfterTheOutfits() => Fresh.Run(() =>
    {
        FallAfterTheTutorial();
        WaitFor(() => CurrentMenu == Constants.Menus.ArmouryMenu);
        Settle();
        var armour = Hero.GetHero()!.ArmourController;
        Assert.True(armour.FullArmour);
        // Opening the costumes and going back must not bring the beaten state back, so the armour
        // is checked again afterwards.
        Click("ID_MENU_TITLE_COSTUME");
        Click("Back");
        Assert.Equal(Constants.Menus.ArmouryMenu, CurrentMenu);
        Assert.True(armour.FullArmour);
    });

    [Fact]
    public void AMissionLeftFromThePauseMenuWithHisArmourShotAwayLeavesTheHeroDressedInTheArmoury() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        UnlockablesManager.Unlock(Constants.TutorialFlags.TUTORIAL_REVIVE);
        Start();
        Hero.GetHero()!.ArmourController.Damage();
        // This makes sure that the hit counted. Without it, the test would pass with a hero who
        // never lost anything.
        Assert.False(Hero.GetHero()!.ArmourController.FullArmour);
        Press(Key.Escape);
        Click("ID_ABORT_MISSION");
        // The question is answered only if one is shown, so the test holds with or without a
        // confirmation.
        if (SceneObject.FindComponents<GenericPopup>().Any(popup => popup.IsActiveAndEnabled))
            Click("Right");
        WaitFor(() => CurrentMenu == Constants.Menus.ArmouryMenu);
        Settle();
        Assert.True(Hero.GetHero()!.ArmourController.FullArmour);
    });

    /// <summary>Where missions cost no energy, the next mission starts him in what he carries, and the armoury shows that.</summary>
    [Theory]
    [InlineData(EnergyMode.StandardEnergy, 3)]
    [InlineData(EnergyMode.NoEnergy, 1)]
    public void AMissionWonInHisUnderpantsLeavesTheHeroDressedInTheArmouryUnlessHisArmourCarriesOn(EnergyMode energy, int level) =>
        Fresh.Run(() =>
        {
            WholeGame.StartManagers();
            TutorialManager.SkipTutorials();
            EnergyManager.EnergyMode = energy;
            Start();
            var hero = Hero.GetHero()!;
            // Two hits take him from level 3 to level 1. With standard energy he must be back at 3
            // in the armoury, and without energy he must stay at 1.
            hero.ArmourController.Damage();
            hero.ArmourController.Damage();
            Content.TrialStage.Finish(hero, until: () => CurrentMenu == Constants.Menus.TallyMenu, seconds: 150);
            var tally = Menu<TallyScreen>();
            // A chance below zero keeps the doubler offer away, so Continue leads on to the
            // armoury without another question.
            tally.tallyDoublerChance = -1f;
            Assert.False(hero.ArmourController.HasArmour, "The podium shows him as the fight left him.");

            WaitFor(() => !tally.continueButton.IsDisabled);
            Settle();
            Click(tally.continueButton);
            WaitFor(() => CurrentMenu == Constants.Menus.ArmouryMenu && !UIMenuManager.GetInstance()!.Transitioning);
            Settle();
            // It is the same hero object as in the mission, so his armour level was changed or
            // kept on him and does not come from a new hero.
            Assert.Same(hero, Hero.GetHero());
            Assert.Equal(level, hero.ArmourController.ArmourLevel);
            Click("ID_MENU_TITLE_COSTUME");
            Click("Back");
            Assert.Equal(Constants.Menus.ArmouryMenu, CurrentMenu);
            Assert.Equal(level, hero.ArmourController.ArmourLevel);
        });

    /// <summary>
    /// A null in the last column means that the purchase must leave ReLifeNum as it is. Only the
    /// permanent offer's own way is expected to set it to 1.
    /// </summary>
    [Theory]
    [InlineData("ID_REVIVE_PACKS", "ID_REVIVE_PACK", 80, null)]
    [InlineData("ID_REVIVE_PACKS", "ID_REVIVE_PACK_FOREVER", 800, null)]
    [InlineData("ID_REVIVE_FOR_EVER", "ID_REVIVE_PACK_FOREVER", 800, 1)]
    public void BuyingAPackRevivesAndSavesItsGemsAndTheReviveOnce(string way, string pack, int gems, int? reLife) => Fresh.Run(() =>
    {
        FallAfterTheTutorial(() =>
        {
            BootScreen.Build(new SceneObject("Splash"));
            // A goal that a revive takes back to nothing shows whether the revive reached the disk.
            GlobalDataManager.Set("OBJECTIVES_DATA", new MissionObjectivesManager.ObjectivesSaveData { activeIds = ["FLAWLESS"], values = [3f, 0f, 0f] });
            // The goal was written straight into the global data, so the manager has to load it
            // before it knows of the value 3.
            SceneObject.FindComponent<MissionObjectivesManager>()!.OnLoad();
        });
        var before = Shopper.GemBalance;
        Click(way);
        // The second click must not buy again: the balance may rise by one pack only.
        DoubleClick(pack);
        // The two-pack popup leaves the run's revive state as it was.
        reLife ??= GlobalDataManager.ReLifeNum();
        List<(float Goal, int ReLifeNum, int Gems)> saves = [];
        // The handler is added after the fall, so only saves made by the purchase are recorded,
        // each with the values it is about to write.
        LoadSaveManager.onPreSave += () =>
            saves.Add((MissionObjectivesManager.GetObjective("FLAWLESS")!.value, GlobalDataManager.ReLifeNum(), Shopper.GemBalance));
        BootedSdk.Click("Confirm");
        Frames.RunSeconds(2.5f);
        Assert.Equal(before + gems, Shopper.GemBalance);
        Assert.True(HeroIsBack);
        // The list must hold exactly one save that already has everything: the goal back at 0, the
        // revive state and the new gems. A save made too early or a second one fails here.
        Assert.Equal([(0f, reLife.Value, before + gems)], saves);
        Click("Centre");
        Assert.Null(Shopper.Popup);

        // Loading again replaces the values in memory, so the 0 below must come from the save and
        // not from the running game.
        LoadSaveManager.Load(resetGameIfNotSaveFound: false);
        Assert.Equal(0f, MissionObjectivesManager.GetObjective("FLAWLESS")!.value);
    });

    [Fact]
    public void ReviveBoughtOnTheReviveScreenSavesOnceWithTheHeroBack() => Fresh.Run(() =>
    {
        FallAfterTheTutorial(() => BootScreen.Build(new SceneObject("Splash")));
        var before = Shopper.GemBalance;
        List<(bool HeroBack, int Gems)> saves = [];
        LoadSaveManager.onPreSave += () => saves.Add((HeroIsBack, Shopper.GemBalance));
        Menu<ContinueMenu>().TryPayReLife();
        BootedSdk.Click("Confirm");
        Frames.RunSeconds(2.5f);
        Assert.True(HeroIsBack);
        // The hero has to be back when the save begins. Were the order reversed, the entry would
        // hold false, even though he is back by the end.
        Assert.Equal([(true, before + Enums.reLifePayGemNum)], saves);
    });

    [Theory]
    [InlineData("ID_REVIVE_PACKS", Constants.Popups.ReLifePayPopup)]
    [InlineData("ID_REVIVE_FOR_EVER", Constants.Popups.ForeverLifePayPopup)]
    public void LookingAtThePacksKeepsTheOfferOpen(string way, string popup) => Fresh.Run(() =>
    {
        FallAfterTheTutorial();
        Click(way);
        // Ten seconds would use up the countdown, so the offer survives only if the open popup
        // holds it.
        Frames.RunSeconds(10f);
        Assert.True(UIPopupMananger.IsCurrentPopup(popup));
        Click("Close");
        Frames.RunSeconds(4f);
        Assert.False(LevelController.FailedMission);
        Assert.True(Menu<ContinueMenu>().continueButton.ActiveInHierarchy);
    });

    [Fact]
    public void ThePermanentRevivesOfferTakesTheReviveScreensPlaceOverTheHud() => Fresh.Run(() =>
    {
        FallAfterTheTutorial();
        Click("ID_REVIVE_FOR_EVER");
        Assert.Equal(Constants.Menus.HUDMenu, CurrentMenu);
        // One pop leaves no menu at all, which shows that the revive screen was taken away and not
        // just covered by the HUD.
        UIMenuManager.GetInstance()!.PopMenu();
        Assert.Null(CurrentMenu);
    });

    [Fact]
    public void ThePermanentReviveIsFreeForItsOwner() => Fresh.Run(() =>
    {
        // Ownership is set before the mission starts, and the click must then revive him with no
        // video or purchase in between.
        FallAfterTheTutorial(() => Zandrofex_UserLocalData.IsReLifeVipPay = true);
        Click("ID_REVIVE_OWNED");
        Assert.True(HeroIsBack);
    });

    [Fact]
    public void AGameOverWithoutMenusLosesTheRunAtOnce() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        // An empty scene is registered under the armoury's name and index, so that the loss has
        // somewhere to go.
        SceneLoader.Register(SceneHelper.Index(Scene.ArmouryScene), SceneHelper.Name(Scene.ArmouryScene), () => { });
        GameModeController.GameOver();
        // No frame has run since the call, so the loss must happen inside GameOver itself and not
        // wait for a revive screen.
        Assert.True(LevelController.FailedMission);
        Frames.RunUntil(() => SceneLoader.Active.Name == SceneHelper.Name(Scene.ArmouryScene), 5f);
    });

    /// <summary>
    /// The order matters: the managers must exist before the flag is set, and whatever prepare sets
    /// up must be there before the mission starts.
    /// </summary>
    private static void FallAfterTheTutorial(Action? prepare = null)
    {
        WholeGame.StartManagers();
        UnlockablesManager.Unlock(Constants.TutorialFlags.TUTORIAL_REVIVE);
        prepare?.Invoke();
        Start();
        Fall();
    }

    /// <summary>
    /// The hero is hit again at each check until the revive screen is current, so this works
    /// whatever armour he starts with. The settling afterwards lets the screen finish coming in
    /// before a test clicks on it.
    /// </summary>
    private static void Fall()
    {
        WaitFor(() =>
        {
            Hero.GetHero()!.ArmourController.Damage();
            return CurrentMenu == Constants.Menus.ContinueMenu;
        });
        Settle();
    }
}
