/*
 * Puts together the hero's animator once, on the first read of Controller. The base layer holds
 * what his body does, filled by one Add method for each kind of situation; further layers handle
 * reloading and aiming above the spine, and flinches on top of everything. Each base state carries
 * a clip and usually a set of rules saying what he may do in it, and transitions are driven by
 * parameters named after HeroAnimationProperty. State names mostly come from HeroAnimationStates
 * by nameof or ToString, so renaming a member there renames the state.
 */
using Parameter = Zandrofex.Game.Heroes.HeroAnimationProperty;
using State = Zandrofex.Game.Heroes.HeroAnimationStates;

namespace Zandrofex.Content.Characters;

/// <summary>The hero's animator: his states, what each lets him do, and the ways between them.</summary>
public static partial class HeroController
{
    /// <summary>
    /// The fade for changes that must feel immediate, such as dodges, rising to fire and landing.
    /// </summary>
    private const float Quick = .07f;
    /// <summary>
    /// Has no member in the State enum; the falling deaths reach it by this name.
    /// </summary>
    private const string DeadOnLanding = "Dead on landing";

    /// <summary>The trigger of the flinch layer. It is not one of those that a new state resets.</summary>
    public const string HurtTrigger = "Hurt";

    public static AnimatorController Controller => field ??= Build();

    private static AnimatorController Build()
    {
        // Jump takes its speed from this multiplier and Travel picks the gait by it. Starting at 1
        // gives normal speed and the sprint until something sets it; 0 would stop the jump clip.
        var controller = new AnimatorController("Hero").StartWith(nameof(Parameter.MoonSpeedMultiplier), 1f);
        // Standing comes first, so that "Waiting" is the first state of the base layer.
        AddStanding(controller.Base);
        AddRunning(controller.Base);
        AddCover(controller.Base);
        AddDeath(controller.Base);
        AddClimbing(controller.Base);
        AddRides(controller.Base);

        // The scarf flies with the legs' speed, whatever the arms are doing.
        var upperBody = new NodeMask(Bone.Spine) { Except = [HeroModel.Scarf] };
        AddReloading(controller.AddLayer(nameof(HeroAnimationLayers.Weapon), 0f, upperBody));
        controller.AddLayer(nameof(HeroAnimationLayers.AimMixer), 0f, upperBody).Add("Aims", HeroClips.Aims)
            .MirroredBy(nameof(Parameter.Mirror));
        // Being additive, this layer must add nothing at rest: "Unhurt" plays an empty clip, and
        // Flinch starts and ends at Pose.Rest. The clip is renamed so that its trigger is
        // HurtTrigger.
        var flinching = controller.AddLayer("Flinch", additive: true);
        flinching.Add("Unhurt", HeroClips.Nothing);
        flinching.AddTriggered(HeroClips.Flinch.Renamed(HurtTrigger), 0f).Then("Unhurt");
        return controller;
    }

    /// <summary>
    /// Idle and aiming have no motion of their own on this layer. Reload goes back to idle when the
    /// clip has played or as soon as ReloadFinished fires, whichever is first; ReloadSpeed sets how
    /// fast the clip runs.
    /// </summary>
    private static void AddReloading(AnimatorLayer layer)
    {
        layer.Add(nameof(State.WeaponIdle), HeroClips.Nothing);
        layer.Add(nameof(State.Aim), HeroClips.Nothing);
        layer.Add(nameof(State.Reload), HeroClips.Reload).MirroredBy(nameof(Parameter.Mirror)).SpeedFrom(nameof(Parameter.ReloadSpeed))
            .With(new ReloadAnimationState()).Then(nameof(State.WeaponIdle), 0f).On(Parameter.ReloadFinished, nameof(State.WeaponIdle));
    }

