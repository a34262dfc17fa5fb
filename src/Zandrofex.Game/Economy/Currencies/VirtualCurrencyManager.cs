/*
 * Keeps a Ledger of five counters for each currency, made on first use: start, earned, spent,
 * pending gift and shown balance. SourceCurrency and SinkCurrency book an amount, then run
 * SanityCheckCurrency, which turns overspending into extra earnings and sets the balance to the
 * total, before they raise their events and mark the save dirty. The starting grant is made by the
 * first read that needs it, and a flag in UnlockablesManager keeps it from being made again.
 * RegisterVirtualCurrency ties the counters to saving and repeats the repair after loads.
 */
namespace Zandrofex.Game.Economy;

/// <summary>The books of coins, energy and gems. A balance is always derived from what was granted, earned and spent.</summary>
public sealed partial class VirtualCurrencyManager : Component
{
    private const string StartGrantedFlag = "START_CURRENCY_SET";

    public static int defaultGems = 10;
    public static int defaultEnergy = 10;
    public static int defaultCoins;

    private static readonly Dictionary<StatID, Ledger> Ledgers = [];

    /// <summary>
    /// Also raised with an amount of 0, and for a debt that SanityCheckCurrency writes off.
    /// </summary>
    public static event Action<StatID, int, VirutalCurrencySourceType>? onVirtualCurrencySource;

    /// <summary>Gives the currency, the amount and what it was spent on.</summary>
    public static event Action<StatID, int, string>? onVirtualCurrencySink;
    public static event Action? onVirtualCurrencyChanged;

    public enum VirutalCurrencySourceType
    {
        Gift,
        EarnedLevel,
        RewardedVideoDoubled,
        Reward,
        PurchaseDoubled,
        Purchase,
        Conversion,
        RewardedVideo,
        Objective,
        Debug,
        SanityCheck,
        NewUser,
        TimerRebate,
        TimerCharged,
        Raid,
        VexmorReward,
        SurvivalPrize,
        BonusAdViewRewards,
        EnergyRebate,
    }

    public static VirtualCurrencyManager? instance { get => field.OrNull(); private set; }

    /// <summary>Has the currency saved, and its books repaired after every load.</summary>
    public static void RegisterVirtualCurrency(StatID currencyId)
    {
        SaveStatsManager.RegisterSaveStat(currencyId, MergeMethod.AddChange);
        // The grant is made once for a save, so a merge keeps the larger value: 10 and 10 stay 10,
        // where a sum would give 20.
        SaveStatsManager.RegisterSaveStat(GetStartCurrenyId(currencyId), MergeMethod.Max);
        SaveStatsManager.RegisterSaveStat(GetEarnedCurrenyId(currencyId), MergeMethod.AddChange);
        SaveStatsManager.RegisterSaveStat(GetSpentCurrenyId(currencyId), MergeMethod.AddChange);
        // The backend has already handed a gift over, so one that waits must outlast a quit.
        SaveStatsManager.RegisterSaveStat(GetCurrencyGiftId(currencyId), MergeMethod.AddChange);
        LoadSaveManager.onPostLoad += RepairOnceGranted;
        // A load that is already over will not raise the event for this subscriber, so the repair
        // is run at once.
        if (LoadSaveManager.HasLoaded)
            RepairOnceGranted();

        void RepairOnceGranted()
        {
            // The check reads the total, and that read would make the starting grant. Testing the
            // flag first keeps a load from setting it off.
            if (UnlockablesManager.IsUnlocked(StartGrantedFlag))
                SanityCheckCurrency(currencyId);
        }
    }

    public static int GetTotal(StatID currencyId) => Math.Max(0, GetEarned(currencyId) - GetSpent(currencyId));

    /// <summary>Includes the starting grant.</summary>
    public static int GetEarned(StatID currencyId) => GetStartingCurrencyValue(currencyId) + LedgerOf(currencyId).Earned.IntValue;

    public static int GetSpent(StatID currencyId) => LedgerOf(currencyId).Spent.IntValue;

    public static int GetStartingCurrencyValue(StatID currencyId)
    {
        // Reading can therefore change the save: on a new one, the first read makes the grant with
        // the defaults in force at that moment.
        SetDefaultValues();
        return currencyId is StatID.CurrencyCoins or StatID.CurrencyEnergy or StatID.CurrencyGems ? LedgerOf(currencyId).Start.IntValue : 0;
    }

    public static bool CanAffordPurchase(StatID currencyId, float price) => price <= GetTotal(currencyId);

    public static void SourceCurrency(StatID currencyID, int value, VirutalCurrencySourceType sourceType)
    {
        if (value < 0)
        {
            Log.Error("Currency source has negative value");
            Log.Error("Cannot source negative currency!");
            return;
        }

        // A value of 0 books nothing, but the check and the events below still run.
        if (value > 0)
        {
            LedgerOf(currencyID).Earned.Add(value);
            LedgerOf(currencyID).Balance.Add(value);
        }

        // Comes before the events so that listeners read a total and a balance that agree.
        SanityCheckCurrency(currencyID);
        onVirtualCurrencySource?.Invoke(currencyID, value, sourceType);
        AnnounceChange();
    }

