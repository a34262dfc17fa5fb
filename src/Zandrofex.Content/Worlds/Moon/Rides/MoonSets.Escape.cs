/*
 * Builds the vehicle for the escape, with the caller's pilot fixed to its hull. A new vehicle is
 * made on each call, since it takes over the scene object it is given.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

// The way home.
public static partial class MoonSets
{
    /// <summary>Juno stands in its hatch, and Bo sits on the box in front of her.</summary>
    public static Vehicle EscapePod(SceneObject pilot) => new(HeroAnimationStates.JeepDrive, hull =>
    {
        hull.AddModel("Pod", Model.Of(m =>
        {
            // The stretch of 1.25 comes before the quarter turn, so it ends up along the pod's
            // length.
            m.Add(PicnicModels.EscapePod).Turned(0, 0, 24).Scaled(.7, 1.25, .7).Turned(0, 0, 90).At(1.6, .8, 0);
            m.Box(Gunmetal, .7, .4, .7, .08).At(.7, 1.5, 0);
            m.Box(MoonColours.Lime, .1, .12, .74).Glowing().At(.5, 1.5, 0).Repeated(3, .2, 0, 0);
        }));
        // Parented first, so that the local position counts from the hull.
        pilot.Transform.SetParent(hull.Transform);
        pilot.Transform.LocalPosition = new Xyz(-.6, .9, 0);
    })
    {
        Seat = (.7, .95, 0), Reach = 3.6, Lift = 52, Sway = (1.2, .03, .4), Engine = EngineSounds.Rocket,
        Wake = pod => Wakes.AddFlame(pod, (-2.1, .8, 0), (-16, 0, 0), size: 1.5), Framing = new((1, 2.4, -14), Pitch: 2),
    };
}
