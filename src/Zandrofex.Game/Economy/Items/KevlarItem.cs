namespace Zandrofex.Game.Economy;

/// <summary>A body armour: what the hero wears at each level of armour, and the hair that goes with it.</summary>
public sealed class KevlarItem : InventoryItem
{
    public ArmourPiece robo = null!;
    public ArmourPiece kevlar = null!;
    public ArmourPiece pants = null!;
    public ArmourPiece naked = null!;
    public ArmourPiece? fullWig;
    public ArmourPiece? hatWig;
    public ArmourPiece? helmetWig;
    public ArmourPiece? hatWigAlt;

    public override void MountIcon(WeaponUIMount mount) => mount.MountArmourPiece(kevlar);

    public override void Equip(bool saveToProfile, bool newItemEffect) => LoadoutManager.SetEquippedKevlar(this, saveToProfile, newItemEffect);

    public override bool IsEquipped() => LoadoutManager.EquippedKevlar?.ItemId == ItemId;
}
