/*
 * Defines one skeleton and the body parts that fit it, so that FigureModels can dress different
 * people and FigureClips can move them alike. The limbs take their ends from the rig's physique,
 * and brows and lips are laid on a cylinder of FaceRadius by OnFace, so mesh and bones agree.
 * Limbs, eyes and cheeks are made for the right side and mirrored. Binding a part to a bone with
 * On is what makes it follow the animation.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>The rig, faces and limbs that the story's figures share. They face +Z and stand on the origin.</summary>
public static class FigureKit
{
    /// <summary>
    /// These joint names tie three places together: the rig declares them, meshes are bound to
    /// them, and FigureClips moves, scales or turns them.
    /// </summary>
    public const string Mouth = "Mouth";
    public const string Brows = "Brows";
    public const string Cape = "Cape";

    private const double FaceRadius = .215;
    private const double LipHeight = 1.335;

    public static HumanoidRig Rig { get; } = new(
        new Physique { Eyes = (0, 1.46, .19), Shoulder = (.235, 1.11, 0), Elbow = (.29, .86, 0), Hand = (.31, .6, 0) },
        new Joint(Mouth, Bone.Head, (0, LipHeight, FaceRadius)), new Joint(Brows, Bone.Head, (0, 1.55, FaceRadius)),
        new Joint(Cape, Bone.Chest, (0, 1.18, -.1)));

    public static Physique Build => Rig.Physique;

    extension(Model m)
    {
        public void AddHead(Colour skin, Colour cheeks) => m.Group(() =>
        {
            const double Across = FaceRadius * 2;
            m.Cylinder(skin, .065, .14).At(0, 1.22, 0).Smoothed();
            m.Oval(skin, 16, (1.21, .13, .13, .07), (1.245, .31, .34, .035), (1.3, .41, Across), (1.38, Across, Across), (1.57, Across, Across),
                (1.65, .28, .28)).Smoothed().Even();
            m.Blob(skin.Shaded(.92f), .05, .06, .07, sides: 6).At(0, 1.395, FaceRadius).Smoothed().Even();
            // Turned comes after At, so it swings the spot round the head's axis instead of
            // spinning it in place: from z .217 it goes to about x .145, z .161. The eyes are
            // placed the same way.
            m.Spot(cheeks, .07, .04).At(0, 1.375, FaceRadius + .002).Turned(0, 42, 0).Mirrored();
        }).On(Bone.Head);

        /// <summary>With a colour for the lids they are half shut.</summary>
        public void AddEyes(Colour iris, Colour? lids = null) => m.Group(() =>
        {
            // The eye is a stack of layers. The white is .05 deep, so its front is at .025, and
            // the flat spots follow at .026, .028 and .03 so that they don't flicker through one
            // another.
            m.Blob(Colour.White, .125, .14, .05, sides: 10).Smoothed().Glowing();
            m.Spot(iris, .074, .092, sides: 10).At(-.008, -.006, .026).Glowing();
            m.Spot(Ink, .044, .06).At(-.008, -.006, .028).Glowing();
            m.Spot(Colour.White, .02, .02, sides: 6).At(.006, .01, .03).Glowing();
            if (lids is { } lid)
                m.Dome(lid, .5).Scaled(.135, .11, .07).At(0, .024, 0).Smoothed().Even();
            else
                m.Decal(Ink, (-.05, .05), (0, .062), (.05, .04), (.095, .07), (.05, .068), (0, .08)).At(0, 0, .02);
        }).At(0, Build.Eyes.Y + .005, FaceRadius - .008).Turned(0, 24, 0).Mirrored().On(Bone.Eyes);

        /// <param name="scowl">How far the inner ends are pulled down.</param>
        /// <param name="arch">How far the left brow is raised above the right.</param>
        public void AddBrows(Colour colour, double scowl, double arch) => m.Each(2, i =>
        {
            // The first pass makes the right brow (side 1, no lift), the second the left (side -1,
            // lifted by arch). Arch raises just the middle point, while scowl lowers the inner end
            // and raises the outer by the same amount.
            var (side, lift) = (1 - 2 * i, i * arch);
            m.Tube(colour, 4, (OnFace(9 * side, 1.553 - scowl), .012), (OnFace(26 * side, 1.565 + lift), .015), (OnFace(43 * side, 1.55 + scowl), .007));
        }).On(Brows);

        /// <summary>It opens downwards as its bone is stretched.</summary>
        public void AddMouth(Colour lips, double degreesWide, double smile) => m.Group(() =>
        {
            // Maps along from 0..1 to -1..1, so the mouth reaches degreesWide to each side, and
            // smile lifts the corners by the square of that. The lips are .04 deep in the middle
            // and .004 at the corners. The middle of the upper edge stays at LipHeight, the
            // joint's own height, so stretching the joint pushes the lower edge down: from 1.335
            // to 1.295 at rest, further when scaled.
            Xyz Lips(double along, double down, double proud) => OnFace((along * 2 - 1) * degreesWide,
                LipHeight + smile * Math.Pow(along * 2 - 1, 2) - down * (.004 + .036 * Math.Sin(along * Math.PI)), proud);

            m.Surface(lips, 8, 1, (u, v) => Lips(u, v, proud: .01), triangles: false);
            // The teeth stand .003 in front of the lips and cover the middle 80% of their width,
            // inside the edges, so a rim of lip colour stays visible.
            m.Surface(Colour.White, 8, 1, (u, v) => Lips(.1 + u * .8, .14 + v * .36, proud: .013), triangles: false).Glowing();
        }).On(Mouth);

        public void AddArms(Colour sleeves, Colour forearms, Colour hands) => m.Group(() =>
        {
            m.Limb(sleeves, Build.Shoulder, Build.Elbow, .082, .066).Smoothed().On(Bone.ShoulderRight);
            m.Limb(forearms, Build.Elbow, Build.Hand, .06, .052).Smoothed().On(Bone.ElbowRight);
            m.Ball(hands, .078).At(Build.Hand).Smoothed().On(Bone.HandRight);
        }).Mirrored();

        public void AddLegs(Colour thighs, Colour shins, Colour shoes) => m.Group(() =>
        {
            m.Limb(thighs, Build.Thigh, Build.Knee, .1, .08).Smoothed().On(Bone.ThighRight);
            m.Limb(shins, Build.Knee, Build.Ankle, .07, .055).Smoothed().On(Bone.KneeRight);
            // Its centre is at half its .11 height, which puts the sole on the ground.
            m.Box(shoes, .13, .11, .27, .035).At(Build.Ankle.X, .055, .05).Smoothed().On(Bone.FootRight);
        }).Mirrored();

        /// <summary>Puts a model into the left fist, with its origin at the grip.</summary>
        public void AddProp(Action build) => m.Group(build).At(Rig[Bone.HandLeft]).On(Bone.HandLeft);
    }

    /// <summary>
    /// Takes a point on the front of the face and turns it about the vertical axis, so positive
    /// degrees go towards +X, the figure's right. The proud distance keeps features from sinking
    /// into the skin.
    /// </summary>
    private static Xyz OnFace(double degreesRight, double y, double proud = .012) =>
        new Xyz(0, degreesRight, 0).Rotation * new Xyz(0, y, FaceRadius + proud).Vector;
}
