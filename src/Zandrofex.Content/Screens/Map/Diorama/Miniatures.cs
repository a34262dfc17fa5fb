/*
 * Models low-poly trees, rocks, clouds and a cabin from a few simple solids. Each method adds its
 * solids to the Model it is given and returns nothing, so the caller groups, scales, turns and
 * places the result, as Diorama.Place does. Methods that take only a Model can be passed directly
 * as a build action, while Boulder and House also need colours and so a lambda.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Screens;

/// <summary>The map's small, plain plants and rocks, of which it has hundreds. Each stands on the origin and is about a unit high.</summary>
internal static class Miniatures
{
    public static readonly Colour Snow = Colour.Hex(0xF4F8FF);
    private static readonly Colour Needles = Colour.Hex(0x1E8C74);
    private static readonly Colour[] Crowns = [Leaf, DarkLeaf, Colour.Hex(0x6FCB3C), Colour.Hex(0x23A05F)];

    public static void Palm(Model m)
    {
        m.Tube(OceanColours.PalmTrunk, 4, ((0, 0, 0), .06), ((.05, .45, 0), .045), ((.18, .85, 0), .04));
        // The offset repeats the last point of the trunk, so the two must change together.
        m.Each(6, i => m.Leaf(i % 2 == 0 ? Leaf : Grass, .55, .26, droop: 75, segments: 3).Turned(-32, i * 60, 0)).At(.18, .85, 0);
    }

    public static void Tree(Model m)
    {
        var crown = Crowns[m.Dice.Range(0, Crowns.Length)];
        m.Lathe(DarkWood, 4, (.08, 0), (.05, .45));
        // The crown starts at .32, below the trunk's top at .45, so no gap shows between them.
        m.Lathe(crown, 6, (.2, .32), (.44, .52), (.36, .82), (0, .98)).Fading(crown.Shaded(1.3f)).Jittered(.06);
    }

    public static void Shrub(Model m) => m.Dome(Crowns[m.Dice.Range(0, Crowns.Length)], .5, sides: 6).Fading(Grass).Jittered();

    public static void Flower(Model m) => m.Lathe(m.Dice.Chance(.5f) ? Pink : Yellow, 5, (.1, 0), (.5, .45), (0, .6)).Even();

    public static void Pine(Model m)
    {
        m.Cone(Needles, .36, .55, sides: 6).At(0, .06, 0);
        m.Lathe(Needles.Shaded(1.2f), 6, (.28, .38), (.15, .64), (0, 1)).Banded(Snow, .66, 1);
    }

    /// <summary>
    /// The shift depends only on where a point is, so corners that share a place move together and
    /// the faces stay joined. The foot lies below zero, to sink into the ground.
    /// </summary>
    public static void Peak(Model m) =>
        m.Lathe(Colour.Hex(0x7F8CC0), 7, (.62, -.2), (.44, .25), (.25, .58), (.11, .84), (0, 1))
            .Warped(p => p + new Vector3(MathF.Sin(p.Z * 31f), MathF.Sin(p.X * 23f + p.Z * 17f) * 1.6f, MathF.Sin(p.X * 37f)) * .05f)
            .Painted(Snow, (at, _) => at.Y > .42f).Jittered(.05);

    public static void Cactus(Model m)
    {
        m.Lathe(Colour.Hex(0x4DAA57), 5, (.12, 0), (.13, .88), (0, 1));
        m.Tube(Colour.Hex(0x4DAA57), 4, ((0, .36, 0), .08), ((.28, .4, 0), .09), ((.3, .72, 0), .07)).Mirrored();
    }

    public static void Mesa(Model m) =>
        m.Lathe(Colour.Hex(0xC9603F), 7, (.75, -.3), (.52, .25), (.47, .5), (.48, .66), (.43, .95), (.36, 1))
            .Banded(Colour.Hex(0xEE9A62), .5, .66).Topped(Colour.Hex(0xF2A965), 40).Scaled(m.Between(.8, 1.3), 1, 1);

    public static void Boulder(Model m, Colour colour) => m.Rock(colour, 1.2, .8, 1, sides: 5);

    /// <summary>
    /// The tint is full shade at a height of -.15, where 4y + .6 is 0, and white from .1 up, where
    /// it reaches 1.
    /// </summary>
    public static void Cloud(Model m) => m.Each(4, i =>
        m.Blob(White, .62, i is 1 or 2 ? .55 : .36, .5, sides: 7).At((i - 1.5) * .33, i is 1 or 2 ? .08 : 0, m.Within(.1)))
        .Tinted((at, _) => Colour.Lerp(OceanColours.CloudShade, Colour.White, MathF.Clamp01(at.Y * 4f + .6f))).Glowing();

    /// <summary>A cabin with its door towards the camera.</summary>
    public static void House(Model m, Colour walls, Colour roof)
    {
        m.Box(walls, .8, .55, .7).Standing(0, 0, 0);
        m.Extrude(roof, .86, .02, (-.55, .48), (0, .98), (.55, .48), (0, .56));
        // The wall's front is at -.35, so a door .02 thick centred on -.355 stands .015 proud of
        // it.
        m.Box(Doorway, .2, .34, .02).Standing(-.15, 0, -.355);
        m.Box(Flame, .18, .16, .02).Glowing().At(.19, .3, -.355);
    }
}
