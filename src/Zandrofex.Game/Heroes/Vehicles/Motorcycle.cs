/*
 * Ties a hero to the bike from mounting to dismounting, and across deaths in between. Mount
 * subscribes to his jump, death and respawn and starts the routine that feeds the engine; Dismount
 * plays the animations and schedules ThrowHero, which lets him go. Death keeps the subscriptions,
 * so that OnRespawn can restore the ride or resume an interrupted dismount. ForgetRider is the
 * only way the link is cut.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>A bike that the hero rides. It does not move him: its movement volume attaches him, and the world scrolls.</summary>
public sealed partial class Motorcycle : Component, IContactListener
{
    public Body Rigidbody = null!;
    public Collider Collider = null!;
    public Animator Animator = null!;

    /// <summary>Mounts the hero, and is his checkpoint while he rides.</summary>
    public HeroMovementStateTrigger heroMovementTrigger = null!;

    public MotorbikeAnimationState mountedAnimation = MotorbikeAnimationState.Wheelie;
    public AnimationClip heroMountAnimation = null!;
    public AnimationClip dismountAnimation = null!;
    public HeroAnimationStates respawnHeroAnimation;
    public Weapon? mountedWeapon;
    public string rideSpecificObjective = "NotSet";
    public ClipOrDefinition jumpSound;
    public ClipOrDefinition landingSound;
    public EngineAudio? engineAudio;
    public VehicalSpringPhysics? vehicalSpringPhysics;

    private const float ThrowLead = 0.1f;

    private Hero? hero;
    /// <summary>
    /// True from Mount until ForgetRider, even while the rider is dead.
    /// </summary>
    private bool mounted;
    /// <summary>
    /// Marks a dismount that has begun but not yet thrown the hero. If he dies in between, OnDeath
    /// cancels the throw, and OnRespawn sees from this flag that it has to start over.
    /// </summary>
    private bool dismounting;

    public event Action<Hero>? onMountStarted;

    public void Mount(Hero rider, HeroAnimationStates mountState)
    {
        Objective.TriggerObjectiveEvent("RideVehicle", 1f);
        Objective.TriggerObjectiveEvent(rideSpecificObjective, 1f);
        PhysicsWorld.IgnoreCollision(rider.controller, Collider);
        // Ends the engine loop of an earlier ride; two of them would otherwise run side by side.
        StopAllRoutines();
        // Unsubscribes the previous rider first, so that mounting the same hero twice does not
        // make each event arrive twice.
        ForgetRider();
        (hero, mounted) = (rider, true);
        rider.onJump += OnJump;
        rider.onDeath += OnDeath;
        rider.onRespawn += OnRespawn;
        if (mountedWeapon.Exists())
            rider.OverrideWeapon(mountedWeapon.SceneObject, newWeaponAnimation: false);

        heroMovementTrigger.triggerState = mountState;
        heroMovementTrigger.OnTrigger(rider);
        // The trigger also serves as checkpoint, so after this first firing it is switched to the
        // respawn animation. Later firings, such as the one in ResetBike, then do not replay the
        // mounting.
        heroMovementTrigger.triggerState = respawnHeroAnimation;
        StartRoutine(Mounted(rider));
    }

    public void Dismount()
    {
        if (!hero.Exists())
            return;
        dismounting = true;
        engineAudio.OrNull()?.SetGear(2);
        Animator.Update(0f);
        Animator.SetTrigger(MotorbikeAnimationState.RampDismount.Hash());
        hero.Animator.Update(0f);
        hero.Animator.SetTrigger(HeroAnimationProperty.MotorcycleDismount.Hash());
        // Calling Dismount again restarts the countdown instead of adding a second throw.
        CancelCalls(nameof(ThrowHero));
        // The throw comes just before the clip ends: after 1.4 seconds for a clip of 1.5.
        CallLater(nameof(ThrowHero), dismountAnimation.Length - ThrowLead);
    }

    public void ThrowHero()
    {
        if (!hero.Exists())
            return;
        dismounting = false;
        hero.RemoveOverrideWeapon();
        hero.HeroAudio.OnJump();
        hero.SetAttachPoint(null);
        hero.SetFollowSpline(heroMovementTrigger.followSpline);
        hero.HeroSpeedState = HeroSpeedState.Run;
        hero.TriggerAnimationState(HeroAnimationStates.Fall);
        // Comes after the last use of hero, which it sets to null, and before Crash, so that the
        // loose bike's contacts count.
        ForgetRider();
        if (crashOnDismount)
            Crash();
    }

    /// <summary>
    /// Puts the bike upright in its idle state and the hero back on it. Without a rider nothing
    /// happens.
    /// </summary>
    public void ResetBike()
    {
        if (!hero.Exists())
            return;
        StopAllRoutines();
        StandUp();
        Animator.Play(MotorbikeAnimationState.Idle.Hash());
        heroMovementTrigger.OnTrigger(hero);
    }

    public void OnJump()
    {
        Animator.SetTrigger(MotorbikeAnimationState.Jump.Hash());
        vehicalSpringPhysics.OrNull()?.Jump();
        SoundEffectManager.Play(jumpSound, SceneObject);
    }

    public void OnRespawn()
    {
        CancelCalls();
        StandUp();
        Animator.SetTrigger(mountedAnimation.Hash());
        // Skips the starter, and does nothing if the engine is already running.
        engineAudio.OrNull()?.SetEngineRunning();
        if (dismounting)
            StartRoutine(DismountOnceUp());
    }

    protected override void OnCreate() => heroMovementTrigger.overrideReviveState = respawnHeroAnimation;

    protected override void OnDestroy() => ForgetRider();

    private IEnumerator<Wait> Mounted(Hero rider)
    {
        dismounting = false;
        onMountStarted?.Invoke(rider);
        Animator.Enabled = true;
        // Stays off during the ride, until Crash or StandUp turns it on again.
        Rigidbody.DetectCollisions = false;
        // The engine starts halfway through the hero's mounting clip, and the bike's own animation
        // begins at its end.
        yield return Wait.Seconds(heroMountAnimation.Length / 2f);
        engineAudio.OrNull()?.StartEngine();
        yield return Wait.Seconds(heroMountAnimation.Length / 2f);
        Animator.SetTrigger(mountedAnimation.Hash());

        // Goes on after the rider has left: without the throttle the pitch sinks to idle, and a
        // bike without a rider counts as grounded.
        while (engineAudio.Exists())
        {
            if (hero.Exists())
                engineAudio.Throttle();
            engineAudio.Grounded = hero.OrNull() is not { JumpState: true };
            yield return Wait.Frame;
        }
    }

    // Thrown while he revives, he would be put back in the saddle of a bike that he has left, and fall for good.
    private IEnumerator<Wait> DismountOnceUp()
    {
        while (hero.OrNull() is { IsReviving: true })
            yield return Wait.Frame;
        Dismount();
    }

    private void ForgetRider()
    {
        // A plain null check, not Exists, so that the handlers are also taken off a hero who has
        // already been destroyed.
        if (hero is not null)
        {
            hero.onJump -= OnJump;
            hero.onDeath -= OnDeath;
            hero.onRespawn -= OnRespawn;
        }
        (hero, mounted) = (null, false);
    }
}
