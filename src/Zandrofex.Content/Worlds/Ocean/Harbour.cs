/*
 * Builds waterside structures and craft as models in metres, from boxes, lathes and lofts. Pier
 * assembles Plank and Pile, and StiltHut sets Deck, Cabin, ThatchedRoof and Ladder at offsets that
 * must agree with one another. Where a builder takes a seed, its small irregularities are drawn
 * through the model, and composite builders hand their parts seeds from m.Seed(). No state is kept
 * between calls, so the caller only has to place the returned model.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>What fishermen build. Decks have their top at height 0, and fronts face the camera (-Z).</summary>
public static class Harbour
{
    /// <summary>
    /// The pitch aimed at, not the final one: Pier and Deck round the number of boards, then divide
    /// the length by it so that the row ends flush. A 10 m pier gets 24 boards, .417 apart.
    /// </summary>
    private const double PlankPitch = .42;

    /// <summary>Runs along +X from the origin, on piles that reach <paramref name="drop"/> down.</summary>
    public static Model Pier(int seed, double length, double width = 2.6, double drop = 1.6) => Model.Of(seed, m =>
    {
        const double PilePitch = 3.4;
        var planks = (int)Math.Round(length / PlankPitch);
        // At least one bay, so that even a very short pier stands on a pair of piles.
        var bays = Math.Max(1, (int)Math.Round(length / PilePitch));
        m.Each(planks, i => m.Add(Plank(m.Seed(), length / planks - .03, width + m.Within(.09)))
            .Turned(0, m.Within(.6), 0).At((i + .5) * length / planks, 0, m.Within(.04)));
        m.Each(bays, i => m.Group(() =>
        {
            // A dark sheet just under the boards closes the .03 gaps between them, which would
            // otherwise show what lies below.
            m.Box(DarkWood.Shaded(.6f), length / bays, .04, width - .3).At(0, -.1, 0);
            m.Box(DarkWood, length / bays, .2, .14).Varied().At(0, -.19, width / 2 - .16).MirroredZ();
            // The pile on the camera's side rises only .16 and the rear one .42, so the near one
            // hides less of the deck.
            m.Add(Pile(m.Seed(), .16, drop)).At(0, 0, -width / 2 - .08);
            m.Add(Pile(m.Seed(), .42, drop)).At(0, 0, width / 2 + .08);
        }).At((i + .5) * length / bays, 0, 0));
    });

    /// <summary>A mooring post, lashed at deck height.</summary>
    public static Model Pile(int seed, double height, double drop) => Model.Of(seed, m =>
    {
        // Pairs of radius and height from the foot up; the quick narrowing over the last .04
        // bevels the top.
        m.Lathe(DarkWood, 8, (.14, -drop), (.135, height - .04), (.105, height)).Varied().Topped(PaleWood, 20);
        // Two turns of rope, at -.1 and -.04.
        m.Torus(Rope, .145, .065, sides: 8, tubeSides: 4).At(0, -.1, 0).Repeated(2, 0, .06, 0);
        // Tilts the finished post as a whole, so the rope leans with it. A part added after this
        // line would stay upright.
        m.All.Turned(m.Within(2), m.Within(90), m.Within(2));
    });

    /// <summary>A platform centred on the origin, on braced stilts.</summary>
    public static Model Deck(int seed, double width, double depth, double stilts) => Model.Of(seed, m =>
    {
        var planks = (int)Math.Round(width / PlankPitch);
        // Stilts stand in from the edges, and the beams and braces below use the same x and z so
        // that they meet them.
        var (x, z) = (width / 2 - .3, depth / 2 - .25);
        m.Each(planks, i => m.Box(Wood, width / planks - .02, .1, depth + m.Within(.1)).Varied(.08)
            .At((i + .5) * width / planks - width / 2, -.05, 0));
        m.Box(DarkWood, width - .1, .18, .16).At(0, -.19, z).MirroredZ();
        // Feet go half a metre deeper than asked, so they stay buried where the ground or sea bed
        // dips a little.
        m.Rod(DarkWood, (x, -stilts - .5, z), (x, -.1, z), .12).Mirrored().MirroredZ();
        // One diagonal and its mirror image make the cross between the two front stilts.
        m.Beam(DarkWood.Shaded(1.15f), (-x, .15 - stilts, -z), (x, -.3, -z), .06, .13).Mirrored();
    });

    /// <summary>A thatched hut on a deck. Its porch, from 0.5 to 2 m in front of the origin, is left clear to stand on.</summary>
    public static Model StiltHut(int seed, Colour paint, double stilts = 1.5) => Model.Of(seed, m =>
    {
        // The deck spans z from -2 to 2.4. The cabin, 2.5 deep and centred on .85, has its front
        // at -.4, which leaves the porch. Moving either one changes the space to stand in.
        m.Add(Deck(m.Seed(), 4.6, 4.4, stilts)).At(0, 0, .2);
        m.Add(Cabin(m.Seed(), paint)).At(0, 0, .85);
        m.Add(ThatchedRoof(m.Seed(), 2.75, 1.75)).At(0, 2.3, .75);
        m.Add(Ladder(stilts + .3)).Turned(16, 0, 0).At(-.85, -stilts - .1, -2.5);
    });

    /// <summary>Shaggy tiers of straw whose eaves are at height 0.</summary>
    public static Model ThatchedRoof(int seed, double radius, double height) => Model.Of(seed, m =>
    {
        const int Tiers = 3, Sides = 24;
        // A ring of points in which the odd ones hang lower by .5 to 1.3 times the fringe, giving
        // a ragged hem. A fringe of 0 gives a level ring.
        Vector3[] Hem(double size, double y, double fringe) =>
        [
            .. new Ring(y, size * 2, size * 2).Oval(Sides).Select((p, i) => p.WithY((float)(y - i % 2 * fringe * m.Between(.5, 1.3)))),
        ];
        m.Each(Tiers, i =>
        {
            // Tiers shrink and climb: a radius of 2.75 gives 2.75, 1.925 and 1.1, starting at 0,
            // .29 and .58 of the height.
            var (size, y) = (radius * (1 - i * .3), height * i * .29);
            // Lower tiers end inside the skirt of the next one, so their open tops are covered;
            // the last closes almost to a point under the finial.
            var neck = Hem(i == Tiers - 1 ? .08 : size * .5, y + height * .45, 0);
            Vector3[][] tier = [Hem(size * .5, y + .05, 0), Hem(size, y + .04, .2), Hem(size * .96, y + .17, 0), neck];
            m.Loft(OceanColours.Thatch.Shaded(.92f), tier, capped: false)
                .Fading(OceanColours.Thatch.Shaded(1.1f)).Jittered(.035);
        });
        m.Lathe(OceanColours.Thatch, 6, (.14, 0), (.09, .15), (.2, .42)).Banded(DarkWood, 0, .1).At(0, height - .05, 0);
    });

    /// <summary>
    /// Rungs are .34 apart but counted by .36, which keeps the top one below the ends of the rails.
    /// A height of 2 gives five, the last at 1.66.
    /// </summary>
    public static Model Ladder(double height) => Model.Of(m =>
    {
        m.Box(Wood, .08, height, .08).Standing(.3, 0, 0).Mirrored();
        m.Box(PaleWood, .7, .06, .06).At(0, .3, -.04).Repeated((int)(height / .36), 0, .34, 0);
    });

    /// <summary>A rowing boat that points along +Z, with its water line at height 0.</summary>
    public static Model Dinghy(Colour paint) => Model.Of(m =>
    {
        (double X, double Z)[] side = [(0, 1.7), (.42, 1.05), (.66, .2), (.64, -.7), (.48, -1.35)];
        // Closes the half outline by adding its mirror image in reverse, without repeating the bow
        // point. Above the water the rim lifts towards the bow by y * z * z * .17, so at y .44 the
        // tip gains about .22. Length shrinks half as fast as width.
        Vector3[] Plan(double size, double y) =>
        [
            .. side.Concat(side.Skip(1).Reverse().Select(p => (X: -p.X, p.Z)))
                .Select(p => new Xyz(p.X * size, y + Math.Max(0, y) * p.Z * Math.Max(0, p.Z) * .17, p.Z * (.5 + size / 2)).Vector),
        ];
        // Each of the three lofts starts on the ring where the last one ended, so the colours meet
        // without a gap. The inner one folds over the rim and down, and its size of 0 closes the
        // floor along the keel.
        m.Loft(White, [Plan(.5, -.2), Plan(.85, .1), Plan(.95, .26)], capped: false);
        m.Loft(paint, [Plan(.95, .26), Plan(1.02, .44)], capped: false);
        m.Loft(Wood, [Plan(1.02, .44), Plan(1.08, .45), Plan(1.08, .5), Plan(.9, .5), Plan(.7, .1), Plan(0, .1)], capped: false);
        m.Box(PaleWood, 1.15, .05, .28).At(0, .36, -.75).Repeated(2, 0, 0, 1.05);
        m.Group(() =>
        {
            m.Rod(PaleWood, (0, 0, -.7), (0, 0, .9), .03);
            m.Box(paint, .03, .2, .5).At(0, 0, 1.1);
        }).Turned(18, 125, 0).At(.66, .56, 0);
    });

    /// <summary>Upright, facing along Z.</summary>
    public static Model Lifebuoy => Model.Of(m => m.Torus(White, .27, .16, sides: 12).Turned(0, 15, 0).Segmented(Coral, 8).AlongZ());

    public static Model Buoy => Model.Of(m =>
    {
        m.Lathe(White, 8, (.3, -.2), (.42, .05), (.36, .25), (.17, .35), (.13, .7), (.1, 1)).Banded(Teal, -1, .3).Banded(Teal, .7, 1);
        m.Ball(FireCore, .12, sides: 6).At(0, 1.08, 0).Glowing();
    });

    /// <summary>A string of pennants.</summary>
    public static Model Bunting(Xyz from, Xyz to, double sag = .5) => Model.Of(m =>
    {
        Colour[] colours = [Coral, Yellow, Teal, White, Pink];
        var flags = (int)(Vector3.Distance(from, to) / .45f);
        m.Rope(Rope, from, to, sag, radius: .018, segments: 8);
        m.Each(flags, i =>
        {
            // Pennants sit at the middle of equal shares, so none hangs on an end of the rope.
            var t = (i + .5f) / flags;
            // The drop is a parabola: nothing at the ends, three quarters of the sag at t = .25
            // and all of it at the middle, so the flags follow the rope.
            m.Decal(colours[i % colours.Length], (-.16, 0), (.16, 0), (0, -.36)).Turned(m.Within(15) + 20, 180, 0).TwoSided()
                .At(Xyz.Lerp(from, to, t) - (0, sag * 4 * t * (1 - t), 0));
        });
    });

    /// <summary>
    /// Width runs along X and length along Z, so Pier passes its own width as the length here. The
    /// nails and the grain lie .003 above the top to keep them from flickering against it.
    /// </summary>
    private static Model Plank(int seed, double width, double length) => Model.Of(seed, m =>
    {
        var colour = Colour.Lerp(Wood, PaleWood, (float)m.Between(.1, .8));
        m.Stack(colour, 0, (-.09, width, length), (-.015, width, length), (0, width - .03, length - .03));
        m.Spot(DarkWood, .035, .035, sides: 4).Turned(-90, 0, 0).At(width / 4, .003, length / 2 - .18).Mirrored().MirroredZ();
        m.Decal(colour.Shaded(.88f), (0, -.45), (.014, 0), (0, .45), (-.014, 0)).Turned(-90, 0, 0)
            .At(m.Within(width * .35), .003, m.Within(length * .3));
    });

    private static Model Cabin(int seed, Colour paint) => Model.Of(seed, m =>
    {
        const double Width = 3.2, Depth = 2.5, Height = 2.5, Front = -Depth / 2;
        const int Boards = 8;
        // Each course is .05 wider at its foot than at its top, so it juts over the one below like
        // lapped boarding.
        m.Each(Boards, i => m.Stack(paint, 0, (0, Width + .05, Depth + .05), (Height / Boards, Width, Depth)).Varied(.04)
            .At(0, i * Height / Boards, 0));
        m.Box(White, .14, Height, .14).Standing(Width / 2, 0, Depth / 2).Mirrored().MirroredZ();
        m.Box(White, 1.06, 1.93, .1).Standing(-.75, 0, Front);
        m.Box(Doorway, .84, 1.82, .12).Standing(-.75, 0, Front);
        // Standing the leaf .4 to the side puts its edge near the turning point, so it swings as
        // on a hinge; -1.17 is the left edge of the .84 opening centred on -.75.
        m.Box(Wood, .8, 1.78, .05).Standing(.4, 0, 0).Turned(0, 62, 0).At(-1.17, .02, Front - .05);
        m.Group(() =>
        {
            m.Box(White, .95, .85, .1);
            m.Box(Blue, .34, .66, .12).Fading(Glass).At(.2, 0, 0).Mirrored();
            m.Box(Wood, 1.1, .08, .26).At(0, -.45, 0);
        }).At(.72, 1.35, Front);
    });
}
