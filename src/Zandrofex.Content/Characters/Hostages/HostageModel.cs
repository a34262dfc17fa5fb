/*
 * Models the hostage on a rig of his own, with or without a rocket on his back. Body ties each
 * piece to a bone, and WithRocket adds the rocket to a complete Body, so its skin replaces the
 * plain one instead of being worn over it. Hostages skins both from the same shirt colour and
 * switches between two renderers.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>A holidaymaker in the brightest clothes on the island. He faces +Z and stands on the origin.</summary>
public static class HostageModel
{
    public static HumanoidRig Rig { get; } = new(new Physique());

    /// <summary>Where the rocket's flame leaves, in the space of the Chest node.</summary>
    public static Xyz Nozzle => (0, -.6, -.42);

    private static Physique Build => Rig.Physique;

    public static Model Body(Colour shirt) => Model.Of(m =>
    {
        AddHead(m);
        m.Stack(shirt, .6, (.72, .46, .38), (.9, .52, .44), (1.12, .5, .36), (1.23, .28, .24)).Smoothed().On(Bone.Chest);
        m.Torus(White, .2, .06).Segmented(Pink, 10).Turned(18, 0, 0).At(0, 1.18, .04).On(Bone.Chest);
        m.Stack(White, .55, (.58, .36, .28), (.76, .44, .35)).Smoothed().On(Bone.Hip);
        // Right limbs only; Mirrored supplies the left ones.
        m.Group(() =>
        {
            m.Limb(shirt, Build.Shoulder, Build.Elbow, .1, .08, sides: 6).Smoothed().On(Bone.ShoulderRight);
            m.Limb(Skin, Build.Elbow, Build.Hand, .06, .06, sides: 6).Smoothed().On(Bone.ElbowRight);
            m.Ball(Skin, .11, sides: 6).At(Build.Hand).Smoothed().On(Bone.HandRight);
            m.Limb(White, Build.Thigh, Build.Knee, .11, .1, sides: 6).Smoothed().On(Bone.ThighRight);
            m.Limb(Skin, Build.Knee, Build.Ankle, .06, .055, sides: 6).Smoothed().On(Bone.KneeRight);
            // Takes just the sideways position from the ankle. A height of .055, half the shoe's
            // .11, rests the sole on the ground.
            m.Box(Blue, .16, .11, .3, .03).At(Build.Ankle.X, .055, .05).On(Bone.FootRight);
        }).Mirrored();
    });

    public static Model WithRocket(Colour shirt) => Model.Of(m =>
    {
        m.Add(Body(shirt));
        m.Group(() =>
        {
            // The blue band ends at 3, well above the tip at 2.15, so the whole nose from 1.55 up
            // is blue. The rocket is turned around the origin and then moved back by .42, the same
            // depth as Nozzle, so the flame leaves on its axis.
            m.Lathe(White, 10, (.15, .45), (.25, .7), (.26, 1.3), (.25, 1.55), (.15, 1.9), (0, 2.15)).Banded(Blue, 1.55, 3).Smoothed();
            m.Extrude(Blue, .05, 0, (.2, .95), (.55, .55), (.55, .3), (.18, .55)).Mirrored();
        }).At(0, 0, -.42).On(Bone.Chest);
    });

    private static void AddHead(Model m)
    {
        m.Group(() =>
        {
            m.Blob(Skin, .48, .5, .45, sides: 10).Smoothed().At(0, 1.42, 0);
            m.Ball(Coral, .05, sides: 6).Smoothed().At(0, 1.4, .23);
            m.Blob(Doorway, .15, .11, .06).At(0, 1.3, .185).Even();
            // The radius goes out to .42 and comes back .03 higher, which gives the brim its
            // thickness.
            m.Lathe(Cream, 12, (.2, 0), (.42, -.02), (.42, .01), (.22, .05), (.215, .11), (.19, .2), (0, .22)).Banded(Pink, .05, .11)
                .Smoothed(40).Turned(-16, 0, 0).At(0, 1.6, -.04);
        }).On(Bone.Head);
        // Kept on a bone of their own, apart from the head.
        m.Group(() =>
        {
            m.Blob(White, .14, .17, .06).Glowing();
            m.Blob(Ink, .065, .08, .04).At(0, 0, .025).Even();
        }).At(.09, 1.48, .195).Mirrored().On(Bone.Eyes);
    }
}
