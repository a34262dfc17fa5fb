/*
 * Adds the states in which he is fixed to a ladder, a ledge, a vehicle or empty space. Their rules
 * start from Carried, which ties him to the section's attach point and makes him kinematic.
 * AddClimbing describes its states directly, while AddRides passes most of its work to AddRide,
 * which makes a steady state with a hop and a duck that lead back to it. States refer to each
 * other by name, so a transition may name a state that is added later.
 */
using Parameter = Zandrofex.Game.Heroes.HeroAnimationProperty;
using State = Zandrofex.Game.Heroes.HeroAnimationStates;

namespace Zandrofex.Content.Characters;

// The states in which a ladder, a ledge or a vehicle has him.
public static partial class HeroController
{
    /// <summary>
    /// Climbing is a function because And alters the object it is given; one shared object would
    /// carry the speed or sound of one state into the others.
    /// </summary>
    private static void AddClimbing(AnimatorLayer layer)
    {
        static HeroMovementStateParameters Climbing() => Carried(Busy(HeroGamePlayState.Climbing)).And(p => p.hideWeapon = true);
        layer.Add(nameof(State.LadderClimb), HeroClips.LadderClimb, Climbing().And(p => p.movementSpeed = HeroSpeedState.LadderClimb));
        layer.Add(nameof(State.Hang), HeroClips.Hang, Climbing().And(p => p.soundId = AnimationStateSound.Hang));
        // Climb ends in the pose that opens Jump, so no fade is needed. "Climbed" plays that jump
        // and asks for the follow-on state.
        layer.Add(nameof(State.Climb), HeroClips.Climb, Climbing().And(p => p.soundId = AnimationStateSound.Climb)).Then("Climbed", 0f);
        layer.Add("Climbed", HeroClips.Jump, Climbing().And(p => p.triggerFollowOnState = true));
    }

    /// <summary>
    /// The jeep borrows the deck's hop through a copy, which leaves OnMotorcycle as it was. For the
    /// jet ski the attach blend is stretched from .25 s to JumpSeconds, so that he arrives as the
    /// leap ends.
    /// </summary>
    private static void AddRides(AnimatorLayer layer)
    {
        AddRide(layer, State.TurretRide, HeroClips.OnDeck, HeroGamePlayState.Vehicle, WeaponAimState.WeaponSelected);
        AddRide(layer, State.HangFromChopper, HeroClips.UnderHelicopter, HeroGamePlayState.Vehicle, WeaponAimState.HangSecondaryArm);
        AddRide(layer, State.ZeroG, HeroClips.Weightless, HeroGamePlayState.ZeroG, WeaponAimState.WeaponSelected);
        AddRide(layer, State.JetPackFly, HeroClips.Weightless, HeroGamePlayState.Vehicle, WeaponAimState.WeaponSelected);
        AddRide(layer, State.JeepDrive, HeroClips.OnMotorcycle with { Hop = HeroClips.OnDeck.Hop }, HeroGamePlayState.Vehicle,
            WeaponAimState.MotorcycleSecondaryArm);
        // The leap on to any vehicle, and off it again.
        layer.Add(nameof(State.JetSkiMount), HeroClips.OnDeck.Hop,
            Carried(Busy(HeroGamePlayState.Vehicle)).And(p => (p.attachedPositionBlendTime, p.isDodgeState) = ((float)HeroClips.JumpSeconds, true)));
        layer.Add(nameof(State.JeepMount), HeroClips.Mounting, Carried(Busy(HeroGamePlayState.Vehicle))).Then(nameof(State.JeepDrive));

        // The dismount trigger goes on all three states, so he can also leave the saddle in the
        // middle of a hop or duck.
        var saddled = AddRide(layer, State.MotorcycleRide, HeroClips.OnMotorcycle, HeroGamePlayState.Vehicle,
            WeaponAimState.MotorcycleSecondaryArm);
        foreach (var state in saddled)
            state.On(Parameter.MotorcycleDismount, nameof(State.MotorcycleDismount));
        layer.Add(nameof(State.MotorcycleMount), HeroClips.Mounting, Carried(Busy(HeroGamePlayState.Vehicle)))
            .Then(nameof(State.MotorcycleRide));
        layer.Add(nameof(State.MotorcycleDismount), HeroClips.Dismounting, Carried(Busy(HeroGamePlayState.Vehicle)));
    }

    /// <summary>With no ground to jump from or roll on, he dodges with a move that takes him back to where he was.</summary>
    private static AnimatorState[] AddRide(AnimatorLayer layer, State state, RideClips clips, HeroGamePlayState play, WeaponAimState aim)
    {
        // Weightlessness without a vehicle uses the same moves, so the riding flag depends on the
        // kind of play: true for JetPackFly, false for ZeroG.
        HeroMovementStateParameters Riding() => Carried(Shooting(play)).And(p =>
            (p.weaponAimState, p.heroActionState, p.isRidingVehicleState) = (aim, HeroActionState.Jump, play == HeroGamePlayState.Vehicle));
        // For TurretRide the names are "TurretRide", "TurretRide hop" and "TurretRide duck".
        var (steady, hop, duck) = (state.ToString(), $"{state} hop", $"{state} duck");
        // Only the steady state allows and answers Jump and Roll, so one dodge has to end before
        // the next can start. He cannot shoot while ducking; the hop leaves shooting as it was.
        return
        [
            layer.Add(steady, clips.Steady, Riding().And(p => (p.canJump, p.canRoll) = (true, true))).On(Parameter.Jump, hop)
                .On(Parameter.Roll, duck),
            layer.Add(hop, clips.Hop, Riding().And(p => (p.isDodgeState, p.jumpState) = (true, true))).Then(steady),
            layer.Add(duck, clips.Duck, Riding().And(p => (p.isDodgeState, p.canShoot) = (true, false))).Then(steady),
        ];
    }
}
