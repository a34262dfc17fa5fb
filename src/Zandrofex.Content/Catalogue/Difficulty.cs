namespace Zandrofex.Content.Catalogue;

/// <summary>How enemies grow keener over the levels of difficulty, from the first mission's 0 to the last boss's 10.</summary>
public static class Difficulty
{
    public static DifficultyManager Manager => field ??= Template.Of(new DifficultyManager
    {
        EnemyTargetingPerScalarPerDifficultyLevel = Curve.Linear((0f, 1.15f), (1f, 1f), (10f, .75f)),
        EnemyDangerShotChanceScalarPerDifficultyLevel = Curve.Linear((0f, .8f), (1f, 1f), (10f, 1.6f)),
    });
}
