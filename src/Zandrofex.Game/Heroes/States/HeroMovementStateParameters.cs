/*
 * Carries the settings of one animator state and puts them on the hero when that state is entered.
 * OnStateEnter finds the hero through HeroAnimator, copies abilities, footing and states in that
 * order, and records itself as his last entered state. OnStateUpdate then does one-off work in its
 * first run and renews the hero's frame stamps in each one. An animator without a hero, such as a
 * figure that borrows the controller, is left alone throughout.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>What the hero may do, and how he moves, while an animator state plays.</summary>
public sealed class HeroMovementStateParameters : StateBehaviour
{
    /// <summary>The name of the transitions that lead into cover.</summary>
    public const string ToCover = "ToCover";

    public bool canShoot = true;
    public bool canReload = true;
    public bool canJump = true;
    public bool canRoll = true;
    /// <summary>
    /// Off by default, unlike the abilities above: a state has to opt in to grenades.
    /// </summary>
    public bool canActivateGrenade;
    public bool isCoverState;
    public bool isDodgeState;
    public bool jumpState;
    public bool sneakState;
    public bool isReloading;
    public HeroActionState heroActionState = HeroActionState.Disabled;
    public HeroGamePlayState gameplayState = HeroGamePlayState.Cover;

    /// <summary>What the hero counts as his current state, when the animator gets here by itself.</summary>
    public HeroAnimationStates triggerState;

    public bool attach;
    public float attachedPositionBlendTime = 0.1f;
    public Vector3 attachOffset;
    public float attachedOffsetBlendTime;
    public bool placeOnGround;
    public bool attachToGround;
    public bool isKinematic;
    public bool clearAttachment;
    public bool swichHands;
    public bool hideWeapon;
    public float handsOpenMax = 1f;
    /// <summary>
    /// When set, movementSpeed is ignored and the hero keeps the speed he came in with.
    /// </summary>
    public bool maintainPreviousSpeed;
    public HeroSpeedState movementSpeed = HeroSpeedState.Stopped;
    public bool canOverrideSpeed = true;

    /// <summary>Enters the hero's follow-on state in this state's first update.</summary>
    public bool triggerFollowOnState;

    public bool isTriggerable = true;
    public bool cameraTracking = true;
    public bool alternateCameraFocusPoint;
    public WeaponAimState weaponAimState = WeaponAimState.WeaponSelected;
    public bool alwaysAimState;
    public AnimationStateSound soundId;
    public bool isRidingVehicleState;
    public string objectiveTrigger = "";

    private static readonly int ToCoverHash = Animator.Hash(ToCover);

    /// <summary>
    /// Raised on entry and lowered by the first update, so the one-off work runs once per entry.
    /// </summary>
    private bool firstUpdate;
    private Hero? hero;
    private int frameActivated = -1;

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        hero ??= HeroAnimator.Of(animator);
        // A repeated entry in the same frame is dropped, but only while this is still the hero's
        // last entered state. If A, B and A are entered in one frame, the second A is applied,
        // because B has overwritten the hero's settings in between.
        if (hero is null || (frameActivated == Time.Frame && hero.lastEnteredState == this))
            return;
        (hero.lastEnteredState, frameActivated, firstUpdate) = (this, Time.Frame, true);

        if (clearAttachment)
            hero.SetAttachPoint(null);
        if (!maintainPreviousSpeed)
            hero.HeroSpeedState = movementSpeed;
        GrantAbilities(hero);
        // Has to precede SetStates, since it compares the hero's old GamePlayState with the new
        // one, and SetStates overwrites the old.
        SetFooting(hero);
        SetStates(hero);
        // Entry stamps straight away, without the allowance that OnStateUpdate makes for a
        // transition into cover.
        Stamp(hero, nonCover: !isCoverState);
        hero.IsRidingVehicle = isRidingVehicleState;
        if (!string.IsNullOrEmpty(objectiveTrigger))
            Objective.TriggerObjectiveEvent(objectiveTrigger, 1f);
        hero.UpdateHandAnimation();
    }

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        if (hero is null)
            return;
        if (firstUpdate)
        {
            firstUpdate = false;
            // Triggers left over from before the entry would otherwise fire later, out of place.
            // The reset comes before the follow-on state, so that it cannot wipe a trigger set by
            // that call.
            HeroAnimationHelper.ResetTriggers(animator);
            if (triggerFollowOnState)
                hero.TriggerFollowOnAnimationState();
        }
        if (isCoverState)
            hero.CoverStateFrame = Time.Frame;
        var transition = animator.CurrentTransition();
        // A state outside cover stops counting as such once a ToCover transition is past its
        // midpoint: at 0.4 the frame is still stamped, at 0.6 it no longer is.
        Stamp(hero, nonCover: !isCoverState && !(transition.Is(ToCoverHash) && transition.NormalisedTime > 0.5f));
    }

    /// <summary>
    /// Writes the current frame only while the condition holds, so each property keeps the last
    /// frame in which it did.
    /// </summary>
    private void Stamp(Hero target, bool nonCover)
    {
        if (nonCover)
            target.NonCoverStateFrame = Time.Frame;
        if (isDodgeState)
            target.DodgeStateFrame = Time.Frame;
    }

    private void GrantAbilities(Hero target)
    {
        target.JumpState = jumpState;
        target.CanShoot = canShoot;
        target.CanReload = canReload;
        target.CanThrowGrenade = canActivateGrenade;
        target.CanJump = canJump;
        target.CanRoll = canRoll;
        target.Sneaking = sneakState;
        target.WeaponHidden = hideWeapon;
        target.IsTriggerable = isTriggerable;
        target.CameraTracking = cameraTracking;
        target.HandsOpenMax = handsOpenMax;
        target.CanOverrideStateSpeed = canOverrideSpeed;
        target.AlternateCameraFocusPoint = alternateCameraFocusPoint;
        target.AlwaysAim = alwaysAimState;
    }

    private void SetFooting(Hero target)
    {
        // A hero who revives out of zero gravity keeps his previous ground settings, so the revive
        // state's own values do not pull him to the ground.
        var revivesAdrift = target.GamePlayState == HeroGamePlayState.ZeroG && gameplayState == HeroGamePlayState.Revive;
        if (!revivesAdrift)
        {
            target.PlaceOnGround = placeOnGround;
            target.AttachToGround = attachToGround;
        }
        target.IsKinematic = isKinematic;
        // With neither flag set, the attachment from the previous state stays untouched, blend
        // times and offset included. With clearAttachment alone, Attached becomes false below.
        if (!attach && !clearAttachment)
            return;
        target.Attached = attach;
        target.AttachedPositionBlendTime = attachedPositionBlendTime;
        target.AttachOffset = attachOffset;
        target.AttachOffsetBlendTime = attachedOffsetBlendTime;
    }

    private void SetStates(Hero target)
    {
        // PreviousState here and in the next check, and None for triggerState, mean "leave the
        // hero's value alone" and are never stored on him by this method.
        if (heroActionState != HeroActionState.PreviousState)
            target.HeroActionState = heroActionState;
        if (gameplayState != HeroGamePlayState.PreviousState)
            target.GamePlayState = gameplayState;
        if (triggerState != HeroAnimationStates.None)
            target.CurrentState = triggerState;
        target.HeroAudio.PlayAnimationStateSound(soundId);
        // There is no value for "keep the previous aim", so each state imposes its own; the setter
        // is only skipped when nothing would change.
        if (weaponAimState != target.WeaponAimState)
            target.WeaponAimState = weaponAimState;
    }
}
