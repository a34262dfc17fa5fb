/*
 * Holds the rider's body asleep until the motorcycle reports a mount, then throws it off and
 * brakes it for a moment.
 */
namespace Zandrofex.Game.Actors;

/// <summary>The rider who is kicked off a motorcycle when the hero takes it.</summary>
public sealed class HijackedRidingNinja : Component
{
    public Body Rigidbody = null!;
    public ClipOrDefinition deathClip;
    public Motorcycle motorcycle = null!;

    private const float KickSpeed = 10f;
    private const float KickDrag = 10f;
    private const float DragSeconds = 0.3f;

    public void OnMounted(Hero hero) => StartRoutine(FallOff());

    protected override void OnCreate()
    {
        Rigidbody.Sleep();
        motorcycle.onMountStarted += OnMounted;
    }

    private IEnumerator<Wait> FallOff()
    {
        // A kinematic body ignores forces, so this must come before the push.
        Rigidbody.IsKinematic = false;
        SoundEffectManager.Play(deathClip, SceneObject);
        Rigidbody.AddForce(Vector3.Back * KickSpeed, PushKind.VelocityChange);
        // The strong drag takes most of the kick's speed away; lifting it lets the body fall
        // freely.
        Rigidbody.drag = KickDrag;
        yield return Wait.Seconds(DragSeconds);
        Rigidbody.drag = 0f;
    }
}
