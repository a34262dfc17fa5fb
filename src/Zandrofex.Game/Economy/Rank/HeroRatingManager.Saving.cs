namespace Zandrofex.Game.Economy;

public sealed partial class HeroRatingManager
{
    private const string RankKey = "HERO_RATING_RANK";
    private const string ProgressKey = "HERO_RATING_PROGRESS";
    private const string PendingKey = "HERO_RATING_PENDING_PROGRESS";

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
    }

    public static void OnMerge(PrivateSaveData primaryData, PrivateSaveData mergeData) =>
        LevelMerge.KeepHigher(primaryData, mergeData, RankKey, ProgressKey, PendingKey);
}
