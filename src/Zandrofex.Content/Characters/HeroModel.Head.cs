/*
 * Models the hero's head and the hair that goes with it. AddHead puts skull, eyes and brows
 * straight into the body under three different bones, so that clips can squash the eyes and move
 * the brows without touching the skull. The hair comes as separate models in the space of the Head
 * node: FullHair for a bare head, HelmetHair and HatHair for a covered one, all sharing
 * AddBackAndSides. Brows and mouth are laid on the curve of the face by OnFace.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

// The camera mostly sees him from the side, so his features wrap well round onto his cheeks.
public static partial class HeroModel
{
    /// <summary>
    /// Half the width of the skull. Eyes, brows and mouth are placed from it and follow a change,
    /// but cheeks, nose and hair have positions of their own and do not.
    /// </summary>
    private const double FaceRadius = .2;

    private static readonly Colour Stubble = Colour.Hex(0xF0B08E);
    private static readonly Colour Blush = Colour.Hex(0xFFAC88);
    private static readonly Colour Iris = Colour.Hex(0x1B6FD0);

    /// <summary>For a bare head, in the space of the Head node.</summary>
    public static Model FullHair(HeroOutfit outfit) => Rig.Worn(Bone.Head, m =>
    {
        var shine = Colour.Lerp(outfit.Hair, Orange, .6f);
        AddBackAndSides(m, outfit.Hair);
        m.Lathe(outfit.Hair, 12, (.21, 0), (.205, .06), (.15, .115), (0, .135)).Turned(-10, 0, 0).At(0, 1.555, -.01).Smoothed().Even();
        // Three locks side by side: the middle one is full size and points straight ahead, the
        // outer two are .82 of it, .075 to either side and fanned out by 12 degrees.
        m.Each(3, i =>
        {
            var size = i == 1 ? 1 : .82;
            m.Tube(outfit.Hair, 6, ((0, .03, -.12), .04), ((0, .05, .04), .085), ((0, .05, .17), .095), ((0, .1, .27), .06), ((0, .2, .3), 0))
                .Fading(shine).Smoothed().Scaled(size).Turned(0, (i - 1) * 12, 0).At((i - 1) * .075, 1.6, 0);
        });
        m.Each(2, i => m.Cone(outfit.Hair, .045, .14, sides: 5).Turned(-45 - i * 30, 0, i * 20 - 10).At(0, 1.63 - i * .04, -.14));
    });

    /// <summary>What shows below a helmet or a hat, in the space of the Head node.</summary>
    public static Model HelmetHair(HeroOutfit outfit) => Rig.Worn(Bone.Head, m =>
    {
        AddBackAndSides(m, outfit.Hair);
        // Stops at a radius of .19 about .05 up, open at the top, where FullHair closes its dome
        // at .135. The headgear needs that room and hides the hole.
        m.Lathe(outfit.Hair, 12, (.206, 0), (.19, .05)).Turned(-10, 0, 0).At(0, 1.55, -.003).Even();
    });

    /// <summary>As below a helmet, with the tip of his quiff escaping in front or a tail behind.</summary>
    public static Model HatHair(HeroOutfit outfit, bool tail) => Model.Of(m =>
    {
        // Already in the space of the node, so it is added outside Rig.Worn. The extra lock is
        // drawn at body height and needs that conversion.
        m.Add(HelmetHair(outfit));
        m.Add(Rig.Worn(Bone.Head, hair => (tail
            ? hair.Tube(outfit.Hair, 6, ((0, 1.47, -.2), .05), ((0, 1.44, -.3), .06), ((0, 1.3, -.34), 0))
            : hair.Tube(outfit.Hair, 6, ((0, 1.59, .15), .06), ((0, 1.575, .24), .04), ((0, 1.6, .3), 0))).Smoothed()));
    });

    private static void AddBackAndSides(Model m, Colour hair)
    {
        m.Oval(hair, 10, (1.33, .26, .18, -.11), (1.42, .39, .3, -.075), (1.57, .42, .37, -.04)).Smoothed();
        m.Profile(hair, .03, .008, (-.05, 1.57), (.06, 1.57), (.035, 1.5), (.04, 1.39), (0, 1.405), (-.005, 1.49), (-.05, 1.5))
            .At(.193, 0, 0).Mirrored();
        // Each spike is moved to the nape before its last turn, so the turns of -28, 0 and 28
        // degrees spread the three around the neck instead of spinning them on the spot.
        m.Each(3, i => m.Cone(hair, .05, .12, sides: 4).Turned(-130, 0, 0).At(0, 1.38, -.17).Turned(0, (i - 1) * 28, 0));
    }

    private static void AddHead(Model m, HeroOutfit outfit)
    {
        const double Across = FaceRadius * 2;
        m.Group(() =>
        {
            m.Cylinder(Skin, .095, .14).At(0, 1.23, 0).Smoothed();
            m.Oval(Skin, 16, (1.215, .2, .2, .08), (1.245, .34, .35, .045), (1.29, Across, Across), (1.37, Across, Across),
                (1.56, Across, Across), (1.63, .27, .27))
                .Tinted((at, skin) => at.Y < 1.3f ? Stubble : skin).Smoothed().Even();
            m.Box(Stubble, .17, .075, .12, .03).At(0, 1.245, .175).Smoothed().Even();
            m.Blob(Blush, .06, .11, .075, sides: 6).Turned(0, -20, 0).At(.207, 1.425, -.05).Smoothed().Mirrored();
            m.Oval(Blush, 6, (1.372, .05, .06, .215), (1.392, .088, .115, .22), (1.42, .065, .09, .212), (1.475, .03, .03, .19)).Smoothed()
                .Even();
            AddGrin(m);
        }).On(Bone.Head);
        // Placed .19 in front of the axis and then turned by 27 degrees, which puts the eye at
        // about .086 sideways and .169 forward.
        m.Group(() =>
        {
            m.Blob(Colour.White, .122, .125, .056, sides: 10).Smoothed().Glowing();
            // The white is .056 deep, so its front lies at .028. Iris, pupil and glint follow at
            // .029, .031 and .033, because discs at equal depth would flicker through each other.
            m.Spot(Iris, .07, .086, sides: 10).At(-.012, -.002, .029).Glowing();
            m.Spot(Ink, .046, .062).At(-.012, -.002, .031).Glowing();
            m.Spot(Colour.White, .018, .018, sides: 6).At(0, .018, .033).Glowing();
        }).Turned(0, 8, 0).At(0, Build.Eyes.Y + .012, FaceRadius - .01).Turned(0, 27, 0).Mirrored().On(Bone.Eyes);
        m.Group(() =>
        {
            var brow = outfit.Hair.Shaded(.6f);
            // The brows are written out one by one, not mirrored, because the left one sits
            // higher: 1.556 against 1.524 at 32 degrees.
            m.Tube(brow, 4, (OnFace(8, 1.508), .024), (OnFace(32, 1.524), .028), (OnFace(54, 1.518), .012));
            m.Tube(brow, 4, (OnFace(-8, 1.526), .024), (OnFace(-32, 1.556), .028), (OnFace(-54, 1.535), .012));
        }).On(Brows);
    }

    /// <summary>Lopsided, and higher on the side that the camera sees while he runs.</summary>
    private static void AddGrin(Model m)
    {
        // Maps a mouth coordinate to the face: along runs from 0 at -20 degrees to 1 at 52, down
        // from 0 at the upper lip to 1 at the lower. Halfway along, top is about 1.342 and gap
        // .056, so the mouth reaches down to about 1.286.
        Xyz Lips(double along, double down, double inset, double proud)
        {
            var top = 1.338 + .06 * Math.Pow(along - .25, 2);
            // The inner Max keeps a sine that rounds to just below zero at a corner from making
            // Sqrt return NaN.
            var gap = .058 * Math.Sqrt(Math.Max(0, Math.Sin(Math.Pow(along, 1.4) * Math.PI)));
            // An inset takes its margin off both lips. Near the corners that is more than the gap,
            // as at .04 along, where the gap is .011 and twice the inset of the teeth .018. The
            // Max then closes the teeth to a line instead of turning them inside out.
            return OnFace(double.Lerp(-20, 52, along), top - inset - Math.Max(0, gap - 2 * inset) * down, proud);
        }

        m.Surface(Ink, 8, 1, (u, v) => Lips(u, v, inset: 0, proud: .008), triangles: false);
        m.Surface(Colour.White, 8, 1, (u, v) => Lips(.04 + u * .92, v, inset: .009, proud: .011), triangles: false).Glowing();
    }

    /// <summary>
    /// Zero degrees is straight ahead on +Z and positive angles go towards +X, his right. Only x
    /// and z are computed; the height passes through, as if the face were an upright cylinder.
    /// </summary>
    private static Xyz OnFace(double degreesRight, double y, double proud = .012)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degreesRight));
        return (sin * (FaceRadius + proud), y, cos * (FaceRadius + proud));
    }
}
