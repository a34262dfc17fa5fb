namespace Zandrofex.Game.Weapons;

/// <summary>Spins barrels up with the weapon's warm-up.</summary>
public sealed class WeaponRotateTransform : Component
{
    public Transform? rotationTransform;

    /// <summary>Degrees a second about each axis, when fully warm.</summary>
    public Vector3 rotateSpeed;
    public Weapon weapon = null!;

    protected override void OnUpdate() => rotationTransform.OrNull()?.Rotate(rotateSpeed * (weapon.GetWarmupPercent() * Time.Delta));
}
