namespace Zandrofex.Game.Missions;

/// <summary>Weapons that count alike towards a goal.</summary>
public sealed class WeaponGroup : Component
{
    public WeaponId[] weapons = [];

    public bool Contains(WeaponId weapon) => Array.IndexOf(weapons, weapon) >= 0;
}
