/*
 * Multiplies bulletsPerSecond, from which OnCreate derives the interval: a scalar of 2 halves it.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Scales the rate of fire.</summary>
public sealed class FireIntervalModifier : WeaponModifier
{
    public float bulletPerSecondScalar = 1f;

    protected override void ModifyInternal(Weapon weapon) => weapon.bulletsPerSecond *= bulletPerSecondScalar;
}
