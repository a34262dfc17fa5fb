/*
 * Makes the clips for the hero's rig: idling, running with the gun carried or aimed, standing
 * aimed, and firing. A sequence or cycle of stances from HeroStances passes through a function
 * that adds small movements by phase, and the resulting clip is built on first use and then kept.
 * Both runs take their legs from Sprint through Running.
 */
using static Zandrofex.Content.Characters.HeroStances;

namespace Zandrofex.Content.Characters;

/// <summary>The hero's animation.</summary>
public static partial class HeroClips
{
    public static Gait Sprint { get; } = new();

    /// <summary>He shifts his weight, checks who is watching and raises an eyebrow at them.</summary>
    public static AnimationClip Idle => field ??= HeroModel.Rig.Clip("Idle", Posing.Looping
        .With((stance, phase) => Blinking(Breathing(InWind(stance, .15, phase, ripples: 4), phase, breaths: 2), phase, at: .8f)));

    public static AnimationClip Run => field ??= HeroModel.Rig.Clip("Run", Running(Carry, sway: 1));

    public static AnimationClip RunAiming => field ??= HeroModel.Rig.Clip("RunAiming", Running(Aim, sway: .2));

    public static AnimationClip Aiming => field ??= HeroModel.Rig.Clip("Aiming", Act.Still(Aim, seconds: 3)
        .With((stance, phase) => Blinking(Breathing(InWind(stance, .45, phase, ripples: 5), phase, breaths: 2), phase, at: .6f)));

    /// <summary>
    /// Leaves from Aim and comes back to it in .235 seconds, with the same wind as Aiming, so the
    /// two clips meet in nearly the same pose.
    /// </summary>
    public static AnimationClip Fire => field ??= HeroModel.Rig.Clip("Fire", Act.From(Aim)
        .To(Recoiling(Aim), .035, Pace.Snap).To(Aim, .2, Pace.Overshoot)
        .With((stance, phase) => InWind(stance, .45, phase, ripples: 1)));

    /// <summary>
    /// The steps add up to 4 seconds, so the blink of Idle at phase .8 comes 3.2 seconds in, just
    /// after the smirk starts to fade at 3.15. Ending on Swagger closes the loop without a jump.
    /// </summary>
    private static Act<Stance> Posing
    {
        get
        {
            var glance = Swagger with { Hips = (.025, -.03, 0), HipTurn = (0, 12, 3), Chest = (-5, 18, -2), Head = (-2, 32, 4) };
            var raisedBrow = Pose.Rest.Move(HeroModel.Brows, 0, .018, 0).Turn(HeroModel.Brows, 0, 0, -6);
            var smirk = glance with { Head = (-8, 30, -4), Extra = raisedBrow };
            return Act.From(Swagger).Hold(1.2).To(glance, .45, Pace.Overshoot).Hold(.4).To(smirk, .2, Pace.Overshoot).Hold(.9)
                .To(Swagger, .6).Hold(.25);
        }
    }

    /// <summary>
    /// InWind goes outermost because it turns the scarf against Chest.Y, which must already include
    /// the sway. A sway of .2 keeps the gun steadier for aiming, while the head's nod is not scaled
    /// by it.
    /// </summary>
    private static Act<Stance> Running(Stance hold, double sway) => Sprint.Cycle.With((legs, phase) => InWind(hold.OnLegsOf(legs) with
    {
        Chest = hold.Chest + (2.5 * Act.Wave(phase, 2) * sway, legs.Chest.Y * .6 * sway, 0),
        Head = hold.Head + (2.5 * Act.Wave(phase, 2, lag: .2), 0, 0),
        RightHand = hold.RightHand + new Xyz(.04 * Act.Wave(phase, lag: -.2), .025 * Act.Wave(phase, 2, lag: .55), 0) * sway,
        RightAim = hold.RightAim + new Xyz(5 * Act.Wave(phase, 2, lag: .15), 7 * Act.Wave(phase, lag: -.15), 0) * sway,
    }, wind: 1, phase, ripples: 2));
}
