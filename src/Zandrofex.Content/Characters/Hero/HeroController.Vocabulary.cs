/*
 * Gives the other parts of the controller short words for building states. Busy, Shooting and
 * Airborne make fresh rules, Attached and Carried add how he is held in place, and And makes
 * further changes, the later ones winning. Add, On, CheersOnRequest and SquaresUpToFire then put
 * states and transitions on a layer, in chains.
 */
using Parameter = Zandrofex.Game.Heroes.HeroAnimationProperty;

namespace Zandrofex.Content.Characters;

// The words in which the states are described.
public static partial class HeroController
{
    /// <summary>
    /// How long he takes to reach the attach point, unless a state sets its own time afterwards.
    /// </summary>
    private const float SettleSeconds = .25f;

    /// <summary>He can do nothing.</summary>
    private static HeroMovementStateParameters Busy(HeroGamePlayState play = HeroGamePlayState.PreviousState) => new()
    {
        gameplayState = play, canShoot = false, canReload = false, canJump = false, canRoll = false, canOverrideSpeed = false,
        weaponAimState = WeaponAimState.NoAim,
    };

    /// <summary>He can fire, but not dodge.</summary>
    private static HeroMovementStateParameters Shooting(HeroGamePlayState play) =>
        new() { gameplayState = play, canJump = false, canRoll = false, canOverrideSpeed = false };

    /// <summary>
    /// Both the kind of play and the action are PreviousState, so a jump or fall doesn't change
    /// what he was engaged in.
    /// </summary>
    private static HeroMovementStateParameters Airborne() =>
        Shooting(HeroGamePlayState.PreviousState).And(p => (p.jumpState, p.heroActionState) = (true, HeroActionState.PreviousState));

    /// <summary>He goes to the section's attach point, on his own feet.</summary>
    private static HeroMovementStateParameters Attached(HeroMovementStateParameters state) =>
        state.And(p => (p.attach, p.attachedPositionBlendTime) = (true, SettleSeconds));

    /// <summary>He goes wherever the section's attach point goes.</summary>
    private static HeroMovementStateParameters Carried(HeroMovementStateParameters state) => Attached(state).And(p => p.isKinematic = true);

    /// <summary>
    /// Changes the object itself and returns it, not a copy. Give it rules made for one state only.
    /// </summary>
    private static HeroMovementStateParameters And(this HeroMovementStateParameters state, Action<HeroMovementStateParameters> change)
    {
        change(state);
        return state;
    }

    /// <summary>
    /// States added with rules go through here, so that they all follow the Mirror parameter.
    /// </summary>
    private static AnimatorState Add(this AnimatorLayer layer, string name, Motion motion, HeroMovementStateParameters rules) =>
        layer.Add(name, motion).MirroredBy(nameof(Parameter.Mirror)).With(rules);

    /// <summary>At once, even in the middle of a fade.</summary>
    private static AnimatorState On(this AnimatorState state, Parameter trigger, string next)
    {
        // The trigger is found by the name of the enum member. Returning the state, not the
        // transition, lets several triggers be chained.
        state.To(next, Quick).OnTrigger(trigger.ToString()).Interrupting();
        return state;
    }

    /// <summary>
    /// The cheer gets its own state, named after its owner ("IdleStand cheer"), so it can lead back
    /// to the right one.
    /// </summary>
    private static AnimatorState CheersOnRequest(this AnimatorState state, AnimatorLayer layer)
    {
        layer.Add($"{state.Name} cheer", HeroClips.Cheer).MirroredBy(nameof(Parameter.Mirror)).Then(state.Name, .3f);
        return state.On(Parameter.NewWeapon, $"{state.Name} cheer");
    }

    /// <summary>
    /// He rises at Quick when Shooting turns true and sinks back over .4 when it turns false. It
    /// returns nothing, so it comes last in a chain.
    /// </summary>
    private static void SquaresUpToFire(this AnimatorState state, AnimatorLayer layer)
    {
        layer.Add($"{state.Name} up", HeroClips.UpToFire).MirroredBy(nameof(Parameter.Mirror)).To(state.Name, .4f)
            .Unless(nameof(Parameter.Shooting));
        state.To($"{state.Name} up", Quick).When(nameof(Parameter.Shooting)).Interrupting();
    }
}
