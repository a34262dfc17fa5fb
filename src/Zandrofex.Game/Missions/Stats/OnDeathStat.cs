namespace Zandrofex.Game.Missions;

/// <summary>Counts the deaths of its object in a stat.</summary>
public sealed class OnDeathStat : Component
{
    public StatID statId;
    public Health? health;

    protected override void OnCreate()
    {
        if (!health.Exists())
        {
            Log.Warning($"GetComponent. {SceneObject.Path}");
            health = Require<Health>();
        }

        health.onDeath += StatCounter.GetStatCounter(statId).Increment;
    }
}
