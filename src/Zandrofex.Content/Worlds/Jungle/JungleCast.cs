/*
 * Dresses stock henchman kinds in one camouflage outfit and offers each result as a role. A
 * property builds its value on first read and keeps it, so later reads give the same object. Most
 * roles go through Dressed, while the bike takes the outfit itself and the boat takes the
 * templates of two scouts, which are built then if nothing has read them yet.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The henchmen of the dig, in sun helmets and leafy camouflage.</summary>
[OfWorld(World.Jungle)]
public static class JungleCast
{
    public static Dress Safari => field ??= new(nameof(Safari), EnemyAccent, AddCamouflage, Model.Of(m =>
    {
        m.Lathe(Khaki, 10, (.21, 0), (.39, -.06), (.39, -.03), (.25, .03), (.24, .1), (.19, .2), (0, .26)).Banded(EnemyAccent, .03, .1).Smoothed(40);
        m.Leaf(Lime, .45, .16, droop: 50, segments: 3).Turned(-75, 120, 0).At(.2, .08, 0);
        m.All.Turned(-7, 0, 0);
    }));

    public static Role Scout => field ??= Dressed(HenchmanKinds.Gunner);
    public static Role HatScout => field ??= Dressed(HenchmanKinds.Gunner with { Hatted = true });
    public static Role Heavy => field ??= Dressed(HenchmanKinds.BurstGunner);
    public static Role Mortarman => field ??= Dressed(HenchmanKinds.Lobber);
    public static Role Bomber => field ??= Dressed(HenchmanKinds.Grenadier);
    public static Role Missileer => field ??= Dressed(HenchmanKinds.Rocketeer);
    public static Role Bulwark => field ??= Dressed(HenchmanKinds.ShieldCarrier);
    public static Role Looter => field ??= Dressed(HenchmanKinds.Runner);
    public static Role Outrider => field ??= new(EnemyVehicles.BikeWith(Safari));
    public static Role PatrolBoat => field ??= new(EnemyVehicles.BoatWith(Scout.Template, HatScout.Template));

    /// <summary>
    /// The compiler passes in the name of the calling property, so HatScout is built as "HatScout",
    /// and renaming a property renames what it builds. The with expression makes a copy, which
    /// leaves the kind in HenchmanKinds undressed.
    /// </summary>
    private static Role Dressed(HenchmanKind kind, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        new((kind with { Dress = Safari }).Build(name));

    private static void AddCamouflage(Model m)
    {
        m.Group(() =>
        {
            m.Each(3, i => m.Leaf(Lime, .7, .26, droop: 40, segments: 3).Turned(-70 + i * 18, 100, 0).At(.12, 1.2, -.28)).Mirrored();
            m.Beam(Khaki, (.24, 1.3, .2), (-.2, .88, .2), .1, .06);
        }).On(Bone.Chest);
        m.Stack(Khaki, .5, (.56, .44, .32), (.76, .39, .3)).On(Bone.Hip);
    }
}
