using Source = Zandrofex.Game.Economy.VirtualCurrencyManager.VirutalCurrencySourceType;

namespace Zandrofex.Game.Missions;

/// <summary>What a finished run still owes the player. Each part is paid once, whether the tally reaches it or the game closes first.</summary>
public sealed class RunPayout(int coins, int gems, int score)
{
    /// <summary>The run's coins and gems that are still to be paid, kept in the stores while the tally owes them.</summary>
    public const string Key = "TALLY_OWED_CURRENCIES";

    public const int CoinsMeterCapacity = 50_000;
    public const int PointsPerBatch = 10_000;

    private const int CoinsPerBatch = 10;
    private const int FullMeterBonus = 50;

    private static readonly StatCounter coinsVexmorMeterCounter = StatCounter.GetStatCounter(StatID.TallyCoinsVexmorMeter);

    private bool coinsPaid;
    private bool gemsPaid;
    private int? meterCoins;

    /// <summary>A meter that was filled last time starts again from empty.</summary>
    public static int CoinsMeterLevel => coinsVexmorMeterCounter.IntValue < CoinsMeterCapacity ? coinsVexmorMeterCounter.IntValue : 0;

    /// <summary>The points that have gone into neither meter yet.</summary>
    public int Score { get; private set; } = score;

    public bool Doubled { get; private set; }

    public bool CanFeedCaseMeter => RewardCaseManager.HasEmptyCaseSlot() && (Score > 0 || CaseMeterFull);

    private static bool CaseMeterFull => VexmorMeterManager.Progress >= VexmorMeterManager.Target;

    public void Double()
    {
        if (Doubled)
            return;
        (Doubled, Score) = (true, Score * 2);
        Keep();
    }

    /// <summary>
    /// Records in the stores the coins and gems that are still owed, or clears the record. The mission's win is saved before its
    /// tally pays, so a game killed in between would otherwise never pay them; whatever save comes next holds the record and the
    /// balances as one.
    /// </summary>
    public void Keep()
    {
        var owed = new OwedCurrencies { coins = coinsPaid ? 0 : coins, gems = gemsPaid ? 0 : gems, doubled = Doubled };
        if (owed.coins <= 0 && owed.gems <= 0)
            GlobalDataManager.DataMap.Remove(Key);
        else
            GlobalDataManager.Set(Key, owed);
    }

    /// <summary>Pays what the tally of a game that ended without its goodbye still owed. The grant is saved with the next save.</summary>
    public static void PayAfterLoad()
    {
        // A load during a tally leaves its payment to the tally.
        if (TallyScreen.IsTallying || GlobalDataManager.Get<OwedCurrencies?>(Key, null) is not { } owed)
            return;

        Log.Info($"A tally that was cut short still owed {owed.coins} coins and {owed.gems} gems{(owed.doubled ? ", doubled" : "")}.");
        var rest = new RunPayout(owed.coins, owed.gems, 0) { Doubled = owed.doubled };
        rest.PayCoins();
        rest.PayGems();
        LoadSaveManager.MarkDirty();
    }

    public void PayCoins() => Pay(ref coinsPaid, StatID.CurrencyCoins, coins);

    public void PayGems() => Pay(ref gemsPaid, StatID.CurrencyGems, gems);

    /// <summary>Gives the points that the meter took, which stops at full.</summary>
    public int FeedCaseMeter()
    {
        var added = Math.Max(0, Math.Min(Score, VexmorMeterManager.Target - VexmorMeterManager.Progress));
        VexmorMeterManager.AddVexmor(added);
        Score -= added;
        return added;
    }

    public bool TryEarnCase()
    {
        if (!CaseMeterFull || !RewardCaseManager.HasEmptyCaseSlot())
            return false;

        RewardCaseManager.CaseEarned();
        VexmorMeterManager.LevelUp();
        return true;
    }

    /// <summary>Gives the meter's new level. Points beyond its capacity are dropped.</summary>
    public int FeedCoinsMeter()
    {
        var from = CoinsMeterLevel;
        var to = Math.Min(from + Score, CoinsMeterCapacity);
        // The mark that a fill ends on pays too, since the next tally starts past it.
        var batches = Math.Min(to, CoinsMeterCapacity - 1) / PointsPerBatch - from / PointsPerBatch;
        meterCoins = batches * CoinsPerBatch + (to == CoinsMeterCapacity ? FullMeterBonus : 0);
        (coinsVexmorMeterCounter.IntValue, Score) = (to, 0);
        return to;
    }

    public void PayMeterCoins()
    {
        if (meterCoins is { } owed)
            VirtualCurrencyManager.SourceCurrency(StatID.CurrencyCoins, owed, Source.VexmorReward);
        meterCoins = null;
    }

    public void PayTheRest()
    {
        PayCoins();
        PayGems();
        while (CanFeedCaseMeter)
        {
            FeedCaseMeter();
            TryEarnCase();
        }

        if (Score > 0)
            FeedCoinsMeter();
        PayMeterCoins();
    }

    private void Pay(ref bool paid, StatID currency, int amount)
    {
        if (paid)
            return;

        paid = true;
        VirtualCurrencyManager.SourceCurrency(currency, amount, Source.EarnedLevel);
        if (Doubled)
            VirtualCurrencyManager.SourceCurrency(currency, amount, Source.RewardedVideoDoubled);
        Keep();
    }

    private sealed class OwedCurrencies
    {
        public int coins;
        public int gems;
        public bool doubled;
    }
}
