/*
 * Checks the gem balance kept by VirtualCurrencyManager: the opening grant, credits, spending,
 * gifts, purchases and the choice of packs to offer. Tests that need a balance call Start, which
 * registers the currency before the save is loaded, and so begin with 10 gems. The restart test
 * runs two sessions on one Installation, so that the second reads what the first saved.
 */
namespace Zandrofex.Tests.Game;

public class CurrencyTests
{
    private const StatID Gems = StatID.CurrencyGems;

    [Fact]
    public void TheGrantIsMadeOnceAndTheBooksAndGiftsOutlastARestart()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Start();
            VirtualCurrencyManager.SourceCurrency(Gems, 5, VirtualCurrencyManager.VirutalCurrencySourceType.Reward);
            VirtualCurrencyManager.SinkCurrency(Gems, 3, "Hat");
            VirtualCurrencyManager.AddPendingGift(Gems, 100);
            // Moves the counter without going through the manager. The next session expects 10 + 5
            // - 3 = 12 from both the counter and the manager, so these 500 must not survive the
            // load.
            StatCounter.GetStatCounter(Gems).ChangeValue(500f);
            LoadSaveManager.Save();
        });
        installation.Run(() =>
        {
            // Set before the load, where a second grant would show: the balance must stay 12
            // because the first session already had its grant.
            VirtualCurrencyManager.defaultGems = 25;
            Start();
            Assert.Equal((12, 12), (StatCounter.GetStatCounter(Gems).IntValue, VirtualCurrencyManager.GetTotal(Gems)));
            VirtualCurrencyManager.AwardPendingGift(Gems);
            // The first award empties the pending gift, so the repeat adds nothing: 12 + 100 =
            // 112, not 212.
            VirtualCurrencyManager.AwardPendingGift(Gems);
            Assert.Equal(112, VirtualCurrencyManager.GetTotal(Gems));
        });
    }

    [Fact]
    public void OverspendingIsWrittenOffAndNegativeAmountsChangeNothing() => Fresh.Run(() =>
    {
        Start();
        List<int> credits = [];
        VirtualCurrencyManager.onVirtualCurrencySource += (_, amount, _) => credits.Add(amount);

        // Spending 17 out of 10 first credits the missing 7 and then debits to 0. The two calls
        // with -4 log an error and raise no credit, so the final 2 is the whole balance.
        VirtualCurrencyManager.SinkCurrency(Gems, 17, "Hat");
        VirtualCurrencyManager.SinkCurrency(Gems, -4, "Hat");
        VirtualCurrencyManager.SourceCurrency(Gems, -4, VirtualCurrencyManager.VirutalCurrencySourceType.Reward);
        VirtualCurrencyManager.SourceCurrency(Gems, 2, VirtualCurrencyManager.VirutalCurrencySourceType.Reward);

        Logged.ExpectError("negative");
        Assert.Equal([7, 2], credits);
        Assert.Equal(2, StatCounter.GetStatCounter(Gems).IntValue);
    });

    /// <summary>
    /// The callback records the balance it sees, which is still 10 even when the purchase succeeds.
    /// Code run in the callback must therefore not expect the price to be gone yet. A price equal
    /// to the balance is affordable.
    /// </summary>
    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(11, false, 10)]
    public void APurchaseAnswersBeforeItDebits(int price, bool succeeds, int left) => Fresh.Run(() =>
    {
        Start();
        List<(bool, int)> answers = [];
        VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(
            Gems, price, "Hat", "", (success, _) => answers.Add((success, VirtualCurrencyManager.GetTotal(Gems))), false, "", false);

        Assert.Equal([(succeeds, 10)], answers);
        Assert.Equal(left, VirtualCurrencyManager.GetTotal(Gems));
    });

    /// <summary>
    /// Packs smaller than the shortfall are dropped and the rest are sorted by quantity, whatever
    /// the order they were added in. For a shortfall of 10 the 20 stays, since a video pack before
    /// it does not count as ordinary, while the 80 goes because the 50 precedes it. For 60 the 50
    /// is too small, so the 80 comes first and is offered.
    /// </summary>
    [Theory]
    [InlineData(10, true, new[] { 10, 20, 50 })]
    [InlineData(10, false, new[] { 20, 50 })]
    [InlineData(60, true, new[] { 80 })]
    public void AnOnlyIfFirstPackIsOfferedUntilAnOrdinaryOneComesBeforeIt(int shortfall, bool withVideos, int[] offered) => Fresh.Run(() =>
    {
        foreach (var (quantity, video, onlyFirst) in new[] { (80, false, true), (50, false, false), (10, true, false), (20, false, true) })
        {
            VirtualCurrencyManager.AddVirtualCurrencyPurchase(
                new VirtualCurrencyPurchase { currencyId = Gems, quantity = quantity, isAdReward = video, onlyDisplayInOfferPopupIfFirstItem = onlyFirst });
        }

        Assert.Equal(offered, VirtualCurrencyManager.GetVirtualCurrencyInAppPurchases(Gems, shortfall, withVideos).Select(pack => pack.quantity));
        Assert.Empty(VirtualCurrencyManager.GetVirtualCurrencyInAppPurchases(StatID.CurrencyCoins, 1, true));
    });

    private static void Start()
    {
        VirtualCurrencyManager.RegisterVirtualCurrency(Gems);
        LoadSaveManager.Initialise(autoLoadOnStart: false);
        LoadSaveManager.Load(resetGameIfNotSaveFound: true);
    }
}
