/*
 * Turns speed, path or attach point, and physics into one step per frame. OnLateUpdate runs the
 * parts in a fixed order: Travel asks AlongPath or Towards for a Stride, WithPhysics adds falling
 * and jumping unless he is kinematic, and Move hands the result to the controller. FinishJump
 * comes after Travel because it clears the jump request that Travel reads. SenseGround keeps the
 * record of his last footing, from which air time, landings and the enemies' aim are derived.
 */
namespace Zandrofex.Game.Heroes;

// The movement step, after the animator has posed him. He never steers: a path or an attach point leads him.
public sealed partial class Hero
{
    public const float stoppedSpeed = 0f;
    public const float walkingSpeed = 3f;
    public const float runSpeed = 5f;
    public const float rollSpeed = 5f;
    public const float jumpSpeed = 6f;
    public const float ladderSpeed = 3f;

    private const float ThrownSpeed = 10f;
    private const float TurnRate = 720f;
    private const float NoticeableDrop = 0.3f;

    private bool overrideSpeedEnabled;
    private float overrideSpeed;
    private bool isKinematic;
    private Vector3 additionalVelocity;
    private float airTime;
    private float lastGroundedHeight;
    private float maxHeight;
    private Vector3 lastGroundedAimPosition;

    /// <summary>
    /// Speed uses the override when this and OverrideSpeed's own flag are both set; otherwise the
    /// speed state decides.
    /// </summary>
    public bool CanOverrideStateSpeed { get; set; }
    public bool IgnoreZeroVelocity { get; set; }
    public bool InheritGlobalMovement { get; set; }
    public int IsKinematicChangedFrame { get; set; } = Never;

    public bool Grounded => controller.IsGrounded;

    public float Speed => overrideSpeedEnabled && CanOverrideStateSpeed ? overrideSpeed : heroSpeedState switch
    {
        HeroSpeedState.Walk => walkingSpeed,
        HeroSpeedState.Run => runSpeed,
        HeroSpeedState.Roll => rollSpeed,
        HeroSpeedState.Jump => jumpSpeed,
        HeroSpeedState.Explode => ThrownSpeed,
        HeroSpeedState.LadderClimb => ladderSpeed,
        _ => stoppedSpeed,
    };

