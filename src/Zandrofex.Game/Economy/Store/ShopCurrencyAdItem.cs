/*
 * Pays a fixed amount of one currency for a watched video, or for a mere press while the free
 * claim is open. OnPressed chooses between the two, and both ways end in OnReward, which credits
 * the currency, resets its counter, plays the effects and raises onAdAwarded. TermsOf holds the
 * placement, reward and token count of each currency. The display is refreshed on enabling, when
 * the availability of videos changes and from the periodic check.
 */
using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

/// <summary>Offers a little of one currency for a video.</summary>
public sealed class ShopCurrencyAdItem : PeriodicCheck
{
    public StatID currencyId = StatID.CurrencyGems;

    /// <summary>The token that flies from <see cref="icon"/> to the currency's counter.</summary>
    public Coin? rewardEffect;

    public SceneObject? icon;
    public SoundEffectDefinition? successSound;
    public SceneObject? adsAvailable;
    public SceneObject? noAdsAvailable;

    /// <summary>The first reward of each day needs no video.</summary>
    public bool isFirstFree;

    public Label? rewardText;
    public Label? timerText;

    /// <summary>Its parent is always hidden.</summary>
    public Label? freeTimerText;

    public SceneObject? ADIcon;
    public SceneObject? RedPoint;

    /// <summary>At 0 the offer shows as unavailable.</summary>
    public int MaxFreeNum = 3;

    /// <summary>
    /// Compared with QVUnbiasedTime.UtcNow, so any value stored here has to be in UTC as well.
    /// </summary>
    private DateTime nextAdAvailable;

    /// <summary>
    /// Static, so one subscription hears the rewards of every entry; subscribers have to remove
    /// themselves.
    /// </summary>
    public static event Action? onAdAwarded;

    /// <summary>
    /// True if a press must play a video: always where isFirstFree is off, otherwise once the free
    /// claim is no longer open.
    /// </summary>
    private bool readADVideo => !isFirstFree || !Zandrofex_UserLocalData.IsCanCatchFreeGem;

    private string RewardName => VirtualCurrencyManager.GetCurrencyIconPlural(currencyId, GetRewardValue(currencyId), true);

    public static string GetPlacement(StatID currency) => TermsOf(currency).Placement;

    public static int GetRewardValue(StatID currency) => TermsOf(currency).Reward;

    /// <summary>
    /// The stored time hangs on the placement's name, for instance KEY_ADTS_StoreCoinsAd, so
    /// renaming a placement in TermsOf would lose touch with the saved value. Currencies without
    /// terms of their own share one key.
    /// </summary>
    public static string GetDataKey(StatID currency) => "KEY_ADTS_" + GetPlacement(currency);

    /// <summary>There is no wait between videos.</summary>
    public static int GetIntervalHours(StatID currency) => 0;

    /// <summary>
    /// A currency with nothing stored yields DateTime.MinValue and so counts as available.
    /// </summary>
    public static bool GetAdAvailable(StatID currency) => NextVideo(currency) <= QVUnbiasedTime.UtcNow();

    /// <summary>The last second of a day.</summary>
    public static DateTime DayLast(DateTime t) => t.Date + (TimeSpan.FromDays(1) - TimeSpan.FromSeconds(1));

    public TimeSpan TimerLeft() => nextAdAvailable - QVUnbiasedTime.UtcNow();

    public bool HasTimerLeft() => TimerLeft() >= TimeSpan.Zero;

    public void OnPressed()
    {
        if (readADVideo)
        {
            AdManager.ShowRewardedVideo(GetPlacement(currencyId), OnReward, null, null);
            return;
        }

        // Noted before AdVideoCanShow, which redraws the video icon and the red point from the
        // state of the claim.
        Zandrofex_UserLocalData.LastGemsVideoTime = Clock.LocalNow;
        AdVideoCanShow();
        OnReward();
        // The claim's time is a preference, on disk by the next frame; the reward must not wait for a later save.
        LoadSaveManager.Save();
    }

