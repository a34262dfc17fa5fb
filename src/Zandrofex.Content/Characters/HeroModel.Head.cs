using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

public static partial class HeroModel
{
    private const double FaceZ = .195;

    private static readonly Colour Stubble = Colour.Hex(0xE8A98A);
    private static readonly Colour Blush = Colour.Hex(0xFFA07E);

    /// <summary>For a bare head, in the space of the Head node.</summary>
    public static Model FullHair(HeroOutfit outfit) => Rig.Worn(Bone.Head, m =>
    {
        AddBackAndSides(m, outfit.Hair);
        m.Stack(outfit.Hair, .55, (1.555, .405, .4, 0), (1.63, .39, .39, 0), (1.68, .26, .28, 0)).Smoothed();
        var shine = Colour.Lerp(outfit.Hair, Orange, .55f);
        m.Each(3, i =>
        {
            var (x, size) = ((i - 1) * .095, i == 1 ? 1 : .8);
            m.Tube(outfit.Hair, 6, ((x, 1.63, -.1), .05), ((x, 1.65, .06), .08), ((x, 1.645, .19), .085 * size), ((x * 1.1, 1.645 + .05 * size, .19 + .09 * size), .055 * size), ((x * 1.2, 1.645 + .15 * size, .19 + .11 * size), 0))
                .Fading(shine).Smoothed();
        });
        m.Each(2, i => m.Cone(outfit.Hair, .045, .13, sides: 5).Turned(-45 - i * 30, 0, i * 20 - 10).At(0, 1.64 - i * .03, -.13));
    });

    /// <summary>What shows below a helmet or a hat, in the space of the Head node.</summary>
    public static Model HelmetHair(HeroOutfit outfit) => Rig.Worn(Bone.Head, m =>
    {
        AddBackAndSides(m, outfit.Hair);
        m.Tube(outfit.Hair, 5, ((.02, 1.6, .15), .05), ((.05, 1.585, .24), .042), ((.1, 1.6, .3), .022), ((.12, 1.645, .32), 0)).Smoothed();
    });

    private static void AddBackAndSides(Model m, Colour hair)
    {
        m.Stack(hair, .7, (1.33, .27, .14, -.11), (1.4, .385, .2, -.095), (1.58, .4, .26, -.07)).Smoothed();
        m.Profile(hair, .03, .008, (0, 1.58), (.13, 1.58), (.085, 1.5), (.085, 1.38), (.04, 1.395), (.035, 1.48), (0, 1.49)).At(.186, 0, 0).Mirrored();
        m.Each(3, i => m.Cone(hair, .045, .1, sides: 4).Turned(-135, 0, 0).At((i - 1) * .085, 1.37, -.15));
    }

    private static void AddHead(Model m, HeroOutfit outfit)
    {
        m.Group(() =>
        {
            m.Cylinder(Skin, .095, .14).At(0, 1.23, 0).Smoothed();
            m.Stack(Skin, .45, (1.21, .22, .2, .085), (1.25, .34, .31, .05), (1.35, .375, .36, .015), (1.56, .365, .36, .015), (1.63, .27, .27, .01))
                .Banded(Stubble, 1, 1.33).Smoothed().Even();
            m.Blob(Blush, .06, .11, .075).Turned(0, -20, 0).At(.197, 1.425, -.005).Smoothed().Mirrored();
            m.Stack(Blush, .6, (1.365, .05, .05, FaceZ + .02), (1.385, .085, .1, FaceZ + .025), (1.46, .035, .03, FaceZ)).Smoothed().Even();
            AddGrin(m);
        }).On(Bone.Head);
        m.Group(() =>
        {
            m.Blob(Colour.White, .105, .115, .05, sides: 10).Smoothed().Glowing();
            m.Spot(Colour.Hex(0x1B6FD0), .06, .074, sides: 10).At(-.012, -.002, .026).Glowing();
            m.Spot(Ink, .036, .05).At(-.012, -.002, .028).Glowing();
            m.Spot(Colour.White, .018, .018, sides: 6).At(-.002, .016, .03).Glowing();
        }).Turned(0, 16, 0).At(.083, Build.Eyes.Y + .008, FaceZ - .006).Mirrored().On(Bone.Eyes);
        m.Group(() =>
        {
            var brow = outfit.Hair.Shaded(.62f);
            m.Beam(brow, (.025, 1.49, FaceZ + .02), (.155, 1.52, FaceZ - .015), .04, .042, .01);
            m.Beam(brow, (-.028, 1.505, FaceZ + .02), (-.155, 1.548, FaceZ - .015), .04, .042, .01);
        }).On(Brows);
    }

    /// <summary>Lopsided, and higher on the side that the camera sees while he runs.</summary>
    private static void AddGrin(Model m)
    {
        m.Decal(Ink, (-.082, 1.332), (0, 1.33), (.108, 1.358), (.085, 1.3), (.03, 1.276), (-.04, 1.286)).At(0, 0, FaceZ + .012);
        m.Decal(Colour.White, (-.062, 1.323), (0, 1.321), (.094, 1.345), (.078, 1.307), (.028, 1.287), (-.036, 1.295)).At(0, 0, FaceZ + .014).Glowing();
    }
}