    /// <summary>He is placed, instead of falling and colliding.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            // The stamp marks real changes, whereas the blood below is placed on every set to true
            // while he is dead and not reviving.
            if (value != isKinematic)
                IsKinematicChangedFrame = Time.Frame;
            isKinematic = value;
            if (value && !IsReviving && !IsAlive)
                MarkWhereHeFell();
        }
    }

    /// <summary>
    /// Half of the change in gravity is passed on: a scale of 1 gives 1, and a scale of 0.2 gives
    /// 0.6.
    /// </summary>
    private static float MoonSpeedMultiplier => (PhysicsManager.GravityScale + 1f) * 0.5f;

    /// <summary>
    /// A kinematic hero counts as standing, since he is placed and cannot fall.
    /// </summary>
    private bool HasFooting => Grounded || isKinematic;

    private bool IsOnLadder => heroSpeedState is HeroSpeedState.LadderClimb or HeroSpeedState.LadderStopped;

    /// <summary>
    /// In these cases his transform is moved directly, so that colliders on the way do not stop
    /// him.
    /// </summary>
    private bool PassesThroughScenery =>
        isKinematic && (IsOnLadder || currentState is HeroAnimationStates.Hang or HeroAnimationStates.Climb || !FollowSpline.Exists());

    public void OverrideSpeed(bool enabled, float speed) => (overrideSpeedEnabled, overrideSpeed) = (enabled, speed);

    /// <summary>Counts for the next movement step only.</summary>
    public void AddVelocity(Vector3 velocity) => additionalVelocity += velocity;

    public void Move(Vector3 movement)
    {
        if (controller.IsActiveAndEnabled)
        {
            controller.Move(movement);
            Set(HeroAnimationProperty.Velocity, IgnoreZeroVelocity ? 1f : controller.Velocity.WithY(0f).Length());
        }
        else
        {
            // With the controller off there is no collision, and the animator's Velocity keeps its
            // last value.
            Transform.Position += movement;
        }
        if (IsAlive && gamePlayState == HeroGamePlayState.RunNGun)
            Objective.TriggerObjectiveEvent("HeroRunDistance", movement.Length());
    }

    protected override void OnLateUpdate()
    {
        // While time stands still nothing runs, so a jump request or added velocity waits for the
        // next real step.
        if (Time.Delta <= 0f)
            return;
        FinishAiming();
        RunTimeBomb();
        Set(HeroAnimationProperty.MoonSpeedMultiplier, MoonSpeedMultiplier);
        UpdateExposure();
        OpenHands();
        isReloading = IsFresh(ReloadStateFrame);
        Travel();
        FinishJump();
        additionalVelocity = Vector3.Zero;
    }

    private void SenseGround()
    {
        var height = Transform.Position.Y;
        // Has to come before lastGroundedHeight is overwritten below. Leaving an edge at 2 and
        // landing at 1.5 is a drop of 0.5 and is heard; a jump on level ground ends with no drop
        // and is not.
        if (Grounded && !isKinematic && lastGroundedHeight - height > NoticeableDrop)
            HeroAudio.OnLanded(controller.Velocity.Y);
        if (HasFooting)
            (maxHeight, lastGroundedHeight, airTime, lastGroundedAimPosition) = (0f, height, 0f, aimOrigin.Position);
        else
            (maxHeight, airTime) = (MathF.Max(maxHeight, height - lastGroundedHeight), airTime + Time.Delta);

        Set(HeroAnimationProperty.Grounded, Grounded);
        Set(HeroAnimationProperty.BelowLastGroundedHeight, lastGroundedHeight - height > NoticeableDrop);
        Set(HeroAnimationProperty.AirTime, airTime);
    }

    private void RunTimeBomb()
    {
        // The timer runs just while he is in cover and interactable. Checking timerRunning keeps
        // it from being started or tallied afresh each frame.
        var isPinnedDown = gamePlayState == HeroGamePlayState.Cover && !NonInteractable;
        if (isPinnedDown && !TimeBombTimer.timerRunning)
            TimeBombTimer.StartTimer();
        else if (!isPinnedDown && TimeBombTimer.timerRunning)
            TimeBombTimer.TallyTimerScore();
    }

    private void Travel()
    {
        var anchor = AttachedToTransform;
        // Measured under the anchor when he is attached, because that is where he is going. It
        // runs on a path too, where the height is unused but he may still be parented to the
        // ground.
        var groundHeight = FindGroundHeight((anchor ?? Transform).Position);
        BlendAttachOffset();
        var stride = anchor is null ? AlongPath() : Towards(anchor, groundHeight);
        var movement = isKinematic ? stride.Movement : WithPhysics(stride.Movement);

        // RotateTowards takes radians. At 720 degrees a second, a step of 0.02 s turns him by at
        // most 14.4 degrees.
        var forward = Vector3.RotateTowards(Transform.Forward, stride.Facing, stride.TurnRate * MathF.DegToRad * Time.Delta, 0f);
        Transform.Rotation = Quaternion.LookRotation(forward, stride.Up);

        if (HasFooting && InheritGlobalMovement)
            movement += GlobalSettings.GlobalMovement * Time.Delta;
        if (PassesThroughScenery)
        {
            Transform.Position += movement;
            // Move still runs with a zero step, which keeps the controller and the animator's
            // Velocity up to date.
            movement = Vector3.Zero;
        }
        Move(movement);
    }

    /// <summary>He keeps no velocity of his own: the mover's last step carries a jump or a fall on.</summary>
    private Vector3 WithPhysics(Vector3 movement)
    {
        // Asked for before jumpped is read below, so a learned jump takes effect in this same
        // step.
        if (DebugSoakTest.SoakEnabled && AutoJumpNear(Transform.Position) >= 0)
            TryJump();
        // On the ground any upward velocity is cut off, while downward velocity is kept.
        var rise = Grounded ? MathF.Min(controller.Velocity.Y, 0f) : controller.Velocity.Y;
        movement += (additionalVelocity + Vector3.Up * rise) * Time.Delta;
        if (jumpped)
            movement.Y = JumpPower * MoonSpeedMultiplier * Time.Delta;
        return movement + PhysicsWorld.Gravity * Time.Delta * Time.Delta;
    }

    /// <summary>Where one step takes him, and which way he turns on it, in degrees a second.</summary>
    private readonly record struct Stride(Vector3 Movement, Vector3 Facing, Vector3 Up, float TurnRate = Hero.TurnRate);
}
