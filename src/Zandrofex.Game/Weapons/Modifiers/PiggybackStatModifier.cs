namespace Zandrofex.Game.Weapons;

/// <summary>While the weapon exists, counts every change of one stat towards another as well.</summary>
public sealed class PiggybackStatModifier : WeaponModifier
{
    public StatID baseStatId;
    public StatID piggybackStatId;

    protected override void ModifyInternal(Weapon weapon) =>
        weapon.SceneObject.Add(new PiggybackStat { baseStatId = baseStatId, piggybackStatId = piggybackStatId }).Initialise();
}
