/*
 * Decides what a hit does to the enemy's body, from a plain push to being pinned to a wall or
 * running in flames, and how the body goes once it is dead. OnKilled sets the timer that
 * DeathTimerRanOut counts down, and hands the body to a death clip or stops the animator. OnImpact
 * stores the hit in lastImpact, which the physics step and OnCollision go on reading to tell how
 * to treat the body. Pushes wait until the body is no longer kinematic, and PinTo ends them by
 * making it kinematic again.
 */
namespace Zandrofex.Game.Actors;

public sealed partial class Enemy
{
    /// <summary>Lets the dead body be juggled, pinned and set running by fire.</summary>
    public bool juggleable = true;

    public bool physicsOnDeath = true;
    public float defaultDestroyTimer = 2f;
    public float fireRunSpeed = 8f;
    public float fireBounceVelocity = 8f;

    private const float TimerOff = -1f;
    private const float PinSeconds = 0.5f;
    private const float FireRunSeconds = 0.75f;
    private const float FireRunAngularDrag = 10f;

    // The impulse that a juggle hit adds for each metre a second that the body has: three frames' worth at 60 a second, at any rate.
    private const float CarriedImpulse = 3f * 60f;

    private float destroyTimer = TimerOff;
    private int juggleCount;
    private int lastRoundIndex = -1;
    private Vector3 fireRunDirection;
    private Quaternion killedRotation = Quaternion.Identity;

    public event Action<ImpactResult>? onImpact;
    public event Action? onKilled;

    public ImpactResult lastImpact { get; private set; } = new(default);

    public int impactCount { get; private set; }

    /// <summary>How many different shots have hit the loose body.</summary>
    public int JuggleCount => juggleCount;

    public bool Pinned { get; private set; }

    public bool touchedGround { get; private set; }

    public bool IsJuggleImpact(in ImpactResult result) =>
        juggleable && result.impactInfo.type is ImpactType.Bullet or ImpactType.Plasma or ImpactType.Lightning or ImpactType.Pin;

    public bool IsPinImpact(in ImpactResult result) => juggleable && result.impactInfo.type == ImpactType.Pin;

    public bool IsFireImpact(in ImpactResult result) => juggleable && result.impactInfo.type == ImpactType.Flame;

    public void OnImpact(ImpactResult result)
    {
        blink.Flinch();
        lastImpact = result;
        // Counted before Push, because Juggle reads the count.
        impactCount++;
        if (!Rigidbody.IsKinematic)
            Push(result);
        PlayVoiceSound(VoiceFor(result));
        onImpact?.Invoke(result);
    }

    public void OnKilled()
    {
        idleAliveSoundEffect.OrNull()?.Stop();
        // Stands unless a death clip or a blinkout, below, puts its own length in its place.
        destroyTimer = defaultDestroyTimer;
        if (SpawnParameters.deathAnimation is { } deathClip)
            PlayDeath(deathClip);
        else
            GoLimp();

        // Without a parent, UpdatePuppetPosition no longer poses the body at its anchor.
        if (SpawnParameters.detachOnDeath)
            SpawnParameters.parentTransform = null;
        if (isCountedAsHenchman)
            StatHelper.IncrementStat(StatID.LevelHenchmanKills);
        killedRotation = Rigidbody.Rotation;
        hatInstance.OrNull()?.BlinkMe();
        onKilled?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        if (Rigidbody.IsKinematic)
            return;

        if (IsJuggleImpact(lastImpact) && !Rigidbody.BrakeAfter(lastImpact))
            Rigidbody.AddForce(LooseBody.AirDrag(Rigidbody.Velocity), PushKind.Acceleration);
        if (!IsFireImpact(lastImpact))
            return;

        // For the first 0.75 s the burning body is held facing along its run; after that, with no
        // angular drag, it may tumble.
        if (lastImpact.Age() < FireRunSeconds)
            Rigidbody.MoveRotation(killedRotation);
        else
            Rigidbody.angularDrag = 0f;
        Rigidbody.AddForce(PhysicsWorld.Gravity + LooseBody.AirDrag(Rigidbody.Velocity), PushKind.Acceleration);
    }

    private void PlayDeath(AnimationClip clip)
    {
        // A clip of 3 s at a speed of 1.5 is over in 2 s. A speed of 0, which FreezeAtStart sets,
        // would divide by zero, so 1 is used for it.
        destroyTimer = clip.Length / (Animator.Speed > 0f ? Animator.Speed : 1f);
        Animator.CrossFadeSeconds(EnemyAnimationState.Death.Hash(), crossfadeTime, BaseLayer);
    }

