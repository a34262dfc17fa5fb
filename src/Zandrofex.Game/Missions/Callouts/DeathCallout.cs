namespace Zandrofex.Game.Missions;

/// <summary>Pops up a callout when a target dies.</summary>
public sealed class DeathCallout : Component
{
    public SceneObject callout = null!;
    public Health health = null!;
    public Vector3 offest;

    /// <summary>Left empty, it is this object's.</summary>
    public Transform? spawnTransform;

    protected override void OnCreate() => health.onDeath += Spawn;

    private void Spawn() =>
        ObjectPoolManager.InstantiatePooled(callout, (spawnTransform.OrNull() ?? Transform).Position + offest, Quaternion.Identity);
}
