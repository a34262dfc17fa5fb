namespace Zandrofex.Game.Levels;

/// <summary>Holds the selected mode, starts runs, and decides what follows the end of a level.</summary>
public sealed partial class GameModeController : Component
{
    private const float ArmourDropChance = 0.66f;

    public SoundEffectDefinition? deathTransitionSound;

    private static readonly GameModeDefinition storyModeDefinition = new();

    private static readonly GameModeDefinition survivalModeDefinition = new()
    {
        gameMode = GameMode.Survival,
        hostageArmourDropChance = ArmourDropChance,
        maxHostageArmourPerLevel = 2f,
        runNGunDangerShotTimeScalar = 1.5f,
        continueTimerDuration = -1,
        reviveRoboVexmor = false,
        unlocksLevels = false,
        tallyOnGameOver = true,
        revivesEnabled = false,
    };

    private static readonly List<StatCounter> modeSingleRunStats = StatHelper.CountersBetween(StatID.ModeRunStatsStart, StatID.ModeRunStatsEnd);

    private static GameModeController? instance;
    private static GameMode selectedMode;

    public static event Action? onGameModeChanged;

    public static GameMode SelectedMode
    {
        get => selectedMode;
        set
        {
            if (selectedMode == value)
                return;

            selectedMode = value;
            onGameModeChanged?.Invoke();
        }
    }

    public static bool SelectedLevelCompleted { get; set; }

    private static bool IsSurvival => SelectedMode == GameMode.Survival;

    public static GameModeDefinition GetSelectedGameModeDefinition() => IsSurvival ? survivalModeDefinition : storyModeDefinition;

    public static string GetGameModeNameId(GameMode mode) => "ID_" + mode;

    public static string GetGameModeLocalisedName(GameMode mode) => LocalisationManager.GetLocalisedString(GetGameModeNameId(mode));

    public static void StartStoryRun(string adPlacement)
    {
        ResetRunState();
        SelectedMode = GameMode.Story;
        TransitionToCurrentLevel(adPlacement);
    }

    public static void RestartRun(string adPlacement)
    {
        LevelController.RestartLevel();
        if (IsSurvival)
            StartSurvivalRun(adPlacement);
        else if (SelectedMode == GameMode.Story)
            StartStoryRun(adPlacement);
    }

    public static void TransitionToCurrentLevel(string adPlacement)
    {
        if (LevelController.CurrentLevel is { } level)
            UIFlowController.StartLevel(level.levelNameId, adPlacement);
        else
            Log.Error("No level is selected.");
    }

    public static void SelectNextLevel()
    {
        var next = (Scene)(SceneLoader.Active.Index + 1);
        if (next < Scene.SceneCount)
            LevelController.SetSelectedLevelByScene(next);
        else
            UIFlowController.ShowMainMenu();
    }

    /// <summary>Comes before the new mode is selected, so the armour follows the rules of the mode that was played last.</summary>
    private static void ResetRunState()
    {
        var armour = Hero.GetHero().OrNull()?.ArmourController;
        if (EnergyManager.EnergyMode == EnergyMode.NoEnergy)
            ApplyNoEnergyRule(armour);
        if (!GetSelectedGameModeDefinition().rollOverHeroArmour)
            armour?.ResetArmour();
        modeSingleRunStats.ForEach(stat => stat.ResetValue());
        ScoreCounter.ResetScoreCounter();
    }

    /// <summary>Where missions cost no energy, armour carries over from one to the next and hostages replace it.</summary>
    internal static void ApplyNoEnergyRule(HeroArmourController? armour)
    {
        storyModeDefinition.rollOverHeroArmour = true;
        storyModeDefinition.hostageArmourDropChance = ArmourDropChance;
        storyModeDefinition.maxHostageArmourPerLevel = armour is { FullArmour: false } ? 2f : 1f;
    }
}
