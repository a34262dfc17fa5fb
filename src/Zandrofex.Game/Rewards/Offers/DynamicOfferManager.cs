/*
 * Builds weapon offers in three tiers, standard, big and massive, and shows one at random when the
 * pacing allows. Initialise makes the first component the shared instance, creates the offers and
 * starts the pacing; until then the static entry points for game events do nothing. Level ends and
 * store or armoury visits give way to expiring offers before they reach TryShowRandomOffer, while
 * ad fills go there directly. That method draws a tier by weight and hands a valid offer from it
 * to SpecialOfferManager.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>
/// Makes discounted offers of weapons, and now and then shows a random one. It sits beside the <see cref="SpecialOfferManager"/>.
/// </summary>
public sealed partial class DynamicOfferManager : Component
{
    private const string NeverDiscounted = "M4";

    public WeaponOffer weaponOfferTemplate = null!;
    public List<WeaponItem> standard24HourOfferWeapons = [];
    public List<WeaponItem> big48HourOneTimeOfferWeapons = [];
    public List<WeaponItem> massive48HourOneTimeOfferWeapons = [];
    /// <summary>
    /// A fraction despite its name: 0.25 takes a quarter off the price.
    /// </summary>
    public float standardDiscountPercent = 0.25f;
    public float bigDiscountPercent = 0.5f;
    public float massiveDiscountPercent = 0.75f;

    private static DynamicOfferManager? instance;

    private readonly List<(List<SpecialOffer> Offers, float Weight)> offerLists = [];
    private List<SpecialOffer> standard24HourOffers = [];
    private List<SpecialOffer> big48HourOneTimeOffers = [];
    private List<SpecialOffer> massive48hourOneTimeOffers = [];
    private Routine? lastChances;

    public static void OnLevelEnd(bool forceOffer)
    {
        // A level that ends while offers are expiring is not counted.
        if (instance is null || instance.ShowsExpiringOffers("LevelEnd"))
            return;
        if (++levelsCompletedSinceLastOffer < levelsCompletedPerOffer && !forceOffer)
            return;
        // The count restarts even if no offer is then shown, so the next unforced try from a level
        // end comes after a full round of levels.
        levelsCompletedSinceLastOffer = 0;
        instance.TryShowRandomOffer("LevelEnd", forceOffer);
    }

    public static void StoreEnter() => instance?.ShowAnOffer("StoreEnter");

    public static void StoreExit() => instance?.ShowAnOffer("StoreExit");

    public static void ArmouryScreen() => instance?.ShowAnOffer("ArmouryEnter");

    public static void OnInterstitalAdFill(string placement) => instance?.TryShowRandomOffer("Interstitial_" + placement, false);

    public static void OnRewardedAdFill(string placement) => instance?.TryShowRandomOffer("Rewarded_" + placement, false);

    public static SpecialOffer? GetFirstValidOffer(List<SpecialOffer> offers) => offers.Find(offer =>
        offer.IsOfferValid() && !offer.IsSimilarOfferActive() && !offer.HasBeenShown() && !SpecialOfferManager.IsOfferActive(offer));

    public void Initialise()
    {
        if (instance is not null)
            return;
        instance = this;
        CreateOffers();
        StartPacing();
    }

    public void CreateOffers()
    {
        standard24HourOffers = CreateOffers(standard24HourOfferWeapons, "offer_standard_24hour_", 24, canRepeat: true, standardDiscountPercent);
        big48HourOneTimeOffers =
            CreateOffers(big48HourOneTimeOfferWeapons, "offer_big_48hour_onetime_", 48, canRepeat: false, bigDiscountPercent);
        massive48hourOneTimeOffers =
            CreateOffers(massive48HourOneTimeOfferWeapons, "offer_massive_onetime_", 48, canRepeat: false, massiveDiscountPercent);
    }

    /// <summary>Gathers the lists that have something to offer; none while enough offers are live.</summary>
    public void PopuplateOfferLists()
    {
        offerLists.Clear();
        if (!SpecialOfferManager.CanMakeLimitedTimeOffer())
            return;
        offerLists.AddRange((standard24HourOffers, standardTimeOfferMix), (big48HourOneTimeOffers, bigTimeOfferMix), (massive48hourOneTimeOffers, massizeOfferMix));
        // A list with nothing valid is dropped, so that its weight cannot win the draw.
        offerLists.RemoveAll(list => GetFirstValidOffer(list.Offers) is null);
    }

    public void TryShowRandomOffer(string placement, bool forceOffer)
    {
        if (!forceOffer && !IsOfferDue)
            return;

        PopuplateOfferLists();
        // The weights need not add up to 1. With 0.5, 0.2 and 0.1 the sum is 0.8, so a random
        // value of 0.7 rolls 0.56, which the running total reaches on the second list, at 0.7.
        var roll = offerLists.Sum(list => list.Weight) * Rng.Value();
        var reached = 0f;
        // The running total relies on Find testing the lists in order and stopping at the first
        // match. If there is no match, the default tuple has null Offers and the standard list is
        // tried.
        var offers = offerLists.Find(list => (reached += list.Weight) >= roll).Offers ?? standard24HourOffers;
        // Shuffling before the search makes the first valid offer a random pick within its tier.
        if (GetFirstValidOffer(offers.Shuffle()) is not { } offer)
            return;

        // Reached only with an offer in hand, so a failed try uses up neither the session's count
        // nor the interval.
        offersThisSession++;
        lastRandomOfferTime = Clock.UtcNow;
        SpecialOfferManager.ShowOffer(offer, placement);
    }

    protected override void OnUpdate()
    {
        if (App.IsEditor && Keyboard.WasReleased(Key.O))
            OnLevelEnd(forceOffer: true);
    }

    private List<SpecialOffer> CreateOffers(List<WeaponItem> weapons, string idPrefix, int hours, bool canRepeat, float discount)
    {
        var offers = new List<SpecialOffer>();
        foreach (var weapon in weapons.Where(weapon => weapon.canBePurchased && weapon.ItemId != NeverDiscounted))
        {
            var offer = weaponOfferTemplate.Instantiate(Transform);
            offer.OfferId = idPrefix + weapon.ItemId;
            offer.offerType = SpecialOfferType.LimitedTime;
            offer.offerDurationHours = hours;
            offer.canRepeat = canRepeat;
            // Lets WeaponOffer.IsOfferValidInternal accept a weapon whose blueprint is still
            // locked.
            offer.allowLockedItem = true;
            // The cast drops the fraction: a price of 999 at 0.25 off is 749.25, sold for 749.
            offer.Sell(weapon, (int)((1f - discount) * weapon.price));
            offers.Add(offer);
            SpecialOfferManager.AddSpecialOffer(offer);
        }

        return offers;
    }

    private void ShowAnOffer(string placement)
    {
        if (!ShowsExpiringOffers(placement))
            TryShowRandomOffer(placement, forceOffer: false);
    }

    private bool ShowsExpiringOffers(string placement)
    {
        if (!SpecialOfferManager.HasExpiringOffers())
            return false;
        // A display that is still running is not started again, yet the result stays true so that
        // callers hold back their random offer.
        if (lastChances is not { IsRunning: true })
            lastChances = StartRoutine(SpecialOfferManager.ShowExpiringOffers(placement));
        return true;
    }
}
