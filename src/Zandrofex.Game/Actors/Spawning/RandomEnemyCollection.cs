/*
 * Draws one enemy template by weight, where the weight is a tally that builds up over draws. Each
 * draw adds the current chance of every variant that may spawn to its tally, then sets the
 * winner's back to 0, so those passed over gain on it. CanSpawn decides who takes part and
 * GetChance how fast a tally grows. If nobody qualifies, the default enemy is returned.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A weighted choice of enemy templates, in which a variant grows likelier for as long as it is not picked.</summary>
public sealed class RandomEnemyCollection : Component
{
    public Enemy? defaultEnemy;
    public List<RandomEnemy> enemies = [];

    private const float LeastChance = 0.0001f;

    private static readonly Dictionary<RandomEnemyCollection, float[]> collectionChanceTally = [];
    /// <summary>
    /// One scratch list serves all collections, so its indices hold only for the draw under way.
    /// </summary>
    private static readonly List<int> enemyIndicies = new(10);

    public int Count => enemies.Count(entry => entry.enemyPrefab.Exists());

    public bool Contains(Enemy? template) => template.Exists() && enemies.Exists(entry => entry.enemyPrefab == template);

    public Enemy? GetRandomEnemy(Hero? hero, Vector3 spawnPosition, bool lineOfSight)
    {
        // The array gets its size at the first draw, so enemies must not grow afterwards, or an
        // index would run past its end.
        if (!collectionChanceTally.TryGetValue(this, out var tally))
            collectionChanceTally[this] = tally = new float[enemies.Count];

        enemyIndicies.Clear();
        var sum = 0f;
        for (var i = 0; i < enemies.Count; i++)
        {
            // A variant left out here keeps its tally unchanged for a later draw.
            if (!enemies[i].CanSpawn(hero, spawnPosition, lineOfSight) || enemies[i].GetChance(hero) < LeastChance)
                continue;
            sum += tally[i] += enemies[i].GetChance(hero);
            enemyIndicies.Add(i);
        }

        // Two fresh variants of chance 1 give a sum of 2. A random 0.6 draws 1.2, which passes the
        // first at 1 and picks the second at 2. The next draw then weighs 2 against 1.
        var drawn = Rng.Value() * sum;
        var passed = 0f;
        foreach (var i in enemyIndicies)
        {
            passed += tally[i];
            if (passed < drawn)
                continue;
            tally[i] = 0f;
            return enemies[i].enemyPrefab;
        }

        return defaultEnemy;
    }

    /// <summary>One variant, and when it may appear.</summary>
    public sealed class RandomEnemy
    {
        public Enemy? enemyPrefab;
        public float chance = 1f;

        /// <summary>Multiplies the chance while the hero is not in cover.</summary>
        public float runNGunChance = 1f;

        public float minimumMissionCount;
        public string requiredUnlcok = "";

        /// <summary>How far beyond the hero, as the camera looks, the variant may spawn.</summary>
        public MinMaxValue spawnRange = new(0f, 10000f);

        public bool requiresLineOfSight;

        private static StatCounter missionCounter => field ??= StatCounter.GetStatCounter(StatID.UniqueMissionsCompleted);

        public bool CanSpawn(Hero? hero, Vector3 spawnPosition, bool lineOfSight)
        {
            if (DebugZandrofex.ScreenshotMode)
                return true;
            if (!hero.Exists() || !enemyPrefab.Exists() || minimumMissionCount > missionCounter.IntValue)
                return false;
            if ((requiredUnlcok != "" && !UnlockablesManager.IsUnlocked(requiredUnlcok)) || (requiresLineOfSight && !lineOfSight))
                return false;
            if (HeroCamera.Instance.OrNull() is not { } rig)
                return true;

            var distanceAhead = Vector3.Dot(rig.cameraNode.Transform.Forward, spawnPosition - hero.Transform.Position);
            // The distance is measured along the camera's forward axis, so it is negative behind
            // the hero. Both ends of the range are shut out.
            return spawnRange.GetT(distanceAhead) is > 0f and < 1f;
        }

        public float GetChance(Hero? hero)
        {
            if (DebugZandrofex.ScreenshotMode)
                return 1f;
            // A missing hero counts as out of cover.
            return hero.OrNull()?.GamePlayState == HeroGamePlayState.Cover ? chance : chance * runNGunChance;
        }
    }
}
