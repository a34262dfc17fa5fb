/*
 * Plays through special offers, survival prizes, popups and the daily blueprint store as a player
 * would meet them. Fresh.Run serves tests that need one session; an Installation is run several
 * times to act out restarts, with its saved data carried from run to run. Each session begins with
 * Start, then triggers an event, lets frames or hours pass and compares balances. Objects do not
 * outlive a run, so what a later run needs is kept in a local outside it, such as an offer id or a
 * sum.
 */
using static Zandrofex.Game.Economy.ItemRarity;
using static Zandrofex.Game.Rewards.DailyBlueprintItemsManager;
using static Zandrofex.Tests.Support.Shopper;

namespace Zandrofex.Tests.Game;

public class OfferTests
{
    [Fact]
    public void AnOfferOutlastsARestartIsShownOnceMoreWhenItRunsOutAndSellsOnce()
    {
        using var installation = new Installation();
        var id = "";
        installation.Run(() =>
        {
            Start();
            DynamicOfferManager.ArmouryScreen();
            Assert.False(SpecialOfferManager.HasActiveOffer());
            DynamicOfferManager.OnLevelEnd(forceOffer: true);
            // Just the id is kept, because the offer object belongs to this run and the next one
            // has to look it up again.
            id = Assert.Single(SpecialOfferManager.GetCurrentOffers()).OfferId;
        });
        installation.Now += TimeSpan.FromHours(20);
        installation.Run(() =>
        {
            Start();
            var offer = (WeaponOffer)SpecialOfferManager.GetOfferById(id)!;
            // The 20 hours passed while the game was not running, so the expiry has to be stored
            // as a point in time. The tolerance of 0.01 hours is 36 seconds.
            Assert.Equal(offer.offerDurationHours - 20, offer.GetOfferTimeLeft().TotalHours, 0.01);

            Wait(TimeSpan.FromDays(2));
            // Two triggers follow each other here, and Assert.Single then requires that they
            // brought up one popup between them.
            DynamicOfferManager.StoreExit();
            DynamicOfferManager.ArmouryScreen();
            var popup = Assert.Single(SceneObject.FindComponents<WeaponOfferPopup>(includeInactive: true));

            var product = offer.inAppPurchase;
            var balance = VirtualCurrencyManager.GetTotal(product.virtualCurrencyId);
            // The player can afford the offer twice, so a balance that falls by one price shows
            // that the second call was refused and did not merely lack funds.
            Give(product.virtualCurrencyId, 2 * product.virtualCurrencyPrice);
            popup.TryPurchase();
            popup.TryPurchase();
            Assert.Equal(balance + product.virtualCurrencyPrice, VirtualCurrencyManager.GetTotal(product.virtualCurrencyId));
            Assert.True(offer.Weapon.IsEquipped() && offer.Weapon.ItemLevel == 1 && product.virtualCurrencyPrice < offer.Weapon.price);
            Assert.False(SpecialOfferManager.HasActiveOffer());
        });
    }

