/*
 * Holds fired shots in launchProjectiles until their time has passed, then puts them into the
 * world. WeaponLateUpdate takes the due ones in the order they were queued and passes each to
 * LaunchProjectile, which raises onPreLaunchedProjectile, plays the effects, takes a projectile
 * from the pool and starts it. WeaponLateUpdate has to be called each frame, or queued shots stay
 * in the gun.
 */
namespace Zandrofex.Game.Weapons;

public sealed partial class Weapon
{
    public float projectileLaunchDelay;
    public bool spawnEffectsForEachPalletInBurst;

    /// <summary>A visible round, such as an arrow.</summary>
    public Transform? hideWhenEmpty;
    public SceneObject? fireEffect;
    public SharedParticleEmitter? fireParticles;
    public SharedParticleEmitter? dualFireParticles;
    public ClipOrDefinition fire;

    private readonly List<(float Time, WeaponProjectileInfo Shot)> launchProjectiles = new(MostPooledProjectiles);
    private SceneObject? effectInstance;

    public event Action<WeaponProjectileInfo>? onPreLaunchedProjectile;
    public event Action<Projectile>? onProjectileLaunched;
    public event Action? onLateUpdate;

    public SharedParticleEmitter? FireParticles
    {
        get
        {
            if (!dualFireParticles.Exists() || !SecondaryTriggerActive)
                return fireParticles;
            // The rounds used so far pick the side: with 9 left of 10 one is used, which is odd,
            // so dualFireParticles is chosen.
            return PrimaryTriggerActive && (ammoMax - ammo) % 2 == 0 ? fireParticles : dualFireParticles;
        }
    }

    /// <summary>Launches what was fired in earlier frames, so that the shot leaves a gun that has had time to point at its target.</summary>
    public void WeaponLateUpdate()
    {
        RecoverFromRecoil();
        for (var i = 0; i < launchProjectiles.Count; i++)
        {
            var (time, shot) = launchProjectiles[i];
            // Equal times wait too, so a shot queued this frame without a delay leaves in a later
            // one.
            if (time >= Time.GameTime)
                continue;

            // Stepping back keeps the shot that slides into this slot from being skipped.
            launchProjectiles.RemoveAt(i--);
            LaunchProjectile(shot);
        }

        onLateUpdate?.Invoke();
    }

    public void LaunchProjectile(WeaponProjectileInfo shot)
    {
        onPreLaunchedProjectile?.Invoke(shot);
        var muzzle = shot.muzzel.OrNull() ?? Muzzel;
        if (shot.palletIndex == 0 || spawnEffectsForEachPalletInBurst)
            AnnounceLaunch(shot.targetingInfo.GetTargetingPosition(0f) - muzzle.Position);

        // The effects above have already played even when the pool gives nothing.
        if (ObjectPoolManager.InstantiatePooled(projectile, muzzle.Position, muzzle.Rotation) is not { } instance)
            return;

        // The projectile has its shot before the listeners see it.
        instance.Launched(shot);
        onProjectileLaunched?.Invoke(instance);
    }

    public void SpawnMuzzleEffect(SceneObject? effect, Quaternion rotation)
    {
        if (effect.Exists())
            effectInstance = ObjectPoolManager.InstantiatePooled(effect, Muzzel.Position, rotation);
    }

    public void EmitFireParticles() => FireParticles.OrNull()?.Emit();

    public void HideMuzzleEffect()
    {
        if (effectInstance.OrNull() is { ActiveSelf: true } effect)
        {
            if (effect.TryGet<RecycleObject>(out var recycler))
                recycler.Recycle();
            else
                ObjectPoolManager.DestroyPooled(effect);
        }

        effectInstance = null;
    }

    private void QueueLaunch(in WeaponProjectileInfo shot) => launchProjectiles.Add((Time.GameTime + projectileLaunchDelay, shot));

    private void AnnounceLaunch(Vector3 direction)
    {
        // The visible round also goes while there is ammunition left, if a TriggerPressed weapon
        // still has its trigger down.
        if (!HasAmmo() || (triggerType == TriggerType.TriggerPressed && TriggerAction != TriggerAction.Released))
            SetActive(hideWhenEmpty, false);
        SpawnMuzzleEffect(fireEffect, Quaternion.LookRotation(direction));
        EmitFireParticles();
        PlaySound(fire);
        Objective.TriggerObjectiveEvent("ShotFired", 1f);
    }
}
