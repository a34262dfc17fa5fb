namespace Zandrofex.Game.Rewards;

/// <summary>Knows every offer, and which are live and since when. Its state is static.</summary>
public sealed class SpecialOfferManager : Component
{
    /// <summary>Limits only the random offers.</summary>
    public const int MaxLiveOffers = 2;

    public const string SO_CURRENT_OFFERS = "SO_CURRENT_OFFERS";
    public const string SO_TIME_STAMPS = "SO_TIME_STAMPS";

    private static readonly List<(string Id, DateTime Start)> live = [];
    private static readonly List<SpecialOffer> specialOffers = [];
    private static SpecialOfferManager? instance;

    public static event Action? onLiveOffersChanged;

    public static void AddSpecialOffer(SpecialOffer? newOffer)
    {
        if (newOffer.Exists() && !specialOffers.Contains(newOffer))
            specialOffers.Add(newOffer);
    }

    public static SpecialOffer? GetOfferById(string offerId)
    {
        if (instance is null)
            return null;
        foreach (var offer in specialOffers)
        {
            if (offer.Exists() && offer.OfferId == offerId)
                return offer;
        }

        return null;
    }

    /// <summary>Makes a limited-time offer live, shows it and saves. An invalid offer is ignored.</summary>
    public static void ShowOffer(SpecialOffer specialOffer, string placement)
    {
        if (!specialOffer.IsOfferValid())
            return;
        if (specialOffer.offerType == SpecialOfferType.LimitedTime)
            MakeLive(specialOffer);
        specialOffer.ShowOffer(null, placement);
        LoadSaveManager.Save();
    }

    public static void EndOffer(SpecialOffer? specialOffer)
    {
        if (live.RemoveAll(entry => entry.Id == specialOffer?.OfferId) > 0)
            onLiveOffersChanged?.Invoke();
        specialOffer?.EndOffer();
    }

    /// <summary>In the order in which they went live.</summary>
    public static List<SpecialOffer> GetCurrentOffers()
    {
        RemoveInvalidOffers();
        return live.ConvertAll(entry => GetOfferById(entry.Id)!);
    }

    public static bool IsOfferActive(string offerId)
    {
        RemoveInvalidOffers();
        return StartOf(offerId) is not null;
    }

    public static bool IsOfferActive(SpecialOffer? offer) => offer is not null && IsOfferActive(offer.OfferId);

    public static bool HasActiveOffer() => GetCurrentOffers().Count > 0;

    public static bool CanMakeLimitedTimeOffer() => instance is not null && live.Count < MaxLiveOffers;

    /// <summary>Negative once the offer has run out, and zero if it is not live.</summary>
    public static TimeSpan GetOfferTimeLeft(string offerId) =>
        StartOf(offerId) + GetOfferById(offerId)?.Duration - QVUnbiasedTime.UtcNow() ?? TimeSpan.Zero;

    public static TimeSpan GetOfferTimeLeft(SpecialOffer offer) => GetOfferTimeLeft(offer.OfferId);

    /// <summary>Also true for an offer that is not live.</summary>
    public static bool HasOfferExpired(string offerId)
    {
        RemoveInvalidOffers();
        return GetOfferTimeLeft(offerId) <= TimeSpan.Zero;
    }

    public static bool HasOfferExpired(SpecialOffer offer) => HasOfferExpired(offer.OfferId);

    public static bool HasExpiringOffers() => GetCurrentOffers().Exists(HasOfferExpired);

    /// <summary>
    /// Walks the live offers from the latest to the first, and shows each that has run out one last time and ends it.
    /// An offer that is ended elsewhere while a popup is open moves the later entries down, so the walk can pass some of them
    /// again and show one that has run out meanwhile; one that runs out behind the walk otherwise waits for the next time.
    /// </summary>
    public static IEnumerator<Wait> ShowExpiringOffers(string placement)
    {
        RemoveInvalidOffers();
        var shown = false;
        for (var index = live.Count - 1; index >= 0; index--)
        {
            // The list may have shrunk while a popup was open.
            if (index >= live.Count)
            {
                if (live.Count == 0)
                    break;
                index = live.Count - 1;
            }

            var id = live[index].Id;
            if (!HasOfferExpired(id) || GetOfferById(id) is not { } offer)
                continue;
            var dismissed = false;
            offer.ShowOffer(() => dismissed = true, placement);
            yield return Wait.Until(() => dismissed);
            EndOffer(offer);
            shown = true;
        }

        if (shown)
            LoadSaveManager.Save();
    }

    public static void RemoveInvalidOffers()
    {
        if (live.RemoveAll(entry => GetOfferById(entry.Id)?.IsOfferValid() != true) > 0)
            onLiveOffersChanged?.Invoke();
    }

    public static bool IsItemOnOffer(InventoryItem? item) => item is WeaponItem weapon && WeaponOffer.HasActiveOfferForWeapon(weapon);

    public static void Save()
    {
        RemoveInvalidOffers();
        GlobalDataManager.SetList(SO_CURRENT_OFFERS, live.ConvertAll(entry => entry.Id));
        GlobalDataManager.SetDateTimeList(SO_TIME_STAMPS, live.ConvertAll(entry => entry.Start));
    }

    public static void Load()
    {
        live.Clear();
        if (GlobalDataManager.ContainsKey(SO_CURRENT_OFFERS) && GlobalDataManager.ContainsKey(SO_TIME_STAMPS))
        {
            var currentOffers = GlobalDataManager.GetList<string>(SO_CURRENT_OFFERS);
            var timeStamps = GlobalDataManager.GetDateTimeList(SO_TIME_STAMPS);
            if (currentOffers.Count == timeStamps.Count)
                live.AddRange(currentOffers.Zip(timeStamps));
            else
                Log.Error("Did not load offers correctly! expire offers.");
        }

        onLiveOffersChanged?.Invoke();
        RemoveInvalidOffers();
    }

    protected override void OnCreate()
    {
        instance = this;
        Get<DynamicOfferManager>()?.Initialise();
        LoadSaveManager.onPreSave += Save;
        LoadSaveManager.onPostLoad += Load;
        if (LoadSaveManager.HasLoaded)
            Load();
    }

    private static DateTime? StartOf(string offerId)
    {
        foreach (var (id, start) in live)
        {
            if (id == offerId)
                return start;
        }

        return null;
    }

    private static void MakeLive(SpecialOffer offer)
    {
        if (!specialOffers.Contains(offer))
        {
            Log.Error("Special offer has not been registered with the opffer manager. The offer may not save.");
            AddSpecialOffer(offer);
        }

        if (StartOf(offer.OfferId) is not null)
            return;
        live.Add((offer.OfferId, QVUnbiasedTime.UtcNow()));
        onLiveOffersChanged?.Invoke();
    }
}
