namespace Zandrofex.Game.Weapons;

/// <summary>What a shot does where it ends. One warhead serves every shot that names it.</summary>
public abstract class Warhead : Component
{
    public bool attachedEffectOnlyOnDeepestImpact;
    public AttachedEffect? targetAttachedEffect;

    protected Warhead() => onDetonate += OnDetonate;

    public event Action<WeaponProjectileInfo, Vector3, Quaternion>? onDetonate;

    /// <summary>Every victim has been hit by the time that this returns.</summary>
    public void Detonate(WeaponProjectileInfo projectileInfo, Vector3 position, Quaternion rotation) =>
        onDetonate?.Invoke(projectileInfo, position, rotation);

    public void SpawnWarheadEffect(in WeaponProjectileInfo projectileInfo, Vector3 position, Quaternion rotation) =>
        EffectManager.SpawnEffect(projectileInfo.warheadImpactEffect, position, rotation);

    public void SpawnTargetAttachedEffect(Transform attachTransform, Vector3 position, Quaternion rotation) =>
        EffectManager.SpawnEffect(targetAttachedEffect, position, rotation, attachTransform);

    protected abstract void OnDetonate(WeaponProjectileInfo projectileInfo, Vector3 position, Quaternion rotation);
}
