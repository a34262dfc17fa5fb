/*
 * Builds a gull from one small rig and one skin, with two looping clips to drive it. AddTo makes a
 * child that circles its centre, and AddFlapping dresses an object that the caller moves itself.
 * Mesh and controllers are made on first use and shared by the gulls, so what sets one circling
 * gull apart from another is its place and heading.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>A gull that wheels about the place where it is put.</summary>
public static class Gull
{
    /// <summary>
    /// These names tie the rig, the skin and the poses together, so all three use the constants.
    /// </summary>
    private const string Circle = "Circle";
    private const string Bird = "Bird";
    private const string WingRight = "Wing_Right";
    private const string WingLeft = "Wing_Left";
    private const double Radius = 4;

    private static readonly Rig Rig = new(
        new Joint(Circle, null, (0, 0, 0)), new Joint(Bird, Circle, (0, 0, 0)),
        new Joint(WingRight, Bird, (.08, 0, 0)), new Joint(WingLeft, Bird, (-.08, 0, 0)));

    private static Mesh Skin => field ??= Rig.Skin(Model.Of(m =>
    {
        m.Tube(Palette.White, 5, ((0, .03, -.45), .02), ((0, 0, -.05), .13), ((0, .05, .22), .08), ((0, .06, .32), .06)).On(Bird);
        m.Cone(Palette.Orange, .04, .16, sides: 4).AlongZ().At(0, .06, .32).On(Bird);
        m.Tube(Palette.White, 4, ((.05, 0, 0), .06), ((.45, .12, .03), .06), ((.9, .02, -.05), 0)).Scaled(1, 1, 2.6)
            .Tinted((at, white) => at.X > .7f ? Palette.Gunmetal : white).On(WingRight).Mirrored();
    }), "Gull");

    private static AnimatorController Wheeling => field ??= AnimatorController.Of(Rig.Clip("Wheel", Act.Loop(9, phase =>
    {
        // The clamp stops the wings while the slow wave is at -.6 or below, so the gull glides
        // between bouts of flapping.
        var flap = 36 * Act.Wave(phase, 18) * Math.Clamp(.6 + Act.Wave(phase, 3), 0, 1);
        // The bird is held 4 out from the Circle joint, and turning that joint carries it round. A
        // full 360 degrees brings the end of the loop back to its start without a jump.
        return Pose.Rest.Turn(Circle, 0, 360 * phase, 0).Move(Bird, -Radius, .3 * Act.Wave(phase, 3, lag: .25), 0).Turn(Bird, 0, 0, -14)
            .Turn(WingRight, 0, 0, 12 + flap).Turn(WingLeft, 0, 0, -12 - flap);
    })));

    private static AnimatorController Flapping => field ??= AnimatorController.Of(Rig.Clip("Flap", Act.Loop(.3, phase =>
        Pose.Rest.Turn(WingRight, 0, 0, 12 + 45 * Act.Wave(phase)).Turn(WingLeft, 0, 0, -12 - 45 * Act.Wave(phase)))));

    /// <summary>A gull that beats its wings on the spot, facing +Z, for a cut scene to move.</summary>
    public static void AddFlapping(SceneObject gull)
    {
        Rig.Build(gull, Skin);
        gull.Add(new Animator { controller = Flapping });
    }

    /// <summary>Gulls that set off on different headings do not fly in step.</summary>
    public static void AddTo(SceneObject parent, Xyz centre, float heading)
    {
        var gull = parent.AddChild("Gull", centre);
        Rig.Build(gull, Skin, Materials.Backdrop);
        // Turns the whole circle, which moves the gull to another point on it although the clip is
        // the same.
        gull.Transform.EulerAngles = new Vector3(0f, heading, 0f);
        gull.Add(new Animator { controller = Wheeling });
    }
}
