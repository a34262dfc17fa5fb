/*
 * Plays the shot's impact effect at the detonation and, when the shot carries a targeted
 * shootable, attaches the warhead's own effect to that as well.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Shows effects and hurts nobody.</summary>
public sealed class FXWarhead : Warhead
{
    protected override void OnDetonate(WeaponProjectileInfo projectileInfo, Vector3 position, Quaternion rotation)
    {
        if (projectileInfo.targetingInfo.targetedShootable.OrNull() is { } target)
            SpawnTargetAttachedEffect(target.TargetingTransform, position, rotation);
        SpawnWarheadEffect(projectileInfo, position, rotation);
    }
}
