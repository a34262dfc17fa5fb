/*
 * Answers the death of its health by playing a clip, freeing the body or breaking its joint, and
 * then switching the object off through a delayed DestroyMe.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Breaks loose when its health dies, blinks out and is switched off.</summary>
public sealed class DestructibleObject : Component
{
    public Health health = null!;
    public PinJoint? joint;
    public Body? Rigidbody;
    public bool dynamicOnDeath;
    public RendererExtra? rendererExtra;
    public ClipOrDefinition deathClip;
    public Blinker? blinkoutEffect;
    public float disableDelay;

    private const float BreakAwaySpeed = 5f;

    public void DestroyMe() => SceneObject.SetActive(false);

    protected override void OnCreate() => health.onDeath += OnDeath;

    private void OnDeath()
    {
        SoundEffectManager.Play(deathClip, SceneObject);
        if (Rigidbody.Exists() && dynamicOnDeath)
        {
            Rigidbody.IsKinematic = false;
            Rigidbody.Transform.SetParent(null);
        }

        if (joint.Exists())
        {
            // The joint goes before the push, or it would hold the body back.
            joint.RemoveNow();
            Rigidbody?.AddForce(Transform.Forward * BreakAwaySpeed, PushKind.VelocityChange);
        }

        // The length of the blink replaces the set delay, so the object stays on until the blink
        // is over.
        if (blinkoutEffect.Exists() && rendererExtra.Exists())
            disableDelay = Blinker.Blink(blinkoutEffect, rendererExtra).Length();
        CallLater(nameof(DestroyMe), disableDelay);
    }
}
