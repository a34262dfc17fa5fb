namespace Zandrofex.Game.Economy;

public sealed partial class HeroRatingManager
{
    private const string RankKey = "HERO_RATING_RANK";
    private const string ProgressKey = "HERO_RATING_PROGRESS";
    private const string PendingKey = "HERO_RATING_PENDING_PROGRESS";

    /// <summary>The rank whose prize is owed, from the rank-up until the prize's case begins to open.</summary>
    public const string OwedPrizeKey = "HERO_RATING_OWED_PRIZE";

    /// <summary>
    /// Keeps in the stores that the prize for leaving <paramref name="rank"/> is owed. The rank rises two seconds before the prize's
    /// case opens, so a save in between, then a kill, would keep the new rank and lose its prize; whatever save comes next holds both.
    /// </summary>
    public static void OwePrize(int rank) => GlobalDataManager.Set(OwedPrizeKey, rank);

    public static void OnSave()
    {
        GlobalDataManager.Set(RankKey, Rank);
        GlobalDataManager.Set(ProgressKey, Progress);
        GlobalDataManager.Set(PendingKey, PendingProgress);
    }

    public static void OnLoad()
    {
        Rank = Math.Max(0, GlobalDataManager.Get(RankKey, 0));
        Progress = GlobalDataManager.Get(ProgressKey, 0);
        PendingProgress = GlobalDataManager.Get(PendingKey, 0);
        Target = CalculateNextTarget();
        PayOwedPrize();
    }

    /// <summary>Gives the prize of a rank-up whose case the game never began to open. The grant is saved with the next save.</summary>
    private static void PayOwedPrize()
    {
        if (!GlobalDataManager.ContainsKey(OwedPrizeKey) || !instance.Exists())
            return;

        var rank = GlobalDataManager.Get(OwedPrizeKey, 0);
        GlobalDataManager.DataMap.Remove(OwedPrizeKey);
        OwedRewards.PayWhole(GetPrizePrefab(Math.Max(0, rank)).rewards);
    }

    public static void OnMerge(PrivateSaveData primaryData, PrivateSaveData mergeData) =>
        LevelMerge.KeepHigher(primaryData, mergeData, RankKey, ProgressKey, PendingKey);
}
