/*
 * Builds one template with a child object per product on the first read of Manager, and hands back
 * the same manager after that. The private Add methods run in turn over the root: the currency
 * packs, the video packs and the free gems go through AddPack, which adds a currency purchase and
 * a shop entry, while the game changer and the gift packs call AddProduct themselves. AddProduct
 * is where each of them gets its child object and its id. Gems, Coins and Energy make the names
 * both for building and for looking up, so callers should use them rather than spell a name out.
 */
namespace Zandrofex.Content.Catalogue;

/// <summary>Everything that the billing manager sells. Screens find a product by its name.</summary>
/// <remarks>Energy is cheap in both coins and gems: a campaign needs about 60 more than recharges, and its medals alone pay for that.</remarks>
public static class Products
{
    public const string FreeGems = "FreeGems";
    public const string GameChanger = "GameChanger";

    private const string IdPrefix = "com.quillfern.zandrofex2.";
    private const int GameChangerPayId = 1500;
    private const int GameChangerYuan = 68;
    private const int FreeGemsADay = 10;

    /// <summary>
    /// Smallest first: the index is the size that goes into the name, the shop priority and the
    /// icon, and the last pack gets the best value callout. Each gem pack also takes its pay id
    /// from the same index of PayIds.GemPacks, so the two lists must grow together.
    /// </summary>
    private static readonly (int Quantity, int Yuan)[] GemPacks = [(60, 6), (130, 12), (330, 30), (780, 68), (1500, 128), (4000, 328)];
    private static readonly (int Quantity, int Gems)[] CoinPacks = [(1500, 15), (5000, 45), (15000, 120), (40000, 300)];

    /// <summary>
    /// Each price is in the currency beside it: the smallest pack costs 400 coins, the other two 8
    /// and 20 gems.
    /// </summary>
    private static readonly (int Quantity, int Price, StatID Currency)[] EnergyPacks =
        [(3, 400, StatID.CurrencyCoins), (10, 8, StatID.CurrencyGems), (30, 20, StatID.CurrencyGems)];

    public static int GemPackCount => GemPacks.Length;

    public static int CoinPackCount => CoinPacks.Length;

    public static int EnergyPackCount => EnergyPacks.Length;

    // The reward doubler is not on sale, since nothing that is earned is doubled by it.
    public static BillingManager Manager => field ??= Template.Build(nameof(BillingManager), root =>
    {
        AddCurrencyPacks(root);
        // The product's name is made from the currency's, so this one is CurrencyGemsVideo.
        AddVideoPack(root, StatID.CurrencyGems);
        AddVideoPack(root, StatID.CurrencyCoins);
        AddVideoPack(root, StatID.CurrencyEnergy);
        AddPack(
            root, FreeGems, Free(), new() { currencyId = StatID.CurrencyGems, quantity = FreeGemsADay, includeInOfferPopup = false }, size: 0);
        AddGameChanger(root);
        AddGiftPacks(root);
        return root.Add(new BillingManager());
    });

    /// <summary>The name of a gem pack, from 0 for the smallest.</summary>
    public static string Gems(int size) => $"Gems{size + 1}";

    /// <summary>
    /// Sizes count from 0 and names from 1, so Coins(0) is Coins1. The caller keeps the size below
    /// CoinPackCount, since a larger one gives a name that no product has.
    /// </summary>
    public static string Coins(int size) => $"Coins{size + 1}";

    public static string Energy(int size) => $"Energy{size + 1}";

    public static InAppPurchase PricedAt(int price, StatID currency = StatID.CurrencyGems) =>
        new() { currencyType = CurrencyType.VirtualCurrency, virtualCurrencyId = currency, virtualCurrencyPrice = price };

    /// <summary>
    /// AddPack tests for Custom to keep a product out of the shop categories, so a product with
    /// another currency type would be listed there.
    /// </summary>
    public static InAppPurchase Free() => new() { currencyType = CurrencyType.Custom, USDCents = 0 };

    /// <summary>
    /// The price is stored in hundredths of a yuan: 68 becomes 6800.
    /// </summary>
    private static InAppPurchase ForMoney(int payId, int yuan) => new() { payid = payId, USDCents = yuan * 100 };

    private static void AddCurrencyPacks(SceneObject root)
    {
        foreach (var (size, (quantity, yuan)) in GemPacks.Index())
            AddPack(
                root, Gems(size), ForMoney(PayIds.GemPacks[size], yuan), Pack(StatID.CurrencyGems, quantity, size == GemPackCount - 1), size);
        foreach (var (size, (quantity, gems)) in CoinPacks.Index())
            AddPack(root, Coins(size), PricedAt(gems), Pack(StatID.CurrencyCoins, quantity, size == CoinPackCount - 1), size);
        foreach (var (size, (quantity, price, currency)) in EnergyPacks.Index())
            AddPack(root, Energy(size), PricedAt(price, currency), Pack(StatID.CurrencyEnergy, quantity, size == EnergyPackCount - 1), size);

        static VirtualCurrencyPurchase Pack(StatID currency, int quantity, bool isBestValue) =>
            new() { currencyId = currency, quantity = quantity, calloutText = isBestValue ? "ID_PACK_BEST_VALUE" : "" };
    }

