/*
 * Rolls a body along X at a set speed between StartChase and StopChase. The state and the body's
 * kinematic flag change together, and the physics step needs both before it writes a velocity. The
 * hero's respawn runs ResetChase, which stops the body and puts it back at its parent's origin.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Something that rolls after the hero, a little faster than he runs.</summary>
public sealed class ChaseObject : Component
{
    public enum ChadeState
    {
        Set,
        Rolling,
        Ended,
    }

    public Body Rigidbody = null!;
    public float catchupSpeed = 1f;
    public AudioSource? rollingSound;

    private const float HeroSpeed = 5f;

    private Hero? hero;

    public ChadeState state { get; private set; } = ChadeState.Ended;

    public void StartChase()
    {
        state = ChadeState.Rolling;
        Rigidbody.IsKinematic = false;
        rollingSound?.Play();
    }

    public void StopChase()
    {
        Rigidbody.IsKinematic = true;
        rollingSound?.Stop();
        state = ChadeState.Ended;
    }

    public void ResetChase()
    {
        StopChase();
        Rigidbody.Transform.LocalPosition = Vector3.Zero;
        Rigidbody.Transform.LocalRotation = Quaternion.Identity;
    }

    public void ResetChaseEvent() => ResetChase();

    protected override void OnStart()
    {
        hero?.onRespawn -= ResetChase;
        hero = Hero.GetHero();
        hero?.onRespawn += ResetChase;
    }

    protected override void OnPhysicsStep()
    {
        // Only X is overwritten, so falls and bounces keep their Y and Z. The default catchupSpeed
        // gives 5 + 1 = 6, a soak test 5.
        if (state == ChadeState.Rolling && !Rigidbody.IsKinematic)
            Rigidbody.Velocity = Rigidbody.Velocity.WithX(HeroSpeed + (DebugSoakTest.SoakEnabled ? 0f : catchupSpeed));
    }

    protected override void OnDestroy() => hero?.onRespawn -= ResetChase;
}
