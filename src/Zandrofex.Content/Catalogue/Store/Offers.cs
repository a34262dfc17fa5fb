/*
 * Builds the store's offers as templates, each with its offer and the product that it is bought
 * through on one root. Define does the building; Standing first marks an offer as permanent, and
 * Present, Gift and Prize fill in their own kinds and pass them to Standing. Manager gathers the
 * weapon discounts and the milestone rewards. The public offers are built on first read and then
 * kept.
 */
namespace Zandrofex.Content.Catalogue;

/// <summary>The offers. Every weapon that has a price is discounted now and then, and the rarer ones more deeply.</summary>
public static class Offers
{
    /// <summary>Copied for each discount on a weapon.</summary>
    public static WeaponOffer Weapon => field ??=
        Define("offer_weapon", new WeaponOffer { storeItemPrefab = OfferTiles.Weapon }, Products.PricedAt(0));

    /// <summary>What a weapon's tile in the armoury sells it through.</summary>
    public static WeaponOffer FullPrice => field ??= Standing("offer_full_price", new WeaponOffer(), Products.PricedAt(0));

    public static RewardCaseOffer HeroicCase => field ??=
        Standing("store_case_heroic", new RewardCaseOffer { rewardCase = Cases.Heroic }, Products.PricedAt(45));

    /// <summary>
    /// Also the standard offer that CheapEpicCase is set against, 95 to its 45.
    /// </summary>
    public static RewardCaseOffer EpicCase => field ??=
        Standing("store_case_epic", new RewardCaseOffer { rewardCase = Cases.Epic }, Products.PricedAt(95));

    public static RewardCaseOffer EliteCase => field ??=
        Standing("store_case_elite", new RewardCaseOffer { rewardCase = Cases.Elite }, Products.PricedAt(200));

    /// <summary>
    /// The three gifts differ only in their id and in the pack table that sets their price.
    /// </summary>
    public static SpecialOffer FirstGift => field ??= Gift("gift_first", Zandrofex_FirstPayDB.Table);

    public static SpecialOffer SecondGift => field ??= Gift("gift_second", Zandrofex_SecondPayDB.Table);

    public static SpecialOffer CostumeGift => field ??= Gift("gift_costume", Zandrofex_CostumesPayDB.Table);

    public static LeaderboardPrizeOffer SurvivalCompletion => field ??= Prize("prize_survival_completion", OfferScreens.Survived);

    public static LeaderboardPrizeOffer SurvivalLeaderboard => field ??= Prize("prize_survival_leaderboard", OfferScreens.Prize);

    /// <summary>
    /// Items.Register must have run before the first read, since the weapons come from the armoury
    /// folder and not from Items itself.
    /// </summary>
    public static SpecialOfferManager Manager => field ??= Template.Build(nameof(SpecialOfferManager), root =>
    {
        // Excluded weapons are dropped once here, so the narrower lists below need not test for
        // them. An Epic weapon stands in all three lists, a Heroic one in the first two.
        var weapons = ResourceFolders.LoadAll<WeaponItem>(Constants.ResourceFolders.ArmouryItems).FindAll(weapon => !weapon.Exclude);
        root.Add(new DynamicOfferManager
        {
            weaponOfferTemplate = Weapon,
            standard24HourOfferWeapons = weapons,
            big48HourOneTimeOfferWeapons = weapons.FindAll(weapon => weapon.tier >= ItemRarity.Heroic),
            massive48HourOneTimeOfferWeapons = weapons.FindAll(weapon => weapon.tier >= ItemRarity.Epic),
        });
        // The first three rewards are free, and the one at 16 missions is a purchase at a lower
        // price.
        root.Add(new MilestoneOffers
        {
            milestones =
            [
                new() { missions = 2, offer = FreeCurrency("ID_FREE_OFFER_COINS", StatID.CurrencyCoins, 500, Coins.Coin) },
                new() { missions = 6, offer = FreeCurrency("ID_FREE_OFFER_GEMS", StatID.CurrencyGems, 10, Coins.Gem) },
                new() { missions = 12, offer = FreeCase },
                new() { missions = 16, offer = CheapEpicCase },
            ],
        });
        return root.Add(new SpecialOfferManager());
    });

