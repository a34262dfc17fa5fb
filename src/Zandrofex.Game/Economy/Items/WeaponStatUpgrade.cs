namespace Zandrofex.Game.Economy;

/// <summary>Lists the steps by which one figure of a weapon rises.</summary>
public sealed class WeaponStatUpgrade : WeaponModifier
{
    public WeaponStatDefinition? weaponStat;
    public int[] upgrades = [];

    protected override void ModifyInternal(Weapon weapon)
    {
        // The weapon's item does the scaling; these steps only describe it.
    }
}

/// <summary>Marks a field as a figure that upgrades raise.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WeaponUpgradeStat : Attribute;
