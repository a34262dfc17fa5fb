/*
 * Turns the movement of a tank into engine and track sound, keeps the turret seated on the body
 * while it is animated, and throws the two apart at death. The physics step measures how far the
 * engine has moved and turned since the step before, and feeds the speeds to the curves. OnSpawn
 * seats the turret again and starts the measuring afresh, since a pooled enemy may live more than
 * once.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A tank whose engine and tracks sound as it moves, and whose turret flies off when it dies.</summary>
public sealed class Tank : Component
{
    public Enemy enemy = null!;
    public Body bodyRigidbody = null!;
    public Body turretRigidbody = null!;
    public Transform turretLocator = null!;
    public SceneObject? explosionEffect;

    /// <summary>Over speed, as are the two volumes.</summary>
    public Curve tankEnginePitch = null!;

    public Curve tankEngineVolume = null!;
    public Curve tankTracksVolume = null!;
    public AudioSource tankEngineSound = null!;
    public AudioSource tankTracksSound = null!;
    public CameraFocusMomentParameters focusMoment = CameraFocusMomentParameters.Default();

    /// <summary>The most that the engine's pitch changes, or its volume falls, in a second.</summary>
    public float intertia = 2f;

    private const float SilentBeyondScreen = 0.3f;
    private const float BlastSpeed = 10f;
    private const int TurretExplosions = 3;
    private const float ExplosionInterval = 0.2f;

    private Vector3 lastPosition;
    private Quaternion lastRotation;

    /// <summary>
    /// Taken in the enemy's own space, so that carrying the whole enemy along an anchor or spline
    /// makes no speed; what counts is how the engine moves within it.
    /// </summary>
    private Vector3 EnginePosition => enemy.Transform.InverseTransformPoint(tankEngineSound.Transform.Position);

    private Quaternion EngineRotation => Quaternion.Inverse(enemy.Transform.Rotation) * tankEngineSound.Transform.Rotation;

    protected override void OnCreate()
    {
        Require<Health>().onDeath += OnDeath;
        enemy.onSpawn += OnSpawn;
        focusMoment.realTime = false;
        focusMoment.subjects = [enemy.Transform, bodyRigidbody.Transform, turretRigidbody.Transform];
        ResetSounds();
    }

    protected override void OnUpdate()
    {
        if (enemy.updateState != Enemy.EnemyUpdateState.Enabled)
            turretRigidbody.Rotation = bodyRigidbody.Rotation;
        // BlowUp clears the kinematic flag, which ends this hold and lets the turret fly.
        if (turretRigidbody.IsKinematic)
            turretRigidbody.Position = turretLocator.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (!enemy.IsAlive)
            return;

        // Full on the screen and silent at 0.3 beyond it, so a factor of 0.15 gives 0.5.
        var audible = MathF.InverseLerp(SilentBeyondScreen, 0f, Camera.Main.OutsideViewportFactor(bodyRigidbody.Position));
        var speed = Vector3.Distance(EnginePosition, lastPosition) / Time.Delta;
        var turnSpeed = Quaternion.Angle(EngineRotation, lastRotation) / Time.Delta;
        var maxChange = intertia * Time.Delta;
        tankEngineSound.Pitch = MathF.MoveTowards(tankEngineSound.Pitch, tankEnginePitch.Evaluate(speed), maxChange);
        // The volume rises at once but falls by maxChange at most: 0.04 in a step of 0.02 s, at 2
        // a second.
        tankEngineSound.Volume = MathF.Max(audible * tankEngineVolume.Evaluate(speed), tankEngineSound.Volume - maxChange);
        tankTracksSound.Volume = audible * tankTracksVolume.Evaluate(speed + turnSpeed);
        (lastPosition, lastRotation) = (EnginePosition, EngineRotation);
    }

    private static void BlowUp(Body part)
    {
        // Has to come first, since a kinematic body does not answer to forces.
        part.IsKinematic = false;
        part.AddForce(Vector3.Up * BlastSpeed, PushKind.VelocityChange);
        part.AddTorque(Rng.OnUnitSphere() * BlastSpeed, PushKind.VelocityChange);
    }

    private void OnSpawn()
    {
        // Explosions left over from the last life would otherwise go on into the new one.
        StopAllRoutines();
        turretRigidbody.IsKinematic = true;
        ResetSounds();
    }

    private void ResetSounds()
    {
        (lastPosition, lastRotation) = (EnginePosition, EngineRotation);
        tankEngineSound.Pitch = tankTracksSound.Pitch = 1f;
        tankTracksSound.Volume = 0f;
    }

    private void OnDeath()
    {
        BlowUp(bodyRigidbody);
        BlowUp(turretRigidbody);
        // The physics step returns early for a dead enemy, so without this the sounds would hold
        // their last volume.
        tankEngineSound.Volume = tankTracksSound.Volume = 0f;
        StartRoutine(Spectacle.Show(focusMoment, Wait.For(Explosions())));
    }

    private IEnumerator<Wait> Explosions()
    {
        EffectManager.SpawnEffect(explosionEffect, bodyRigidbody.Position, Quaternion.Identity);
        // The blasts come 0.2, 0.4 and 0.6 s after the first, wherever the turret has flown to by
        // then.
        for (var i = 0; i < TurretExplosions; i++)
        {
            yield return Wait.Seconds(ExplosionInterval);
            EffectManager.SpawnEffect(explosionEffect, turretRigidbody.Position, Quaternion.Identity);
        }
    }
}
