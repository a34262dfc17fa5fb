/*
 * Builds the player's weapons as static properties: ItemKit's Gun makes the base item, and a chain
 * of calls adds where it is found, its stats and its price. A property builds its weapon on the
 * first read and keeps it in its backing field, so later reads give the same object.
 * Items.Register finds these properties by reflection and registers a factory for each under its
 * property name, so a new public property needs no other list, and renaming one changes its
 * resource path. Offers loads that folder and sorts the weapons by tier into its discount lists.
 */
using static Zandrofex.Content.Catalogue.ItemKit;
using static Zandrofex.Game.Economy.ItemRarity;
using Kind = Zandrofex.Game.Economy.WeaponCategory;

namespace Zandrofex.Content.Catalogue;

// In the order in which they are found. Each world brings a common automatic, for which the missions after it are tuned.
public static partial class Items
{
    /// <summary>
    /// A text id, shared so that both bows label the quickened stat alike. As a private constant it
    /// is not a property, so Items.Register does not take it for an item.
    /// </summary>
    private const string DrawTime = "ID_WEAPON_STAT_NAME_DRAW_TIME";

    /// <summary>
    /// The only weapon here owned from the start, and the default that Items.Manager gives the
    /// loadout. It has neither a scene to be found from nor a price.
    /// </summary>
    public static WeaponItem Pistol => field ??= Gun("USP", Guns.Pistol, Kind.Pistol, Standard)
        .OwnedFromTheStart().Headshots(5, 9);

    /// <summary>
    /// Has a price but no scene, so the order of finding begins with the Shotgun at Ocean03. From
    /// there the scenes rise down the list to the Staff at Moon07, and a new weapon belongs where
    /// its scene falls.
    /// </summary>
    public static WeaponItem SubMachineGun => field ??= Gun("MP5", Guns.SubMachineGun, Kind.SubMachineGun, Standard)
        .Headshots(8).SoldFor(20);

    public static WeaponItem Shotgun => field ??= Gun("SHOTGUN", Guns.Shotgun, Kind.Shotgun, Standard)
        .FoundFrom(Scene.Ocean03).Pierces(7).SoldFor(30);

    public static WeaponItem Aristocrat => field ??= Gun("LUGER", Guns.Aristocrat, Kind.Pistol, Standard)
        .FoundFrom(Scene.Ocean05).Headshots(1, 6).SoldFor(30);

    public static WeaponItem Knives => field ??= Gun("THROWING_KNIFE", Guns.Knives, Kind.Hunting, Standard)
        .FoundFrom(Scene.Ocean06).Headshots(3).Seeks(6).SoldFor(30);

    /// <summary>
    /// Heroic at 60, it costs more than the Standard Rifle found after it, at 40, since price goes
    /// by rarity before place. Standard runs from 20 to 40, Heroic from 60 to 100, Epic from 150 to
    /// 250, and Elite is 400. Within a rarity no later weapon is cheaper.
    /// </summary>
    public static WeaponItem Flintlock => field ??= Gun("PISTOL_PIRATE", Guns.Flintlock, Kind.Pistol, Heroic)
        .FoundFrom(Scene.Ocean08).Seeks(5).SoldFor(60);

    public static WeaponItem Rifle => field ??= Gun("M4", Guns.Rifle, Kind.Assault, Standard)
        .FoundFrom(Scene.Ocean09).Headshots(4).Pierces(8).SoldFor(40);

    /// <summary>
    /// Only the two bows pass a rate to Gun and a stat name to Quickens. The Minigun calls Quickens
    /// without one.
    /// </summary>
    public static WeaponItem Longbow => field ??= Gun("BOW_BASIC", Guns.Longbow, Kind.Hunting, Standard, rate: 1f)
        .FoundFrom(Scene.Jungle01).Quickens(DrawTime).Headshots(2).Pierces(6).SoldFor(40);

    public static WeaponItem SniperRifle => field ??= Gun("SNIPER_RIFLE", Guns.SniperRifle, Kind.Sniper, Standard)
        .FoundFrom(Scene.Jungle02).Zooms(1).Pierces(3).Headshots(5).SoldFor(40);

    public static WeaponItem GrenadeLauncher => field ??= Gun("GRENADE_LAUNCHER", Guns.GrenadeLauncher, Kind.Heavy, Heroic)
        .FoundFrom(Scene.Jungle04).LaunchesGrenades().SoldFor(70);

    public static WeaponItem Revolver => field ??= Gun("MAGNUM", Guns.Revolver, Kind.Pistol, Standard)
        .FoundFrom(Scene.Jungle05).Headshots(3).Pierces(6).SoldFor(40);

    public static WeaponItem FlameThrower => field ??= Gun("FLAMETHROWER", Guns.FlameThrower, Kind.Heavy, Heroic)
        .FoundFrom(Scene.Jungle07).SoldFor(80);

    public static WeaponItem TwinSubMachineGuns => field ??= Gun("MP5_ELITE", Guns.TwinSubMachineGuns, Kind.SubMachineGun, Heroic)
        .FoundFrom(Scene.Jungle09).Headshots(5).SoldFor(80);

