namespace Zandrofex.Game.Weapons;

/// <summary>An enemy's lob, aimed at where the hero will be. A long one is flown more slowly.</summary>
public sealed class EnemyArcingBullet : DeflectableShot
{
    private const float CollisionFreeShare = 0.8f;

    public float gravityScalar = 1f;

    /// <summary>The flight slows once a free fall over its time would be deeper than this.</summary>
    public float maxArcHeight = 15f;
    public float checkRange = 2f;
    public WarheadOrientation warheadCollisionTransform;

    private Vector3 target;
    private Vector3 startPosition;
    private float arcTimeScalar = 1f;
    private float flightTime;
    private float currentFlightTime;

    /// <summary>Whether the explosion of a contact is placed by the contact or by the shot.</summary>
    public enum WarheadOrientation
    {
        Contact,
        Transform,
    }

    protected override (float Aim, float Body) DangerReach => (sphereCollider.Radius + checkRange, sphereCollider.Radius);

    private Vector3 ArcPosition => TrajectoryCalculator.GetCurrentPosition(startPosition, target, flightTime, currentFlightTime);

    public override int GetTravelLayer() => dangerous ? LayerManager.enemyDangerBulletLayer : LayerManager.enemyBulletTravelLayer;

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        BeginFlight();
        var heroVelocity = shot.targetingInfo.initialVelocity;
        var toAim = AimPoint - Transform.Position;
        velocity = toAim.Normalized * speed + heroVelocity;
        target = AimPoint + heroVelocity * (toAim.Length() / speed);
        Face(velocity);

        var toTarget = target - Transform.Position;
        Transform.Position += toTarget.Normalized * bulletLength;
        TakeOff(Vector3.Zero, GetTravelLayer(), collidesAfter: toTarget.Length() / speed * CollisionFreeShare);
        BeginArc();

        flightTime = Vector3.Distance(startPosition, target) / speed;
        var drop = gravityScalar * MathF.Abs(PhysicsWorld.Gravity.Y) * flightTime * flightTime / 2f;
        arcTimeScalar = drop > maxArcHeight ? MathF.Sqrt(maxArcHeight / drop) : 1f;
    }

    protected override void OnProjectileUpdate()
    {
        if (Time.Delta <= 0f)
            return;

        var previous = ArcPosition;
        currentFlightTime += Time.Delta * arcTimeScalar;
        Transform.Position = ArcPosition;

        // With a velocity the physics step sweeps the body ahead, so that it cannot skip a thin deck between two frames.
        Steer((Transform.Position - previous) / Time.Delta);
    }

    protected override void OnProjectileFixedUpdate()
    {
        if (!detonated)
            DangerBulletUpdate();
        UpdateTimedEvents();
    }

    protected override void OnDeflected()
    {
        DetectCollisions();
        target = Transform.Position + Transform.Forward * (speed * flightTime);
        BeginArc();
    }

    // The new arc starts some way on, so the spark goes first, where the lob met the suit.
    protected override void BounceOff(HeroArmourController armour)
    {
        armour.ImpactEffect(Transform.Position, Transform.Rotation);
        Deflect();
    }

    protected override (Vector3 Place, Quaternion Rotation) ExplosionPose(Contact contact) =>
        warheadCollisionTransform == WarheadOrientation.Transform ? (ArcPosition, Transform.Rotation) : base.ExplosionPose(contact);

    private void BeginArc()
    {
        Transform.Position += Transform.Forward * MathF.Min(Vector3.Distance(target, Transform.Position), bulletLength);
        startPosition = Transform.Position;
        currentFlightTime = 0f;
    }
}