    /// <summary>Does not test that the player can afford it: what is spent beyond the total is written off.</summary>
    public static void SinkCurrency(StatID currencyID, int value, string spentOn)
    {
        if (value < 0)
        {
            Log.Error("Currency sink has negative value");
            Log.Error("Cannot sink negative currency!");
        }
        else if (value > 0)
        {
            LedgerOf(currencyID).Spent.Add(value);
            LedgerOf(currencyID).Balance.Add(-value);
        }

        SanityCheckCurrency(currencyID);
        onVirtualCurrencySink?.Invoke(currencyID, value, spentOn);
        AnnounceChange();
    }

    /// <summary>Writes off any debt, and sets the shown balance to the total.</summary>
    public static void SanityCheckCurrency(StatID currencyID)
    {
        var ledger = LedgerOf(currencyID);
        // With a start of 10, 20 earned and 35 spent, the debt is 35 - 30 = 5. Earned rises to 25,
        // and the total becomes 0 instead of staying hidden below it, where later earnings would
        // first have to fill the gap.
        var debt = GetSpent(currencyID) - GetEarned(currencyID);
        if (debt > 0)
        {
            ledger.Earned.Add(debt);
            // Raised directly, because going through SourceCurrency would book the debt a second
            // time and call this check again.
            onVirtualCurrencySource?.Invoke(currencyID, debt, VirutalCurrencySourceType.SanityCheck);
        }

        var total = GetTotal(currencyID);
        // A balance that already agrees is not written, so a check that finds nothing to correct
        // does not mark the save dirty.
        if (total == ledger.Balance.IntValue)
            return;

        ledger.Balance.ChangeValue(total);
        LoadSaveManager.MarkDirty();
    }

    /// <summary>
    /// A waiting gift is not part of GetTotal and cannot be spent until AwardPendingGift books it
    /// as earned.
    /// </summary>
    public static void AddPendingGift(StatID currencyId, int amount) => LedgerOf(currencyId).Gift.Add(amount);

    public static int GetPendingGift(StatID currencyId) => LedgerOf(currencyId).Gift.IntValue;

    public static void AwardPendingGift(StatID currencyId)
    {
        SourceCurrency(currencyId, GetPendingGift(currencyId), VirutalCurrencySourceType.Gift);
        LedgerOf(currencyId).Gift.ChangeValue(0f);
    }

    public static void SetStartingCurrencyValues()
    {
        // The current value is the fallback, so a setting that is absent keeps what was there. New
        // defaults reach only saves whose starting grant is still to be made.
        defaultGems = RemoteSettingsHelper.GetInt("currencyDefaultGems", defaultGems);
        defaultEnergy = RemoteSettingsHelper.GetInt("currencyDefaultEnergy", defaultEnergy);
        defaultCoins = RemoteSettingsHelper.GetInt("currencyDefaultCoins", defaultCoins);
    }

    protected override void OnCreate()
    {
        instance = this;
        RemoteSettingsHelper.Updated += SetStartingCurrencyValues;
        // Applied once by hand as well, since the settings may have been updated before this
        // component subscribed.
        SetStartingCurrencyValues();
    }

    protected override void OnDestroy() => RemoteSettingsHelper.Updated -= SetStartingCurrencyValues;

    private static void AnnounceChange()
    {
        onVirtualCurrencyChanged?.Invoke();
        LoadSaveManager.MarkDirty();
    }

    /// <summary>The starting grant, made once for each save.</summary>
    private static void SetDefaultValues()
    {
        if (UnlockablesManager.IsUnlocked(StartGrantedFlag))
            return;

        // Must come before the checks below. They read the earned amount, which calls this method
        // again, and without the flag that would recurse without end.
        UnlockablesManager.Unlock(StartGrantedFlag);
        LedgerOf(StatID.CurrencyGems).Start.ChangeValue(defaultGems);
        LedgerOf(StatID.CurrencyEnergy).Start.ChangeValue(defaultEnergy);
        LedgerOf(StatID.CurrencyCoins).Start.ChangeValue(defaultCoins);
        // Brings each shown balance up to the new start value.
        SanityCheckCurrency(StatID.CurrencyGems);
        SanityCheckCurrency(StatID.CurrencyEnergy);
        SanityCheckCurrency(StatID.CurrencyCoins);
    }

    private static Ledger LedgerOf(StatID currencyId) =>
        Ledgers.TryGetValue(currencyId, out var ledger) ? ledger : Ledgers[currencyId] = new Ledger(currencyId);

    /// <summary>The counters of one currency, kept so that reading a total builds no names.</summary>
    private sealed class Ledger(StatID currencyId)
    {
        /// <summary>
        /// A copy of the total for display. SanityCheckCurrency overwrites it, so a change made
        /// here alone does not last.
        /// </summary>
        public StatCounter Balance { get; } = StatCounter.GetStatCounter(currencyId);

        public StatCounter Start { get; } = StatCounter.GetStatCounter(GetStartCurrenyId(currencyId));

        public StatCounter Earned { get; } = StatCounter.GetStatCounter(GetEarnedCurrenyId(currencyId));

        public StatCounter Spent { get; } = StatCounter.GetStatCounter(GetSpentCurrenyId(currencyId));

        public StatCounter Gift { get; } = StatCounter.GetStatCounter(GetCurrencyGiftId(currencyId));
    }
}
