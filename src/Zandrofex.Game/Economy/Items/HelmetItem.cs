/*
 * Puts a helmet into the loadout's helmet slot and mounts its model as the icon; it counts as worn
 * when its id matches the equipped helmet's.
 */
namespace Zandrofex.Game.Economy;

/// <summary>A helmet that the hero can wear.</summary>
public sealed class HelmetItem : InventoryItem
{
    public ArmourPiece helmet = null!;

    public override void MountIcon(WeaponUIMount mount) => mount.MountArmourPiece(helmet);

    public override void Equip(bool saveToProfile, bool newItemEffect) => LoadoutManager.SetEquippedHelmet(this, saveToProfile, newItemEffect);

    public override bool IsEquipped() => LoadoutManager.EquippedHelmet?.ItemId == ItemId;
}
