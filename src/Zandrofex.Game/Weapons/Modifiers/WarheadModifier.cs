namespace Zandrofex.Game.Weapons;

/// <summary>Replaces what the shots do where they land, or how that looks.</summary>
public sealed class WarheadModifier : WeaponModifier
{
    public Warhead? newWarhead;
    public SceneObject? newWarheadImpactEffect;

    protected override void ModifyInternal(Weapon weapon)
    {
        weapon.warhead = newWarhead.OrNull() ?? weapon.warhead;
        weapon.warheadImpactEffect = newWarheadImpactEffect.OrNull() ?? weapon.warheadImpactEffect;
    }
}
