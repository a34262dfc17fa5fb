namespace Zandrofex.Game.Actors;

/// <summary>Shows something in an enemy's hand from when a throw is prepared until it leaves.</summary>
public sealed class EnemyThrowingWeapon : Component
{
    public EnemyBulletLauncher launcher = null!;
    public Renderer Renderer = null!;

    /// <summary>Plays its state "Spawn" when the thing appears.</summary>
    public Animator? Animator;

    /// <summary>If set, he plays his shoot animation as the wind-up.</summary>
    public Enemy? enemy;

    private static readonly int spawnHash = EnemyAnimationState.Spawn.Hash();

    public void OnPrepareShot(EnemyBulletLauncher source)
    {
        if (Renderer.Enabled)
            return;
        Renderer.Enabled = true;
        Animator?.Play(spawnHash, 0);
        Animator?.Update(0f);
        enemy?.PlayShootAnimation();
    }

    public void OnLaunched(EnemyBulletLauncher source, Projectile projectile) => Renderer.Enabled = false;

    protected override void OnCreate()
    {
        Renderer ??= this.Repaired("renderer", Require<Renderer>());
        launcher ??= this.Repaired("launcher", GetInParent<EnemyBulletLauncher>()!);
        launcher.onChargingDangerShot += OnPrepareShot;
        launcher.onChargingShot += OnPrepareShot;
        launcher.onLaunchedDangerShot += OnLaunched;
        launcher.onLaunchedShot += OnLaunched;
    }
}