    /// <summary>
    /// The kinematic twin of IdleStand differs only in its footing: Carried keeps him on a moving
    /// attach point. SquaresUpToFire ends each chain because it returns nothing.
    /// </summary>
    private static void AddStanding(AnimatorLayer layer)
    {
        // Until a level gives him a state he stands where he is put.
        layer.Add("Waiting", HeroClips.Idle, Busy(HeroGamePlayState.Idle));
        layer.Add(nameof(State.IdleStand), HeroClips.Idle, Attached(Shooting(HeroGamePlayState.Idle))).CheersOnRequest(layer)
            .SquaresUpToFire(layer);
        layer.Add(nameof(State.IdleStandKinematic), HeroClips.Idle, Carried(Shooting(HeroGamePlayState.Idle))).CheersOnRequest(layer)
            .SquaresUpToFire(layer);
        layer.Add(nameof(State.LoungeChair), HeroClips.Lounging, Carried(Busy(HeroGamePlayState.Idle)).And(p => p.hideWeapon = true));

        // PodiumMenuState chooses the clip: 0 for victory, 1 for defeat.
        var outcome = new BlendTree(nameof(Parameter.PodiumMenuState), (0f, HeroClips.Victory), (1f, HeroClips.Defeat));
        layer.Add(nameof(State.Podium), outcome, Carried(Busy(HeroGamePlayState.Podium))).CheersOnRequest(layer);
    }

    /// <summary>
    /// Running is the hub: jump, fall and roll all lead back to it, and only it answers the Jump
    /// and Roll triggers. A roll has no way to Fall of its own; if he rolls off an edge he goes
    /// through Run first.
    /// </summary>
    private static void AddRunning(AnimatorLayer layer)
    {
        // Clearing the attachment frees him from the attach point that a standing, cover or riding
        // state tied him to.
        var run = layer.Add(nameof(State.Run), HeroClips.Travel, new HeroMovementStateParameters
        {
            gameplayState = HeroGamePlayState.RunNGun, heroActionState = HeroActionState.Jump, movementSpeed = HeroSpeedState.Run,
            triggerState = State.Run, clearAttachment = true,
        });
        run.On(Parameter.Jump, nameof(State.Jump)).On(Parameter.Roll, nameof(State.Roll));

        // Three separate sets, since And alters what it is given. Jumping sets its own speed,
        // falling keeps the speed he had, and rolling is built on Busy, so he can't fire.
        var jumping = Airborne().And(p => (p.isDodgeState, p.movementSpeed) = (true, HeroSpeedState.Jump));
        var falling = Airborne().And(p => (p.maintainPreviousSpeed, p.clearAttachment) = (true, true));
        var rolling = Busy().And(p => (p.isDodgeState, p.movementSpeed) = (true, HeroSpeedState.Roll))
            .And(p => (p.heroActionState, p.soundId) = (HeroActionState.PreviousState, AnimationStateSound.Roll));
        // A multiplier of .8 stretches the .78 s clip to .975 s.
        var jump = layer.Add(nameof(State.Jump), HeroClips.Jump, jumping).SpeedFrom(nameof(Parameter.MoonSpeedMultiplier));
        var fall = layer.Add(nameof(State.Fall), HeroClips.Fall, falling);
        var roll = layer.Add(nameof(State.Roll), HeroClips.Roll, rolling);

        // A share of the clip, not seconds: .88 of the .64 s roll is about .56 s, when he is
        // already coming up out of the ball.
        roll.To(nameof(State.Run)).After(.88f);
        // He lands on the low point of a stride, which takes the blow.
        foreach (var state in new[] { jump, fall })
            state.To(nameof(State.Run), Quick).When(nameof(Parameter.Grounded)).StartingAt(.05f);
        // Not being grounded is not enough. He must also be lower than where he last stood, so a
        // jump on level ground lands straight into Run without passing through Fall.
        foreach (var state in new[] { run, jump })
            state.To(nameof(State.Fall), .2f).When(nameof(Parameter.BelowLastGroundedHeight)).Unless(nameof(Parameter.Grounded));
    }

