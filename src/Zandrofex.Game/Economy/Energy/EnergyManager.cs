/*
 * Pays one unit of energy through VirtualCurrencyManager for each energyRechargeTime that passes
 * while the balance is below MaxFreeEnergy. One timestamp, lastEnergy, holds all the progress: the
 * Recharge routine moves it on by a period for each unit paid, so a long absence is caught up unit
 * by unit. Save events load, store and merge that timestamp, while remote settings supply the
 * period, the limit and the mode.
 */
using static Zandrofex.Game.Economy.VirtualCurrencyManager;

namespace Zandrofex.Game.Economy;

/// <summary>Whether missions cost energy.</summary>
public enum EnergyMode
{
    StandardEnergy,
    NoEnergy,
}

/// <summary>Recharges energy by the trusted clock, also for the time that the game was closed.</summary>
public sealed class EnergyManager : Component
{
    public const int energyRechargeMinutes = 12;

    private const string LastEnergyKey = "LAST_ENERGY_TIME";
    private const float PassSeconds = 1f;
    private const float OverduePassSeconds = 0.1f;

    private static EnergyMode energyMode;

    // The start of the period that is running.
    private static DateTime lastEnergy;

    /// <summary>Raised when the remote settings have been applied.</summary>
    public static event Action? onEnergyManagerUpdated;

    public static event Action? onEnergyModeChanged;

    /// <summary>In seconds.</summary>
    public static int energyRechargeTime { get; private set; } = energyRechargeMinutes * 60;

    /// <summary>The balance at which recharging stops.</summary>
    public static int MaxFreeEnergy { get; private set; } = 10;

    public static EnergyMode EnergyMode
    {
        get => energyMode;
        set
        {
            if (energyMode == value)
                return;
            energyMode = value;
            onEnergyModeChanged?.Invoke();
        }
    }

    private static StatCounter energy => StatCounter.GetStatCounter(StatID.CurrencyEnergy);

    private static TimeSpan SinceLastEnergy => QVUnbiasedTime.UtcNow() - lastEnergy;

    private static bool IsUnitDue => !IsEnergyFull() && GetTimeUntilNextEnergy() <= TimeSpan.Zero;

    /// <summary>
    /// NoEnergy counts as full, which stops the recharge as well as the countdown.
    /// </summary>
    public static bool IsEnergyFull() => energyMode == EnergyMode.NoEnergy || energy.IntValue >= MaxFreeEnergy;

    /// <summary>Negative while units are overdue.</summary>
    public static TimeSpan GetTimeUntilNextEnergy() => TimeSpan.FromSeconds(energyRechargeTime) - SinceLastEnergy;

    /// <summary>
    /// Stays between 1 second and a full period even while units are overdue. With a period of 720
    /// seconds, 1500 elapsed leave 1500 % 720 = 60, so 660 are shown; a start that lies in the
    /// future counts as 0 elapsed and shows 720.
    /// </summary>
    public static TimeSpan GetTimeUntilNextEnergyWrapped() =>
        TimeSpan.FromSeconds(energyRechargeTime - Math.Max(0, (long)SinceLastEnergy.TotalSeconds) % energyRechargeTime);

    public static void Load() => lastEnergy = GlobalDataManager.GetDateTime(LastEnergyKey, QVUnbiasedTime.UtcNow());

    public static void Save() => GlobalDataManager.SetDateTime(LastEnergyKey, lastEnergy);

    /// <summary>The earlier date wins, since it has recharged for longer.</summary>
    public static void OnCustomMerge(PrivateSaveData primaryData, PrivateSaveData mergeData)
    {
        if (mergeData.globalData.FindValue(LastEnergyKey) is not null)
            GlobalDataManagerMergeHelper.MergeEarliestDate(primaryData.globalData, ref mergeData.globalData, LastEnergyKey);
    }

    public static void RemoteSettingsUpdated()
    {
        var minutes = RemoteSettingsHelper.GetInt("energy_rechargeTimeMinutes", energyRechargeMinutes);
        // The bounds keep the period above zero, which the remainder in the wrapped time needs,
        // and keep the product within an int. A setting of 5 gives 300 seconds, while 0 falls back
        // to 12 minutes, or 720.
        energyRechargeTime = (minutes is > 0 and < int.MaxValue / 60 ? minutes : energyRechargeMinutes) * 60;
        MaxFreeEnergy = RemoteSettingsHelper.GetInt("energy_maxFree", MaxFreeEnergy);

        var mode = RemoteSettingsHelper.GetString("EnergyMode", "");
        // Only the two exact names pass, so Enum.Parse cannot throw here, and an absent or unknown
        // mode leaves the current one in force.
        if (mode is nameof(EnergyMode.StandardEnergy) or nameof(EnergyMode.NoEnergy))
        {
            EnergyMode = Enum.Parse<EnergyMode>(mode);
            AnalyticsManager.LogCustomEvent(EnergyMode == EnergyMode.NoEnergy ? "EnergyMode.NoEnergy" : "EnergyMode.StandardEnergy");
        }

        onEnergyManagerUpdated?.Invoke();
    }

    protected override void OnCreate()
    {
        // Starts from now until a save is loaded; a default date would make a vast number of units
        // overdue.
        lastEnergy = QVUnbiasedTime.UtcNow();
        LoadSaveManager.onPostLoad += Load;
        LoadSaveManager.onPreSave += Save;
        LoadSaveManager.onCustomMerge += OnCustomMerge;
        if (LoadSaveManager.HasLoaded)
            Load();

        RemoteSettingsHelper.Updated += RemoteSettingsUpdated;
        RemoteSettingsUpdated();
        StartRoutine(Recharge());
    }

    private static IEnumerator<Wait> Recharge()
    {
        while (true)
        {
            // While full, the start is dragged along with the clock, so the first unit after
            // spending takes a whole period. A start in the future is also reset, or nothing would
            // recharge until the clock had caught up with it.
            if (IsEnergyFull() || SinceLastEnergy < TimeSpan.Zero)
            {
                lastEnergy = QVUnbiasedTime.UtcNow();
            }
            else if (IsUnitDue)
            {
                // Moves on by one period instead of to now, which keeps the remainder: after 750
                // seconds of a 720 second period, 30 already count towards the next unit.
                lastEnergy = lastEnergy.AddSeconds(energyRechargeTime);

                // The balance and its clock must reach the disk together, or a save between scenes would pay this period twice.
                Save();
                VirtualCurrencyManager.SourceCurrency(StatID.CurrencyEnergy, 1, VirutalCurrencySourceType.TimerCharged);
            }

            // Asked again after the payment, so a backlog is paid at about ten units a second
            // instead of one.
            yield return Wait.RealSeconds(IsUnitDue ? OverduePassSeconds : PassSeconds);
        }
    }
}
