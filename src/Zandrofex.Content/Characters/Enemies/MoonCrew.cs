/*
 * Dresses the standard henchmen, a jetpacker and a bike rider in one shared space suit, and wraps
 * the results and two machines as roles. The henchmen go through Suited, which swaps the Dress of
 * a HenchmanKind and builds it under the role's name. The other two riders hand SpaceSuit to their
 * own builders.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.MoonColours;

namespace Zandrofex.Content.Characters;

/// <summary>The henchmen in their space suits, and their machines. The Moon's stages import them with <c>using static</c>.</summary>
[OfWorld(World.Moon)]
public static class MoonCrew
{
    public static Role Trooper => field ??= Suited(HenchmanKinds.Gunner);

    public static Role Officer => field ??= Suited(HenchmanKinds.Gunner with { Hatted = true });

    public static Role Heavy => field ??= Suited(HenchmanKinds.BurstGunner);

    public static Role Mortarman => field ??= Suited(HenchmanKinds.Lobber);

    public static Role Bomber => field ??= Suited(HenchmanKinds.Grenadier);

    public static Role Missileer => field ??= Suited(HenchmanKinds.Rocketeer);

    public static Role Warden => field ??= Suited(HenchmanKinds.ShieldCarrier);

    public static Role Courier => field ??= Suited(HenchmanKinds.Runner);

    public static Role Floater => field ??= new(Aircraft.JetpackerWith(SpaceSuit));

    public static Role Scrambler => field ??= new(EnemyVehicles.BikeWith(SpaceSuit));

    /// <summary>
    /// Unlike the roles above, this and WindUpTank are wrapped in a new Role at every read, so two
    /// reads do not give the same object.
    /// </summary>
    public static Role Saucer => new(MoonMachines.Saucer);

    public static Role WindUpTank => new(MoonMachines.WindUpTank);

    /// <summary>White parts show him against the sky, and the dark ones between them against the dust.</summary>
    private static Dress SpaceSuit => field ??= new(nameof(SpaceSuit), EnemyAccent, m =>
    {
        // Positions are those of the standing body, with the feet at 0: the helmet's 1.55 lies
        // between the rig's Neck at 1.32 and Crown at 1.68.
        m.Group(() =>
        {
            m.Blob(Ceramic, .62, .6, .5, sides: 10).Smoothed().At(0, 1.55, -.06);
            m.Torus(Cyan, .265, .06, sides: 12, tubeSides: 3).AlongZ().Glowing().At(0, 1.54, .17);
        }).On(Bone.Head);
        m.Group(() =>
        {
            m.Box(Ceramic, .78, .66, .24, .07).At(0, 1.16, -.3);
            m.Box(Cyan, .07, .46, .26).Glowing().At(.4, 1.16, -.3).Mirrored();
            m.Box(Ceramic, .34, .15, .08).At(0, .96, .19);
        }).On(Bone.Chest);
        m.Group(() =>
        {
            m.Ball(Ceramic, .12, sides: 6).At(HenchmanModel.Rig.Physique.Knee).Smoothed().On(Bone.KneeRight);
            m.Ball(Ceramic, .115, sides: 6).At(HenchmanModel.Rig.Physique.Elbow).Smoothed().On(Bone.ElbowRight);
        }).Mirrored();
    }, Nightcap);

    /// <summary>
    /// Drawn round an origin of its own, not at head height like the suit. The tube thins from .25
    /// to .03 as it bends sideways.
    /// </summary>
    private static Model Nightcap => Model.Of(m =>
    {
        m.Torus(Ceramic, .24, .12).At(0, .08, -.04);
        m.Tube(EnemyAccent, 8, ((0, .08, -.04), .25), ((.02, .3, -.04), .17), ((.16, .44, -.04), .09), ((.34, .34, -.04), .03)).Smoothed();
        m.Ball(Amber, .09, sides: 6).Glowing().At(.37, .28, -.04);
    });

    /// <summary>
    /// The compiler fills in the name of the calling property, so Trooper builds as "Trooper";
    /// renaming a role renames its template.
    /// </summary>
    private static Role Suited(HenchmanKind kind, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        new((kind with { Dress = SpaceSuit }).Build(name));
}
