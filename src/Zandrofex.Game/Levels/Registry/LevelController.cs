namespace Zandrofex.Game.Levels;

/// <summary>Knows every level and which is selected, and announces how a level starts and ends.</summary>
public sealed partial class LevelController : Component
{
    private static readonly List<LevelDefinition> levelDefinitions = [];
    private static readonly List<string> levelDefinitionNameIds = [];
    // The story's selection, which the selecting and loading code alone reads; everything else asks for CurrentLevel, which is the
    // run's level while a survival run lasts.
    private static LevelDefinition? storySelection;

    // A survival run's level, current while the run lasts. It is never saved, so the story's selection stays as the story left it.
    private static LevelDefinition? runLevel;

    public static bool ShowLevelTitle { get; set; } = true;

    /// <summary>In the order of their scenes.</summary>
    public static List<LevelDefinition> LevelDefinitions => levelDefinitions;

    public static LevelDefinition? CurrentLevel => runLevel ?? storySelection;

    /// <summary>The scene that is there is a level's, not the armoury's or one of the start.</summary>
    public static bool IsLevelThere => GetLevelDefinition(SceneLoader.Active.Name) is not null;

    private static IEnumerable<LevelDefinition> Missions => levelDefinitions.Where(level => level.levelType == LevelType.Mission);

    private static bool HasStoredSelection => GlobalDataManager.ContainsKey(GlobalDataKeys.CURRENT_SELECTED_LEVEL);

    private static LevelDefinition? StoredSelection => GetLevelDefinition(GlobalDataManager.GetString(GlobalDataKeys.CURRENT_SELECTED_LEVEL, ""));

    public static LevelDefinition? GetLevelDefinition(string nameId) =>
        levelDefinitions.ElementAtOrDefault(levelDefinitionNameIds.IndexOf(nameId));

    public static void SetSelectedLevel(LevelDefinition? newLevel)
    {
        storySelection = newLevel;
        SelectedLevelCompleted = false;
        ShowLevelTitle = newLevel is { showLevelTitle: true };
        if (newLevel is not null)
            GlobalDataManager.SetString(GlobalDataKeys.CURRENT_SELECTED_LEVEL, newLevel.levelNameId);
    }

    /// <summary>Makes a level of a survival run the current one, until the run ends, without touching the story's selection.</summary>
    public static void PlayRunLevel(Scene level)
    {
        runLevel = GetLevelDefinition(SceneHelper.Name(level));
        SelectedLevelCompleted = false;
        ShowLevelTitle = runLevel is { showLevelTitle: true };
    }

    /// <summary>The story's selection is current again.</summary>
    public static void EndRun()
    {
        if (runLevel is null)
            return;

        runLevel = null;
        SelectedLevelCompleted = false;
        ShowLevelTitle = storySelection is { showLevelTitle: true };
    }

    public static void SetSelectedLevelByName(string levelName) => SetSelectedLevel(GetLevelDefinition(levelName));

    public static void SetSelectedLevelByScene(Scene level) => SetSelectedLevelByName(SceneHelper.Name(level));

    public static LevelDefinition? GetNextLevel(LevelDefinition? level) =>
        level is not null && levelDefinitions.IndexOf(level) is >= 0 and var index ? levelDefinitions.ElementAtOrDefault(index + 1) : null;

    public static void UnlockNextLevel(LevelDefinition? level) => GetNextLevel(level)?.Unlock();

    public static LevelDefinition? GetHighestUnlockedLevel() =>
        levelDefinitions.FindLast(level => level.IsUnlocked && level.levelType != LevelType.FinalCutScene) ?? levelDefinitions.FirstOrDefault();

    public static LevelDefinition? GetHighestUnlockedLevelIncludingCutScene() =>
        levelDefinitions.FindLast(level => level.IsUnlocked) ?? levelDefinitions.FirstOrDefault();

    public static int GetMissionsCompletedCount() => Missions.Count(level => level.IsComplete);

    public static int GetMedalTotal() => LevelDefinition.TotalMedalCount * Missions.Count();

    public static int GetMedalEarnedCount() => Missions.Sum(level => level.CompletedMedalCount);

    internal static void CountCompletedMissions() => StatHelper.SetStatValue(StatID.UniqueMissionsCompleted, GetMissionsCompletedCount());

    protected override void OnCreate()
    {
        SaveStatsManager.RegisterSaveStat(StatID.UniqueMissionsCompleted, MergeMethod.AddChange);
        LoadSaveManager.onPostLoad += OnLoadSaveGame;
        LoadSaveManager.onCustomMerge += OnCustomMerge;
        Initialise();
    }

    protected override void OnDestroy()
    {
        InitialisationController.UnregisterPostLoadMessageObject2(OnPostLoad);
        LoadSaveManager.onPostLoad -= OnLoadSaveGame;
        LoadSaveManager.onCustomMerge -= OnCustomMerge;
    }

    private static void LoadDefinitions()
    {
        var all = ResourceFolders.LoadAll<LevelDefinition>(Constants.ResourceFolders.LevelDefinitions);
        levelDefinitions.Clear();
        levelDefinitions.AddRange(all.Where(level => level.sceneIndex != -1).OrderBy(level => level.sceneIndex));
        levelDefinitionNameIds.Clear();
        levelDefinitionNameIds.AddRange(levelDefinitions.Select(level => level.levelNameId));
    }

    private static void OnLoadSaveGame()
    {
        if (HasStoredSelection)
            storySelection = StoredSelection;
        if (storySelection is not { IsUnlocked: true })
            SetSelectedLevel(GetHighestUnlockedLevel());
        CountCompletedMissions();
    }

    private static void OnCustomMerge(PrivateSaveData primaryData, PrivateSaveData mergeData)
    {
        foreach (var level in levelDefinitions)
        {
            if (mergeData.globalData.FindValue(level.highScoreId) is not null)
                GlobalDataManagerMergeHelper.MergeMax(primaryData.globalData, ref mergeData.globalData, level.highScoreId, 0);
        }
    }

    private void Initialise()
    {
        LoadDefinitions();
        storySelection ??= StoredSelection ?? (levelDefinitions is [.., { IsComplete: true }] ? levelDefinitions[0] : GetHighestUnlockedLevel());
        InitialisationController.RegisterPostLoadMessageObject2(OnPostLoad);
        onLevelStart += OnLevelStart;
        CountCompletedMissions();
    }
}