    private void GoLimp()
    {
        Animator.Enabled = false;
        if (physicsOnDeath)
            Rigidbody.LetGoUnder(Transform);
        if (!blinkout.Exists() || !rendererExtra.Exists())
            return;
        destroyTimer = blinkout.Length();
        Blinker.Blink(blinkout, rendererExtra);
    }

    /// <summary>
    /// True in one frame alone: 0.01 less a frame of 0.02 gives -0.01, and the next call fails the
    /// first test. TimerOff fails it too, so the timer does not run before death.
    /// </summary>
    private bool DeathTimerRanOut() => destroyTimer >= 0f && (destroyTimer -= Time.Delta) < 0f;

    private void Push(in ImpactResult result)
    {
        if (IsFireImpact(result) && result.wasKilled)
            StartFireRun();
        else
            Rigidbody.AddForceAtPosition(IsJuggleImpact(result) ? Juggle(result) : result.Push(), result.impactInfo.point, PushKind.Impulse);
    }

    private Vector3 Juggle(in ImpactResult result)
    {
        var round = result.impactInfo.weaponProjectileInfo.roundIndex;
        // Hits in a row with the same round index count as one shot: 7, 7, 8 adds two.
        if (round != lastRoundIndex)
        {
            lastRoundIndex = round;
            juggleCount++;
        }

        var impulse = Rigidbody.Juggle(result, impactCount, killedRotation) + velocity * CarriedImpulse;
        // Keeps a falling body from being driven down. An upward 200 with a fall of 2 metres a
        // second makes 200 - 360 = -160, which becomes 0.
        return impulse.WithY(MathF.Max(impulse.Y, 0f));
    }

    private void StartFireRun()
    {
        Rigidbody.angularDrag = FireRunAngularDrag;
        fireRunDirection = Rng.OnUnitSphere().WithY(0f).Normalized * fireRunSpeed;
        // Negated because enemies look along their back axis. killedRotation takes the same value,
        // as the physics step holds the body to it.
        Rigidbody.Rotation = killedRotation = Quaternion.LookRotation(-fireRunDirection);
        HopAlongFireRun();
    }

    /// <summary>
    /// Taking off the present velocity leaves exactly the run plus the bounce, so hops neither grow
    /// nor fade with the speed of landing.
    /// </summary>
    private void HopAlongFireRun() =>
        Rigidbody.AddForce(fireRunDirection + Vector3.Up * fireBounceVelocity - Rigidbody.Velocity, PushKind.VelocityChange);

    private void OnCollision(Contact contact)
    {
        // Once set, this stays set through later contacts; a normal above 0.2 takes in slopes of
        // up to about 78 degrees.
        touchedGround |= !IsAlive && contact.Normal.Y > 0.2f;
        // The dot product is negative for a surface that faces the shot, so the body sticks to
        // what it was driven into and not to a surface behind it.
        if (IsPinImpact(lastImpact) && lastImpact.Age() < PinSeconds && Vector3.Dot(contact.Normal, lastImpact.impactInfo.direction) < -0.1f)
            PinTo(contact.Other.Transform, contact.Point);

        if (IsFireImpact(lastImpact) && lastImpact.Age() < FireRunSeconds && contact.Normal.Y > 0.3f)
        {
            Rigidbody.Rotation = Quaternion.LookRotation(Rigidbody.Transform.Forward);
            HopAlongFireRun();
        }
    }

    private void PinTo(Transform surface, Vector3 point)
    {
        Rigidbody.IsKinematic = true;
        // The offsets below hold the whole pose, so what was left of a run must not be added to them again.
        LeaveSpline();
        SpawnParameters.parentTransform = surface;
        // Kept in the surface's own space, so that the body goes along with a surface that moves
        // or turns.
        SpawnParameters.parentOffsetPosition = surface.InverseTransformPoint(Transform.Position);
        SpawnParameters.parentOffsetRotation = Quaternion.Inverse(surface.Rotation) * Transform.Rotation;
        Pinned = true;
        if (shootables is [{ impactEffects: { } effects }, ..])
            EffectManager.SpawnEffect(effects.genericImpact, point, Quaternion.Identity);
    }
}
