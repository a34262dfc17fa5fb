/*
 * Holds the meshes of the train and the measurements that they share with the code that assembles
 * it. Each car starts from the common Car and puts its own fittings on the deck, while the
 * launcher, the core and the shutter are models of their own because they move separately.
 * Colliders, launcher mounts, the reactor's centre and the steam are placed by the same constants
 * or by matching offsets, so a changed size has to be followed through to the assembly.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;

namespace Zandrofex.Content.Characters;

/// <summary>The cars of the armoured train, and its conductor. Each car heads along +X, centred on its origin, which is on the ground.</summary>
public static class MidnightExpressModels
{
    public const double Deck = 3.2;
    public const double CarLength = 9.5;
    /// <summary>
    /// The reactor's centre, 4.9 above the ground. Core, shutters, target and casing are all placed
    /// around it.
    /// </summary>
    public const double CoreHeight = Deck + 1.7;
    /// <summary>
    /// The mouth of the funnel: its profile runs from 2 below this point up to it, and the steam
    /// starts here.
    /// </summary>
    public static readonly Xyz Funnel = (3.8, 6.9, 0);

    private static readonly Colour Armour = Colour.Hex(0x7D6AAE);

    public static Model GunCar => Model.Of(m =>
    {
        m.Add(Car);
        m.Cylinder(Gold, 1, .2, sides: 10).At(-3, Deck, 0).Repeated(3, 3, 0, 0);
        // The lamp sits on the rear end face, which shows because this car is the last.
        m.Ball(Red, .3).Glowing().At(-CarLength / 2, 2.4, -1.2);
    });

    public static Model TroopCar => Model.Of(m =>
    {
        m.Add(Car);
        // Four shields, from -3.3 to 3.3.
        m.Box(Silver, 1.5, .8, .2, .05).Standing(-3.3, Deck, -1.1).Repeated(4, 2.2, 0, 0);
        m.Add(Chalets.Flag(EnemyAccent, 3.2)).At(4.3, Deck, 1).Repeated(2, -8.6, 0, 0);
    });

    public static Model MissileCar => Model.Of(m =>
    {
        m.Add(Car);
        // Mirrored into two pedestals at 2.4 either side, under the launchers. Their tops are .9
        // above the deck and the pods reach down to .7, so the two overlap without a gap.
        m.Lathe(Gunmetal, 8, (1, 0), (.5, .9)).At(2.4, Deck, 0).Mirrored();
    });

    /// <summary>It points along +Z.</summary>
    public static Model Launcher => Model.Of(m =>
    {
        m.Box(Yellow, 2, 1.6, 2.2, .15);
        m.Box(Ink, 2.06, 1.66, .3).At(0, 0, .4).Repeated(2, 0, 0, -.8);
        // Four missiles in two rows of two. They start at the box's front face, 1.1 forward, and
        // their tips end at 2, which is where the muzzle is.
        m.Lathe(White, 8, (.32, 0), (.32, .3), (0, .9)).Banded(Red, .3, 1).AlongZ().At(.48, -.38, 1.1).Repeated(2, 0, .76, 0).Mirrored();
    });

    public static Model ReactorCar => Model.Of(m =>
    {
        m.Add(Car);
        m.Lathe(Gold, 10, (1.7, 0), (1.4, .35)).At(0, Deck, 0);
        // The pipe climbs from the deck at the car's end and turns in to the middle at 6.9, where
        // its mirrored half meets it.
        m.Tube(Crystal, 6, ((4.2, Deck, .9), .22), ((4.2, CoreHeight + 1.4, .9), .22), ((3.4, CoreHeight + 2, .9), .22),
            ((0, CoreHeight + 2, .9), .22))
            .Glowing().Mirrored();
        // The cap begins at 6.4, exactly where the crystal's upper tip ends.
        m.Lathe(Gold, 10, (1.3, 0), (1.6, .3), (.6, .8)).At(0, CoreHeight + 1.5, 0);
    });

    public static Model ReactorCore => Model.Of(m =>
    {
        m.Lathe(Crystal, 6, (0, -1.5), (1.05, -.5), (1.05, .5), (0, 1.5)).Segmented(White, 6).Jittered(.12).Glowing();
        // The balls reach out to 1.5, which still fits inside the closed shutters.
        m.Ball(Pink, .2, sides: 5).Glowing().At(1.3, 0, 0).Around(5);
    });

    /// <summary>The half of the reactor's casing that slides along +X.</summary>
    public static Model Shutter => Model.Of(m =>
    {
        // The box is shifted by half its width so that its inner edge is at 0. The half that is
        // turned round then meets it there without a gap.
        m.Box(Silver, 1.6, 3, 3, .2).At(.8, 0, 0);
        // Six stripes centred from -1.15 to 1.15. At 3.08 deep they stand out .04 from the panel
        // on each side, which keeps the faces from coinciding.
        m.Each(6, i => m.Box(i % 2 == 0 ? Yellow : Ink, .4, .46, 3.08).Even().At(.22, (i - 2.5) * .46, 0));
    });

    public static Model ArmouredEngine => Model.Of(m =>
    {
        m.Cylinder(Armour, 1.65, 8, sides: 12, bevel: .3).AlongX().Smoothed(40).At(1.6, 3.6, 0);
        m.Cylinder(Gold, 1.7, .22, sides: 12).AlongX().At(-1, 3.6, 0).Repeated(3, 2.2, 0, 0);
        m.Lathe(EnemyBody, 10, (.5, -2), (.55, -1), (1.1, -.4), (.9, 0)).Banded(EnemyAccent, -.4, 0).At(Funnel);
        m.Dome(Gold, .7).At(.6, 5.1, 0);
        m.Box(Armour, 3.6, 2, 3.2, .15).Standing(-4, 1.9, 0);
        // The lit wall is on the +Z side only. The -Z side has just two posts, so the conductor
        // can be seen against the light.
        m.Box(Lamplight, 3.2, 3, .2).Glowing().Standing(-4, 3.9, 1.4);
        m.Box(EnemyAccent, 4.2, .35, 3.5, .1).Topped(Snow).At(-4, 7, 0);
        m.Box(EnemyBody, .2, 3, .2).Standing(-5.6, 3.9, -1.4).Repeated(2, 3.2, 0, 0);
        m.Box(EnemyAccent, 12, .35, 3.4).At(0, 2, 0);
        // Five wheels, from -4.4 to 4.
        m.Cylinder(EnemyAccent, .95, 3.2, sides: 12).AlongZ().Shaded(.7).At(-4.4, 1.05, 0).Repeated(5, 2.1, 0, 0);
        m.Extrude(Silver, 3.4, .3, (5.4, .2), (8.4, .2), (6, 3), (5.4, 3));
        // The eye and the teeth below are on the -Z side only, the same side as the reactor's
        // bullseye.
        m.Extrude(Palette.EnemyEyes, .2, 0, (3.9, 4.3), (5.2, 3.7), (4.1, 3.5)).Glowing().At(0, 0, -1.62);
        m.Each(4, i => m.Extrude(White, .2, 0, (0, 0), (.5, 0), (.25, -.6)).At(3.3 + i * .52, 3, -1.7));
    });

    /// <summary>From the waist up, facing +Z, with an icicle moustache and his eye on his watch.</summary>
    public static Model Conductor => Model.Of(m =>
    {
        m.Blob(Navy, 1.05, 1.4, .8).Smoothed().At(0, .2, 0);
        m.Blob(Colour.Lerp(Skin, Glass, .45f), .72, .95, .72).Smoothed().At(0, 1.2, .05);
        m.Cone(Coral, .1, .4, sides: 5).AlongZ().At(0, 1.2, .36);
        m.Lathe(Navy, 10, (.36, 1.48), (.37, 1.62), (.48, 1.9), (0, 1.95)).Banded(CoachRed, 1.48, 1.62);
        m.Box(Ink, .6, .05, .35).At(0, 1.5, .42);
        m.Ball(Gold, .07, sides: 6).At(0, .2, .4).Repeated(2, 0, .3, -.03);
        m.Group(() =>
        {
            // The icicles grow outwards, .3, .4 and .5 long, and the half turn points them down.
            m.Each(3, i => m.Cone(White, .08, .3 + i * .1, sides: 4).Turned(180, 0, 0).At(.07 + i * .11, 1.1, .4 - i * .04));
            m.Ball(White, .1).At(.15, 1.34, .33);
            m.Ball(Ink, .045).At(.15, 1.33, .42);
            m.Limb(Navy, (.48, .6, 0), (.8, .25, .4), .16, .13);
        }).Mirrored();
        // The watch is outside the mirrored group, so he holds only one. Its white face is a
        // little thicker and further forward than the gold case and shows in front of it.
        m.Cylinder(Gold, .28, .08, sides: 10).AlongZ().At(.85, .62, .5);
        m.Cylinder(White, .21, .1, sides: 10).AlongZ().At(.85, .62, .51);
    });

    private static Model Car => Model.Of(m =>
    {
        m.Stack(Armour, .2, (.9, CarLength - .4, 2.8), (1.8, CarLength, 3.2), (2.1, CarLength, 3.2), (Deck, CarLength - .4, 2.8))
            .Banded(EnemyAccent, 1.8, 2.1);
        // The walls lean in above the band and are 3 wide at this height, so a depth of 3.06 lets
        // the windows stand out by .03 on each side.
        m.Box(Palette.EnemyEyes, .8, .18, 3.06).Glowing().At(-3.4, 2.65, 0).Repeated(5, 1.7, 0, 0);
        // The four ribs fall halfway between the five windows, as both are spaced 1.7 apart.
        m.Box(Gunmetal, .16, 2.1, 3.24).At(-2.55, 2, 0).Repeated(4, 1.7, 0, 0);
        // At 10.9 the bar is longer than the spacing of the cars, so the bars of neighbours
        // overlap and couple them.
        m.Box(Rubber, CarLength + 1.4, .5, .6).At(0, 1.5, 0);
        m.Cylinder(Rubber, .5, 2.6).AlongZ().At(2.6, .6, 0).Repeated(2, 1.2, 0, 0).Mirrored();
    });
}
