/*
 * Plays through the ways a player receives rewards: cases, video bonuses, store purchases, gifts,
 * packs and daily cards. Most tests enter the armoury with prepared progress, note balances, press
 * buttons by name and compare the balances afterwards. Where something must outlast a session, one
 * Installation is run several times and its clock may be moved between runs; locals outside the
 * runs carry the expected values across. Balances must be read before the purchase or opening they
 * are compared with, since the assertions work on differences.
 */
using Zandrofex.Offline;
using static Zandrofex.Tests.Support.ScreenUser;
using static Zandrofex.Tests.Support.Shopper;

namespace Zandrofex.Tests.Content;

public sealed class RewardScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so runs within one test share this
    /// installation while different tests do not.
    /// </summary>
    private readonly Installation installation = new();

    /// <summary>
    /// Puts the three balances into one string, so a later session can be compared with an earlier
    /// one in a single assertion.
    /// </summary>
    private static string Belongings => $"{CoinBalance} coins, {GemBalance} gems, {Parts} parts";

    private static string? TopPopup => Popup?.SceneObject.Name;

    private static string SpeedUpCaption => SceneObject.FindComponents<CaseItemPopup>().Single().fasterUnlockAdWatchButtonText.Text;

    /// <summary>
    /// Searches the scene at every read, and Single throws unless exactly one such popup is found.
    /// Keep the result in a local if it is needed after the popup has closed.
    /// </summary>
    private static CaseItemPopup SlotPopup => SceneObject.FindComponents<CaseItemPopup>().Single();

    private static UIButton FirstSlot => Slot(0);

    public void Dispose() => installation.Dispose();

    [Fact]
    public void ACaseUnlocksWhileTheGameIsClosedAndPaysOutOnce()
    {
        var belongings = "";
        installation.Run(() =>
        {
            EnterArmoury(() => RewardCaseManager.CaseEarned(Cases.Standard));
            Click(FirstSlot);
            // The second click must not start the case again or speed it up, so the timer still
            // runs at speed 1.
            DoubleClick("ID_CASE_START_UNLOCK");
            Assert.Equal(1, RewardCaseManager.GetCaseBySlot(0)!.TimerSpeed);
        });
        // The hour passes between two runs, so the timer has to finish from what was saved and not
        // from frames that were run.
        installation.Now += TimeSpan.FromHours(1);
        installation.Run(() =>
        {
            EnterArmoury();
            var (coins, parts) = (CoinBalance, Parts);
            // Two clicks on the finished case must still pay it out once, which AssertGainedOne
            // checks against the balances read just before.
            DoubleClick(FirstSlot);
            Frames.RunUntil(() => TopPopup == Constants.Popups.CrateRewardSummaryPopup, 30f);
            AssertGainedOne(Cases.Standard, coins, parts);
            Frames.RunSeconds(3f);
            DoubleClick("ID_CONTINUE");
            Assert.Null(TopPopup);
            Assert.Null(RewardCaseManager.GetCaseBySlot(0));
            belongings = Belongings;
        });
        installation.Run(() => AssertKept(belongings));
    }

    [Fact]
    public void ACaseStartsOnceAndOneThatWaitsForAnotherMayStartFreeWhenThatOneIsDone() => installation.Run(() =>
    {
        EnterArmoury(() =>
        {
            RewardCaseManager.CaseEarned(Cases.Standard);
            RewardCaseManager.CaseEarned(Cases.Standard);
        });
        // Two equal cases lie in slots 0 and 1, and the first is the one that is started.
        Click(FirstSlot);
        var contents = Cases.Standard.rewards;
        Assert.Equal(
            ($"{contents.coins.min} - {contents.coins.max}", $"{contents.eagles.min} - {contents.eagles.max}"),
            (SlotPopup.coinsCount.Text, SlotPopup.gemsCount.Text));
        Click("ID_CASE_START_UNLOCK");
        // Delivers the reward of a start video for a case that is already running. It must change
        // nothing, so the speed remains 1.
        SlotPopup.StartUnlockAdReward();
        Assert.Equal(1, RewardCaseManager.GetCaseBySlot(0)!.TimerSpeed);
        Press(Key.Escape);
        Click(Slot(1));
        // While slot 0 is unlocking, slot 1 has no free start and offers one for a video instead.
        Assert.Equal((false, true), (SlotPopup.unlockButton.ActiveSelf, SlotPopup.startUnlockAdWatchButton.ActiveSelf));

        // The popup of slot 1 stays open during the wait, so its buttons have to change by
        // themselves when the first case finishes.
        Wait(TimeSpan.FromMinutes(2) + TimeSpan.FromSeconds(1));
        Assert.Equal((true, false), (SlotPopup.unlockButton.ActiveSelf, SlotPopup.startUnlockAdWatchButton.ActiveSelf));
        Click("ID_CASE_START_UNLOCK");
        Assert.Equal(RewardCaseState.Unlocking, RewardCaseManager.GetCaseBySlot(1)!.State);
    });

    [Fact]
    public void AVideoSpeedsUpATimerWhateverItsSecondsReadButNotOneThatIsNearlyDone() => installation.Run(() =>
    {
        EnterArmoury(() => RewardCaseManager.CaseEarned(Cases.Elite));
        var running = RewardCaseManager.GetCaseBySlot(0)!;
        Click(FirstSlot);
        Click("ID_CASE_START_UNLOCK");
        Wait(TimeSpan.FromMinutes(14) + TimeSpan.FromSeconds(40));
        // TimeSpan.Seconds is the seconds part and not the total: 5 min 20 s reads 20. The time
        // left must have a small seconds part here, to show that the offer to speed up does not
        // depend on it.
        Assert.InRange(running.GetRealtimeLeft().Seconds, 0, 29);
        Assert.Equal(Constants.Popups.CaseItemPopup, TopPopup);
        Assert.Equal("X2", SpeedUpCaption);

        Click("Faster");
        // Gives the video time to end and bring up its answer, whose centre button is then
        // clicked.
        Frames.RunSeconds(20f);
        Click("Centre");
        Assert.Equal(2, running.TimerSpeed);
        Assert.Equal("X3", SpeedUpCaption);

        // Leaves 20 seconds of real time at the current speed. A click on the button must then do
        // nothing: the popup stays on top and the speed stays 2.
        Wait(running.GetRealtimeLeft() - TimeSpan.FromSeconds(20));
        Click("Faster");
        Frames.RunSeconds(3f);
        Assert.Equal((Constants.Popups.CaseItemPopup, 2), (TopPopup, running.TimerSpeed));

        // A video's reward that arrives once the popup is gone still speeds the case up.
        var closed = SlotPopup;
        Press(Key.Escape);
        Settle();
        closed.FasterUnlockAd();
        Frames.Run(2);
        Assert.Equal((null, 3), (TopPopup, running.TimerSpeed));
    });

    [Theory]
    [InlineData(0.1f)]
    [InlineData(3.9f)]
    public void QuittingDuringARevealLosesNothing(float secondsIn)
    {
        // Filled in the first session and read in the second. Both moments, 0.1 s and 3.9 s into
        // the opening, must fall while the reveal is still on top.
        var (coins, parts, gems) = (0, 0, 0);
        installation.Run(() =>
        {
            EnterArmoury(() => RewardCaseManager.CaseEarned(Cases.Standard));
            (coins, parts, gems) = (CoinBalance, Parts, GemBalance);
            // The price has to be asked for before the case is opened, as the slot is then
            // emptied.
            var price = RewardCaseManager.GetCaseBySlot(0)!.GetUnlockNowPrice();
            Click(FirstSlot);
            DoubleClick("ID_CASE_OPEN_NOW");
            // Charged once despite the double click. The gems that the case itself pays are not
            // yet in the balance at this point.
            Assert.Equal(gems - price, GemBalance);
            Frames.RunSeconds(secondsIn);
            Assert.Equal(Constants.Popups.CrateRewardPopup, TopPopup);
            // Ends the session in the middle of the reveal, before the summary has been reached or
            // anything has been dismissed.
            Engine.Stop();
        });
        installation.Run(() =>
        {
            // Starts the managers without entering the armoury, so the prizes must be there
            // without any screen to hand them out.
            WholeGame.StartManagers();
            Assert.Null(RewardCaseManager.GetCaseBySlot(0));
            AssertGainedOne(Cases.Standard, coins, parts);
        });
    }

    // A case's guarantee, as its slot's popup and its offers show it; in Chinese, blueprints are counted with the measure word 张.
    [Theory]
    [InlineData("en_US", nameof(Cases.Elite), "at least 1 Elite blueprint")]
    [InlineData("en_US", nameof(Cases.Epic), "at least 2 Epic blueprints")]
    [InlineData("en_US", nameof(Cases.Heroic), "at least 3 Heroic blueprints")]
    [InlineData("zh_CN", nameof(Cases.Heroic), "至少 3 张英雄图纸")]
    public void ACaseSaysHowManyBlueprintsOfItsRarityItHoldsInWordsThatAgreeWithTheCount(string language, string kind, string words) =>
        Fresh.Run(() =>
    {
        // Attribute arguments must be constants, so the case comes in as its name and is looked up
        // here. A name other than Elite or Epic selects Heroic.
        var rewardCase = kind switch { nameof(Cases.Elite) => Cases.Elite, nameof(Cases.Epic) => Cases.Epic, _ => Cases.Heroic };
        EnterArmoury(() =>
        {
            // Blueprints of every rarity can be found.
            CompleteMissions(int.MaxValue);
            RewardCaseManager.CaseEarned(rewardCase);
        });
        // The language is changed before the slot is clicked, so the popup opens with its text in
        // that language.
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset(language));
        Click(FirstSlot);
        // Strips markup before comparing, so that "<b>3</b>" would read "3" and styling cannot
        // break the test.
        Assert.Equal(words, System.Text.RegularExpressions.Regex.Replace(SlotPopup.teirText.Text, "<[^>]*>", ""));
    });

    [Fact]
    public void ACaseShowsItsPrizesOneAfterAnotherWithoutAClickAndAsksForNone() => Fresh.Run(() =>
    {
        EnterArmoury(() => RewardCaseManager.CaseEarned(Cases.Standard));
        Click(FirstSlot);
        Click("ID_CASE_OPEN_NOW");
        Assert.Equal(Constants.Popups.CrateRewardPopup, TopPopup);
        Assert.DoesNotContain(
            SceneObject.FindComponents<LocalisedTextLabel>(), label => label.IsActiveAndEnabled && label.stringID == "ID_TUTORIAL_DISMISS");
        // Runs frames with no input at all. The summary has to appear within 30 seconds by itself.
        Frames.RunUntil(() => TopPopup == Constants.Popups.CrateRewardSummaryPopup, 30f);
    });

    [Fact]
    public void TheSummaryOfAnOpenedCaseShowsTheGemsItGaveOnATileOfTheirOwn() => Fresh.Run(() =>
    {
        EnterArmoury(() => RewardCaseManager.CaseEarned(Cases.Standard));
        // The price is taken off beforehand so that the later difference is the case's gift alone.
        // With 100 gems and a price of 10 the base is 90, and a final balance of 92 means that 2
        // were given.
        var (coins, gems) = (CoinBalance, GemBalance - RewardCaseManager.GetCaseBySlot(0)!.GetUnlockNowPrice());
        Click(FirstSlot);
        DoubleClick("ID_CASE_OPEN_NOW");
        Frames.RunUntil(() => TopPopup == Constants.Popups.CrateRewardSummaryPopup, 30f);
        Frames.RunSeconds(3f);

        var summary = SceneObject.FindComponents<CrateRewardSummaryPopup>().Single();
        Assert.InRange(GemBalance - gems, 1, 3);
        Assert.True(summary.gems.ActiveSelf);
        // The tiles must show what was really added to the balances, since the expected texts are
        // computed from the differences.
        Assert.Equal(($"{CoinBalance - coins}", $"{GemBalance - gems}"), (summary.currencyCounter.Text, summary.currencyGemsCounter.Text));
        AssertEachTileHasAPlaceOfItsOwn(summary);
    });

    // The bonus is always offered here. With five items it has no place in the grid, since the grid's offer resets its chance, which
    // draws on every later random number; it is offered by the button beneath, and once won it comes on a tile of its own too.
    [Theory]
    [InlineData(3, true, 1280, 720, "en_US")]
    [InlineData(4, true, 1280, 720, "en_US")]
    [InlineData(4, true, 800, 600, "en_US")]
    [InlineData(4, true, 1600, 700, "zh_CN")]
    [InlineData(5, false, 800, 600, "zh_CN")]
    [InlineData(5, false, 1280, 720, "en_US")]
    public void EveryPrizeOfACaseStandsOnATileOfItsOwnOnThePage(int items, bool bonusInGrid, int width, int height, string language) =>
        installation.Run(() =>
    {
        (Display.Width, Display.Height) = (width, height);
        EnterArmoury();
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset(language));
        // The file is written and the settings put in place before the summary is shown, so that
        // it opens with a bonus chance of 1.
        DataFiles.Write(FileRemoteSettings.FileName, """{"RewardBonusChance":1}""");
        OutsideServices.RemoteSettings = new FileRemoteSettings();
        // Takes the first items of the loadout, one piece of each, which gives the page as many
        // item tiles as the test row asks for.
        var entries = LoadoutManager.items.Take(items).Select(item => new RewardItem(item, 1));
        var rewards = new RewardsCrateRewards { showAdBonus = true, coins = 900, gems = 2, rewardItems = [.. entries] };
        var summary = CrateRewardSummaryPopup.Show(rewards)!;
        Frames.RunSeconds(3f);
        Assert.Equal((bonusInGrid, true), (summary.bonusBlueprintButton.ActiveSelf, summary.bonusBlueprintButton2!.ActiveSelf));
        // With five items the bonus must be earned first, or there would be no bonus tile to
        // measure. The extra second lets that tile appear.
        if (!bonusInGrid)
        {
            summary.BonusEarned();
            Frames.RunSeconds(1f);
        }

        Assert.Equal(("900", "2"), (summary.currencyCounter.Text, summary.currencyGemsCounter.Text));
        var shownItems = summary.blueprintPrizes.Where(tile => tile.SceneObject.ActiveSelf).ToList();
        // Compares names in order as well as in number, so a missing, swapped or repeated tile
        // fails.
        Assert.Equal(rewards.rewardItems.Select(entry => entry.item.GetLocalisedName()), shownItems.Select(tile => tile.itemName.Text));
        // Single demands that exactly one of the three forms of the bonus is active: the offer, a
        // blueprint or gems.
        var bonus = new SceneItem[] { summary.bonusBlueprintButton, summary.bonusBlueprint, summary.bonusGems }.Single(tile => tile.SceneObject.ActiveSelf);
        SceneItem[] prizes = [summary.coins, summary.gems, .. shownItems, bonus];
        // ActiveInHierarchy also fails when a parent is switched off, which a tile's own
        // ActiveSelf would not show.
        Assert.All(prizes, prize => Assert.True(prize.SceneObject.ActiveInHierarchy));

        var page = new Rect(0f, 0f, width, height);
        // The light that turns behind a prize is a round of rays within its tile, whose square would be wider than the tile.
        var areas = prizes.Select(prize => (prize.SceneObject.Name, Area: ScreenArea.Of(
            prize.GetAllInChildren<Renderer>().Where(part => part.SceneObject.Name != "Sunburst"), UIMenuManager.UICamera!)!.Value)).ToList();
        var banner = SceneObject.FindComponents<LocalisedTextLabel>().Single(label => label.stringID == "ID_REWARDS");
        // Lists what the tiles must not cover. The bonus caption is looked up only when the bonus
        // stands in the grid.
        SceneItem[] others = [Named("ID_CONTINUE"), banner, .. bonusInGrid ? [Named("ID_CASE_BONUS")] : Array.Empty<SceneItem>()];
        foreach (var (name, area) in areas)
        {
            // The intersection equals the tile's area only if the tile lies wholly on the page. On
            // a page 800 wide, a tile from 780 to 820 is cut to 780 to 800 and fails.
            Assert.True(page.Intersection(area) == area, $"{name} at {area} is not all on the page.");
            // An area overlaps itself, so exactly one match means that no other tile touches it.
            Assert.Single(areas, other => other.Area.Overlaps(area));
            Assert.DoesNotContain(others, other => ScreenArea.OnScreen(other).Overlaps(area));
        }
    });

    private static void AssertEachTileHasAPlaceOfItsOwn(CrateRewardSummaryPopup summary)
    {
        SceneItem[] tiles = [summary.coins, summary.gems, .. summary.blueprintPrizes, summary.bonusBlueprintButton];
        var places = tiles.Where(tile => tile.SceneObject.ActiveSelf).Select(tile => tile.Transform.Position).ToList();
        // Tiles that are switched off have been left out, and two tiles at the same position make
        // the distinct count smaller.
        Assert.Equal(places.Count, places.Distinct().Count());
    }

    [Fact]
    public void ClicksHurryACaseBoughtInTheStoreAndLeadBackThere() => Fresh.Run(() =>
    {
        EnterArmoury(() =>
        {
            // A case is on sale only once weapons of its rarity can be found.
            CompleteMissions(12);
            Give(StatID.CurrencyGems, 100);
        });
        var (coins, parts) = (CoinBalance, Parts);
        StoreMenu.ShowStoreFocused(StoreSection.SuperCases);
        Settle();
        Click(Offers.HeroicCase.OfferId);
        DoubleClick("Buy");
        // Clicks about every 0.15 s until the reveal is no longer on top. It fails if 25 clicks,
        // less than four seconds of them, have not been enough.
        for (var clicks = 0; TopPopup == Constants.Popups.CrateRewardPopup; clicks++)
        {
            Assert.True(clicks < 25, "Clicking did not hurry the opening.");
            InputFeed.Click(PixelOf(Vector3.Zero));
            Frames.RunSeconds(0.15f);
        }

        // One case's worth of prizes also shows that the double click on Buy bought a single case.
        AssertGainedOne(Cases.Heroic, coins, parts);
        Frames.RunSeconds(3f);
        Click("ID_CONTINUE");
        Assert.Equal(Constants.Popups.StorePopup, TopPopup);
    });

    [Fact]
    public void ACaseThatIsSoldOutHasAGreyPriceInTheStoreAndCannotBeBought() => Fresh.Run(() =>
    {
        EnterArmoury(() =>
        {
            CompleteMissions(12);
            Give(StatID.CurrencyGems, 500);
        });
        var gems = GemBalance;
        StoreMenu.ShowStoreFocused(StoreSection.SuperCases);
        Settle();
        // Groups the tiles by whether their sold-out mark is showing. Both groups must have
        // members, because Assert.All passes on an empty one.
        var tiles = SceneObject.FindComponents<RewardCaseShopItem>().ToLookup(tile => tile.soldOut.ActiveSelf);
        Assert.NotEmpty(tiles[true]);
        Assert.NotEmpty(tiles[false]);
        Assert.All(tiles[true], tile => Assert.Equal(1f, Grey(tile)));
        Assert.All(tiles[false], tile => Assert.Equal(0f, Grey(tile)));

        // A click on a sold-out tile must open nothing and cost nothing, so both the top popup and
        // the gems stay as they were.
        Click(tiles[true].First().rewardCaseOffer.OfferId);
        Assert.Equal((Constants.Popups.StorePopup, gems), (TopPopup, GemBalance));

        // Reads the grey value from the renderer on the parent of the price text, where 1 is grey
        // and 0 is coloured.
        static float Grey(RewardCaseShopItem tile) =>
            tile.price.Transform.Parent!.Require<Renderer>().Block.GetFloat(ShaderProperty.GreyScalar);
    });

    // After the first mission no heroic, epic or elite blueprint is found yet, and only the pistol can fill a daily slot. With every
    // mission won and every other weapon's parts collected, nothing is left to sell.
    [Theory]
    [InlineData(false, "ID_STORE_COMING_LATER")]
    [InlineData(true, "ID_STORE_SOLD_OUT")]
    public void WhatTheStoreCannotSellSaysWhetherItIsStillToComeOrSoldOut(bool everythingCollected, string mark) => Fresh.Run(() =>
    {
        EnterArmoury(() =>
        {
            CompleteMissions(everythingCollected ? int.MaxValue : 1);
            if (!everythingCollected)
                return;
            // The pistol is left out so that the first daily slot still has something to sell in
            // both cases.
            foreach (var weapon in LoadoutManager.weaponItems.Where(weapon => weapon != Items.Pistol))
                weapon.AddParts(weapon.GetUpgradePartsAvailable());
        });
        Click("ID_STORE_HEADING");
        var expected = LocalisationManager.GetLocalisedString(mark);

        // Sorted by slot number, because the order in which components are found should not decide
        // which slot counts as first.
        var slots = SceneObject.FindComponents<DailyBlueprintItem>().OrderBy(slot => slot.dailyItemId).ToList();
        // A slot without an item yields null, which is what the last two slots must give.
        var stocked = slots.Select(slot => DailyBlueprintItemsManager.GetDailyBlueprintItem(slot.dailyItemId)?.ItemId);
        Assert.Equal([Items.Pistol.ItemId, null, null], stocked);
        // Skips the first slot, which holds the pistol, and demands the expected words on the
        // rest.
        Assert.All(slots.Skip(1), slot => Assert.Equal((true, expected), (slot.soldOut.ActiveSelf, slot.soldOutText!.Text)));

        var cases = SceneObject.FindComponents<RewardCaseShopItem>().ToList();
        Assert.Equal(3, cases.Count);
        Assert.All(cases, tile => Assert.Equal((true, expected), (tile.soldOut.ActiveSelf, tile.soldOut.Require<Label>().Text)));
    });

    [Fact]
    public void AVideoBonusIsPaidOnceWhenItsRewardArrivesEvenIfTheGameClosesAtOnce()
    {
        var (gems, parts) = (0, 0);
        installation.Run(() =>
        {
            EnterArmoury();
            (gems, parts) = (GemBalance, Parts);
            // The rewards are empty, so any change in the balances comes from the bonus.
            var summary = CrateRewardSummaryPopup.Show(new RewardsCrateRewards())!;
            summary.BonusEarned();
            summary.BonusEarned();
            // The session stops right after the two calls with no frame run in between, so the
            // bonus must be kept at the moment it arrives.
            Engine.Stop();
        });
        installation.Run(() =>
        {
            WholeGame.StartManagers();
            // The bonus may be gems or blueprints, so both gains are added: 2 gems and 0 parts
            // give 2, as 0 gems and 2 parts would. The sum is kept within the limits of a single
            // bonus.
            Assert.InRange(GemBalance - gems + (Parts - parts), 1, 3);
        });
    }

    /// <summary>A case's offer says what the case pays as its slot's page does: its coins, and the gems that every case pays.</summary>
    [Fact]
    public void ACasesOfferListsTheGemsItPaysBesideItsCoins() => Fresh.Run(() =>
    {
        EnterArmoury(() => CompleteMissions(12));
        Offers.HeroicCase.ShowOffer(null, "armoury");
        Settle();
        var popup = SceneObject.FindComponent<RewardCaseOfferPopup>()!;
        var contents = Offers.HeroicCase.rewardCase.rewards;
        // The expected ranges come from the case's own data, so the test keeps working if the
        // amounts are changed.
        Assert.Equal(
            ($"{contents.coins.min} - {contents.coins.max}", $"{contents.eagles.min} - {contents.eagles.max}"),
            (popup.coinsCount.Text, popup.gemsCount.Text));
        Assert.True(popup.gemsCount.SceneObject.ActiveInHierarchy);
    });

    /// <summary>
    /// With no blueprint left to find, a case's bonus video pays gems, which its Rewards page names in Chinese as the Store names
    /// them.
    /// </summary>
    [Fact]
    public void ACasesBonusGemsAreCalledInChineseByTheStoresName() => Fresh.Run(() =>
    {
        EnterArmoury(() =>
        {
            CompleteMissions(int.MaxValue);
            // Gives every item all the parts it can still take. That leaves no blueprint for the
            // bonus, which then has to be gems.
            foreach (var item in LoadoutManager.items)
                item.AddParts(item.GetUpgradePartsAvailable());
        });
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset("zh_CN"));
        var summary = CrateRewardSummaryPopup.Show(new RewardsCrateRewards { coins = 900 })!;
        Frames.RunSeconds(3f);
        summary.BonusEarned();
        Frames.RunSeconds(3f);
        Assert.True(summary.bonusGems.ActiveSelf);
        Assert.Equal("额外获得宝石", summary.gemsTitkeText.Text);
    });

    [Fact]
    public void ASummaryCoveredDuringItsRevealShowsEveryTileAndCanBeLeft() => installation.Run(() =>
    {
        EnterArmoury();
        var summary = CrateRewardSummaryPopup.Show(new RewardsCrateRewards { coins = 1500, rewardItems = [new(LoadoutManager.items[0], 2)] })!;
        CoverForAMoment();
        // Neither tile may stay hidden because the reveal was interrupted, while the gem tile
        // stays off, as these rewards hold no gems.
        Assert.True(summary.coins.ActiveSelf && summary.blueprintPrizes[0].SceneObject.ActiveSelf);
        Assert.False(summary.gems.ActiveSelf);
        Click("ID_CONTINUE");
        Assert.Null(TopPopup);

        // Repeats the check on the summary used for packs, which is a separate class with an
        // energy tile of its own.
        var pack = Zandrofex_CrateRewardSummaryPopup.Show(Enums.NewPayName.None, 0, noDataDB: true, new() { coins = 2000, gems = 120, energys = 5 })!;
        CoverForAMoment();
        Assert.All([pack.coins, pack.gems, pack.energys], tile => Assert.True(tile.ActiveSelf));
    });

    /// <summary>
    /// The popup from which a video is watched (a case's Rewards page for its bonus, a case's slot popup for a faster timer) stays,
    /// dimmed, beneath the video's spinner, the video and its answer, with nothing of the armoury over it, and is there with what
    /// the video gave when the answer is closed.
    /// </summary>
    [Theory]
    [InlineData("Bonus")]
    [InlineData("Faster")]
    public void APopupStaysBeneathTheVideoWatchedFromItAndShowsWhatItGave(string video) => installation.Run(() =>
    {
        EnterArmoury(() => RewardCaseManager.CaseEarned(Cases.Elite));
        DataFiles.Write(FileRemoteSettings.FileName, """{"RewardBonusChance":1}""");
        OutsideServices.RemoteSettings = new FileRemoteSettings();
        UIMenu page;
        // Tells whether the page shows what the video gave. It is kept as a function because it
        // has to be evaluated after the video and not when the page opens.
        Func<bool> gave;
        if (video == "Bonus")
        {
            var rewards = new RewardsCrateRewards { showAdBonus = true, coins = 900, rewardItems = [new(LoadoutManager.items[0], 1)] };
            var summary = CrateRewardSummaryPopup.Show(rewards)!;
            Frames.RunSeconds(3f);
            (page, gave) = (Popup!, () => summary.bonusGems.ActiveSelf || summary.bonusBlueprint.SceneObject.ActiveSelf);
        }
        else
        {
            Click(FirstSlot);
            Click("ID_CASE_START_UNLOCK");
            (page, gave) = (Popup!, () => (RewardCaseManager.GetCaseBySlot(0)!.TimerSpeed, SpeedUpCaption) == (2, "X3"));
        }

        Click(video);
        var covered = 0;
        // Samples the screen every half second for 20 seconds, which makes 40 samples.
        for (var seconds = 0f; seconds < 20f; seconds += 0.5f, Frames.RunSeconds(0.5f))
        {
            // With the page itself on top there is nothing above it to compare, so the sample is
            // not counted.
            if (Popup == page)
                continue;
            var (armoury, under, over) = (Drawn(ArmouryMenu.Showing!), Drawn(page), Drawn(Popup!));
            Assert.NotEmpty(under);
            // Compares whole ranges: the highest part of the armoury must be drawn below the
            // lowest of the page, and the page's highest below the lowest of the popup on top. One
            // stray renderer is enough to fail.
            Assert.True(armoury.Max() < under.Min() && under.Max() < over.Min(), $"{Popup!.SceneObject.Name} at {seconds} s");
            covered++;
        }

        // More than 20 samples means over ten seconds covered. Without this the loop could pass
        // without having compared anything.
        Assert.True(covered > 20, $"Covered for {covered / 2f} s.");
        Click("Centre");
        // Must be the very same popup object and not a new one of the same kind.
        Assert.Same(page, Popup);
        Frames.RunSeconds(1f);
        Assert.True(gave());

        static List<int> Drawn(SceneItem root) => [.. DrawingOrder.Of(DrawingOrder.RenderersOf(root)).Values];
    });

    // A video's reward may come as its answer stands over the page, and the answer may be closed at once.
    [Fact]
    public void ABonusThatArrivesBeneathTheVideosAnswerShowsOnceTheAnswerIsClosedHoweverSoon() => installation.Run(() =>
    {
        EnterArmoury();
        DataFiles.Write(FileRemoteSettings.FileName, """{"RewardBonusChance":1}""");
        OutsideServices.RemoteSettings = new FileRemoteSettings();
        var page = CrateRewardSummaryPopup.Show(new() { showAdBonus = true, coins = 900, rewardItems = [new(LoadoutManager.items[0], 1)] })!;
        Frames.RunSeconds(3f);
        // A plain message box takes the place of the video's answer, so the test decides exactly
        // when it closes.
        var answer = GenericPopup.GetInstance(UIMenuManager.StackOptions.Push)!;
        Settle();
        page.BonusEarned();
        // Only a tenth of a second passes between the bonus and the closing of the answer, so the
        // page has little time to react while it is covered.
        Frames.RunSeconds(0.1f);
        answer.Dismiss();
        Frames.RunSeconds(2f);
        Assert.True(page.bonusGems.ActiveSelf || page.bonusBlueprint.SceneObject.ActiveSelf);
        Click("ID_CONTINUE");
        Assert.Null(TopPopup);
    });

    [Fact]
    public void DailyBlueprintsAreSoldSinglyOrAllAtOnce()
    {
        var belongings = "";
        installation.Run(() =>
        {
            EnterArmoury(() => Give(StatID.CurrencyCoins, 1_000_000));
            Click("ID_STORE_HEADING");
            var (coins, parts, price) = (CoinBalance, Parts, DailyBlueprintItemsManager.GetDailyBlueprintItemPrice(0));
            // Read before the first purchase, so it counts the blueprint bought singly as well.
            var stock = DailyBlueprintItemsManager.GetDailyBlueprintsItemBlueprintsRemaining(0);
            Click("DailyBuy0");
            Assert.Equal((coins - price, parts + 1), (CoinBalance, Parts));

            Click("DailyMore0");
            DoubleClick("BuyAll");
            // The single purchase and the rest together make up the whole stock. With 5 in stock
            // at 100 coins, 100 go first and 400 after, 500 in all, and the second click on BuyAll
            // must add nothing.
            Assert.Equal((coins - stock * price, parts + stock), (CoinBalance, Parts));
            Assert.Equal(Constants.Popups.StorePopup, TopPopup);
            belongings = Belongings;
        });
        installation.Run(() =>
        {
            AssertKept(belongings);
            // The emptied stock must be remembered too, or the same blueprints could be bought
            // again after a restart.
            Assert.Equal(0, DailyBlueprintItemsManager.GetDailyBlueprintsItemBlueprintsRemaining(0));
        });
    }

    /// <summary>A player short of coins for all of a day's blueprints is told what he lacks them for in the words of the cards and buttons.</summary>
    [Theory]
    [InlineData("en", "to purchase {0} {1} Blueprints")]
    [InlineData("zh_CN", "才能购买 {0} 张{1}图纸")]
    public void TheShortfallForAllOfADaysBlueprintsCallsThemBlueprints(string language, string words) => Fresh.Run(() =>
    {
        EnterArmoury();
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset(language));
        Click("ID_STORE_HEADING");
        // Both are read before the buttons are clicked, as they fill the two gaps in the expected
        // words.
        var (stock, weapon) = (DailyBlueprintItemsManager.GetDailyBlueprintsItemBlueprintsRemaining(0), DailyBlueprintItemsManager.GetDailyBlueprintItem(0)!);
        Click("DailyMore0");
        Click("BuyAll");
        var info = SceneObject.FindComponents<NotEnoughCurrencyOptionsPopup>().Single().IAPInfoText.Text;
        // Compares the end of the message without its markup, which leaves the shortfall at its
        // beginning out of the test.
        Assert.EndsWith(string.Format(words, stock, weapon.GetLocalisedName()), System.Text.RegularExpressions.Regex.Replace(info, "<[^>]*>", ""));
    });

    [Fact]
    public void AWeaponOfferIsTakenFromItsStoreTile()
    {
        var belongings = "";
        installation.Run(() =>
        {
            EnterArmoury();
            var (offer, gems) = (Offers.Weapon.Instantiate(), GemBalance);
            offer.Sell(Items.SubMachineGun, 3);
            SpecialOfferManager.AddSpecialOffer(offer);
            SpecialOfferManager.ShowOffer(offer, "");
            Settle();
            // Closes the offer without buying, so that the purchase below has to start from the
            // tile in the store.
            Press(Key.Escape);
            Click("ID_STORE_HEADING");
            Click("Offer");
            DoubleClick("Buy");
            // The price of 3 is paid once although Buy is clicked twice.
            Assert.Equal(gems - 3, GemBalance);
            Assert.False(SpecialOfferManager.HasActiveOffer());
            belongings = Belongings;
        });
        installation.Run(() =>
        {
            AssertKept(belongings);
            Assert.True(Items.SubMachineGun.IsEquipped());
        });
    }

    [Fact]
    public void AGiftWaitsUntilItIsCollectedAndComesOnce()
    {
        installation.Run(() =>
        {
            EnterArmoury(() => CompleteMissions(2));
            Click("ID_ENTRY_GIFT");
            // The gift has been opened but not collected when the session ends, so the next
            // session must offer it again.
            Engine.Stop();
        });
        var belongings = "";
        installation.Run(() =>
        {
            EnterArmoury();
            var coins = CoinBalance;
            Click("ID_ENTRY_GIFT");
            DoubleClick("ID_COLLECT");
            // Exactly 500 coins come in, although the collect button is clicked twice.
            Assert.Equal(coins + 500, CoinBalance);
            Assert.Null(SceneObject.Find("ID_ENTRY_GIFT"));
            belongings = Belongings;
            // Stops straight after collecting, so the next session shows whether both the coins
            // and the gift's end were kept.
            Engine.Stop();
        });
        installation.Run(() =>
        {
            AssertKept(belongings);
            Assert.Null(MilestoneOffers.FindDue());
        });
    }

    [Fact]
    public void EachGiftPackIsReachedFromTheArmouryAndSoldOnce()
    {
        var belongings = "";
        installation.Run(() =>
        {
            EnterArmoury(() =>
            {
                // The progress must reach the second pack's mission, and the gems must cover all
                // three packs, before the armoury is opened.
                CompleteMissions(Enums.GetSecondPayMissionIndex);
                Give(StatID.CurrencyGems, 1000);
            });
            BuyPack(Zandrofex_FirstPayDB.Table, "ID_ENTRY_FIRST_PACK");
            BuyPack(Zandrofex_SecondPayDB.Table, "ID_ENTRY_SECOND_PACK");
            // This pack lies one screen deeper, so its way has two buttons, clicked in the order
            // given.
            BuyPack(Zandrofex_CostumesPayDB.Table, "ID_GIFT_PACKS", "ID_PACK_VIEW");
            belongings = Belongings;
        });
        installation.Run(() =>
        {
            AssertKept(belongings);
            Assert.All(["ID_ENTRY_FIRST_PACK", "ID_ENTRY_SECOND_PACK", "ID_GIFT_PACKS"], entry => Assert.Null(SceneObject.Find(entry)));
        });
    }

    [Fact]
    public void ACardIsBoughtAndThenClaimedOnceEachDay()
    {
        installation.Run(() =>
        {
            EnterArmoury();
            var gems = GemBalance;
            OpenCardsAtTheEnd();
            // The first attempt is cancelled in the payment dialog and must leave the gems
            // unchanged.
            Click("BuyWeek");
            BootedSdk.Click("Cancel");
            Frames.RunSeconds(1.5f);
            Press(Key.Escape);
            Assert.Equal(gems, GemBalance);

            DoubleClick("BuyWeek");
            BootedSdk.Click("Confirm");
            Frames.RunSeconds(3f);
            // The gems that come with the purchase are a different amount from the daily claim,
            // which is made separately below.
            Assert.Equal(gems + Enums.send_weekCardRewardGemNum, GemBalance);
            Click("ID_CONTINUE");
            Click("Centre");
            ClaimWeekCard();
        });
        // Moves the clock to the next day, when the card must be claimable once more. The third
        // run stays on that day and must find nothing to claim.
        installation.Now += TimeSpan.FromDays(1);
        installation.Run(() =>
        {
            EnterArmoury();
            OpenCardsAtTheEnd();
            ClaimWeekCard();
            Press(Key.Escape);
            Assert.Null(TopPopup);
        });
        installation.Run(() =>
        {
            EnterArmoury();
            Assert.False(DailyCard.Week.CanClaim);
        });
    }

    /// <summary>
    /// Brings a fresh session to the armoury and lets it settle. The prepare action runs after the
    /// managers and the user data are ready but before the armoury is shown, so what it earns or
    /// gives is there when the screen is built.
    /// </summary>
    private static void EnterArmoury(Action? prepare = null)
    {
        WholeGame.StartManagers();
        BootScreen.Build(new SceneObject("Splash"));
        Frames.Run(3);
        Zandrofex_UserLocalData.Init();
        prepare?.Invoke();
        UIFlowController.ShowArmoury(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: true, forceSceneLoad: true);
        Frames.RunUntil(() => ArmouryMenu.Showing is not null);
        Frames.RunSeconds(1.5f);
    }

    /// <summary>
    /// Interrupts a reveal 0.2 s in by pushing a message over it, then closes the message and
    /// allows two seconds for the tiles to appear. Call it directly after showing the summary.
    /// </summary>
    private static void CoverForAMoment()
    {
        Frames.RunSeconds(0.2f);
        var message = GenericPopup.GetInstance(UIMenuManager.StackOptions.Push)!;
        Settle();
        message.Dismiss();
        Settle();
        Frames.RunSeconds(2f);
    }

    /// <summary>
    /// The slot number is an index from 0 into the case menu's items, so the armoury must be open.
    /// </summary>
    private static UIButton Slot(int slot) => SceneObject.FindComponents<CaseMenu>().Single().caseItems[slot].GetInChildren<UIButton>()!;

    /// <summary>
    /// Coins may fall anywhere in the case's range, but the parts must match its number exactly, so
    /// a second payout is caught by the parts.
    /// </summary>
    private static void AssertGainedOne(RewardCase opened, int coinsBefore, int partsBefore)
    {
        Assert.InRange(CoinBalance - coinsBefore, opened.rewards.coins.min, opened.rewards.coins.max);
        Assert.Equal(opened.rewards.numRewardItems, Parts - partsBefore);
    }

    /// <summary>
    /// Enters the armoury itself, so call it at the start of a new run and not after EnterArmoury.
    /// </summary>
    private static void AssertKept(string belongings)
    {
        EnterArmoury();
        Assert.Equal(belongings, Belongings);
    }

    /// <summary>
    /// Follows the given buttons to the pack, buys it and returns to the armoury. The price is the
    /// gems column of the table's first row, and it must be taken once despite the double click.
    /// </summary>
    private static void BuyPack(PackTable table, params string[] way)
    {
        var gems = GemBalance;
        foreach (var button in way)
            Click(button);
        DoubleClick("Buy");
        Assert.Equal(Constants.Popups.CrateRewardSummaryInNewPayPopup, TopPopup);
        Assert.Equal(gems - table[PackTable.FirstRow].gems, GemBalance);
        Click("ID_CONTINUE");
        Assert.Null(TopPopup);
    }

    private static void OpenCardsAtTheEnd()
    {
        Click("ID_ENTRY_CARDS");
        // Drags upwards by 400 pixels in the layout's units, from 200 below the middle to 200
        // above it, to bring the end of the cards into view.
        Drag(Px.Units(0, -200), Px.Units(0, 200));
    }

    /// <summary>
    /// Needs the card popup open and leaves it open. The missing claim button at the end shows that
    /// the day's gems cannot be taken again from there.
    /// </summary>
    private static void ClaimWeekCard()
    {
        var gems = GemBalance;
        DoubleClick("ClaimWeek");
        Assert.Equal(gems + Enums.weekCardRewardGemNum, GemBalance);
        Click("ID_CONTINUE");
        Assert.Equal(Constants.Popups.CardPayPopup, TopPopup);
        Assert.Null(SceneObject.Find("ClaimWeek"));
    }
}
