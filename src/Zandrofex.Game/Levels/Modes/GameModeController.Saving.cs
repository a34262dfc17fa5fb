/*
 * Ties the static survival state to the save system and the account. OnCreate subscribes the
 * handlers and catches up on a load or login that has already happened; OnDestroy takes them off
 * again. OnSave and OnLoad copy the dates, the pending place and the unconfirmed score between the
 * static fields and GlobalDataManager, and OnCustomMerge settles some of those keys when two saves
 * meet.
 */
namespace Zandrofex.Game.Levels;

// What survival remembers from one start of the game to the next.
public sealed partial class GameModeController
{
    private const string CompletionPrizeKey = "LAST_SURVIVAL_COMPLETION_PRIZE";
    private const string AttemptKey = "LAST_SURVIVAL_ATTEMPT";
    private const string PendingPositionKey = "PENDING_SURVIVAL_POSITION";
    private const string PendingVersionKey = "PENDING_SURVIVAL_VERSION";
    private const string OfflineVersionKey = "OFFLINE_SURVIVAL_SCORE_VERSION";
    private const string OfflineScoreKey = "OFFLINE_SURVIVAL_SCORE";

    protected override void OnCreate()
    {
        instance = this;
        // The counter is kept with the save stats, not by OnSave. Merging by maximum keeps an
        // older save from lowering it, which would let a round be paid twice.
        SaveStatsManager.RegisterSaveStat(lastAwardedSurvivalVersion.StatIdName, MergeMethod.Max);
        LoadSaveManager.onPreSave += OnSave;
        LoadSaveManager.onPostLoad += OnLoad;
        LoadSaveManager.onCustomMerge += OnCustomMerge;
        PlayFabManager.onAccountInfoChanged += UpdatePendingPrizes;
        // This comes before the prize check, so that the saved place and score are in memory when
        // the leaderboard answers.
        if (LoadSaveManager.HasLoaded)
            OnLoad();
        if (PlayFabManager.IsLoggedIn())
            UpdatePendingPrizes();
    }

    protected override void OnDestroy()
    {
        // The events outlive this component, so handlers left on would run twice once another
        // controller subscribes. The instance field is not cleared, which is why it is read
        // through OrNull.
        LoadSaveManager.onPreSave -= OnSave;
        LoadSaveManager.onPostLoad -= OnLoad;
        LoadSaveManager.onCustomMerge -= OnCustomMerge;
        PlayFabManager.onAccountInfoChanged -= UpdatePendingPrizes;
    }

    private static void OnSave()
    {
        GlobalDataManager.SetDateTime(AttemptKey, lastSurvivalAttempt);
        if (lastPrizeSet)
            GlobalDataManager.SetDateTime(CompletionPrizeKey, lastSurvivalCompletionPrize);
        // The flag means that memory holds something newer to write. Clearing a paid place raises
        // it too, so that the empty values replace the saved ones.
        if (pendingPositionSet)
        {
            GlobalDataManager.Set(PendingPositionKey, pendingSurvivalPrizePosition);
            GlobalDataManager.Set(PendingVersionKey, pendingSurvivalPrizeVersion);
        }

        if (offlineSurvivalScoreSet)
        {
            GlobalDataManager.Set(OfflineVersionKey, offlineSurvivalScoreVersion);
            GlobalDataManager.Set(OfflineScoreKey, offlineSurvivalScore);
        }
    }

    private static void OnLoad()
    {
        // The setter also raises lastPrizeSet, so without this check a save that has no prize
        // would have a default date written into it.
        if (GlobalDataManager.ContainsKey(CompletionPrizeKey))
            SetSurvivalCompletionPrizeEarned(GlobalDataManager.GetDateTime(CompletionPrizeKey, lastSurvivalCompletionPrize));
        lastSurvivalAttempt = GlobalDataManager.GetDateTime(AttemptKey, lastSurvivalAttempt);
        LoadPair(PendingPositionKey, ref pendingSurvivalPrizePosition, PendingVersionKey, ref pendingSurvivalPrizeVersion);
        LoadPair(OfflineScoreKey, ref offlineSurvivalScore, OfflineVersionKey, ref offlineSurvivalScoreVersion);
        RunPayout.PayAfterLoad();
        SurvivalLevels.TakeOwedPrizesAfterLoad();
    }

    private static void LoadPair(string valueKey, ref int value, string versionKey, ref int version)
    {
        // Both keys or neither: a place or score means nothing without its round, so half a pair
        // leaves the values in memory as they are.
        if (GlobalDataManager.ContainsKey(valueKey) && GlobalDataManager.ContainsKey(versionKey))
            (value, version) = (GlobalDataManager.Get(valueKey, value), GlobalDataManager.Get(versionKey, version));
    }

    private static void OnCustomMerge(PrivateSaveData primaryData, PrivateSaveData mergeData)
    {
        GlobalDataManagerMergeHelper.MergeLastestDate(primaryData.globalData, ref mergeData.globalData, CompletionPrizeKey);
        GlobalDataManagerMergeHelper.MergeLastestDate(primaryData.globalData, ref mergeData.globalData, AttemptKey);
        GlobalDataManagerMergeHelper.MergeMax(primaryData.globalData, ref mergeData.globalData, PendingVersionKey, typeCheck: 0);
    }
}
