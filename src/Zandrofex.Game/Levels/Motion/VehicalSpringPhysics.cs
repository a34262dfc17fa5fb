/*
 * Moves the vehicle in physics steps by treating its two ends as points with their own vertical
 * speeds. Follow sets each end from the vehicle's present pose, lifts it to ground that lies above
 * it and applies gravity. The vehicle then takes the midpoint, and Tilt turns it to the line
 * between the ends. The positions stored in the last step measure rise and travel, so they must be
 * read before Follow replaces them.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Carries a vehicle over the ground on a front and a back contact, which lie along its right axis.</summary>
public sealed class VehicalSpringPhysics : Component
{
    private const float MaxTiltDegrees = 35f;
    private const float CastHeight = 10f;
    private const float CastLength = 100f;
    private const float CastRadius = 0.2f;
    private const float SpringSeconds = 0.1f;
    private const float LeastTravel = 0.001f;

    public ProxyLayerMask groundLayers = null!;
    public float wheelBase = 2f;
    public bool alignToGround = true;
    public float jumpVelocity;
    public EngineAudio? engineAudio;
    public SharedParticleEmitter? frontEmitter;
    public SharedParticleEmitter? backEmitter;
    public Health? health;

    private Axle front;
    private Axle back;
    private float deathTime;

    public Vector3 targetNormal { get; private set; } = Vector3.UnitY;

    private Vector3 HalfBase => Transform.Right * (wheelBase / 2f);

    /// <summary>
    /// Replaces the vertical speed of both ends alike, whether or not they touch ground; the next
    /// physics step applies it.
    /// </summary>
    public void Jump() => front.VelocityY = back.VelocityY = jumpVelocity;

    public void StartEngine() => engineAudio.OrNull()?.StartEngine();

    public void StopEngine()
    {
        engineAudio.OrNull()?.StopEngine();
        deathTime = Time.GameTime;
    }

    protected override void OnStart()
    {
        if (health.Exists() && engineAudio.Exists())
        {
            // A pool starts the vehicle again for each use.
            health.onDeath -= StopEngine;
            health.onDeath += StopEngine;
        }

        front.Position = Transform.Position + HalfBase;
        back.Position = Transform.Position - HalfBase;
    }

    protected override void OnPhysicsStep()
    {
        // Follow divides by the step's length, so a step without any must end here.
        if (Time.Delta <= 0f)
            return;

        // A dead vehicle is taken along by the flowing world, in full from one second after
        // deathTime: at 0.25 seconds it moves at a quarter of the flow.
        if (health.OrNull() is { IsAlive: false })
            Transform.Position += MathF.Clamp01(Time.GameTime - deathTime) * GlobalSettings.GlobalMovement * Time.Delta;

        var travel = Transform.Position + HalfBase - front.Position + GlobalSettings.GlobalMovement;
        // The single | makes the back end follow even when the front is grounded.
        var grounded = Follow(ref front, Transform.Position + HalfBase, frontEmitter)
            | Follow(ref back, Transform.Position - HalfBase, backEmitter);
        FeedEngine(grounded, travel);
        Transform.Position = (front.Position + back.Position) / 2f;
        Tilt();
    }

    /// <summary>Moves a contact by one step. True if the ground pushed it up.</summary>
    private bool Follow(ref Axle axle, Vector3 position, SharedParticleEmitter? dust)
    {
        // Cast from 10 above the end, so that ground which has risen past it is still found.
        var down = new Ray(position + Vector3.Up * CastHeight, Vector3.Down);
        var found = PhysicsWorld.SphereCast(down, CastRadius, out var ground, CastLength, groundLayers.layerMask);
        var pushed = found && ground.Point.Y > position.Y;
        dust.OrNull()?.Enabled = pushed;
        if (pushed)
        {
            position.Y = ground.Point.Y;
            // The speed at which the ground lifted this end since the last step: 0.1 higher after
            // 0.02 seconds gives 5 a second, which the damping then approaches.
            var rise = (position.Y - axle.Position.Y) / Time.Delta;
            axle.VelocityY = MathF.SmoothDamp(axle.VelocityY, rise, ref axle.VelocityYChange, SpringSeconds, Time.Delta);
        }
        else if (!found)
        {
            axle.VelocityYChange = 0f;
        }

        axle.VelocityY += PhysicsWorld.Gravity.Y * Time.Delta;
        axle.Position = position + Vector3.Up * (axle.VelocityY * Time.Delta);
        return pushed;
    }

    private void FeedEngine(bool grounded, Vector3 travel)
    {
        if (!engineAudio.Exists())
            return;

        engineAudio.Grounded = grounded;
        if (travel.WithY(0f).Length() > LeastTravel)
            engineAudio.Throttle();
    }

    private void Tilt()
    {
        targetNormal = Vector3.Cross(Transform.Forward, (front.Position - back.Position).Normalized);
        // Steeper slopes keep their direction but are held to the limit: a normal 50 degrees from
        // up becomes one at 35.
        if (Vector3.Angle(targetNormal, Vector3.Up) > MaxTiltDegrees)
            targetNormal = Vector3.RotateTowards(Vector3.Up, targetNormal, MaxTiltDegrees * MathF.DegToRad, 0f);
        if (alignToGround)
            Transform.Rotation *= Quaternion.FromTo(Transform.Up, targetNormal);
    }

    private struct Axle
    {
        public Vector3 Position;
        public float VelocityY;
        public float VelocityYChange;
    }
}
