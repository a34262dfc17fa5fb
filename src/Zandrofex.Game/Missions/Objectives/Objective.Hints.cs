namespace Zandrofex.Game.Missions;

public sealed partial class Objective
{
    /// <summary>The levels for which this goal may be suggested; empty means any.</summary>
    public Scene[] hintLevels = [];
    public Scene[] noHintLevels = [];
    public bool armouryGoalHint;

    private ObjectiveTrackerEvent? requirements => field ??= Get<ObjectiveTrackerEvent>();

    /// <summary>Whether playing a level, with the weapon in hand, could advance this goal.</summary>
    public bool IsObjectiveMission(LevelDefinition level)
    {
        if (requirements is { } needs && !(needs.AllowsWorld(level) && needs.HeroHasValidWeapon()))
            return false;

        return (hintLevels.Length == 0 || hintLevels.Any(IsLevel)) && !noHintLevels.Any(IsLevel);

        bool IsLevel(Scene scene) => SceneHelper.Index(scene) == level.sceneIndex;
    }

    public bool RequiresMode(GameMode mode) => requirements?.requiredGameMode == mode;

    public bool IsArmouryObjective() =>
        requirements is { } needs && needs.RequiresValidWeapon() ? !needs.HeroHasValidWeapon() : armouryGoalHint;
}
