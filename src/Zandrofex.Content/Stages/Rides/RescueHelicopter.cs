/*
 * Builds the helicopter under a given hull. AddTo merges the airframe and the trapeze into one
 * body, then adds both rotors as separate objects so that they can spin. The parts are drawn nose
 * to +Z, and the body's quarter turn points them along +X. The tilt is applied inside the
 * airframe's model alone, so the trapeze hangs straight.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Stages;

/// <summary>The agency's helicopter, which heads along +X with a trapeze for a hero whose feet are 0.3 m above the origin.</summary>
public static class RescueHelicopter
{
    private const double Bar = 2;
    private const double Skids = 2.55;

    private static Model Airframe => Model.Of(m => m.Group(() =>
    {
        m.Blob(Yellow, 1.7, 1.6, 3.2, sides: 14).Painted(White, (at, _) => at.Y < -.35f)
            .Painted(Glass, (at, _) => at is { Z: > .55f, Y: > -.1f }).Smoothed().At(0, 1.05, .2);
        m.Box(White, 1.72, .86, .96, bevel: .08).At(0, 1.1, 0);
        m.Box(Blue, 1.76, .5, .7, bevel: .05).Fading(Glass).At(0, 1.18, 0);
        m.Box(White, .7, .4, 1.5, bevel: .12).At(0, 1.85, -.2);
        m.Tube(Yellow, 8, ((0, 1.2, -1), .45), ((0, 1.4, -2.3), .2), ((0, 1.55, -3.7), .12));
        m.Profile(Blue, .1, .02, (-3.3, 1.45), (-3.75, 1.05), (-3.95, 1.05), (-3.85, 1.55), (-4.15, 2.35), (-3.85, 2.35));
        m.Rod(Gunmetal, (0, 2, 0), (0, 2.3, 0), .08);
        m.Tube(Gunmetal, 6, ((.7, 0, -1), .05), ((.7, 0, 1.2), .05), ((.7, .18, 1.5), .05)).Mirrored();
        m.Rod(Gunmetal, (.7, 0, -.5), (.45, .5, -.5), .04).Repeated(2, 0, 0, 1.2).Mirrored();
    }).Turned(6, 0, 0).At(0, Skids, 0));

    private static Model Trapeze => Model.Of(m =>
    {
        m.Rod(Palette.Rope, (.42, Bar, 0), (.42, Skids + .5, 0), .025).Mirrored();
        m.Rod(Orange, (-.48, Bar, 0), (.48, Bar, 0), .04);
    });

    public static void AddTo(SceneObject hull)
    {
        var body = hull.AddModel("Helicopter", Model.Of(m => { m.Add(Airframe); m.Add(Trapeze); })).SceneObject;
        body.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        // The shaft's top, 2.3 up in the airframe, moves under its 6 degree tilt to 2.3 cos 6 =
        // 2.29 up and 2.3 sin 6 = .24 forward. A child object does not inherit that tilt, so this
        // offset and the angle below must follow any change to it.
        var mast = body.AddChild("Mast", new Xyz(0, Skids + 2.28, .24));
        mast.Transform.LocalEulerAngles = new Vector3(6f, 0f, 0f);
        mast.AddModel("Rotor", Blades(3.4)).SceneObject.Add(new Rotate { anglePerSecond = 1150f });
        var tail = Model.Of(m => m.Add(Blades(.6)).AlongX());
        body.AddModel("Tail rotor", tail, at: (.14, Skids + 2.1, -3.65)).SceneObject.Add(new Rotate { anglePerSecond = 1500f, axis = Vector3.UnitX });
    }

    private static Model Blades(double radius) => Model.Of(m =>
    {
        // Centred half a radius out, so that a blade reaches from the hub to the full radius.
        m.Box(Gunmetal, .22, .04, radius).At(0, 0, radius / 2).Around(4);
        m.Cylinder(Silver, .16, .14);
    });
}