    /// <summary>
    /// The two kinds of cover differ in footing, which is passed as a function. Only the plain one
    /// lets him take out a grenade, and so a throw returns to CoverStand.
    /// </summary>
    private static void AddCover(AnimatorLayer layer)
    {
        AddCover(layer, State.CoverStand, p => Attached(p).And(caught => caught.canActivateGrenade = true));
        AddCover(layer, State.CoverStandKinematic, Carried);

        // Both grenade states hide the gun and forbid reloading. Ready still counts as cover; the
        // throw does not, and also forbids shooting.
        static HeroMovementStateParameters Throwing() => Shooting(HeroGamePlayState.PreviousState).And(p =>
            (p.weaponAimState, p.canActivateGrenade, p.hideWeapon, p.canReload) = (WeaponAimState.GrenadeAim, true, true, false));
        layer.Add(nameof(State.GrenadeReady), HeroClips.GrenadeReady, Throwing().And(p => p.isCoverState = true));
        layer.Add(nameof(State.GrenadeThrow), HeroClips.GrenadeThrow, Throwing().And(p => p.canShoot = false))
            .Then(nameof(State.CoverStand), .15f);
    }

    /// <summary>He is safe while ducked, and up for as long as he fires.</summary>
    private static void AddCover(AnimatorLayer layer, State state, Func<HeroMovementStateParameters, HeroMovementStateParameters> footing)
    {
        // State.CoverStand gives "CoverStand" and "CoverStand up".
        var (ducked, up) = (state.ToString(), $"{state} up");
        // Footing is called once for each state, so these cover flags don't reach the raised one.
        var safe = footing(Shooting(HeroGamePlayState.Cover)).And(p => (p.isCoverState, p.triggerState) = (true, state));
        layer.Add(ducked, HeroClips.Ducked, safe)
            .To(up, Quick).When(nameof(Parameter.Shooting)).Interrupting();
        // The way back down bears the name HeroMovementStateParameters.ToCover, so it can be told
        // from other transitions; keep the name on this one.
        layer.Add(up, HeroClips.UpToFire, footing(Shooting(HeroGamePlayState.Cover)))
            .To(ducked, .12f).Unless(nameof(Parameter.Shooting)).Named(HeroMovementStateParameters.ToCover).Interrupting();
    }

    /// <summary>
    /// Every death makes him untriggerable and lets go of the attach point.
    /// </summary>
    private static void AddDeath(AnimatorLayer layer)
    {
        // The kind of play stays as it was, because his restart depends on it.
        static HeroMovementStateParameters Dead(AnimationStateSound cry) =>
            Busy().And(p => (p.isTriggerable, p.soundId, p.clearAttachment) = (false, cry, true));
        // The flailing loop lasts until he is grounded. The death clip then starts at .28, past
        // its first .2 s, in which a standing man is knocked off his feet.
        void AddFalling(State state, AnimationStateSound cry) => layer.Add(state.ToString(), HeroClips.FallDeath, Dead(cry))
            .To(DeadOnLanding, Quick).When(nameof(Parameter.Grounded)).StartingAt(.28f);

        layer.Add(nameof(State.Death), HeroClips.Death, Dead(AnimationStateSound.Death));
        // The same clip as Death but silent, since the falling state before it has already made
        // its sound.
        layer.Add(DeadOnLanding, HeroClips.Death, Dead(AnimationStateSound.None));
        AddFalling(State.FallDeath, AnimationStateSound.DeathFall);
        AddFalling(State.VehicleDeath, AnimationStateSound.DeathExplode);
        // Unlike the deaths, this sets its own kind of play, and it leaves him triggerable.
        layer.Add(nameof(State.Revive), HeroClips.Revive, Busy(HeroGamePlayState.Revive).And(p => p.soundId = AnimationStateSound.Revive));
    }
}
