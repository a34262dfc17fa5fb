/*
 * Evaluates two curves at the current difficulty and keeps the results in static fields, which can
 * be read without an instance. It does so again at each level start while the component exists,
 * and both scalars hold their last values in between.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Turns each level's difficulty into how long enemies aim and how often their shots are dangerous.</summary>
public sealed class DifficultyManager : Component
{
    public static float EnemyTargetingTimeScalar = 1f;
    public static float EnemyDangerShotChanceScalar = 1f;

    public Curve EnemyTargetingPerScalarPerDifficultyLevel = null!;
    public Curve EnemyDangerShotChanceScalarPerDifficultyLevel = null!;

    private const int SurvivalDifficulty = 3;

    public void OnLevelStart() => SetDynamicDifficulty();

    public void SetDynamicDifficulty()
    {
        var inSurvival = GameModeController.GetSelectedGameModeDefinition()?.gameMode == GameMode.Survival;
        // Survival ignores the level's own difficulty and uses 3. With no current level the curves
        // are read at 0.
        var level = inSurvival ? SurvivalDifficulty : LevelController.CurrentLevel?.difficulty ?? 0;
        EnemyTargetingTimeScalar = EnemyTargetingPerScalarPerDifficultyLevel.Evaluate(level);
        EnemyDangerShotChanceScalar = EnemyDangerShotChanceScalarPerDifficultyLevel.Evaluate(level);
    }

    protected override void OnCreate() => LevelController.onLevelStart += OnLevelStart;

    protected override void OnDestroy() => LevelController.onLevelStart -= OnLevelStart;
}
