/*
 * Defines the henchman's skeleton and draws his body and helmet round it. Body puts each part on a
 * bone in the standing pose, Rig.Skin makes a mesh of it, and AddTo builds the rig with that mesh
 * or with another given by the caller. The helmet is a plain mesh, for hanging on a node. Both
 * standard meshes are made once and shared.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>
/// The henchman's looks: a barrel of a chest on thin legs, and a scowl that reads from 40 m. He faces +Z and stands on the origin.
/// </summary>
public static class HenchmanModel
{
    /// <summary>
    /// Stays the same whatever accent is passed to Body.
    /// </summary>
    private static readonly Colour Webbing = Colour.Hex(0x6A5C94);

    /// <summary>
    /// Only the limbs on the +X side are given, and the model mirrors them. Arms, legs and eyes are
    /// drawn from these joints and follow a change, but the torso and head use fixed numbers and
    /// must be altered by hand.
    /// </summary>
    public static HumanoidRig Rig { get; } = new(new Physique
    {
        Hip = (0, .72, 0), Waist = (0, .82, 0), Chest = (0, 1.1, 0), Neck = (0, 1.32, .03), Eyes = (0, 1.57, .24), Crown = (0, 1.68, .03),
        Shoulder = (.33, 1.21, 0), Elbow = (.39, .92, 0), Hand = (.41, .6, 0),
        Thigh = (.12, .7, 0), Knee = (.13, .41, 0), Ankle = (.135, .12, 0),
    });

    public static Mesh BodyMesh => field ??= Rig.Skin(Body(EnemyAccent), "Henchman");

    public static Mesh HatMesh => field ??= Hat(EnemyAccent).ToMesh("Hat");

    private static Physique Build => Rig.Physique;

    /// <summary>
    /// Builds the rig and skin below <paramref name="root"/>, with limbs that flail. Hat and gun are for the caller to hang.
    /// </summary>
    public static SkinnedRenderer AddTo(SceneObject root, Mesh? body = null)
    {
        // A body given here must be skinned to this same Rig, or its bones will not match.
        var skin = Rig.Build(root, body ?? BodyMesh);
        skin.SceneObject.Add<FlailingLimbs>();
        return skin;
    }

    /// <summary>Other kinds add their own gear to this before skinning it.</summary>
    public static Model Body(Colour accent) => Model.Of(m =>
    {
        AddHead(m, accent);
        m.Group(() =>
        {
            // Each ring is height, width and depth. The lowest, at .76, lies inside the hips,
            // which reach .8, so the waist stays closed as the chest turns.
            m.Stack(EnemyBody, .6, (.76, .3, .24), (.9, .44, .35), (1.12, .6, .43), (1.26, .58, .38), (1.36, .34, .26)).Smoothed();
            m.Extrude(accent, .05, 0, (0, -.11), (.17, .03), (.17, .11), (0, -.02), (-.17, .11), (-.17, .03)).Turned(3, 0, 0)
                .At(0, 1.12, .2).Even();
            m.Lathe(Webbing, 8, (.2, 1.3), (.25, 1.41), (.2, 1.39)).At(0, 0, .01);
            m.Cylinder(Webbing, .09, .34, sides: 6).At(.09, 1.1, -.26).Mirrored();
        }).On(Bone.Chest);
        m.Group(() =>
        {
            m.Stack(EnemyBody, .5, (.6, .2, .17), (.68, .36, .27), (.8, .34, .26)).Smoothed();
            // The belt runs from .75 to .85 and is wider than the hips, .39 against .36 or less,
            // so it hides the seam between hips and chest.
            m.Stack(accent, .5, (.75, .39, .31), (.85, .42, .34));
            m.Box(Silver, .12, .11, .04).At(0, .8, .17);
        }).On(Bone.Hip);
        // AddArm and AddLeg draw one side only; mirroring the group gives the other.
        m.Group(() =>
        {
            AddArm(m, accent);
            AddLeg(m, accent);
        }).Mirrored();
    });

    /// <summary>A horned pot helmet, in the space of the Helmet node.</summary>
    public static Model Hat(Colour accent) => Model.Of(m =>
    {
        m.Lathe(accent, 10, (.21, 0), (.3, -.04), (.3, -.01), (.25, .04), (.225, .13), (.14, .2), (0, .22)).Smoothed(40);
        m.Tube(Cream, 5, ((.17, .1, .02), .06), ((.28, .16, .03), .048), ((.31, .3, .05), 0)).Smoothed().Mirrored();
        m.Extrude(Silver, .03, 0, (0, -.05), (.06, .05), (0, .02), (-.06, .05)).Turned(-16, 0, 0).At(0, .09, .23);
        // Comes last, so that the tilt takes in every part above.
        m.All.Turned(-7, 0, 0);
    });

    private static void AddHead(Model m, Colour accent)
    {
        m.Group(() =>
        {
            m.Stack(EnemyBody, .55, (1.31, .26, .26, .05), (1.39, .41, .39, .04), (1.64, .42, .4, .03), (1.74, .32, .31, .03),
                (1.78, .16, .16, .03)).Smoothed();
            // A dark band just proud of the head: its front is at .088 + .3 / 2 = .238, where the
            // head's is at about .23, so it is not buried.
            m.Stack(Ink, .55, (1.49, .428, .3, .088), (1.65, .432, .3, .088)).Even();
            m.Stack(Webbing, .5, (1.34, .13, .1, .24), (1.41, .21, .15, .24), (1.5, .08, .06, .22));
            m.Box(Ink, .02, .06, .02).At(-.04, 1.405, .31).Repeated(3, .04, 0, 0);
            m.Cylinder(accent, .075, .06, sides: 6).AlongX().At(.225, 1.53, .02).Mirrored();
        }).On(Bone.Head);
        // The eyes have a bone of their own, apart from the head, so that a pose can widen or
        // narrow them. That bone is in the middle, so the pair is mirrored first and then put on
        // it.
        m.Extrude(Palette.EnemyEyes, .03, 0, (-.07, -.035), (.03, -.05), (.075, -.01), (.08, .06), (-.07, -.005))
            .Turned(0, 14, 0).At(.095, Build.Eyes.Y, Build.Eyes.Z - .005).Glowing().Mirrored().On(Bone.Eyes);
    }

    private static void AddArm(Model m, Colour accent)
    {
        m.Limb(EnemyBody, Build.Shoulder, Build.Elbow, .1, .07, sides: 6).Smoothed().On(Bone.ShoulderRight);
        m.Dome(accent, .16, sides: 8).Turned(0, 0, -35).At(Build.Shoulder + (.01, 0, 0)).Smoothed(50).On(Bone.ShoulderRight);
        // Stops at .6 of the way to the hand, at a height of .92 - .6 * .32 = .728, and leaves the
        // rest to the glove, which turns on its own bone.
        m.Limb(EnemyBody, Build.Elbow, Xyz.Lerp(Build.Elbow, Build.Hand, .6f), .07, .092, sides: 6).Smoothed().On(Bone.ElbowRight);
        m.Ball(accent, .105, sides: 6).At(Build.Hand).Smoothed().On(Bone.HandRight);
    }

    private static void AddLeg(Model m, Colour accent)
    {
        m.Limb(EnemyBody, Build.Thigh, Build.Knee, .105, .072, sides: 6).Smoothed().On(Bone.ThighRight);
        m.Limb(EnemyBody, Build.Knee, Build.Ankle + (0, .1, 0), .07, .06, sides: 6).Smoothed().On(Bone.KneeRight);
        // The boot's shaft goes with the shin and covers its end at .22. It reaches down to .1,
        // inside the foot's top at .16, so no gap opens when the ankle bends.
        m.Lathe(accent, 6, (.07, .1), (.105, .29)).At(Build.Ankle.X, 0, 0).Smoothed().On(Bone.KneeRight);
        m.Stack(accent, .55, (0, .19, .33, .06), (.04, .19, .33, .06), (.1, .17, .3, .05), (.16, .12, .13, 0)).Banded(Ink, -1, .03)
            .At(Build.Ankle.X, 0, 0).Smoothed(50).On(Bone.FootRight);
    }
}
