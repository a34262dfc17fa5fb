/*
 * Keeps a hat on its wearer's head and handles its loss. While the body is kinematic the hat
 * counts as worn, and OnLateUpdate copies the pose of the wearer's hat node. When its health runs
 * out, Remove pays out, frees the body and starts the blink, whose timer ends in DestroyMe.
 * OnEnable restores the worn state for the next use from the pool.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A hat that rides on an enemy's head until it is shot off, which pays a coin.</summary>
// After its wearer has moved for the frame.
[ExecutionOrder(10)]
public sealed class EnemyHat : Component
{
    public Health health = null!;
    public Shootable shootable = null!;
    public Body Rigidbody = null!;
    public Callout? hatHitCallout;
    public Coin? coinPrefab;
    public string deathObjectiveEvent = "";
    public bool isHat = true;
    public RendererExtra? rendererExtra;
    public Blinker? blinkout;

    private const float TimerOff = -1f;
    /// <summary>
    /// 25 degrees.
    /// </summary>
    private const float LiftRadians = 0.4363323f;

    private int defaultLayer;
    private bool blinking;
    private bool destroyed;
    private float deathTimer = TimerOff;

    public Enemy? Enemy { get; set; }

    public void OnBegin()
    {
        // A hat that has been knocked off is no longer kinematic, so it is left to the physics.
        if (Rigidbody.IsKinematic && Enemy.OrNull()?.hatNode is { } node)
            Transform.SetPose(node.Position, node.Rotation);
    }

    public void BlinkMe()
    {
        if (blinking)
            return;
        blinking = true;
        Blinker.Blink(blinkout, rendererExtra);
        // Without a blinkout the timer is 0, and the next late update destroys the hat.
        deathTimer = blinkout?.Length() ?? 0f;
    }

    public void DestroyMe()
    {
        if (destroyed)
            return;
        destroyed = true;
        deathTimer = TimerOff;
        LeaveWearer();
        ObjectPoolManager.DestroyPooled(SceneObject);
    }

    public void OnEndOfLevelAutoPool() => DestroyMe();

    /// <summary>Knocks the hat off.</summary>
    public new void Remove()
    {
        if (destroyed)
            return;

        coinPrefab?.SpawnHudCoins(Transform.Position, 1);
        StatHelper.IncrementStat(StatID.LevelHatsHit);
        Objective.TriggerObjectiveEvent(deathObjectiveEvent, 1f);
        // Has to be tested before LeaveWearer, which clears Enemy. The extra event is for a hat
        // shot off a wearer who is already dead.
        if (isHat && Enemy.Exists() && !Enemy.IsAlive)
            Objective.TriggerObjectiveEvent("HatHitDead", 1f);
        LeaveWearer();
        // From here on the hat stops following the node, takes impulses from hits and feels air
        // drag.
        Rigidbody.IsKinematic = false;
        SceneObject.Layer = LayerManager.defaultLayer;
        hatHitCallout.Spawn(Transform.Position + Vector3.Up);
        BlinkMe();
    }

    public void OnImpact(ImpactResult result)
    {
        // Hits on a worn hat neither push it nor count for the award.
        if (Rigidbody.IsKinematic)
            return;
        Rigidbody.AddForceAtPosition(result.Push().Lifted(LiftRadians), result.impactInfo.point, PushKind.Impulse);
        EnemyAwards.HatHit(result);
    }

    protected override void OnCreate()
    {
        health.onDeath += Remove;
        shootable.onImpact += OnImpact;
        defaultLayer = SceneObject.Layer;
    }

    protected override void OnEnable()
    {
        destroyed = blinking = false;
        deathTimer = TimerOff;
        Rigidbody.IsKinematic = true;
        Rigidbody.interpolate = Quality.Level > 1;
        SceneObject.Layer = defaultLayer;
        health.ResetHealth();
    }

    protected override void OnPhysicsStep()
    {
        if (!Rigidbody.IsKinematic)
            Rigidbody.AddForce(LooseBody.AirDrag(Vector3.Zero), PushKind.Acceleration);
    }

    protected override void OnLateUpdate()
    {
        // The idle value of -1 fails the first test, so the timer is counted down only after
        // BlinkMe has set it.
        if (deathTimer >= 0f && (deathTimer -= Time.Delta) < 0f)
            DestroyMe();
        else
            OnBegin();
    }

    private void LeaveWearer()
    {
        // The wearer's reference is cleared only if it still points to this hat, so that another
        // hat in its place is kept.
        if (Enemy?.hatInstance == this)
            Enemy.hatInstance = null;
        Enemy = null;
    }
}