    /// <summary>Covers a shortfall of up to what a video earns in the store.</summary>
    private static void AddVideoPack(SceneObject root, StatID currency) => AddPack(
        root, $"{currency}Video", Free(),
        new() { currencyId = currency, quantity = ShopCurrencyAdItem.GetRewardValue(currency), isAdReward = true, dynamicallyScaleToShortfall = true },
        size: 0);

    private static void AddPack(SceneObject root, string name, InAppPurchase product, VirtualCurrencyPurchase pack, int size)
    {
        var entry = AddProduct(root, name, product);
        pack.purchaseSound = RewardSounds.Purchase;
        entry.Add(pack);

        // Energy has no category of its own and falls through to None, as would a currency that is
        // added later without a case here.
        var category = pack.currencyId switch
        {
            StatID.CurrencyGems => ShopItem.ShopItemCategory.Eagles,
            StatID.CurrencyCoins => ShopItem.ShopItemCategory.Coins,
            _ => ShopItem.ShopItemCategory.None,
        };
        entry.Add(new ShopItem
        {
            categories = product.currencyType == CurrencyType.Custom ? [] : [category],
            priority = size,
            iconPrefab = PackIcons.Of(pack.currencyId, size),
            backgroundMaterial = PlateSkin.Card(StoreTiles.ToneOf(pack.currencyId)).Material,
        });
    }

    /// <summary>
    /// This one bypasses AddPack because it grants no currency: a GameChangerPurchase stands where
    /// the currency purchase would, and the shop entry goes under Unlocks.
    /// </summary>
    private static void AddGameChanger(SceneObject root)
    {
        var entry = AddProduct(root, GameChanger, ForMoney(GameChangerPayId, GameChangerYuan));
        entry.Add(new GameChangerPurchase { purchaseSound = RewardSounds.Fanfare });
        entry.Add(new ShopItem { categories = [ShopItem.ShopItemCategory.Unlocks] });
    }

    private static void AddGiftPacks(SceneObject root)
    {
        // The table prices are read while Manager is being built, so the tables must be in place
        // before its first use. These products get a price and an id but no ShopItem.
        const int Row = PackTable.FirstRow;
        AddProduct(root, Enums.GetFirstPayName(), ForMoney(PayIds.FirstGift, Zandrofex_FirstPayDB.GetFirsyPayMoneyByID(Row)));
        AddProduct(root, Enums.GetSecondPayName(), ForMoney(PayIds.SecondGift, Zandrofex_SecondPayDB.GetSecondPayMoneyByID(Row)));
        AddProduct(root, Enums.GetNewUserPayName(), ForMoney(PayIds.NewUserPack, Zandrofex_NewUserPayDB.GetNewUserPayMoneyByID(Row)));
        AddProduct(root, Enums.GetCostumesPayName(), ForMoney(PayIds.CostumePack, Zandrofex_CostumesPayDB.GetCostumesPayMoneyByID(Row)));
        AddProduct(root, Enums.GetMonthCardPayName(), ForMoney(PayIds.MonthCard, Zandrofex_MonthCardPayDB.GetMonthCardPayMoneyByID(Row)));
        AddProduct(root, Enums.GetWeekCardPayName(), ForMoney(PayIds.WeekCard, Zandrofex_WeekCardPayDB.GetWeekCardPayMoneyByID(Row)));
        AddProduct(root, Enums.GetRelifePayName(), ForMoney(PayIds.Revive, Enums.reLifePayPriceNum));
        AddProduct(root, Enums.GetRelifeVipPayName(), ForMoney(PayIds.PermanentRevive, Enums.reLifeVipPayPriceNum));

        // Nothing sells these two, but an order that is re-issued under their pay ids must find a product.
        AddProduct(root, Enums.GetFirstPayName() + "2", ForMoney(PayIds.FirstGiftSecondVariant, Zandrofex_FirstPayDB.GetFirsyPayMoneyByID(2)));
        AddProduct(root, Enums.GetFirstPayName() + "3", ForMoney(PayIds.FirstGiftThirdVariant, Zandrofex_FirstPayDB.GetFirsyPayMoneyByID(3)));
    }

    private static SceneObject AddProduct(SceneObject root, string name, InAppPurchase product)
    {
        // A name that already starts with the prefix is used whole as the id. Any other is
        // lowercased behind the prefix, so the id of Gems1 ends in gems1, while the child object
        // keeps the capital that lookups by name rely on.
        product.id = name.StartsWith(IdPrefix, StringComparison.Ordinal) ? name : IdPrefix + name.ToLowerInvariant();
        return root.AddChild(name).Add(product).SceneObject;
    }
}
