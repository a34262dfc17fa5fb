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
        if (SelectedMode is not (GameMode.Story or GameMode.Survival))
            return;

        DressForTheNextRun(RunEnd.Restarted);
        if (IsSurvival)
            StartSurvivalRun(adPlacement);
        else
            StartStoryRun(adPlacement);
    }

    /// <summary>The pause menu's way out of a level, which ends its run.</summary>
    public static void AbortRun()
    {
        LevelController.AbortLevel();
        DressForTheNextRun(RunEnd.Aborted);
    }

    public static void TransitionToCurrentLevel(string adPlacement)
    {
        if (LevelController.CurrentLevel is { } level)
            UIFlowController.StartLevel(level.levelNameId, adPlacement);
        else
            Log.Error("No level is selected.");
    }

    /// <summary>
    /// Moves the story on to the level after the current one, or shows the main menu after the last. Counted from the scene that
    /// happened to be loaded, a second current level stood beside <see cref="LevelController.CurrentLevel"/>, and the two could
    /// part: from any other scene the story would move on to whatever level followed that scene.
    /// </summary>
    public static void SelectNextLevel()
    {
        if (LevelController.GetNextLevel(LevelController.CurrentLevel) is { } next)
            LevelController.SetSelectedLevel(next);
        else
            UIFlowController.ShowMainMenu();
    }

    /// <summary>What the hero wears has been decided as the last run ended (<see cref="DressForTheNextRun"/>).</summary>
    private static void ResetRunState()
    {
        if (EnergyManager.EnergyMode == EnergyMode.NoEnergy)
            ApplyNoEnergyRule(Hero.GetHero().OrNull()?.ArmourController);
        modeSingleRunStats.ForEach(stat => stat.ResetValue());
        ScoreCounter.ResetScoreCounter();
    }

    /// <summary>
    /// What the hero wears into the next run, decided here for every end of a run: full armour, except that a mode that carries
    /// armour over (<c>rollOverHeroArmour</c>) lets him keep what a won or restarted run left him. Where the menus that follow stand
    /// on his own podium, he is dressed as they come; anywhere else he keeps his look until his level goes, and the next hero is
    /// dressed. A way out of a run that missed this step left the menus, or the next run, with the hero as the fight had left him.
    /// </summary>
    private static void DressForTheNextRun(RunEnd end)
    {
        if (end is not (RunEnd.Lost or RunEnd.Aborted) && GetSelectedGameModeDefinition().rollOverHeroArmour)
            return;

        if (end == RunEnd.Won && Hero.GetHero().OrNull() is { } hero)
            hero.ArmourController.ResetArmour();
        else
            HeroArmourController.HandOnFullArmour();
    }

    /// <summary>Where missions cost no energy, armour carries over from one to the next and hostages replace it.</summary>
    internal static void ApplyNoEnergyRule(HeroArmourController? armour)
    {
        storyModeDefinition.rollOverHeroArmour = true;
        storyModeDefinition.hostageArmourDropChance = ArmourDropChance;
        storyModeDefinition.maxHostageArmourPerLevel = armour is { FullArmour: false } ? 2f : 1f;
    }
}

/// <summary>The ways a run ends, each of which decides what the hero wears into the next one.</summary>
internal enum RunEnd
{
    /// <summary>Won, and the menus that follow stand on his podium.</summary>
    Won,

    /// <summary>Won, and on into a scene of its own: the first beach into the title, the final boss into the closing scene.</summary>
    WonAndMovingOn,

    Lost,
    Aborted,
    Restarted,
}
