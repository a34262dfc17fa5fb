using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>What a working port is made of. Fronts face the camera (-Z).</summary>
public static class Docks
{
    public const double ContainerHeight = 2.2;

    private static readonly Colour Masonry = Colour.Hex(0xE2CFB4);

    /// <summary>A yellow arrow on a post.</summary>
    public static Model JumpSign => WarningSigns.OnPost(ObstacleAnswer.Jump);

    /// <summary>A band across a lane, just above height 0.</summary>
    public static Model HazardStripes(double width) =>
        Model.Of(m => m.Each(8, i => m.Box(i % 2 == 0 ? Yellow : Ink, .4, .03, width / 8).Even().At(0, .01, (i - 3.5) * width / 8)));

    /// <summary>A paved sea wall that runs along +X from the origin, with its top at height 0.</summary>
    public static Model Breakwater(int seed, double length) => Model.Of(seed, m =>
    {
        const double Width = 2.6;
        m.Add(Quay(m.Seed(), length, Width, height: 1.2)).At(length / 2, 0, 0);
        for (var x = 2.0; x < length; x += 5)
        {
            m.Lathe(Gunmetal, 8, (.15, 0), (.11, .22), (.19, .3), (.14, .38)).At(x, 0, Width / 2 - .15);
            m.Rock(Stone, m.Between(.8, 1.3), m.Between(.4, .6), .8).At(x + m.Within(2), -.9, -Width / 2 - .3);
        }
    });

    /// <summary>A block of masonry with the middle of its paved top at the origin.</summary>
    public static Model Quay(int seed, double width, double depth, double height) => Model.Of(seed, m =>
    {
        const double Slab = 1.2, Course = .45;
        var (columns, rows) = (Math.Max(1, (int)(width / Slab)), Math.Clamp((int)(depth / Slab), 1, 3));
        var (wide, deep) = (width / columns, depth / rows);
        // Full length, so that blocks laid end to end leave no crack to see the sea through.
        m.Box(Stone.Shaded(.7f), width, height, depth - .2).At(0, -height / 2 - .04, 0);
        m.Each(columns * rows, i => m.Box(Masonry, wide - .04, .16, deep - .04).Varied(.05)
            .At((i % columns + .5) * wide - width / 2, -.08, (i / columns + .5) * deep - depth / 2));
        for (var course = 0; course * Course < height - .2; course++)
        {
            var (y, shift) = (-.18 - (course + .5) * Course, course % 2 * .5);
            m.Each(columns - course % 2, i => m.Box(Stone.Shaded(1.15f), wide - .05, Course - .04, .2).Varied(.08)
                .At((i + .5 + shift) * wide - width / 2, y, .14 - depth / 2));
            if (shift > 0)
                m.Box(Stone.Shaded(1.15f), wide / 2 - .03, Course - .04, .2).At(width / 2 - wide / 4, y, .14 - depth / 2).Mirrored();
        }
    });

    /// <summary>Stands on the origin, with its long side to the camera.</summary>
    public static Model Container(Colour paint, double length = 4.6) => Model.Of(m =>
    {
        const double Depth = 2.2, Rib = .42;
        var ribs = (int)(length / Rib) - 1;
        m.Box(paint, length - .06, ContainerHeight - .04, Depth - .1).Standing(0, 0, 0);
        m.Box(paint.Shaded(1.12f), Rib / 2, ContainerHeight - .3, .08).Standing(-(ribs - 1) * Rib / 2, .15, .05 - Depth / 2)
            .Repeated(ribs, Rib, 0, 0);
        m.Box(paint.Shaded(.75f), .16, ContainerHeight, Depth).Standing(length / 2 - .08, 0, 0).Mirrored();
        m.Box(paint.Shaded(.75f), length - .3, .14, Depth).Standing(0, 0, 0).Repeated(2, 0, ContainerHeight - .14, 0);
    });

    public static Model Lighthouse => Model.Of(m =>
    {
        m.Lathe(White, 12, (1.5, 0), (1.37, 1.6), (1.24, 3.2), (1.11, 4.8), (1, 6.4)).Banded(Coral, 1.6, 3.2).Banded(Coral, 4.8, 6.4);
        m.Cylinder(Navy, 1.45, .22, sides: 12).Standing(0, 6.4, 0);
        m.Cylinder(FireCore, .7, 1, sides: 8).Standing(0, 6.6, 0).Glowing();
        m.Box(Navy, .1, 1, .1).Standing(.72, 6.6, 0).Around(6);
        m.Cone(Coral, 1.15, .9, sides: 12).At(0, 7.6, 0);
        m.Box(Doorway, .7, 1.3, .2).Standing(0, 0, -1.4);
        m.Box(Doorway, .35, .55, .2).At(0, 4, -1.12);
    });

    /// <summary>Its jib reaches to -X, with a crate on the hook.</summary>
    public static Model Crane(int seed) => Model.Of(seed, m =>
    {
        const double Tower = 4.2;
        Xyz tip = (-5, Tower + 1.6, 0);
        m.Box(Gunmetal, 1.7, .4, 1.7).Standing(0, 0, 0);
        m.Box(Teal, .16, Tower, .16).Standing(.5, 0, .5).Around(4);
        m.Each(4, i => m.Beam(Teal, (i % 2 - .5, .4 + i * .95, -.5), (.5 - i % 2, 1.35 + i * .95, -.5), .1, .1));
        m.Box(White, 1.9, 1.2, 1.5, bevel: .1).Standing(.2, Tower, 0);
        m.Box(Blue, .8, .5, .1).Fading(Glass).At(-.15, Tower + .7, -.73);
        m.Beam(Teal, (-.6, Tower + .2, 0), tip, .3, .3);
        m.Rod(Gunmetal, (.6, Tower + 1.2, 0), tip, .03);
        m.Rod(Gunmetal, tip, tip - (0, 1.1, 0), .03);
        m.Add(Cargo.Crate(m.Seed(), .9)).Turned(0, 25, 0).At(tip - (0, 1.5, 0));
    });
}
