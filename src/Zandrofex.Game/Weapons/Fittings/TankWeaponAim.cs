namespace Zandrofex.Game.Weapons;

/// <summary>Turns a turret to where its weapon fires, and swings it back soon after.</summary>
public sealed class TankWeaponAim : Component
{
    // What lies above 1 is the time for which the turret holds its aim.
    private const float FreshAim = 1.3f;
    private const float ReturnRate = 3f;

    public Weapon weapon = null!;

    private Vector3 defaultDirection;
    private Vector3 aimDirection;
    private float aimT;

    public void Aim(Ray ray, TargetingInfo targetingInfo)
    {
        aimDirection = (targetingInfo.GetTargetingPosition(0f) - Transform.Position).Normalized;
        aimT = FreshAim;
    }

    protected override void OnStart()
    {
        defaultDirection = Transform.Forward;
        weapon.onTriggerPressed += Aim;
        weapon.onTriggerHeld += Aim;
    }

    protected override void OnUpdate()
    {
        aimT -= ReturnRate * Time.Delta;
        Transform.Forward = Vector3.LerpClamped(defaultDirection, aimDirection, aimT);
    }
}