    /// <summary>
    /// A walk over run-out offers waits for a popup to be dismissed. These are two ways in which
    /// the player never dismisses it, and in both the offer must still end or it would stay in the
    /// expiring state.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARunOutOfferEndsWhenItsPopupIsReplacedOrCannotOpen(bool replaced) => Fresh.Run(() =>
    {
        Start();
        DynamicOfferManager.OnLevelEnd(forceOffer: true);
        ClosePopups();
        Wait(TimeSpan.FromDays(3));
        if (!replaced)
        {
            var popups = UIPopupMananger.GetInstance()!;
            // Without its prefab the offer popup cannot be created. Null entries pass the filter,
            // since a null name differs from the constant.
            popups.menusPrefabs = [.. popups.menusPrefabs.Where(popup => popup?.Name != Constants.Popups.WeaponOfferPopup)];
        }

        DynamicOfferManager.StoreExit();
        // Pop puts the new popup in place of the one on screen, so the offer's popup goes without
        // a click by the player.
        if (replaced)
            GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop);
        ScreenUser.Settle();
        Assert.False(SpecialOfferManager.HasExpiringOffers());
    });

    /// <summary>
    /// After 2 hours the 1-hour offers have run out and the 3-hour one has not. The walk shows
    /// "last" before "first". Two more hours pass while "first" is open, so "middle" runs out
    /// during the walk, yet the walk ends without it and it stays among the current offers,
    /// expired, for a later walk.
    /// </summary>
    [Fact]
    public void RunOutOffersAreShownInOneWalkFromTheLatestAndOneThatRunsOutBehindItWaits() => Fresh.Run(() =>
    {
        Start();
        var shown = new List<string>();
        var (first, middle, last) = (HeldOffer.Live("first", 1, shown), HeldOffer.Live("middle", 3, shown), HeldOffer.Live("last", 1, shown));
        Wait(TimeSpan.FromHours(2));
        var walk = SceneObject.FindComponent<DynamicOfferManager>()!.StartRoutine(SpecialOfferManager.ShowExpiringOffers(""));

        last.Close();
        Assert.Equal(["last", "first"], shown);
        Wait(TimeSpan.FromHours(2));
        first.Close();

        Assert.False(walk.IsRunning);
        Assert.Equal(["last", "first"], shown);
        Assert.Equal([middle], SpecialOfferManager.GetCurrentOffers());
        Assert.True(SpecialOfferManager.HasOfferExpired(middle));
    });

    /// <summary>
    /// No save is asked for after the collection, so the 100 coins found in the next run must have
    /// reached the disk through the collecting itself.
    /// </summary>
    [Fact]
    public void ACollectedConsolationOutlivesAKillAfterItsPlaceWasSavedAsUsed()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Start();
            GameModeController.TestLeaderboardConsolation();
            SurvivalLevels.ShowPrize();
            Frames.Run();
            // Any save between the award and the collection writes down that the place is used.
            LoadSaveManager.Save();
            SceneObject.FindComponent<LeaderboardConsolationPopup>()!.OnCollect();
            Frames.Run(2);
        });
        installation.Run(() =>
        {
            Start();
            // The place stays used, so the coins are the only pay it will ever give.
            Assert.Equal((21, 100), (StatCounter.GetStatCounter("LAST_AWARDED_SURVIVAL_VERSION").IntValue, CoinBalance));
        });
    }

    /// <summary>
    /// Run one awards the prize and saves without collecting, run two collects it, and run three
    /// proves that nothing is left to pay. A prize marked as used but unpaid would be lost in run
    /// two, and one not cleared after payment would show up in run three.
    /// </summary>
    [Theory]
    [InlineData("completion")]
    [InlineData("place")]
    [InlineData("consolation")]
    public void ASurvivalPrizeGivenAndNotCollectedBeforeAKillIsOfferedAgainAndPaysOnce(string prize)
    {
        using var installation = new Installation();
        var paid = 0;
        installation.Run(() =>
        {
            Start();
            GiveSurvivalPrize(prize);
            Frames.Run();
            // Any save between the award and the collection writes down that the prize is used.
            LoadSaveManager.Save();
        });
        installation.Run(() =>
        {
            Start();
            // Taken before the prize is shown, so the later comparison sees the payment wherever
            // in the sequence it happens.
            var before = Wealth;
            if (SurvivalLevels.HasPendingPrize())
                SurvivalLevels.ShowPrize();
            Frames.Run();
            var popup = Popup?.GetInChildren<LeaderboardPrizePopup>();
            Assert.Equal(prize == "consolation", popup is null);
            if (popup is null)
                SceneObject.FindComponent<LeaderboardConsolationPopup>()!.OnCollect();
            else
                popup.OnCollect();
            Frames.RunSeconds(10f);
            // Closing one popup can bring up another, so this goes on until none is left, with a
            // second each for the transition.
            while (Popup is { } left)
            {
                UIPopupMananger.Dismiss(left, UIMenuManager.TransitionType.Forward);
                Frames.RunSeconds(1f);
            }

            paid = Wealth;
            Assert.True(paid > before);
            LoadSaveManager.Save();
        });
        installation.Run(() =>
        {
            Start();
            Frames.Run(3);
            Assert.Equal((false, null, paid), (SurvivalLevels.HasPendingPrize(), Popup, Wealth));
        });
    }

    /// <summary>
    /// A popup lives on for a while after its first click, so each handler has to ignore a repeat.
    /// The expected sum holds each prize once.
    /// </summary>
    [Fact]
    public void APopupOnItsWayOutIgnoresItsButtons() => Fresh.Run(() =>
    {
        Start();
        SpecialOfferManager.ShowOffer(SpecialOfferManager.GetOfferById("free_offer_coins")!, "");
        var gift = SceneObject.FindComponent<FreeOfferPopup>()!;
        var consolation = BlankScreen.Template<LeaderboardConsolationPopup>().Instantiate();
        gift.OnCollect();
        gift.OnCollect();
        consolation.OnCollect();
        consolation.OnCollect();
        Assert.Equal(500 + consolation.consolationPrize, CoinBalance);

        // With gems in hand, an unchanged balance cannot be put down to an empty purse.
        Give(StatID.CurrencyGems, 1000);
        var gems = GemBalance;
        var pack = BlankScreen.Template<Zandrofex_FirstPayPopup>().Instantiate();
        pack.specialOffer = Offers.FirstGift;
        Frames.Run();
        pack.Dismiss();
        pack.FirstPayClicked();
        Assert.Equal(gems, GemBalance);
    });

    /// <summary>
    /// The value is regular price over offered price, so 10 / 7 = 1.43 shows as "1.4" with 30
    /// percent off. An offered price of 0 must not be divided by: it reads "1.0" and 100 percent
    /// and does not count as a discount.
    /// </summary>
    [Theory]
    [InlineData(10, 5, "2", "50", true)]
    [InlineData(10, 7, "1.4", "30", true)]
    [InlineData(10, 10, "1.0", "0", false)]
    [InlineData(10, 0, "1.0", "100", false)]
    public void AWeaponOfferTellsItsValueAgainstTheRegularPrice(int regular, int offered, string value, string percentOff, bool discount) =>
        Fresh.Run(() =>
        {
            Start();
            // A price divisible by 10 makes the integer division below exact: 500 / 10 * 7 = 350,
            // which is 30 percent off without rounding.
            var gun = LoadoutManager.weaponItems.First(weapon => weapon.canBePurchased && weapon.ItemId != "M4" && weapon.price % 10 == 0);
            var offer = (WeaponOffer)SpecialOfferManager.GetOfferById("offer_standard_24hour_" + gun.ItemId)!;
            offer.Sell(gun, gun.price / regular * offered);

            Assert.Equal(discount, offer.IsDiscountOffer);
            Assert.Equal(LocalisationManager.GetLocalisedString("ID_SPECIAL_OFFER_VALUE", value), offer.GetValueText());
            Assert.Equal(LocalisationManager.GetLocalisedString("ID_SPECIAL_OFFER_PERCENT_OFF", percentOff), offer.GetDiscountPercentText());
        });

    /// <summary>
    /// All weapons in stock are owned, and there are enough of each rarity for any row, so the day
    /// alone decides the result. The second UpdateDailyStore returns false because the day has not
    /// changed since the first.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { Standard, Heroic, Epic })]
    [InlineData(2, new[] { Standard, Standard, Heroic })]
    [InlineData(4, new[] { Standard, Standard, Elite })]
    public void TheDayDecidesTheRaritiesOfItsBlueprints(int daysOn, ItemRarity[] rarities)
    {
        var expected = string.Join(' ', rarities);
        Fresh.Run(() =>
        {
            Start();
            StockOnly(Elite, Epic, Heroic, Heroic, Standard, Standard, Standard).ForEach(weapon => weapon.Own());
            Wait(TimeSpan.FromDays(daysOn));
            Assert.True(UpdateDailyStore());
            Assert.False(UpdateDailyStore());
            Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 3).Select(slot => GetDailyBlueprintItem(slot)!.tier)));
        });
    }

    /// <summary>
    /// Twelve purchases are made from slot 0 while the Heroic weapon is there. Owning the Standard
    /// one then puts that weapon in slot 0, and its full 50 show that the purchases were counted by
    /// weapon and not by slot. Save and OnLoad in between make sure that the count is also stored
    /// that way.
    /// </summary>
    [Fact]
    public void DailyPurchasesStayWithTheirWeaponAndBuyingAllCostsWhatItDelivers() => Fresh.Run(() =>
    {
        Start();
        var weapons = StockOnly(Heroic, Standard);
        weapons[0].AddParts(51);
        RefreshDailyStore();
        for (var bought = 0; bought < 12; bought++)
        {
            Purchase(0);
            weapons[0].AddParts(1);
        }

        weapons[1].Own();
        UpdateDailyStore();
        LoadSaveManager.Save();
        OnLoad();

        Assert.Equal((weapons[1], 50), (GetDailyBlueprintItem(0), GetDailyBlueprintsItemBlueprintsRemaining(0)));
        // Price and delivery must rest on the same remaining number: 3 blueprints at 1000 each,
        // and 3 handed over.
        Assert.Equal(3 * 1000, GetDailyBlueprintItemTotalPrice(1));
        Assert.Equal(3, PurchaseAll(1));
    });

    /// <summary>
    /// One sum over the three things a prize can pay in, so the same comparison serves all kinds of
    /// prize.
    /// </summary>
    private static int Wealth => CoinBalance + GemBalance + Parts;

    private static void GiveSurvivalPrize(string prize)
    {
        switch (prize)
        {
            case "completion":
                // Read once, so that the earned mark and the debt carry the same moment.
                var now = QVUnbiasedTime.UtcNow();
                GameModeController.SetSurvivalCompletionPrizeEarned(now);
                SurvivalLevels.OweCompletionPrize(now);
                SurvivalLevels.ShowPrize();
                break;
            case "place":
                GameModeController.TestLeaderboardAward();
                SurvivalLevels.ShowPrize();
                break;
            default:
                GameModeController.TestLeaderboardConsolation();
                SurvivalLevels.ShowPrize();
                break;
        }
    }

    /// <summary>An offer whose last showing stays open until the test closes it.</summary>
    private sealed class HeldOffer : SpecialOffer
    {
        private List<string> shown = [];
        private Action? close;

        public static HeldOffer Live(string id, int hours, List<string> shown)
        {
            // The shown list is set in the initializer, before the offer is added and shown. The
            // id reaches OfferId through the name of the scene object.
            var offer = new SceneObject(id).Add(new HeldOffer { offerDurationHours = hours, canRepeat = true, shown = shown });
            SpecialOfferManager.AddSpecialOffer(offer);
            SpecialOfferManager.ShowOffer(offer, "");
            return offer;
        }

        public override void ShowOffer(Action? dismissed, string placement, bool noBuyButton = false)
        {
            // The base gets null in place of the callback, so closing its popup cannot move the
            // walk on; that waits for Close. A showing without a callback, like the one in Live,
            // is not recorded.
            base.ShowOffer(null, placement, noBuyButton);
            if (dismissed is null)
                return;
            close = dismissed;
            shown.Add(OfferId);
        }

        public void Close()
        {
            close!();
            // Gives the walk its frames to notice the dismissal and show the next offer or end.
            Frames.Run(2);
        }
    }
}
