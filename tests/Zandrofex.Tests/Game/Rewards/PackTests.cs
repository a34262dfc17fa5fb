/*
 * Checks paid packs: the week card, stored payment entries, doubled gems, blueprint grants, the
 * summary layout and the first gift. Shopper's Start opens a new game and StockOnly narrows the
 * weapons to known rarities, so that exact totals can be asserted. Popups are instantiated from
 * BlankScreen templates, given their offer and run for a frame before a button method is called. A
 * new game holds 10 gems, which is the 10 in the gem sums.
 */
using static Zandrofex.Tests.Support.Shopper;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Tests.Game;

public class PackTests
{
    /// <summary>
    /// The visits fall on days 0, 1, 1, 6, 4, 5, 6, 7, 8 and 9, with two claims tried on each.
    /// Paying just on dates later than the last claim would give six rewards (0, 1, 6, 7, 8, 9),
    /// and paying on each change of date would give nine, so seven proves both the handling of a
    /// clock set back and the limit.
    /// </summary>
    [Fact]
    public void TheWeekCardGivesSevenClaimsHoweverTheDateMoves() => Fresh.Run(() =>
    {
        Start();
        Zandrofex_NewPayManager.onSuccessPurchaseForWeekCardPay();
        var panel = BlankScreen.Template<Zandrofex_WeekCardPop>().Instantiate();
        foreach (var days in new[] { 1, 0, 5, -2, 1, 1, 1, 1, 1, 1 })
        {
            panel.GetDailyReward();
            panel.GetDailyReward();
            Wait(TimeSpan.FromDays(days));
            Zandrofex_CalculateTime.CDFreeButton();
        }

        Assert.Equal(10 + Enums.send_weekCardRewardGemNum + 7 * Enums.weekCardRewardGemNum, GemBalance);
        Assert.False(Zandrofex_WeekCardPayDB.getWeekCardPayState());
    });

    /// <summary>
    /// The text parses neither as a number nor as a date, so each reader has to fall back on what a
    /// new player would get. Init comes after the writes because it reads the stored entry.
    /// </summary>
    [Fact]
    public void DamagedEntriesCountAsMissing() => Fresh.Run(() =>
    {
        foreach (var name in new[] { "totalPay", "nowTime", "lastgemsvideotime", "isFirstPay", Zandrofex_DoubleGemPayDB.DoubleGemReWardDataName })
            Zandrofex_UserLocalData.setOtherLocalStorage(name, "31/02/x");
        Zandrofex_DoubleGemPayDB.Init();

        Assert.Equal((0, false, true), (Zandrofex_UserLocalData.TotalPay, Zandrofex_UserLocalData.IsFirstPay, Zandrofex_UserLocalData.IsCanCatchFreeGem));
        Assert.Equal(Clock.LocalNow.Date, Zandrofex_UserLocalData.NowTime.Date);
        Assert.Equal(0, Zandrofex_DoubleGemPayDB.GetSimpleStateDoubleGemReward(1514));
    });

    [Fact]
    public void ANewGameBringsBackTheDoubleGemsAtOnce() => Fresh.Run(() =>
    {
        Start();
        var gems = Product(Products.Gems(0));
        Zandrofex_DoubleGemPayDB.MarkDoubled(gems);
        Assert.False(Zandrofex_DoubleGemPayDB.WillDouble(gems));
        // No restart follows, so the new game has to reset the state held in memory as well as the
        // saved one.
        LoadSaveManager.NewGame();
        Assert.True(Zandrofex_DoubleGemPayDB.WillDouble(gems));
    });

    [Theory]
    [InlineData(1, 10)]
    [InlineData(4, 10)]
    [InlineData(4, 150)]
    public void RandomBlueprintsAreAllHandedOutWhateverTheirTier(int tier, int count) => Fresh.Run(() =>
    {
        Start();
        var weapons = StockOnly(ItemRarity.Standard, ItemRarity.Heroic, ItemRarity.Elite);
        new PackGrant(NewPayName.None, 0).CreateBluePrint(count, -1, tier);
        Assert.Equal(count, Parts);
        // The Elite weapon can take 13 here. Of 150 blueprints the other 137 must go to the lower
        // tiers, and with tier 1 the Elite weapon gets none.
        Assert.Equal(tier == 4 ? Math.Min(count, 13) : 0, weapons[2].TotalItemParts);
    });

