namespace Zandrofex.Content.Characters;

/// <summary>The ways onto the stage, as a fresh spawn record for a step to keep. An enemy that is no henchman uses its own clips.</summary>
public static class Entrances
{
    /// <summary>Whether the enemy drives, flies or unfolds onto every spot in the same way.</summary>
    public static bool HasOwn(Enemy enemy) => enemy.defaultParameters.spawnAnimation is not null;

    /// <summary>For one who is there before he is seen.</summary>
    public static EnemySpawnParameters Stand(Enemy enemy) => By(enemy, moves => moves.Startle);

    /// <summary>Out of whatever hides his knees.</summary>
    public static EnemySpawnParameters PopUp(Enemy enemy) => By(enemy, moves => moves.PopUp);

    /// <summary>From above the top of the screen.</summary>
    public static EnemySpawnParameters Drop(Enemy enemy) => By(enemy, moves => moves.Drop);

    /// <summary>Along a path that ends at its own object's position, which stands for his post.</summary>
    public static EnemySpawnParameters RunIn(Enemy enemy, Spline path)
    {
        var entrance = By(enemy, moves => moves.Run);
        // Tracking would have him run sideways.
        (entrance.spawnSpline, entrance.heroTracking) = (path, EnemyTrackHeroType.Default);
        return entrance;
    }

    /// <summary>He is gone at the end of the path, so his step must end when he is disabled.</summary>
    public static EnemySpawnParameters RunPast(Enemy enemy, Spline path)
    {
        var entrance = RunIn(enemy, path);
        (entrance.disableAfterSpawn, entrance.heroTracking) = (true, EnemyTrackHeroType.None);
        return entrance;
    }

    private static EnemySpawnParameters By(Enemy enemy, Func<HenchmanMoves, AnimationClip> arrival) => new()
    {
        enemyPrefab = enemy,
        disableAfterSpawn = enemy.defaultParameters.disableAfterSpawn,
        spawnAnimation = !HasOwn(enemy) && enemy.Get<Henchman>() is { } henchman ? arrival(henchman.moves) : null,
        heroTracking = EnemyTrackHeroType.TrackFlat,
    };
}
