/*
 * Builds the object of a case from its CaseLook. AddTo hangs the body and its lid under the root,
 * then adds the fireworks, the components that answer the clips' events, and the animator. Box and
 * Lid take their colours from the look, and its Grade picks the ornaments. One animator
 * controller, made on first use, serves the cases of each grade; its clips find the parts by the
 * paths in BodyNode and LidNode and call the components by method name, so nodes, components and
 * clips must change together.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Catalogue;

/// <summary>The model of a case: a strongbox about the origin that faces -Z, with a hinged lid and its clips.</summary>
public static class CaseModels
{
    public const string BodyNode = "Body";
    public const string LidNode = "Body/Lid";

    /// <summary>
    /// Seam is the height of the box's top edge, where the lid sits: with a BoxHeight of .9 the box
    /// runs from -.7 up to .2. Box and Lid both place their straps at StrapX, so that these line up
    /// when the lid is shut.
    /// </summary>
    private const double Width = 2, Depth = 1.3, BoxHeight = .9, Seam = .2, StrapX = .62;
    /// <summary>
    /// Opening reckons its length, keys and events from LandsAt and BurstsAt, in seconds. Keep them
    /// more than .25 apart, or the scale key at LandsAt + .2 no longer comes before the one at
    /// BurstsAt - .05.
    /// </summary>
    private const float LidOpen = 105f, LandsAt = .38f, BurstsAt = 1.35f;

    // A stand in a menu outlines a part by this mesh.
    private static void Outlined(MeshRenderer part) => part.SceneObject.Add(new ProxyMesh { mesh = part.SharedMesh! });

    /// <summary>
    /// The clips agree on LidOpen: Opening settles the lid at 105 degrees, Item swings it from 80
    /// over 120 back to 105, and Final_Item holds it there while the body swells and shrinks to
    /// nothing.
    /// </summary>
    private static AnimatorController Clips => field ??= AnimatorController.Waiting(
        new AnimationClip("Idle", 2.4f, loop: true)
            .Offset(BodyNode, time => Vector3.UnitY * .06f * MathF.Sin(time / 2.4f * MathF.Tau)),
        Opening,
        new AnimationClip("Item", .4f)
            .ScaleBy(BodyNode, (0f, .88f), (.15f, 1.15f), (.4f, 1f))
            .Turn(LidNode, (0f, Lifted(LidOpen - 25f)), (.15f, Lifted(LidOpen + 15f)), (.4f, Lifted(LidOpen)))
            .Event(.1f, nameof(CaseAnimationEvents.Open)),
        new AnimationClip("Final_Item", .5f)
            .ScaleBy(BodyNode, (0f, .88f), (.25f, 1.3f), (.5f, 0f))
            .Turn(LidNode, _ => Lifted(LidOpen))
            .Event(.3f, nameof(CaseAnimationEvents.Death)));

    // Thrown up by the lightning, it drops, rattles ever harder with its lid straining, and bursts.
    private static AnimationClip Opening => new AnimationClip("Opening", BurstsAt + .45f)
        .Offset(BodyNode, time => Vector3.UnitY * .75f * MathF.Sin(MathF.Clamp01(time / LandsAt) * MathF.PI))
        .Turn(BodyNode, time => Vector3.UnitZ * 9f * Strain(time) * MathF.Sin(time * 46f))
        .ScaleBy(
            BodyNode, (0f, Vector3.One), (LandsAt - .04f, new(.94f, 1.08f, .94f)), (LandsAt + .05f, new(1.18f, .76f, 1.18f)),
            (LandsAt + .2f, Vector3.One),
            (BurstsAt - .05f, new(1.06f, .82f, 1.06f)), (BurstsAt + .1f, new(1.12f, 1.3f, 1.12f)), (BurstsAt + .35f, Vector3.One))
        .Turn(LidNode, time => Lifted(
            LidOpen * Ease.OutBack.At(MathF.Clamp01((time - BurstsAt) / .2f)) + 13f * Strain(time) * MathF.Abs(MathF.Sin(time * 21f))))
        .Event(LandsAt, nameof(ClipSounds.Sound), RewardSounds.CaseLand)
        .Event(LandsAt + .15f, nameof(ClipSounds.Sound), RewardSounds.CaseShake)
        .Event(BurstsAt - .42f, nameof(ClipSounds.Sound), RewardSounds.CaseShake)
        .Event(BurstsAt, nameof(CaseAnimationEvents.Open))
        .Event(BurstsAt, nameof(CaseAnimationEvents.Death));

    public static void AddTo(SceneObject root, CaseLook look)
    {
        // Turned to show its top and a side wherever it is mounted.
        var body = root.AddChild(BodyNode);
        body.Transform.LocalRotation = Quaternion.Euler(-16f, 0f, 0f) * Quaternion.Euler(0f, 24f, 0f);
        Outlined(body.AddModel("Box", Box(look)));
        // The node lies on the top back edge of the box and the cover is shifted forward by the
        // same half depth, so that turning the node swings the lid about its hinge instead of its
        // middle.
        Outlined(body.AddChild("Lid", new Xyz(0, Seam, Depth / 2)).AddModel("Cover", Lid(look), at: (0, 0, -Depth / 2)));

        // A child of the root and not of the body, so that the clips' squashing, and the shrinking
        // to nothing in Final_Item, leave the fireworks alone.
        var behind = root.AddChild("Fireworks", new Xyz(0, Seam, 1.4));
        // The scraps grow with the grade, from 70 for Training to 190 for Elite.
        root.Add(new CaseAnimationEvents
        {
            death = behind.AddBlaze(look.Paint.Lighter(.7f)), open = behind.AddSparks(18), death2 = behind.AddScraps(70 + 30 * look.Grade),
            unlock_crate_explode = RewardSounds.CaseOpen,
        });
        root.Add<ClipSounds>();
        root.Add(new Animator { controller = Clips, realTime = true });
    }

    /// <summary>
    /// Rises from 0 at LandsAt to 1 at BurstsAt and then drops to 0, so the rattling of body and
    /// lid stops at the burst. At .865 s it is (.865 - .38) / .97, which is .5.
    /// </summary>
    private static float Strain(float time) => time < BurstsAt ? MathF.Clamp01((time - LandsAt) / (BurstsAt - LandsAt)) : 0f;

    private static Vector3 Lifted(float degrees) => Vector3.UnitX * degrees;

    private static Model Box(CaseLook look) => Model.Of(m =>
    {
        // Middle comes to -.25, Foot to -.7 and Front to -.65, the side that faces -Z.
        const double Middle = Seam - BoxHeight / 2, Foot = Seam - BoxHeight, Front = -Depth / 2;
        m.Box(look.Paint, Width, BoxHeight, Depth, .08).At(0, Middle, 0);
        m.Box(look.Metal, Width + .1, .13, Depth + .1, .03).At(0, Seam - .065, 0);
        // Its top stands .015 above the rim, which ends level with the seam; any lower and the rim
        // and box would hide the glow.
        m.Box(FireCore, Width - .2, .02, Depth - .2).Glowing().At(0, Seam + .005, 0);
        AddHoard(m);
        m.Box(look.Metal, .2, BoxHeight - .1, Depth + .07, .03).At(StrapX, Middle, 0).Mirrored();
        m.Box(look.Metal, .36, .26, .36, .07).At(Width / 2 - .12, Foot + .1, Front + .12).Mirrored().MirroredZ();
        m.Torus(look.Metal, .2, .045).Turned(0, 0, 90).At(Width / 2 + .04, Middle, 0).Mirrored();

        m.Cylinder(look.Metal.Shaded(.8f), .36, .12, sides: look.Grade < 2 ? 12 : 6, bevel: .03).AlongZ().At(0, Middle + .1, Front - .05);
        m.Extrude(look.Emblem, .08, .02, Outline.Star(5, .28, .13)).Glowing().At(0, Middle + .1, Front - .13);
        // The grooves are .01 wider and deeper than the box, so that they show on its faces
        // instead of lying level with them.
        if (look.Grade == 0)
            m.Box(DarkWood, Width + .01, .025, Depth + .01).At(0, Foot + .28, 0).Repeated(2, 0, .25, 0);
        if (look.Grade >= 2)
            m.Ball(look.Emblem, .06).Glowing().At(StrapX, Foot + .36, Front - .04).Repeated(2, 0, .24, 0).Mirrored();
        if (look.Grade >= 3)
            m.Extrude(
                look.Metal, .07, .02, (.3, -.12), (.62, -.08), (.74, .06), (.92, .3), (.3, .16)).At(0, Middle + .1, Front - .1).Mirrored();
    });

    // Low enough to fit under any lid.
    private static void AddHoard(Model m)
    {
        for (var coin = 0; coin < 21; coin++)
        {
            // Spreads 21 coins over columns -3 to 3 and rows -1 to 1: coin 9 falls in column -1,
            // row 0. The pile sinks towards its edges, from .15 above the seam in the middle to
            // .025 at the corners, before the scatter.
            var (column, row) = (coin % 7 - 3, coin / 7 - 1);
            m.Cylinder(coin % 3 == 0 ? Yellow : Gold, .15, .05).Turned(m.Within(28) - 14, 0, m.Within(24))
                .At(column * .23 + m.Within(.04), Seam + .15 - .025 * Math.Abs(column) - .05 * Math.Abs(row), row * .3 + m.Within(.06));
        }

        m.Cylinder(Blue, .07, .8).Turned(0, 20, 90).At(.3, Seam + .22, .12);
        m.Ball(Pink, .11, sides: 5).Glowing().At(-.45, Seam + .19, -.1);
    }

    private static Model Lid(CaseLook look) => Model.Of(m =>
    {
        // From .36 for Training to .64 for Elite. Heights here count from the seam, where the
        // lid's node lies.
        var height = .36 + .07 * look.Grade;
        m.Profile(look.Paint.Lighter(.12f), Width, .05, Arch(Depth, height));
        m.Profile(look.Metal, .2, .03, Arch(Depth + .09, height + .05)).At(StrapX, 0, 0).Mirrored();
        m.Box(look.Metal, Width + .1, .11, Depth + .1, .03).At(0, .07, 0);
        m.Box(look.Paint.Darker(.45f), Width - .2, .02, Depth - .2).At(0, .01, 0);
        // Lies face down just under the lining, so it comes into view as the lid opens.
        m.Extrude(look.Emblem, .02, 0, Outline.Star(5, .4, .18)).Glowing().Turned(-90, 0, 0).At(0, -.005, 0);
        m.Box(look.Metal.Lighter(.3f), .24, .26, .1, .03).At(0, .08, -Depth / 2 - .07);

        if (look.Grade < 3)
            m.Tube(look.Metal, 6, ((-.3, height - .03, 0), .05), ((-.24, height + .15, 0), .05), ((.24, height + .15, 0), .05),
                ((.3, height - .03, 0), .05));
        else
            m.Lathe(look.Emblem, 6, (.1, 0), (.24, .16), (0, .4)).Glowing().At(0, height - .04, 0);
        if (look.Grade == 4)
            m.Group(() => m.Cone(Gold, .1, .34, sides: 4).Turned(14, 0, 0).At(0, 0, .33)).Around(6).At(0, height - .06, 0);
    });

    /// <summary>
    /// Six points from the front edge over the top to the back, with walls up to 55% of the height
    /// and a flat crown. For a depth of 1.3 and a height of .36 the front half is (-.65, .02),
    /// (-.65, .198), (-.364, .36).
    /// </summary>
    private static (double Z, double Y)[] Arch(double depth, double height) =>
        [(-depth / 2, .02), (-depth / 2, height * .55), (-depth * .28, height), (depth * .28, height), (depth / 2, height * .55),
            (depth / 2, .02)];
}
