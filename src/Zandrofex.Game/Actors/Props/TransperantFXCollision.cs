namespace Zandrofex.Game.Actors;

/// <summary>Spawns an effect where a shot passes through its object.</summary>
public sealed class TransperantFXCollision : Component
{
    public SceneObject impactEffect = null!;

    public void TriggerFXCollision(ImpactInfo hitInfo) => EffectManager.SpawnEffect(impactEffect, hitInfo.point, Transform.Rotation);
}
