/*
 * Moves the hero between animator states and keeps the flags and modes that go with them.
 * TriggerAnimationState is the way in during play: it records the state, fades the animator to it
 * and advances the animator a little, so that the state's own behaviours have run before the code
 * after that reads flags such as CanThrowGrenade. Listeners hear of the state last. The mode
 * properties store a value and pass it on to the animator, the weapon or their listeners.
 * PreviewState is a separate path that only poses him.
 */
namespace Zandrofex.Game.Heroes;

// Entering animator states, and what they grant.
public sealed partial class Hero
{
    /// <summary>The usual fade from one state to the next, in seconds.</summary>
    public const float StateFade = 0.2f;

    public HeroAnimationStates previewState = HeroAnimationStates.IdleStand;

    /// <summary>So that a state entered twice in a row within one frame applies once.</summary>
    internal HeroMovementStateParameters? lastEnteredState;

    private const float CoverFade = 0.15f;
    private const float LeapSeconds = 0.3f;

    // Enough for the new state's behaviours to apply within the call.
    private const float StateNudge = 0.01f;

    private HeroAnimationStates currentState;
    /// <summary>
    /// TriggerAnimationState writes this together with currentState, but the CurrentState setter
    /// writes only currentState, so the two can differ.
    /// </summary>
    private HeroAnimationStates lastTriggerState;
    private HeroSpeedState heroSpeedState = HeroSpeedState.Run;
    private HeroGamePlayState gamePlayState = HeroGamePlayState.Cover;
    private HeroActionState heroActionState;
    public WeaponAimState weaponAimState { get; private set; }
    /// <summary>
    /// A count of open requests, not a flag, so that several callers can ask for slow motion at
    /// once.
    /// </summary>
    private int herotime;

    /// <summary>
    /// Static, so a listener hears every hero and is kept alive until it unsubscribes.
    /// </summary>
    public static event Action<HeroActionState>? onActionStateChanged;

    public event Action<HeroAnimationStates>? onTriggerAnimationState;

    /// <summary>The new state, then the previous one.</summary>
    public event Action<HeroSpeedState, HeroSpeedState>? onSpeedStateChanged;

    public event Action? onLedgeLanding;

    public bool CanShoot { get; set; }
    public bool CanReload { get; set; }
    public bool CanThrowGrenade { get; set; }
    public bool CanJump { get; set; }
    public bool CanRoll { get; set; }
    public bool JumpState { get; set; }
    public bool Sneaking { get; set; }
    public bool InCoverState { get; set; }
    public bool IsRidingVehicle { get; set; }
    public bool IsTriggerable { get; set; } = true;
    public bool CameraTracking { get; set; } = true;
    public bool AlternateCameraFocusPoint { get; set; }
    public bool NonInteractable { get; set; }
    public bool DisableJump { get; set; }
    public bool DisableDodge { get; set; }
    public HeroAnimationStates FollowOnState { get; private set; }

    /// <summary>
    /// Setting this changes only the record: no fade, no event. It still matters to
    /// TriggerAnimationState, which ignores Run when the record already says Run.
    /// </summary>
    public HeroAnimationStates CurrentState { get => currentState; set => currentState = value; }

    public HeroSpeedState HeroSpeedState
    {
        get => heroSpeedState;
        set
        {
            // Taken before the write, since listeners get both values. The event is raised even
            // when the two are equal.
            var previous = heroSpeedState;
            heroSpeedState = value;
            onSpeedStateChanged?.Invoke(value, previous);
        }
    }

    public HeroGamePlayState GamePlayState
    {
        get => gamePlayState;
        set
        {
            gamePlayState = value;
            var travels = value is HeroGamePlayState.RunNGun or HeroGamePlayState.Vehicle or HeroGamePlayState.Sneak or HeroGamePlayState.ZeroG;
            // The blend is all or nothing: Sneak gives 1, Cover gives 0.
            Set(HeroAnimationProperty.RunBlend, travels ? 1f : 0f);
            if (value == HeroGamePlayState.Podium)
                Weapon?.OnCancelTrigger();
        }
    }

    public HeroActionState HeroActionState
    {
        get => heroActionState;
        set
        {
            heroActionState = value;
            onActionStateChanged?.Invoke(value);
        }
    }

    public WeaponAimState WeaponAimState
    {
        get => weaponAimState;
        set
        {
            weaponAimState = value;
            SetWeaponHands();
            Set(HeroAnimationProperty.AimTypeBlend, value.Int());
        }
    }

