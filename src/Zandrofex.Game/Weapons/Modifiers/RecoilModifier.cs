namespace Zandrofex.Game.Weapons;

/// <summary>Scales the kick and the spread.</summary>
public sealed class RecoilModifier : WeaponModifier
{
    public float recoilScalar = 1f;

    protected override void ModifyInternal(Weapon weapon) => weapon.recoilScalar *= recoilScalar;
}
