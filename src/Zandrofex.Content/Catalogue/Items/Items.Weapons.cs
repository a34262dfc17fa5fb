using static Zandrofex.Content.Catalogue.ItemKit;
using static Zandrofex.Game.Economy.ItemRarity;

namespace Zandrofex.Content.Catalogue;

public static partial class Items
{
    public static WeaponItem Pistol => field ??= Gun("USP", Guns.Pistol, WeaponCategory.Pistol, Standard).OwnedFromTheStart().Headshots(5, 9);

    public static WeaponItem SubMachineGun => field ??= Gun("MP5", Guns.SubMachineGun, WeaponCategory.SubMachineGun, Standard).Headshots(8).SoldFor(20);

    public static WeaponItem Shotgun => field ??= Gun("SHOTGUN", Guns.Shotgun, WeaponCategory.Shotgun, Standard).FoundFrom(Scene.Ocean03).Pierces(7).SoldFor(30);
}
