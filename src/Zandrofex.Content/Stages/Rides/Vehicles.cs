using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Stages;

/// <summary>The rides that belong to no one world. Vary one with <c>with</c>.</summary>
public static class Vehicles
{
    /// <summary>Its route needs a bed, level with the lane. It is wrecked when he leaps off.</summary>
    public static Vehicle Motorcycle { get; } = new(HeroAnimationStates.MotorcycleRide) { Reach = 0, Sway = (0, 0, 1) };

    /// <summary>He hangs from a trapeze under it.</summary>
    public static Vehicle Helicopter => field ??= new(HeroAnimationStates.HangFromChopper, RescueHelicopter.AddTo)
    {
        Seat = (0, .3, 0), Lift = 1.8, Sway = (1.5, .14, 3), Engine = EngineSounds.Helicopter, Framing = new((3.4, 3.6, -20.5), Pitch: 5),
    };

    public static Vehicle JetPack => field ??= new(HeroAnimationStates.JetPackFly)
    {
        Seat = (0, .4, 0), Lift = 1.5, Sway = (0, .15, 2.2), Engine = EngineSounds.Jetpack, Worn = AddJetPack,
    };

    /// <summary>He floats along by himself, and so does whatever he shoots.</summary>
    public static Vehicle Weightless { get; } = new(HeroAnimationStates.ZeroG)
    {
        Speed = 8, Seat = (0, .4, 0), Lift = .6, Sway = (0, .2, 5), Gravity = .4,
    };

    private static void AddJetPack(SceneObject chest)
    {
        Xyz nozzle = (.14, -.32, -.34);
        chest.AddModel("Jet pack", Model.Of(m =>
        {
            m.Box(Gunmetal, .36, .36, .14, bevel: .03).At(0, .04, -.24);
            m.Lathe(Silver, 8, (.1, 0), (.06, .1), (.12, .16), (.12, .5), (.09, .6), (0, .68)).Banded(Orange, .5, .7).Banded(Gunmetal, 0, .1)
                .At(nozzle).Mirrored();
        }));
        Wakes.AddFlame(chest, nozzle, (-5, -3.5, 0));
        Wakes.AddFlame(chest, nozzle - (2 * nozzle.X, 0, 0), (-5, -3.5, 0));
    }
}