    [Fact]
    public void RandomBlueprintsThatTheirTierCannotHoldGoToTheTierBelow() => Fresh.Run(() =>
    {
        Start();
        var weapons = StockOnly(ItemRarity.Epic, ItemRarity.Elite);
        var (epic, elite) = (weapons[0], weapons[1]);
        // Leaves room for exactly 3, so a grant of 10 has to split into 3 for this weapon and 7
        // for the Epic one.
        elite.AddParts(elite.GetUpgradePartsAvailable() - 3);
        var before = (epic.TotalItemParts, elite.TotalItemParts);

        new PackGrant(NewPayName.None, 0).CreateBluePrint(10, -1, (int)WeaponTier.Elite);
        Assert.Equal((7, 3), (epic.TotalItemParts - before.Item1, elite.TotalItemParts - before.Item2));
    });

    // A row may span 6 here, three tiles at their own size; a longer one brings its tiles closer and smaller. One tile more than
    // the grid holds shares the last place.
    [Theory]
    [InlineData(2, "-1,3 1,3 1,3", 1f)]
    [InlineData(4, "0,4 2,4 -2,2 0,2 0,2", 1f)]
    [InlineData(5, "-1,4 1,4 3,4 -2,2 0,2 0,2", 1f)]
    [InlineData(6, "-1,4 1,4 3,4 -3,2 -1,2 1,2 1,2", 1f)]
    [InlineData(7, "-1.25,4 0.25,4 1.75,4 3.25,4 -2.5,2 -1,2 0.5,2 0.5,2", 0.75f)]
    public void SummaryTilesFillOneRowOfThreeOrTwoRowsThatShrinkToFitThePage(int tiles, string places, float scale)
    {
        // Up to three tiles form one row halfway between the two anchors, here at (0, 3). More are
        // split in two, the top row taking the odd one, and each row is centred on its own anchor.
        // With 7 tiles the top row holds 4, which at spacing 2 need 8; 6 / 8 gives scale 0.75 and
        // a step of 1.5.
        var grid = new PrizeGrid(tiles, topRow: new Vector3(1, 4, 0), bottomRow: new Vector3(-1, 2, 0), spacing: 2, widestRow: 6);
        var handedOut = Enumerable.Range(0, tiles + 1).Select(_ => grid.Next()).Select(place => $"{place.X},{place.Y}");
        Assert.Equal((places, scale), (string.Join(' ', handedOut), grid.Scale));
    }

    [Fact]
    public void TheFirstGiftSellsOnceAndOwnsAWeaponThatWasOnlyBuildable() => Fresh.Run(() =>
    {
        Start();
        var row = Zandrofex_FirstPayDB.Table[PackTable.FirstRow];
        var weapon = PackReward.FindWeapon(row.Rewards.First(reward => reward.Kind == StoreID.Gun).BindId)!;
        weapon.AddParts(1);
        // Enough for two purchases, so a balance of 10 plus one price shows that the second click
        // did not sell again.
        Give(StatID.CurrencyGems, 2 * row.gems);

        var popup = BlankScreen.Template<Zandrofex_FirstPayPopup>().Instantiate();
        popup.specialOffer = Offers.FirstGift;
        Frames.Run();
        popup.FirstPayClicked();
        popup.FirstPayClicked();
        Assert.Equal((10 + row.gems, 1, 1), (GemBalance, weapon.ItemLevel, weapon.TotalItemParts));

        // A popup that was open when the pack was bought elsewhere does not sell it again.
        var stale = BlankScreen.Template<Zandrofex_FirstPayPopup>().Instantiate();
        stale.specialOffer = Offers.FirstGift;
        Frames.Run();
        stale.FirstPayClicked();
        Assert.Equal(10 + row.gems, GemBalance);

        // The weapon is owned by now, so the same row gives one blueprint for it instead of the
        // weapon.
        var again = new PackGrant(NewPayName.FirstPay, PackTable.FirstRow).GetUserGift();
        Assert.Equal([new BluePrintInNewPay(weapon, 1)], again.BluePrintsInNewPay);
    });

    [Fact]
    public void APackIsGrantedEvenWhenItsSummaryCannotOpen() => Fresh.Run(() =>
    {
        Start();
        var popups = UIPopupMananger.GetInstance()!;
        // Without the prefab Show can return no popup, and the rewards must be credited all the
        // same, since the player has paid by then.
        popups.menusPrefabs = [.. popups.menusPrefabs.Where(popup => popup?.Name != Constants.Popups.CrateRewardSummaryInNewPayPopup)];
        var (coins, gems) = (CoinBalance, GemBalance);
        Assert.Null(Zandrofex_CrateRewardSummaryPopup.Show(NewPayName.None, 0, noDataDB: true, new() { coins = 2000, gems = 120 }));
        Assert.Equal((coins + 2000, gems + 120), (CoinBalance, GemBalance));
    });
}
