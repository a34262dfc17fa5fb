namespace Zandrofex.Game.Missions;

/// <summary>Counts in a stat how often its projectile is shot out of the air.</summary>
public sealed class OnInterceptedStat : Component
{
    public StatID statId;
    public Projectile? projectile;

    protected override void OnCreate()
    {
        if (!projectile.Exists())
        {
            Log.Warning($"GetComponent Projectile {SceneObject.Path}");
            projectile = Require<Projectile>();
        }

        projectile.onIntercepted += _ => StatHelper.IncrementStat(statId);
    }
}