    /// <summary>
    /// Epic, as are the two other weapons found from a boss scene, the HandCannon and the
    /// DrumLauncher.
    /// </summary>
    public static WeaponItem ChickenCannon => field ??= Gun("CHICKEN_CANNON", Guns.ChickenCannon, Kind.Heavy, Epic)
        .FoundFrom(Scene.JungleBoss01).SoldFor(150);

    public static WeaponItem DoubleDread => field ??= Gun("DOUBLE_DREAD", Guns.DoubleDread, Kind.Pistol, Heroic)
        .FoundFrom(Scene.AlpineRail02).Headshots(3, 7).SoldFor(80);

    public static WeaponItem CompoundBow => field ??= Gun("BOW_COMPOUND", Guns.CompoundBow, Kind.Hunting, Heroic, rate: 1f)
        .FoundFrom(Scene.AlpineRail03).Quickens(DrawTime).Pierces(1).Headshots(4).SoldFor(85);

    public static WeaponItem Bazooka => field ??= Gun("BAZOOKA", Guns.Bazooka, Kind.Heavy, Heroic)
        .FoundFrom(Scene.AlpineRail05).Seeks(4).SoldFor(90);

    public static WeaponItem AutomaticShotgun => field ??= Gun("SHOTGUN_AUTOMATIC", Guns.AutomaticShotgun, Kind.Shotgun, Heroic)
        .FoundFrom(Scene.AlpineRail07).Pierces(5).SoldFor(90);

    public static WeaponItem MachineGun => field ??= Gun("LIGHT_MACHINE_GUN", Guns.MachineGun, Kind.Assault, Heroic)
        .FoundFrom(Scene.AlpineRail08).Pierces(4).Headshots(7).SoldFor(95);

    public static WeaponItem HandCannon => field ??= Gun("DEAGLE", Guns.HandCannon, Kind.Pistol, Epic)
        .FoundFrom(Scene.AlpineRailBoss01).Pierces(2).Headshots(4).SoldFor(170);

    public static WeaponItem AutomaticSniper => field ??= Gun("SNIPER_AUTOMATIC", Guns.AutomaticSniper, Kind.Sniper, Heroic)
        .FoundFrom(Scene.Rocketbase02).Pierces(1).Zooms(2).Headshots(4).SoldFor(95);

    public static WeaponItem Zapper => field ??= Gun("ZAP", Guns.Zapper, Kind.Pistol, Heroic)
        .FoundFrom(Scene.Rocketbase03).Headshots(4).SoldFor(95);

    public static WeaponItem EliteRifle => field ??= Gun("M4_ELITE", Guns.EliteRifle, Kind.Assault, Epic)
        .FoundFrom(Scene.Rocketbase05).LaunchesGrenades().Pierces(1).Headshots(3).SoldFor(200);

    public static WeaponItem Blaster => field ??= Gun("BLASTER", Guns.Blaster, Kind.SubMachineGun, Heroic)
        .FoundFrom(Scene.Rocketbase06).Headshots(3).Seeks(6).SoldFor(100);

    public static WeaponItem Minigun => field ??= Gun("MINIGUN", Guns.Minigun, Kind.Heavy, Epic)
        .FoundFrom(Scene.Rocketbase08).Quickens().Pierces(4).SoldFor(220);

    public static WeaponItem DrumLauncher => field ??= Gun("GRENADE_LAUNCHER_AUTOMATIC", Guns.DrumLauncher, Kind.Heavy, Epic)
        .FoundFrom(Scene.RocketbaseBoss01).LaunchesGrenades().SoldFor(250);

    public static WeaponItem PlasmaRifle => field ??= Gun("PLASMA_RIFLE", Guns.PlasmaRifle, Kind.Assault, Heroic)
        .FoundFrom(Scene.Moon01).Pierces(2).Headshots(5).SoldFor(100);

    public static WeaponItem LightningRifle => field ??= Gun("LIGHTNING_RIFLE", Guns.LightningRifle, Kind.Assault, Epic)
        .FoundFrom(Scene.Moon03).SoldFor(250);

    /// <summary>
    /// Offers compares tiers with &gt;=, so an Elite weapon that is not excluded falls into its
    /// 24-hour list and both of its 48-hour lists.
    /// </summary>
    public static WeaponItem QuadBazooka => field ??= Gun("BAZOOKA_QUAD", Guns.QuadBazooka, Kind.Heavy, Elite)
        .FoundFrom(Scene.Moon05).FiresBursts(1).Seeks(1).SoldFor(400);

    public static WeaponItem Staff => field ??= Gun("STAFF_WEAPON", Guns.Staff, Kind.Hunting, Elite)
        .FoundFrom(Scene.Moon07).Seeks(1).SoldFor(400);

    /// <summary>Comes only in a gift pack. Cases hold its parts from then on.</summary>
    public static WeaponItem Hornet => field ??= Gun("P90", Guns.Hornet, Kind.SubMachineGun, Epic)
        .Seeks(1).Headshots(4).InSkin("GIFT", new ReloadSpeedModifier { reloadSpeedModifier = 1.2f });
}