    /// <summary>
    /// Builds a new template at each read, as does CheapEpicCase, with nothing kept. Manager reads
    /// each of them once and is itself kept.
    /// </summary>
    private static FreeCaseOffer FreeCase =>
        Present("ID_FREE_OFFER_REWARD_CASE", new FreeCaseOffer { rewardCase = Cases.Heroic, icon = Cases.Heroic.SceneObject });

    /// <summary>
    /// Goes straight to Define and not through Standing, so it isn't marked as instant and
    /// repeatable like the permanent case offers.
    /// </summary>
    private static RewardCaseOffer CheapEpicCase => Define(
        "deal_case_epic", new RewardCaseOffer { rewardCase = Cases.Epic, standardOffer = EpicCase, storeItemPrefab = OfferTiles.Case },
        Products.PricedAt(45));

    /// <summary>
    /// The currency and quantity sit in a pack of their own, beside the free product that Present
    /// gives the offer.
    /// </summary>
    private static FreeCurrencyOffer FreeCurrency(string nameId, StatID currency, int quantity, Coin token) => Present(
        nameId, new FreeCurrencyOffer { currency = currency, coinPrefab = token, icon = PackIcons.Of(currency, 1) },
        new VirtualCurrencyPurchase
        {
            currencyId = currency, quantity = quantity, includeInOfferPopup = false,
            purchaseSound = RewardSounds.Purchase
        });

    /// <summary>
    /// Expects a name id that begins with ID_ and has a matching text ending in _DESCRIPTION.
    /// </summary>
    private static T Present<T>(string nameId, T offer, VirtualCurrencyPurchase? pack = null) where T : FreeOffer
    {
        (offer.nameId, offer.descriptionId, offer.headingColour) = (nameId, $"{nameId}_DESCRIPTION", Tone.Gold);
        (offer.logAnalyticsAsSpecialOffer, offer.logAnalyticsAsFreeOffer) = (false, true);
        // ID_FREE_OFFER_COINS becomes the offer id free_offer_coins: the prefix is cut by length,
        // without a check. This must come before the pack is added, because Standing puts the
        // offer on its scene object.
        Standing(nameId["ID_".Length..].ToLowerInvariant(), offer, Products.Free());
        if (pack is not null)
            offer.SceneObject.Add(pack);
        return offer;
    }

    /// <summary>
    /// The price is the gems value in the first row of the table, so a change to that row changes
    /// what the gift costs.
    /// </summary>
    private static SpecialOffer Gift(string id, PackTable table) =>
        Standing(id, new SpecialOffer(), Products.PricedAt(table[PackTable.FirstRow].gems));

    /// <summary>
    /// The popup must carry a LeaderboardPrizePopup. The prize is free, and is logged as a free
    /// offer, not as a special one.
    /// </summary>
    private static LeaderboardPrizeOffer Prize(string id, SceneObject popup) => Standing(
        id,
        new LeaderboardPrizeOffer
        {
            offerPopup = popup.Require<LeaderboardPrizePopup>(), raritySettings = Rarities.Settings,
            logAnalyticsAsSpecialOffer = false, logAnalyticsAsFreeOffer = true,
        },
        Products.Free());

    /// <summary>An offer that is always there, and never counts down.</summary>
    private static T Standing<T>(string id, T offer, InAppPurchase product) where T : SpecialOffer
    {
        (offer.offerType, offer.canRepeat) = (SpecialOfferType.Instant, true);
        // The type and the repeat flag are set before this call, so the template is built with
        // them.
        return Define(id, offer, product);
    }

    /// <summary>
    /// The id names both the template and the product, so it must be unique. The product needs to
    /// be a new one for each offer, since its id is overwritten here: one shared by two offers
    /// would keep only the later id.
    /// </summary>
    private static T Define<T>(string id, T offer, InAppPurchase product) where T : SpecialOffer => Template.Build(id, root =>
    {
        product.id = id;
        offer.inAppPurchase = root.Add(product);
        return root.Add(offer);
    });
}
