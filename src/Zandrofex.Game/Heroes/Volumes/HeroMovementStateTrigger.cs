namespace Zandrofex.Game.Heroes;

/// <summary>Begins a section: the hero's state, path and attach point. One that sets a state is also his checkpoint.</summary>
public sealed partial class HeroMovementStateTrigger : HeroEnvironmentTrigger
{
    public HeroAnimationStates triggerState;
    public HeroAnimationStates followOnState;

    /// <summary>The state that he revives in here, in place of the usual one.</summary>
    public HeroAnimationStates overrideReviveState;

    /// <summary>None clears his path.</summary>
    public Spline? followSpline;

    public Transform? optionalAttachNode;
    public bool mirrorHero;

    /// <summary>Enters the follow-on state after a time, instead of when his state asks for it.</summary>
    public bool autoFollowOn;

    public float autoFollowTime = 3f;
    public bool disableCheckpoint;
    public bool reviveAtDeathPosition;
    public bool canBeExhusted = true;
    public bool targetingPrediction;
    public bool ignoreZeroVeloctiy;
    public bool nonInteractable;
    public bool disableJump;
    public bool disableDodge;
    public float attachOffsetScalar = 1f;
    public float animationStartTimeNormalised;
    public bool crossfade = true;
    public bool overrideSpeed;
    public float speed = 5f;
    public bool setActionButtonState = true;
    public ActionButtonState actionButtonState;

    private bool exhusted;
    private bool followedOn;

    public HeroMovementStateTrigger() => OnEveryFiring(Trigger);

    public bool IsCheckpoint => !disableCheckpoint && triggerState != HeroAnimationStates.None;

    public Transform AttachTransform => optionalAttachNode.OrNull() ?? Transform;

    public void Trigger(Hero hero)
    {
        if (IsCheckpoint && exhusted)
            return;
        exhusted |= canBeExhusted;
        hero.TriggerAnimationState(triggerState, animationStartTimeNormalised, crossfade ? Hero.StateFade : 0f);
        if (IsCheckpoint)
            (checkpoint, wasTriggerableAtCheckpoint) = (this, hero.IsTriggerable);
        ArrangeFollowOn(hero);

        hero.SetAttachPoint(AttachTransform);
        hero.SetFollowSpline(followSpline);
        hero.Mirror = mirrorHero;
        hero.TargetPrediction = targetingPrediction;
        hero.IgnoreZeroVelocity = ignoreZeroVeloctiy;
        hero.OverrideSpeed(overrideSpeed, speed);
        hero.NonInteractable = nonInteractable;
        hero.DisableJump = disableJump;
        hero.DisableDodge = disableDodge;
        hero.AttachOffsetTriggerScalar = attachOffsetScalar;
    }

    public void AutoFollowOn()
    {
        // It must not lift a dead hero; his restart arranges it anew.
        if (Hero.GetHero() is not { } hero || !(hero.IsAlive || hero.IsReviving))
            return;
        followedOn = true;
        hero.TriggerAnimationState(followOnState);
    }

    private void ArrangeFollowOn(Hero hero)
    {
        if (followOnState == HeroAnimationStates.None)
            return;
        if (!autoFollowOn)
        {
            hero.SetFollowOnAnimationState(followOnState);
            return;
        }
        followedOn = false;
        CancelCalls(nameof(AutoFollowOn));
        CallLater(nameof(AutoFollowOn), autoFollowTime);
    }
}
