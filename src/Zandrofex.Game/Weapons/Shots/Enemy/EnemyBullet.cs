/*
 * Flies a straight enemy shot on a physics body, along a velocity fixed at launch.
 * OnProjectileLaunched works out speed, scale and the timers from the distance to the aim. Each
 * physics step then runs the danger test against the hero, moves the body through BulletUpdate and
 * lets the timers run. lastPosition holds the intended path, so the body is placed from it and not
 * from wherever a contact has pushed it.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>An enemy's straight shot, which leads a moving hero.</summary>
public class EnemyBullet : DeflectableShot
{
    private const float OnTopDepth = 0.2f;

    public ProxyCurve? enemyBulletScaleAtDistance;
    public ProxyCurve? enemyBulletSpeedScaleAtDistance;
    public Renderer? onTopRenderer;

    private Vector3 lastPosition;
    private float renderDepthOnTopTimer = TimerOff;
    private bool preCheckTrue;

    protected override (float Aim, float Body) DangerReach
    {
        get
        {
            // The step's own travel is added so that a fast shot cannot pass the hero between two
            // tests: radius 0.1 at 50 a second and 0.02 s gives 1.1.
            var reach = sphereCollider.Radius + velocity.Length() * Time.Delta;
            return (reach, reach);
        }
    }

    public override int GetTravelLayer() => LayerManager.enemyBulletTravelLayer;

    public void SetRenderDepth(float depthScale) => onTopRenderer.OrNull()?.Block.SetFloat(Constants.ShaderProperties.DepthScaleId, depthScale);

    public void SetRenderDepthOnTop() => SetRenderDepth(OnTopDepth);

    public override void UpdateTimedEvents()
    {
        base.UpdateTimedEvents();
        if (Expires(ref renderDepthOnTopTimer))
            SetRenderDepthOnTop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (onTopRenderer.Exists())
            return;

        Log.Warning($"{SceneObject.Path}: the bullet's onTopRenderer is not set");
        onTopRenderer = GetInChildren<Renderer>();
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        BeginFlight();
        var toTarget = AimPoint - Transform.Position;
        var distance = toTarget.Length();
        var instanceSpeed = speed * (enemyBulletSpeedScaleAtDistance.OrNull()?.curve.Evaluate(distance) ?? 1f);
        if (enemyBulletScaleAtDistance.Exists())
            Transform.LocalScale = new Vector3(enemyBulletScaleAtDistance.curve.Evaluate(distance));

        // Adding the hero's velocity keeps the shot level with him while it closes in at
        // instanceSpeed, which is why the flight time below is distance over instanceSpeed.
        velocity = toTarget.Normalized * instanceSpeed + shot.targetingInfo.initialVelocity;
        lastPosition = Transform.Position += toTarget.Normalized * bulletLength;

        var flight = distance / instanceSpeed;
        // At 20 units and speed 40 the flight is 0.5 s: a dangerous shot collides after 0.05 s,
        // another after 0.375 s.
        TakeOff(velocity, GetTravelLayer(), collidesAfter: dangerous ? MathF.Min(flight * 0.1f, 0.2f) : flight * 0.75f);
        renderDepthOnTopTimer = MathF.Min(flight * 0.1f, 0.1f);
        SetRenderDepth(1f);
        preCheckTrue = PreCheckFXCollision(lastPosition, velocity);
    }

    protected override void OnProjectileFixedUpdate()
    {
        if (!detonated)
            DangerBulletUpdate();
        // The danger test may have ended the shot, so both flags are read again before it moves.
        if (!detonated && !destroyed)
            BulletUpdate(Time.Delta);
        UpdateTimedEvents();
    }

    protected virtual void BulletUpdate(float delta)
    {
        Steer(velocity);
        lastPosition += velocity * delta;
        Rigidbody.MovePosition(lastPosition);
        if (preCheckTrue)
            CheckFXCollision(projectileInfo, lastPosition, velocity.Normalized);
    }

    /// <summary>
    /// A zero step restores velocity and place on the path without advancing along it.
    /// </summary>
    protected override void PassThrough() => BulletUpdate(0f);

    protected override void OnDeflected() => Rigidbody.SceneObject.Layer = GetTravelLayer();

    protected override void OnDodged() => Objective.TriggerObjectiveEvent("DodgeDanger", 1f);
}
