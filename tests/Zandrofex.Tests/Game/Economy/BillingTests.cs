/*
 * Places orders as a shopper would, answers the payment prompt, closes popups and compares the
 * balances, which start at 10 gems. Delivery takes time after the confirmation, so tests either
 * run frames until it is done or interrupt it on purpose. Those that need a restart run two
 * sessions on one Installation, where the second loads what the first one stored.
 */
using static Zandrofex.Tests.Support.Shopper;
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Tests.Game;

public class BillingTests
{
    [Fact]
    public void AFailedPurchaseNeverAnswersALaterOne() => Fresh.Run(() =>
    {
        Start();
        var answers = 0;
        // This callback and the next one belong to purchases that come to nothing. The energy
        // purchase at the end succeeds and takes the gems from 10 to 2, but it must wake neither
        // of them.
        Pack(Products.Gems(0)).InitiatePurchase((_, _) => answers++);
        Answer("Cancel");
        Assert.Equal(GetLocalisedString("ID_PURCHASE_ERROR_USER_CANCELLED"), Popup!.Require<GenericPopup>().info.Text);
        ClosePopups();

        Pack(Products.Coins(3)).InitiatePurchase((_, _) => answers++);
        ClosePopups();

        Product(Products.Energy(1)).InitiatePurcahse();
        Assert.Equal((0, 2, 20, 0), (answers, GemBalance, EnergyBalance, CoinBalance));
    });

    [Fact]
    public void ARefusedRequestClosesTheProcessingPopup() => Fresh.Run(() =>
    {
        // Without the boot screen nobody has registered for grants, so the pay call refuses.
        WholeGame.StartManagers();
        Product(Products.Gems(0)).InitiatePurcahse();
        ScreenUser.Settle();
        Assert.Equal(GetLocalisedString("ID_PURCHASE_ERROR_GENERIC"), Popup!.Require<GenericPopup>().info.Text);
        Popup!.Require<GenericPopup>().Dismiss();
        ScreenUser.Settle();
        Assert.Null(Popup);
        Assert.Equal(10, GemBalance);
    });

    [Fact]
    public void APaidOrderSurvivesASecondRequestAndAQuit()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Start();
            List<int> answered = [];
            Pack(Products.Gems(0)).InitiatePurchase((_, _) => answered.Add(0));
            Answer("Confirm");
            // The second request arrives while the first pack is still being delivered. It must
            // not displace the first callback, which alone has been answered after 1.2 s.
            Pack(Products.Gems(1)).InitiatePurchase((_, _) => answered.Add(1));
            Frames.RunSeconds(1.2f);
            Assert.Equal([0], answered);

