/*
 * On creation it hooks the stat counter's increment to the spawn event of the assigned enemy,
 * hostage or both; with neither assigned, it looks for one itself.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Counts the spawns of its enemy or hostage in a stat.</summary>
public sealed class OnSpawnStat : Component
{
    public StatID statId;
    public Enemy? enemy;
    public Hostage? hostage;

    private bool KnowsNobody => !enemy.Exists() && !hostage.Exists();

    protected override void OnCreate()
    {
        if (KnowsNobody)
        {
            Log.Warning($"GetComponent Enemy. {SceneObject.Path}");
            enemy = Get<Enemy>();
        }

        // Asked again because the enemy lookup may have succeeded, which makes a hostage
        // unnecessary.
        if (KnowsNobody)
        {
            Log.Warning($"GetComponent Hostage. {SceneObject.Path}");
            hostage = Get<Hostage>();
        }

        var counter = StatCounter.GetStatCounter(statId);
        enemy.OrNull()?.onSpawn += counter.Increment;
        hostage.OrNull()?.onSpawn += counter.Increment;
    }
}
