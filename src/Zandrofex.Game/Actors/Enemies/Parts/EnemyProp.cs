/*
 * Lets a carried object fall when its enemy is hurt and puts it back when the enemy is pooled.
 * OnCreate records the local pose and subscribes to the enemy's events: OnDamaged detaches and
 * throws the prop, and OnDestroyed reverses that. Having no parent is what marks the prop as
 * dropped.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Something that an enemy carries and drops when hurt enough. It is back in his hands for the next spawn.</summary>
public sealed class EnemyProp : Component
{
    /// <summary>The share of its health, from 0 to 1, at which the enemy lets go.</summary>
    public float dorpPropHealthPercent;

    public SoundEffectDefinition? dropSound;
    public Enemy enemy = null!;
    public Body? Rigidbody;
    public Transform? parent;
    public string objectiveEvent = "";

    private const float DropSpin = 5f;

    private Vector3 startPosition;
    private Quaternion startRotation;
    private Vector3 centerOfMass;
    private Vector3 lastPosition;

    public Vector3 Position => Transform.Position + centerOfMass;

    public void OnDamaged()
    {
        // The missing parent stops a second drop. With a threshold of 0.5 the prop stays at 0.6
        // and falls at 0.5 or below.
        if (Transform.Parent is null || enemy.health.CurrentHealthPercentage > dorpPropHealthPercent)
            return;

        Transform.SetParent(null);
        // A prop without a body is only detached: no throw, objective event or sound follows.
        if (!Rigidbody.Exists())
            return;

        Rigidbody.IsKinematic = false;
        Rigidbody.AddTorque(Rng.InsideUnitSphere() * DropSpin, PushKind.VelocityChange);
        // The throw leads away from the enemy's body, and its vertical part is then replaced by a
        // random upward speed.
        var away = (Position - enemy.Rigidbody.Position).Normalized * Rng.Range(5, 7);
        Rigidbody.AddForce(away.WithY(Rng.Range(5, 7)), PushKind.VelocityChange);
        Objective.TriggerObjectiveEvent(objectiveEvent, 1f);
        SoundEffectManager.Play(dropSound, SceneObject);
    }

    public void OnDestroyed()
    {
        // Made kinematic again so that physics does not pull the prop out of the hand.
        Rigidbody?.IsKinematic = true;
        Transform.SetParent(parent);
        Transform.LocalPosition = startPosition;
        Transform.LocalRotation = startRotation;
    }

    protected override void OnCreate()
    {
        (startPosition, startRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        enemy ??= this.Repaired("enemy", GetInParent<Enemy>()!);
        Rigidbody ??= this.Repaired("rigid body", Get<Body>());
        parent ??= Transform.Parent;
        enemy.health.onDamaged += OnDamaged;
        enemy.onDestroyed += OnDestroyed;
        centerOfMass = Rigidbody?.CentreOfMass ?? Vector3.Zero;
    }

    /// <summary>
    /// Starts from the current place, so that the first step does not take an earlier position for
    /// movement.
    /// </summary>
    protected override void OnEnable() => lastPosition = Position;

    protected override void OnPhysicsStep()
    {
        // Speed comes from the change of place: 0.1 units in a step of 0.02 seconds gives 5 per
        // second.
        var velocity = (Position - lastPosition) / Time.Delta;
        lastPosition = Position;
        if (Rigidbody is { IsKinematic: false })
            Rigidbody.AddForce(LooseBody.AirDrag(velocity), PushKind.Acceleration);
    }

    protected override void OnDestroy()
    {
        // A dropped prop is outside the enemy's tree and can be destroyed alone, so it must not
        // stay subscribed.
        enemy.health.onDamaged -= OnDamaged;
        enemy.onDestroyed -= OnDestroyed;
    }
}
