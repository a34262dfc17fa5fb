/*
 * Lets the bike fall over as a physics body and stands it up again. Crash hands it from the
 * animator to physics, either on the rider's death or after he has been thrown; StandUp reverses
 * that before the bike is ridden again.
 */
namespace Zandrofex.Game.Heroes;

// The bike as a loose body.
public sealed partial class Motorcycle
{
    public bool crashOnDismount = true;
    public bool explodeOnCollision = true;
    public SceneObject? crashEffect;
    public SceneObject? explosionEffect;
    public string crashSpecificObjective = "NotSet";

    private const int CollisionsExamined = 3;
    private const float ExplosiveSpeed = 5f;

    private static readonly Vector3 CrashVelocity = new(2f, 0f, 10f);

    private int crashCount;

    /// <summary>It goes on listening to its rider, so that his restart brings it back.</summary>
    public void OnDeath()
    {
        // A throw still pending would crash the bike a second time and forget the rider, whose
        // respawn is still needed.
        CancelCalls(nameof(ThrowHero));
        engineAudio.OrNull()?.StopEngine();
        Spawn(explosionEffect);
        if (hero.Exists())
        {
            hero.SetAttachPoint(null);
            (hero.InheritGlobalMovement, hero.DeathTrigger) = (true, true);
        }
        Crash();
    }

    public void OnContactEnter(Contact contact)
    {
        // Contacts count only for a loose bike without a rider. After a death mounted stays true,
        // so only a bike whose rider was thrown can explode here.
        if (Rigidbody.IsKinematic || mounted || !explodeOnCollision || crashCount >= CollisionsExamined)
            return;
        // Slow contacts use up the count as well: after three gentle bumps, a hard one no longer
        // explodes.
        crashCount++;
        if (contact.RelativeVelocity.Length() > ExplosiveSpeed)
            Spawn(explosionEffect);
    }

    private void Crash()
    {
        Spawn(crashEffect);
        (Rigidbody.DetectCollisions, Rigidbody.IsKinematic, Rigidbody.interpolate) = (true, false, true);
        Rigidbody.AddForce(CrashVelocity, PushKind.VelocityChange);
        Animator.Enabled = false;
        Objective.TriggerObjectiveEvent("CrashVehicle", 1f);
        Objective.TriggerObjectiveEvent(crashSpecificObjective, 1f);
    }

    /// <summary>
    /// Physics has moved the body away from its parent, so it is put back at the local origin.
    /// Callers set the animator going only afterwards, as Crash had switched it off.
    /// </summary>
    private void StandUp()
    {
        (Rigidbody.DetectCollisions, Rigidbody.IsKinematic, Rigidbody.interpolate) = (true, true, false);
        (Rigidbody.Transform.LocalPosition, Rigidbody.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Animator.Enabled = true;
        engineAudio.OrNull()?.SetGear(1);
    }

    private void Spawn(SceneObject? effect) => EffectManager.SpawnEffect(effect, Transform.Position, Quaternion.Identity);
}
