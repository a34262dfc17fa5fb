using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>How far a case in a slot has come. No case is ever found in the last state.</summary>
public enum RewardCaseState
{
    Locked,
    Unlocking,
    Unlocked,
    Opened,
}

/// <summary>A box of rewards, on the object that is its model. A slot holds a copy, which also has an unlock timer.</summary>
public sealed class RewardCase : Component
{
    /// <summary>In gems.</summary>
    public const float pricePerMinute = 0.1f;

    public RewardContainer rewards = null!;
    public int timerMinutes = 120;
    public int timerSeconds;

    /// <summary>Names the kind of case in the save and in string ids.</summary>
    public string caseId = "CASE_";

    public bool canSpeedUpTimer = true;

    /// <summary>The start of the timer, and then each speed-up.</summary>
    [RunTime] public List<DateTime> timeStamps = [];

    [RunTime] public bool unlockTimerStarted;

    private static Action<bool, string>? purchaseCallback;
    private static int costAtPurchaseStart;

    public RewardCaseState State
    {
        get
        {
            if (GameChanger.IsUnlocked() || (unlockTimerStarted && TimeLeft <= TimeSpan.Zero))
                return RewardCaseState.Unlocked;
            return unlockTimerStarted ? RewardCaseState.Unlocking : RewardCaseState.Locked;
        }
    }

    /// <summary>Negative once it has run out.</summary>
    public TimeSpan TimeLeft => SpeedsUp && UnclampedTimeLeft > FullTime ? FullTime : UnclampedTimeLeft;

    /// <summary>How long the player will really wait, at the timer's present speed.</summary>
    public TimeSpan RealtimeLeft =>
        SpeedsUp ? TimeSpan.FromMilliseconds((long)(UnclampedTimeLeft.TotalMilliseconds / Math.Max(1, TimerSpeed))) : UnclampedTimeLeft;

    public int TimerSpeed => timeStamps.Count;

    public StatID CurrencyType => StatID.CurrencyGems;

    private static bool SpeedsUp => RewardCaseManager.TimerAdMode == TimerAdMode.SpeedUpTime;

    private TimeSpan FullTime => new(0, timerMinutes, timerSeconds);

    private TimeSpan UnclampedTimeLeft
    {
        get
        {
            if (GameChanger.IsUnlocked())
                return TimeSpan.Zero;

            var left = FullTime;
            for (var i = 0; i < timeStamps.Count; i++)
                left -= SpeedsUp || i == 0 ? QVUnbiasedTime.UtcNow() - timeStamps[i] : TimeSpan.FromMinutes(RewardCaseManager.minutesSkipPerAd);
            return left;
        }
    }

    public static int GetTimerSpeedUpCost(TimeSpan timeLeft) => Math.Max(0, MathF.CeilToInt(pricePerMinute * (float)timeLeft.TotalMinutes));

    public TimeSpan GetTimeLeft() => ByState(TimeLeft);

    public TimeSpan GetRealtimeLeft() => ByState(RealtimeLeft);

    public float GetMinutesLeft() => (float)GetTimeLeft().TotalMinutes;

    /// <summary>False when the clock has gone back behind the start of the timer.</summary>
    public bool GetTimeLeftIsReasonable() => GetTimeLeft() <= FullTime;

    public bool IsUnlocking() => TimerSpeed > 0;

    public int GetUnlockNowPrice() => GetTimerSpeedUpCost(GetTimeLeft());

    public string GetLocalisedName() => GetLocalisedString("ID_" + caseId);

    public string GetLocalisedShortName() => GetLocalisedString("ID_SHORT_" + caseId);

    public int GetCaseSlot() => RewardCaseManager.GetCaseSlot(this);

    /// <summary>Starts the timer, or speeds it up if it runs.</summary>
    public void StartUnlocking()
    {
        unlockTimerStarted = true;
        var stamp = QVUnbiasedTime.UtcNow();
        if (timeStamps is [.., var last] && last > stamp)
        {
            Log.Error("Time travel!");
            stamp = last;
        }

        timeStamps.Add(stamp);
    }

    /// <summary>Pays for the time that is left. Opening the case is up to the callback.</summary>
    public void TryPurchaseUnlock(Action<bool, string>? callback)
    {
        purchaseCallback = callback;
        costAtPurchaseStart = GetUnlockNowPrice();
        if (costAtPurchaseStart == 0)
        {
            PurchaseCallback(true, "");
            return;
        }

        var info = GetLocalisedString("[ID_PURCHASE_CASE_SPEED_OPEN_INFO]", GetLocalisedName());
        VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(
            CurrencyType, costAtPurchaseStart, caseId, info, PurchaseCallback, false, "", false);
    }

    public void PurchaseCallback(bool success, string error)
    {
        if (success)
        {
            if (costAtPurchaseStart - GetUnlockNowPrice() is > 0 and var rebate)
                VirtualCurrencyManager.SourceCurrency(CurrencyType, rebate, VirutalCurrencySourceType.TimerRebate);
            costAtPurchaseStart = 0;
        }

        var callback = purchaseCallback;
        purchaseCallback = null;
        callback?.Invoke(success, error);
    }

    private TimeSpan ByState(TimeSpan whileUnlocking) => State switch
    {
        RewardCaseState.Unlocked => TimeSpan.Zero,
        RewardCaseState.Unlocking => whileUnlocking,
        _ => FullTime,
    };
}
