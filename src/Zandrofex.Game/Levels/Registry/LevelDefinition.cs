/*
 * Describes a level through the values set on its object and looks up the player's progress in it.
 * Keys made from the object's name lead to UnlockablesManager for unlocking and completion and to
 * GlobalDataManager for the high score; progress is read there at each call, and only the keys are
 * cached here. Medals are not stored: they follow from comparing the high score with three targets
 * that rest on targetScore1. Unlock and UnlockFromSceneName reach the same key as long as the
 * object bears the scene's name.
 */
namespace Zandrofex.Game.Levels;

/// <summary>What the game knows of one level outside its scene. Its object is named after the scene.</summary>
public sealed class LevelDefinition : Component
{
    public const int TotalMedalCount = 3;

    private const float TitleReadingSeconds = 2f;

    public LevelType levelType = LevelType.Mission;
    public int requiredMedals;
    public int difficulty;
    public int levelEnergyCost = 1;
    public int displayIndex = 1;
    public string nameStringId = "ID_MISSION";
    public string subTextStringId = "ID_OCEAN";
    public string worldNameStringId = "ID_OCEAN";
    public World world;
    public bool isBossMission;
    public bool isFinalBoss;
    public bool unlockedByDefault;
    public bool showLevelTitle = true;
    public bool showAuomatedMap = true;

    /// <summary>At -1 the definition stays out of the registry.</summary>
    public int sceneIndex = -1;

    public int targetScore1;

    /// <summary>
    /// Each key is built on first use and then kept, so a later change of the object's name does
    /// not reach it.
    /// </summary>
    private string? unlockIdCache;
    private string? completeIdCache;
    private string? highScoreIdCache;

    public string levelNameId => SceneObject.Name;

    public string unlockId => unlockIdCache ??= GetUnlockId(levelNameId);

    public string completeId => completeIdCache ??= "LEVEL_COMPLETED_" + levelNameId;

    /// <summary>
    /// GameMode.Story is a fixed part of the key, so one score is kept whatever mode is being
    /// played.
    /// </summary>
    public string highScoreId => highScoreIdCache ??= $"LEVEL_HIGHSCORE_{GameMode.Story}_{levelNameId}";

    /// <summary>
    /// Counts from Beach01, whose index is 0; a scene numbered before it gives a negative index.
    /// </summary>
    public int LevelIndex => sceneIndex - (int)Scene.Beach01;

    /// <summary>
    /// A first target of 1000 makes this 3000 and the third 5000.
    /// </summary>
    public int targetScore2 => targetScore1 * 3;

    public int targetScore3 => targetScore1 * 5;

    public bool IsUnlocked => unlockedByDefault || UnlockablesManager.IsUnlocked(unlockId);

    public bool IsComplete => UnlockablesManager.IsUnlocked(completeId);

    public bool HasBeenCompleted => IsComplete;

    public bool TargetScore1Complete => GetHighScore() >= targetScore1;

    public bool TargetScore2Complete => GetHighScore() >= targetScore2;

    public bool TargetScore3Complete => GetHighScore() >= targetScore3;

    /// <summary>
    /// Tests the highest target first, which relies on the targets rising, as they do for a
    /// positive targetScore1. With a first target of 1000, a score of 3200 misses 5000 but reaches
    /// 3000, which gives 2.
    /// </summary>
    public int CompletedMedalCount => TargetScore3Complete ? 3 : TargetScore2Complete ? 2 : TargetScore1Complete ? 1 : 0;

    public bool MedalsComplete => CompletedMedalCount == TotalMedalCount;

    /// <summary>-1 once every target has been reached.</summary>
    public int NextScoreTargetIndex => MedalsComplete ? -1 : CompletedMedalCount;

    /// <summary>The high score itself once every target has been reached.</summary>
    public int NextScoreTarget => CompletedMedalCount switch
    {
        0 => targetScore1,
        1 => targetScore2,
        2 => targetScore3,
        _ => GetHighScore(),
    };

    public static string GetUnlockId(string name) => "LEVEL_UNLOCK_" + name;

    public static void UnlockFromSceneName(string sceneName) => UnlockablesManager.Unlock(GetUnlockId(sceneName));

    public static void ShowLevelStartNotification()
    {
        if (LevelController.CurrentLevel is { } level)
            ActionCallout.DisplayText(level.GetLocalisedLevelName(), level.GetLocalisedSubText(), true, true, TitleReadingSeconds);
    }

    public void Unlock() => UnlockablesManager.Unlock(unlockId);

    public void SelectLevel() => LevelController.SetSelectedLevel(this);

    public void MarkAsComplete()
    {
        // A level completed before skips both the unlocking and the recount.
        if (IsComplete)
            return;

        UnlockablesManager.Unlock(completeId);
        LevelController.CountCompletedMissions();
    }

    /// <summary>
    /// A level without a stored score reads as 0.
    /// </summary>
    public int GetHighScore() => GlobalDataManager.Get(highScoreId, 0);

    /// <summary>Stores the score even if it is lower.</summary>
    public void SetHighScore(int newHighScore) => GlobalDataManager.Set(highScoreId, newHighScore);

    public string GetLocalisedLevelName() => LocalisationManager.GetLocalisedString(nameStringId, GetLocalisedLevelIndex());

    public string GetLocalisedLevelIndex() => displayIndex.ToStringLookup();

    public string GetLocalisedWorldName() => LocalisationManager.GetLocalisedString(worldNameStringId);

    public string GetLocalisedSubText() => LocalisationManager.GetLocalisedString(subTextStringId);
}

public enum LevelType
{
    Briefing,
    Mission,
    Tutorial,
    FinalCutScene,
}

public enum World
{
    None,
    Ocean,
    Jungle,
    Alpine,
    RocketBase,
    Moon,
}
