namespace Zandrofex.Game.Weapons;

/// <summary>A straight, fast shot that leads its target and goes off level with it.</summary>
public sealed class Bullet : Projectile
{
    public float speed = 50f;

    /// <summary>How far ahead of the muzzle it starts.</summary>
    public float length = 1f;

    /// <summary>Aims at the target itself instead of ahead of it.</summary>
    public bool isSeeker;

    public override float GetInterceptionTime() => InterceptionTimeAhead(speed);

    public void Detonate()
    {
        DetonateWarhead();
        DestroyMe();
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        speed = shot.speed + InterceptSpeed;
        SetOffTowards(LaunchAim(shot.speed, isSeeker), length);
    }

    protected override void OnProjectileUpdate()
    {
        var arrives = StepTowards(isSeeker ? AimPoint : LeadPoint(Transform.Forward * speed), speed, out var move);
        CheckFXCollision(projectileInfo, Transform.Position, move);
        Transform.Position += move;
        if (arrives)
            Detonate();
    }
}