    public void OnReward()
    {
        var terms = TermsOf(currencyId);
        VirtualCurrencyManager.SourceCurrency(currencyId, terms.Reward, VirutalCurrencySourceType.RewardedVideo);
        ResetDayCounter();
        SoundEffectManager.PlayUISound(successSound);
        // A video can end after this entry is gone. The currency is credited above in any case,
        // and only the visible part is skipped.
        if (this.Exists())
        {
            rewardEffect.FlyToCounter(currencyId, icon ?? SceneObject, terms.Tokens, playSound: false);
            SetAdOptionActive();
        }

        // Raised even if the entry is gone, and after the counter is reset, because
        // ShopCurrencyAdButton reads the counters when it hears this.
        onAdAwarded?.Invoke();
    }

    public void SetAdOptionActive() => ReflashVideoButton();

    public void ReflashVideoButton()
    {
        // Only the configured maximum decides this; neither the day's counter nor a video's
        // readiness is consulted.
        var available = MaxFreeNum > 0;
        adsAvailable.SetShown(available);
        noAdsAvailable.SetShown(!available);
        rewardText?.Text = GetLocalisedString("ID_NOT_ENOUGH_CURRENCY_AD_OPTION", RewardName);
        freeTimerText?.Colour = available ? Colour.White : new Colour(1f, 0f, 0f);
        freeTimerText?.Transform.Parent.SetShown(false);
        AdVideoCanShow();
    }

    public void SetTimerText() =>
        timerText?.Text = GetLocalisedString("ID_STORE_AD_TIMER_TEXT", RewardName, GetTimerString(TimerLeft(), 2, 2, includeIcon: true));

    public void AdVideoCanShow()
    {
        // Entries without a free claim keep both icons as they were set up.
        if (!isFirstFree)
            return;
        ADIcon.SetShown(readADVideo);
        RedPoint.SetShown(!readADVideo);
    }

    protected override void OnEnable()
    {
        nextAdAvailable = NextVideo(currencyId);
        // A stored time that still lies ahead is replaced by now plus the interval. As that is 0
        // hours, an entry enabled at 12:00 with 14:00 stored gets 12:00, and the wait is over at
        // once.
        if (!GetAdAvailable(currencyId))
        {
            nextAdAvailable = QVUnbiasedTime.UtcNow().AddHours(GetIntervalHours(currencyId));
            GlobalDataManager.SetDateTime(GetDataKey(currencyId), nextAdAvailable);
        }

        SetAdOptionActive();
        AdManager.onRewardedVideoAdChanged += SetAdOptionActive;
    }

    protected override void OnDisable() => AdManager.onRewardedVideoAdChanged -= SetAdOptionActive;

    protected override void OnUpdate()
    {
        // Without a visible timer text there is nothing to count down, and the refresh is left to
        // the other triggers.
        if (timerText is { IsActiveAndEnabled: true })
        {
            if (HasTimerLeft())
                SetTimerText();
            else
                SetAdOptionActive();
        }

        // The override would otherwise cut off the base class's own work for each frame.
        base.OnUpdate();
    }

    protected override void Check() => ReflashVideoButton();

    private static DateTime NextVideo(StatID currency) => GlobalDataManager.GetDateTime(GetDataKey(currency), DateTime.MinValue);

    /// <summary>
    /// Reward is the amount credited and Tokens the number passed to the flying effect: coins pay
    /// 500 but send 20. A currency that is not listed pays 0.
    /// </summary>
    private static (string Placement, int Reward, int Tokens) TermsOf(StatID currency) => currency switch
    {
        StatID.CurrencyCoins => ("StoreCoinsAd", 500, 20),
        StatID.CurrencyGems => ("storeGemsAdPromo", 10, 10),
        StatID.CurrencyEnergy => ("StoreEnergyAd", 2, 2),
        _ => ("RewardedVideo", 0, 0),
    };

    // The counters never rise, so videos are unlimited.
    private void ResetDayCounter()
    {
        if (currencyId == StatID.CurrencyCoins)
            Zandrofex_UserLocalData.CoinFreeNum = 0;
        else if (currencyId == StatID.CurrencyGems)
            Zandrofex_UserLocalData.GemFreeNum = 0;
        else if (currencyId == StatID.CurrencyEnergy)
            Zandrofex_UserLocalData.EnergyFreeNum = 0;
    }
}
