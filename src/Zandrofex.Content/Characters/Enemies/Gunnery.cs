namespace Zandrofex.Content.Characters;

/// <summary>What an enemy fires, and how often it is meant to hit. With one shot for both, every shot is marked.</summary>
public sealed record Gunnery(Projectile Plain, Projectile Marked)
{
    /// <summary>From the attack clip's event to the shot, for a hero in cover.</summary>
    public const float WarningSeconds = .55f;

    public static Gunnery Rifle => new(EnemyShots.Bullet, EnemyShots.DangerBullet);

    public int Burst { get; init; } = 1;

    public float BurstInterval { get; init; } = .16f;

    /// <summary>The share of volleys that start with a marked shot. A hat doubles it.</summary>
    public float DangerShare { get; init; } = .25f;

    public SoundEffectDefinition Sound { get; init; } = EnemySounds.Gunshot;

    public SceneObject? Flash { get; init; } = Fx.EnemyMuzzleFlash;

    public EffectDefinition Impact { get; init; } = Fx.BulletHit;

    public EnemyBulletLauncher ToLauncher(Enemy? enemy, params Transform[] muzzles) => new()
    {
        enemy = enemy, muzzles = muzzles, defaultProjectile = Plain, dangerProjectile = Marked, dangerShotWarning = DangerMarker.Template,
        burst = new(Burst, Burst), burstInterval = BurstInterval, dangerWarningTime = WarningSeconds, ignoreScalingDifficulty = false,
        dangerShotChance = DangerShare, dangerShotChanceWithHat = DangerShare * 2f, shotSound = Sound, muzzleFlashEffect = Flash,
        warhead = Warheads.Harmless, warheadImpactEffect = Impact.SceneObject,
    };
}