    /// <summary>Setting true adds one request for slow motion, and false takes one away.</summary>
    public bool Herotime
    {
        get => herotime > 0;
        set
        {
            // Each true needs one matching false. After two requests the count is 2; one false
            // leaves 1, and Herotime still reads true.
            herotime += value ? 1 : -1;
            Set(HeroAnimationProperty.Herotime, Herotime);
        }
    }

    public void SetFollowOnAnimationState(HeroAnimationStates state) => FollowOnState = state;

    public HeroAnimationStates GetFollowOnAnimationState() =>
        FollowOnState == HeroAnimationStates.None ? HeroAnimationStates.Run : FollowOnState;

    /// <summary>
    /// With no follow-on state chosen this asks for Run, which does nothing if he is already in
    /// Run.
    /// </summary>
    public void TriggerFollowOnAnimationState() => TriggerAnimationState(GetFollowOnAnimationState());

    public void TriggerAnimationState(HeroAnimationStates state, float animationStartTimeNormalised = 0f, float crossfadeTime = StateFade)
    {
        // Run is often the fallback, so asking for it again must not restart it. Another state
        // asked for twice does start over.
        if (state == HeroAnimationStates.None || (state == HeroAnimationStates.Run && currentState == state))
            return;
        // Judges the time in the air before the fade and the nudge let the new state's behaviours
        // run.
        ReportLeap(state);
        lastTriggerState = currentState = state;
        // Cleared ahead of the nudge, so that a behaviour which sets it during this call is not
        // overruled.
        InheritGlobalMovement = false;
        // A trigger still pending could otherwise start a transition out of the state being
        // entered.
        HeroAnimationHelper.ResetTriggers(Animator);
        FadeTo(state, animationStartTimeNormalised, crossfadeTime);
        Animator.Update(StateNudge);
        Shootable.GenerateTargetingIndex();
        // Has to follow the nudge: only then does CanThrowGrenade speak for the new state and not
        // for the one he left.
        if (!CanThrowGrenade && IsGrenadeActive)
            DeactivateGrenade();
        onTriggerAnimationState?.Invoke(state);
    }

    /// <summary>Poses him in a state, for a picture.</summary>
    public void PreviewState(HeroAnimationStates state)
    {
        if (state == HeroAnimationStates.None)
            return;
        previewState = state;
        // The choice is already kept in previewState, but an animator that is not ready cannot be
        // posed.
        if (!Animator.IsInitialised)
            return;
        // Plays without a fade, then advances 0.2 seconds in two steps to settle the pose.
        // currentState is left alone and onTriggerAnimationState is not raised.
        Animator.Play(state.Hash(), HeroAnimationLayers.Default.Int());
        Set(HeroAnimationProperty.Mirror, Mirror);
        Animator.Update(0.1f);
        Animator.Update(0.1f);
    }

    public void SetHeroAnimationState(HeroAnimationStates state) => PreviewState(state);

    private void ReportLeap(HeroAnimationStates landing)
    {
        // Only a longer flight counts as a leap: reaching Hang after 0.5 seconds raises
        // onLedgeLanding, after 0.3 or less it does not.
        if (airTime <= LeapSeconds)
            return;
        if (landing == HeroAnimationStates.HangFromChopper)
            Objective.TriggerObjectiveEvent("LeapOntoChopper", 1f);
        else if (landing == HeroAnimationStates.Hang)
            onLedgeLanding?.Invoke();
    }

    private void FadeTo(HeroAnimationStates state, float start, float seconds)
    {
        // A request for an instant cut, with zero seconds, stays a cut.
        if (seconds > 0f && state == HeroAnimationStates.CoverStand)
            seconds = CoverFade;
        // A state shorter than a second is left in proportion.
        var share = MathF.Min(Animator.CurrentState().Length, 1f);
        // The length is that of the state still playing. If it lasts 0.5 seconds, the usual 0.2
        // fade takes 0.1; if it lasts 2, the share stops at 1 and the fade takes the full 0.2.
        Animator.CrossFadeSeconds(state.Hash(), seconds * share, HeroAnimationLayers.Default.Int(), start);
    }

    private void Set(HeroAnimationProperty parameter, float value) => Animator.SetFloat(parameter.Hash(), value);

    private void Set(HeroAnimationProperty parameter, bool value) => Animator.SetBool(parameter.Hash(), value);

    private void Fire(HeroAnimationProperty trigger) => Animator.SetTrigger(trigger.Hash());
}
