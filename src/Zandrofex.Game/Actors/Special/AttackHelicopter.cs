/*
 * Turns the death of its health into a crash played out by physics. OnDeath sets crashing, lights
 * the engine and starts a camera moment; from then on each physics step adds gravity and spin and
 * lowers the engine's pitch. A collision during the crash stops the sound and spawns the crash
 * effect. OnEnable clears the crash, so the object can be used again.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A helicopter that catches fire when killed, and spins to the ground.</summary>
public sealed class AttackHelicopter : Component
{
    public Health health = null!;
    public Body Rigidbody = null!;
    public AudioSource AudioSource = null!;
    public MinMaxValue audioPitch = new(0.5f, 1f);
    public Transform? engineFireTransform;
    public AttachedEffect? engineFireEffect;
    public SceneObject? crashEffect;
    public CameraFocusMomentParameters focusMoment = CameraFocusMomentParameters.Default();

    private const float SlowSeconds = 0.4f;
    private const float Spin = 10f;

    private float gravityScalar;

    public bool crashing { get; private set; }

    public void OnDeath()
    {
        // A repeated death must not light a second fire or restart the camera moment.
        if (crashing)
            return;

        crashing = true;
        var engine = engineFireTransform ?? Rigidbody.Transform;
        ObjectPoolManager.InstantiatePooled(engineFireEffect, engine.Position, Quaternion.Identity)?.Attach(engine);
        StartRoutine(Spectacle.Show(focusMoment, Wait.Seconds(SlowSeconds)));
    }

    protected override void OnCreate()
    {
        focusMoment.realTime = false;
        focusMoment.subjects = [health.Transform, Rigidbody.Transform];
        focusMoment.alterInfluence = true;
        focusMoment.influenceScalar = 0.7f;
        health.onDeath += OnDeath;
        Rigidbody.Events().onCollisionEnter += OnCollision;
    }

    protected override void OnEnable()
    {
        // The body's own gravity stays off because the crash applies its own growing share; both
        // together would pull too hard.
        crashing = Rigidbody.useGravity = false;
        gravityScalar = 0f;
        AudioSource.Pitch = audioPitch.max;
        AudioSource.PlayOnEnable = true;
        AudioSource.Play();
    }

    protected override void OnPhysicsStep()
    {
        if (!crashing)
            return;

        // Gravity reaches its full strength after one second. At half a second it is 0.5, and the
        // default pitch range gives 0.75.
        gravityScalar = MathF.Min(gravityScalar + Time.Delta, 1f);
        AudioSource.Pitch = audioPitch.Lerp(1f - gravityScalar);
        Rigidbody.AddForce(PhysicsWorld.Gravity * gravityScalar, PushKind.Acceleration);
        // Spin multiplies only the up axis, so the body mostly yaws, with a slight roll.
        Rigidbody.AddTorque(Rigidbody.Transform.Forward + Rigidbody.Transform.Up * Spin, PushKind.Acceleration);
    }

    private void OnCollision(Contact contact)
    {
        if (!crashing)
            return;
        AudioSource.Stop();
        EffectManager.SpawnEffect(crashEffect, contact.Point, Quaternion.Identity);
    }
}
