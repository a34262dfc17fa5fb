using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Tests.Support.ScreenUser;

namespace Zandrofex.Tests.Content;

public sealed class RewardScreenTests : IDisposable
{
    private readonly Installation installation = new();

    private static int CoinsHeld => GetTotal(StatID.CurrencyCoins);

    private static int GemsHeld => GetTotal(StatID.CurrencyGems);

    private static int PartsHeld => LoadoutManager.items.Sum(item => item.ItemPartsCounter.IntValue);

    private static string Belongings => $"{CoinsHeld} coins, {GemsHeld} gems, {PartsHeld} parts";

    private static string? TopPopup => UIPopupMananger.GetInstance()!.GetCurrentMenu()?.SceneObject.Name;

    private static UIButton FirstSlot => SceneObject.FindComponents<CaseMenu>().Single().caseItems[0].GetInChildren<UIButton>()!;

    public void Dispose() => installation.Dispose();

    [Fact]
    public void ACaseUnlocksWhileTheGameIsClosedAndPaysOutOnce()
    {
        var belongings = "";
        installation.Run(() =>
        {
            EnterArmoury(() => RewardCaseManager.CaseEarned(Cases.Standard));
            Click(FirstSlot);
            DoubleClick("ID_CASE_START_UNLOCK");
            Assert.Equal(1, RewardCaseManager.GetCaseBySlot(0)!.TimerSpeed);
        });
        installation.Now += TimeSpan.FromHours(1);
        installation.Run(() =>
        {
            EnterArmoury();
            var (coins, parts) = (CoinsHeld, PartsHeld);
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

    [Theory]
    [InlineData(0.1f)]
    [InlineData(3.9f)]
    public void QuittingDuringARevealLosesNothing(float secondsIn)
    {
        var (coins, parts, gems) = (0, 0, 0);
        installation.Run(() =>
        {
            EnterArmoury(() => RewardCaseManager.CaseEarned(Cases.Standard));
            (coins, parts, gems) = (CoinsHeld, PartsHeld, GemsHeld);
            var price = RewardCaseManager.GetCaseBySlot(0)!.GetUnlockNowPrice();
            Click(FirstSlot);
            DoubleClick("ID_CASE_OPEN_NOW");
            Assert.Equal(gems - price, GemsHeld);
            Frames.RunSeconds(secondsIn);
            Assert.Equal(Constants.Popups.CrateRewardPopup, TopPopup);
            Engine.Stop();
        });
        installation.Run(() =>
        {
            WholeGame.StartManagers();
            Assert.Null(RewardCaseManager.GetCaseBySlot(0));
            AssertGainedOne(Cases.Standard, coins, parts);
        });
    }

    [Fact]
    public void ClicksHurryACaseBoughtInTheStoreAndLeadBackThere() => Fresh.Run(() =>
    {
        EnterArmoury(() => Grant(StatID.CurrencyGems, 100));
        var (coins, parts) = (CoinsHeld, PartsHeld);
        StoreMenu.ShowStoreFocused(StoreSection.SuperCases);
        Settle();
        Click(Offers.HeroicCase.OfferId);
        DoubleClick("Buy");
        for (var clicks = 0; TopPopup == Constants.Popups.CrateRewardPopup; clicks++)
        {
            Assert.True(clicks < 25, "Clicking did not hurry the opening.");
            InputFeed.Click(PixelOf(Vector3.Zero));
            Frames.RunSeconds(0.15f);
        }

        AssertGainedOne(Cases.Heroic, coins, parts);
        Frames.RunSeconds(3f);
        Click("ID_CONTINUE");
        Assert.Equal(Constants.Popups.StorePopup, TopPopup);
    });

    [Fact]
    public void DailyBlueprintsAreSoldSinglyOrAllAtOnce()
    {
        var belongings = "";
        installation.Run(() =>
        {
            EnterArmoury(() => Grant(StatID.CurrencyCoins, 1_000_000));
            Click("ID_STORE_HEADING");
            var (coins, parts, price) = (CoinsHeld, PartsHeld, DailyBlueprintItemsManager.GetDailyBlueprintItemPrice(0));
            var stock = DailyBlueprintItemsManager.GetDailyBlueprintsItemBlueprintsRemaining(0);
            Click("DailyBuy0");
            Assert.Equal((coins - price, parts + 1), (CoinsHeld, PartsHeld));

            Click("DailyMore0");
            DoubleClick("BuyAll");
            Assert.Equal((coins - stock * price, parts + stock), (CoinsHeld, PartsHeld));
            Assert.Equal(Constants.Popups.StorePopup, TopPopup);
            belongings = Belongings;
        });
        installation.Run(() =>
        {
            AssertKept(belongings);
            Assert.Equal(0, DailyBlueprintItemsManager.GetDailyBlueprintsItemBlueprintsRemaining(0));
        });
    }

    [Fact]
    public void AWeaponOfferIsTakenFromItsStoreTile()
    {
        var belongings = "";
        installation.Run(() =>
        {
            EnterArmoury();
            var (offer, gems) = (Offers.Weapon.Instantiate(), GemsHeld);
            offer.Sell(Items.SubMachineGun, 3);
            SpecialOfferManager.AddSpecialOffer(offer);
            SpecialOfferManager.ShowOffer(offer, "");
            Settle();
            Press(Key.Escape);
            Click("ID_STORE_HEADING");
            Click("Offer");
            DoubleClick("Buy");
            Assert.Equal(gems - 3, GemsHeld);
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
            Engine.Stop();
        });
        var belongings = "";
        installation.Run(() =>
        {
            EnterArmoury();
            var coins = CoinsHeld;
            Click("ID_ENTRY_GIFT");
            DoubleClick("ID_COLLECT");
            Assert.Equal(coins + 500, CoinsHeld);
            Assert.Null(SceneObject.Find("ID_ENTRY_GIFT"));
            belongings = Belongings;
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
                CompleteMissions(Enums.GetSecondPayMissionIndex);
                Grant(StatID.CurrencyGems, 1000);
            });
            BuyPack(Zandrofex_FirstPayDB.Table, "ID_ENTRY_FIRST_PACK");
            BuyPack(Zandrofex_SecondPayDB.Table, "ID_ENTRY_SECOND_PACK");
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
            var gems = GemsHeld;
            OpenCardsAtTheEnd();
            Click("BuyWeek");
            BootedSdk.Click("Cancel");
            CloseNotice();
            Assert.Equal(gems, GemsHeld);

            DoubleClick("BuyWeek");
            BootedSdk.Click("Confirm");
            Frames.RunSeconds(3f);
            CloseNotice();
            Assert.Equal(gems + Enums.send_weekCardRewardGemNum, GemsHeld);
            Click("ID_CONTINUE");
            ClaimWeekCard();
        });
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

    private static void EnterArmoury(Action? prepare = null)
    {
        WholeGame.Launch();
        Frames.RunUntil(() => UIMenuManager.GetInstance()?.GetCurrentMenu()?.SceneObject.Name == Constants.Menus.MainMenu, 30f);
        Frames.RunSeconds(1f);
        prepare?.Invoke();
        UIFlowController.ShowArmoury(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: true, forceSceneLoad: true);
        Frames.RunUntil(() => ArmouryMenu.Showing is not null);
        Frames.RunSeconds(1.5f);
    }

    private static void Grant(StatID currency, int amount) => SourceCurrency(currency, amount, VirutalCurrencySourceType.Debug);

    private static void CompleteMissions(int count)
    {
        var levels = ResourceFolders.LoadAll<LevelDefinition>(Constants.ResourceFolders.LevelDefinitions).OrderBy(level => level.sceneIndex);
        foreach (var level in levels.TakeWhile(_ => LevelController.GetMissionsCompletedCount() < count))
            level.MarkAsComplete();
    }

    private static void AssertGainedOne(RewardCase opened, int coinsBefore, int partsBefore)
    {
        Assert.InRange(CoinsHeld - coinsBefore, opened.rewards.coins.min, opened.rewards.coins.max);
        Assert.Equal(opened.rewards.numRewardItems, PartsHeld - partsBefore);
    }

    private static void AssertKept(string belongings)
    {
        EnterArmoury();
        Assert.Equal(belongings, Belongings);
    }

    private static void BuyPack(PackTable table, params string[] way)
    {
        var gems = GemsHeld;
        foreach (var button in way)
            Click(button);
        DoubleClick("Buy");
        Assert.Equal(Constants.Popups.CrateRewardSummaryInNewPayPopup, TopPopup);
        Assert.Equal(gems - table[PackTable.FirstRow].gems, GemsHeld);
        Click("ID_CONTINUE");
        Assert.Null(TopPopup);
    }

    private static void OpenCardsAtTheEnd()
    {
        Click("ID_ENTRY_CARDS");
        Drag(Px.Units(0, -200), Px.Units(0, 200));
    }

    private static void ClaimWeekCard()
    {
        var gems = GemsHeld;
        DoubleClick("ClaimWeek");
        Assert.Equal(gems + Enums.weekCardRewardGemNum, GemsHeld);
        Click("ID_CONTINUE");
        Assert.Equal(Constants.Popups.CardPayPopup, TopPopup);
        Assert.Null(SceneObject.Find("ClaimWeek"));
    }

    private static void CloseNotice()
    {
        Frames.RunSeconds(1.5f);
        if (TopPopup == Constants.Popups.GenericPopup)
            Press(Key.Escape);
    }
}