            Answer("Confirm");
            // The game stops straight after the second confirmation, so that order has to survive
            // the quit and show up in the next session's balance.
            Engine.Stop();
        });
        installation.Run(() =>
        {
            Start();
            // Both packs are in the balance, so an order still waiting here could be granted a
            // second time.
            Assert.Empty(BootedSdk.TakeWaitingOrders());
            Assert.Equal((10 + 60 + 130, 6 + 12), (GemBalance, Zandrofex_UserLocalData.TotalPay));
        });
    }

    /// <summary>
    /// The times run from the moment of confirmation to 1.2 s, the wait that other tests here allow
    /// for a full delivery. The session ends without Engine.Stop, as a killed process would.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    public void AKillDuringADeliveryGrantsThePackExactlyOnce(float seconds)
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Start();
            LoadSaveManager.Save();
            Pack(Products.Gems(0)).InitiatePurchase(null);
            Answer("Confirm");
            Frames.RunSeconds(seconds);
        });
        installation.Run(() =>
        {
            Start();
            Frames.RunSeconds(1f);
            // If the kill came before the grant was stored, the order waits here and is paid now;
            // if it came later, the list must be empty. Both ways lead to 70 gems.
            foreach (var order in BootedSdk.TakeWaitingOrders())
                BillingManager.DistributePayOutReward(order);
            Frames.RunSeconds(1.2f);
            Assert.Equal(10 + 60, GemBalance);
        });
    }

    [Fact]
    public void EveryReissuedGemPackIsGranted() => Fresh.Run(() =>
    {
        Start();
        foreach (var payId in PayIds.GemPacks)
        {
            // The expectation starts from the current balance, because the grants of earlier
            // passes add up.
            var expected = GemBalance + BillingManager.GetInAppPurchase_list(payId)!.Require<VirtualCurrencyPurchase>().quantity;
            BillingManager.DistributePayOutReward(payId);
            Frames.RunSeconds(1.2f);
            Assert.Equal(expected, GemBalance);
        }
    });

    [Fact]
    public void AGemPackDoublesOnceAndCompletesTheWaitingPurchase() => Fresh.Run(() =>
    {
        Start();
        List<bool> answers = [];
        // Both prices exceed the balance of their moment, so the popup opens each time. First 10
        // gems plus a doubled 60 less 50 leaves 80; then 80 plus a plain 60 less 100 leaves 40, as
        // the doubling is used up.
        foreach (var (price, gemsLeft) in new[] { (50, 10 + 2 * 60 - 50), (100, 80 + 60 - 100) })
        {
            VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(
                StatID.CurrencyGems, price, "thing", "", (paid, _) => answers.Add(paid), true, "", true);
            var popup = Popup!.Require<NotEnoughCurrencyOptionsPopup>();
            var smallest = popup.vcpButtonParent.GetInChildren<NotEnoughCurrencyOptionButton>()!;
            smallest.doubleIcon = new SceneObject("Double");
            smallest.OnPressed();
            Pay();
            popup.DismissPressed();
            ClosePopups();
            Assert.Equal(gemsLeft, GemBalance);
        }

        Assert.Equal([true, true], answers);
    });

    [Fact]
    public void TwoOrdersPlacedWhileAPackDoublesGetOneDouble() => Fresh.Run(() =>
    {
        Start();
        var entry = BlankScreen.Template<IAPStoreItem>().Instantiate();
        (entry.storeItemId, entry.doubleIcon) = (Products.Gems(0), new SceneObject("Double"));
        Frames.Run();
        entry.OnClick();
        Answer("Confirm");
        // Half a second in, the first delivery is still under way when the second order is placed.
        // The total of 190 is 10 plus 120 for the doubled pack and 60 for the other; doubling both
        // would give 250.
        Frames.RunSeconds(0.5f);
        entry.OnClick();
        Answer("Confirm");
        Frames.RunSeconds(2.5f);
        Assert.Equal(10 + 3 * 60, GemBalance);
        Assert.False(entry.doubleIcon.ActiveSelf);
    });

    [Fact]
    public void AShortfallPopupOnItsWayOutIgnoresItsButtonsAndLateResults() => Fresh.Run(() =>
    {
        Start();
        // Now 40 gems are at hand, enough for the smallest coin pack at 15, so the shortfall can
        // be settled without a payment.
        Give(StatID.CurrencyGems, 30);
        List<bool> answers = [];
        VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(
            StatID.CurrencyCoins, 100, "thing", "", (paid, _) => answers.Add(paid), true, "", true);
        var popup = Popup!.Require<NotEnoughCurrencyOptionsPopup>();
        var smallest = popup.vcpButtonParent.GetInChildren<NotEnoughCurrencyOptionButton>()!;
        Assert.True(popup.adButton.SceneObject.ActiveSelf);

        smallest.OnPressed();
        // The first press has already settled the matter. This press, the advertisement, the
        // dismissal and the late result must change nothing: one answer, 15 gems spent once and
        // 1500 coins less the price of 100.
        smallest.OnPressed();
        popup.adButton.OnPressed();
        popup.DismissPressed();
        popup.SuccessfulForfillment(true, "");
        ScreenUser.Settle();

        Assert.Null(Popup);
        Assert.Equal([true], answers);
        Assert.Equal((1500 - 100, 10 + 30 - 15), (CoinBalance, GemBalance));
    });

    [Fact]
    public void TheGameChangerIsRememberedWhenFirstAskedAfterTheLoad()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Start();
            Product(Products.GameChanger).InitiatePurcahse();
            Pay();
        });
        installation.Run(() =>
        {
            Start();
            // Nothing in this session has touched the purchase before, so its state must come from
            // the stored data. A balance of exactly the bonus also shows that the coins are not
            // paid again on loading.
            Assert.Equal(GameChanger.BonusCoins, CoinBalance);
            Assert.Equal(RewardCaseState.Unlocked, RewardCaseManager.CaseEarned(Cases.Elite)!.State);
        });
    }
}
