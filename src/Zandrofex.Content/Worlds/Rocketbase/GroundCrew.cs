/*
 * Defines the Rocket Base's enemies as roles that share one outfit. Most go through Dressed, which
 * copies a general henchman kind, swaps in HighVisibility and builds it; the pilot and the biker
 * pass the same outfit to their vehicles' own builders. Each role is made on first read and then
 * kept.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The Rocket Base's henchmen, in safety orange. Its stages import them with <c>using static</c>.</summary>
[OfWorld(World.RocketBase)]
public static class GroundCrew
{
    public static Dress HighVisibility => field ??= new("Ground crew", Colour.Hex(0xFF4D2A), AddSafetyGear, HardHat);

    public static Role Guard => field ??= Dressed(Rifleman);

    /// <summary>
    /// Differs from Guard only in being marked as hatted; both start from the same Rifleman.
    /// </summary>
    public static Role Foreman => field ??= Dressed(Rifleman with { Hatted = true });

    public static Role Riveter => field ??= Dressed(HenchmanKinds.BurstGunner);

    public static Role Mortarman => field ??= Dressed(HenchmanKinds.Lobber);

    public static Role Blaster => field ??= Dressed(HenchmanKinds.Grenadier);

    public static Role Rocketman => field ??= Dressed(HenchmanKinds.Rocketeer);

    public static Role Shieldman => field ??= Dressed(HenchmanKinds.ShieldCarrier);

    public static Role Paymaster => field ??= Dressed(HenchmanKinds.Runner);

    public static Role TestPilot => field ??= new(Aircraft.JetpackerWith(HighVisibility));

    public static Role Outrider => field ??= new(EnemyVehicles.BikeWith(HighVisibility));

    /// <summary>They come in crowds at this difficulty, so each marks fewer of his shots.</summary>
    private static HenchmanKind Rifleman => HenchmanKinds.Gunner with { Patience = 3f, Gunnery = Gunnery.Rifle with { DangerShare = .12f } };

    /// <summary>
    /// The profile runs from the inner rim out to a brim of .32, then up and in to radius 0, which
    /// closes the crown at .26.
    /// </summary>
    private static Model HardHat => Model.Of(m =>
    {
        m.Lathe(Yellow, 10, (.21, 0), (.32, -.03), (.32, 0), (.25, .04), (.23, .15), (.14, .24), (0, .26)).Smoothed(40);
        m.Box(Yellow, .08, .1, .42, bevel: .03).At(0, .22, 0);
        m.Cylinder(Lamp, .06, .06).Glowing().AlongZ().At(0, .11, .25);
    });

    /// <summary>
    /// The name comes from the calling property, so Guard is built as "Guard" and renaming a
    /// property renames its role. The with expression makes a copy, which leaves the shared kind
    /// unchanged for other worlds.
    /// </summary>
    private static Role Dressed(HenchmanKind kind, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        new((kind with { Dress = HighVisibility }).Build(name));

    /// <summary>
    /// Each part is tied to a bone so that it moves with the body: the vest with the chest, the ear
    /// pieces with the head.
    /// </summary>
    private static void AddSafetyGear(Model m)
    {
        m.Stack(Yellow, .6, (.92, .48, .38), (.99, .53, .41)).Glowing().On(Bone.Chest);
        m.Cylinder(Yellow, .12, .1).AlongX().At(.26, 1.53, .02).Mirrored().On(Bone.Head);
    }
}
