namespace Zandrofex.Content.Catalogue;

/// <summary>The offers. Every weapon that has a price is discounted now and then, and the rarer ones more deeply.</summary>
public static class Offers
{
    /// <summary>Copied for each discount on a weapon.</summary>
    public static WeaponOffer Weapon => field ??= Define("offer_weapon", new WeaponOffer(), Products.PricedAt(0));

    /// <summary>What a weapon's tile in the armoury sells it through.</summary>
    public static WeaponOffer FullPrice => field ??= Standing("offer_full_price", new WeaponOffer(), Products.PricedAt(0));

    public static RewardCaseOffer HeroicCase => field ??=
        Standing("store_case_heroic", new RewardCaseOffer { rewardCase = Cases.Heroic }, Products.PricedAt(45));

    public static RewardCaseOffer EpicCase => field ??=
        Standing("store_case_epic", new RewardCaseOffer { rewardCase = Cases.Epic }, Products.PricedAt(95));

    public static RewardCaseOffer EliteCase => field ??=
        Standing("store_case_elite", new RewardCaseOffer { rewardCase = Cases.Elite }, Products.PricedAt(200));

    public static SpecialOffer FirstGift => field ??= Gift("gift_first", Zandrofex_FirstPayDB.Table);

    public static SpecialOffer SecondGift => field ??= Gift("gift_second", Zandrofex_SecondPayDB.Table);

    public static SpecialOffer CostumeGift => field ??= Gift("gift_costume", Zandrofex_CostumesPayDB.Table);

    public static LeaderboardPrizeOffer SurvivalCompletion => field ??= Prize("prize_survival_completion");

    public static LeaderboardPrizeOffer SurvivalLeaderboard => field ??= Prize("prize_survival_leaderboard");

    public static SpecialOfferManager Manager => field ??= Template.Build(nameof(SpecialOfferManager), root =>
    {
        var weapons = ResourceFolders.LoadAll<WeaponItem>(Constants.ResourceFolders.ArmouryItems).FindAll(weapon => !weapon.Exclude);
        root.Add(new DynamicOfferManager
        {
            weaponOfferTemplate = Weapon,
            standard24HourOfferWeapons = weapons,
            big48HourOneTimeOfferWeapons = weapons.FindAll(weapon => weapon.tier >= ItemRarity.Heroic),
            massive48HourOneTimeOfferWeapons = weapons.FindAll(weapon => weapon.tier >= ItemRarity.Epic),
        });
        return root.Add(new SpecialOfferManager());
    });

    private static SpecialOffer Gift(string id, PackTable table) =>
        Standing(id, new SpecialOffer(), Products.PricedAt(table[PackTable.FirstRow].gems));

    private static LeaderboardPrizeOffer Prize(string id) => Standing(
        id, new LeaderboardPrizeOffer { raritySettings = Rarities.Settings, logAnalyticsAsSpecialOffer = false, logAnalyticsAsFreeOffer = true },
        Products.Free());

    /// <summary>An offer that is always there, and never counts down.</summary>
    private static T Standing<T>(string id, T offer, InAppPurchase product) where T : SpecialOffer
    {
        (offer.offerType, offer.canRepeat) = (SpecialOfferType.Instant, true);
        return Define(id, offer, product);
    }

    private static T Define<T>(string id, T offer, InAppPurchase product) where T : SpecialOffer => Template.Build(id, root =>
    {
        product.id = id;
        offer.inAppPurchase = root.Add(product);
        return root.Add(offer);
    });
}
