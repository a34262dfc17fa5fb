/*
 * Keeps the scene-wide lists of shootables that can be aimed at and of those whose movement is
 * sampled. OnEnable classifies the shootable and enters it in the lists it qualifies for;
 * UpdateMovingTargets then walks the moving ones, and UpdateVelocity stores the two latest
 * positions, from which Velocity works out the speed. The two added flags mirror membership of the
 * lists, so that being enabled again does not enter a shootable twice.
 */
namespace Zandrofex.Game.Weapons;

public sealed partial class Shootable
{
    private static readonly List<Shootable> targets = new(100);
    private static readonly List<Shootable> movingTargets = new(40);
    private static int newTargetingIndex;

    public Transform? transformOverride;

    /// <summary>Shots turn after it in flight.</summary>
    public bool forceTrackPosition;

    /// <summary>Shots lead it at full strength.</summary>
    public bool forcePredictPosition;

    /// <summary>Shots add its speed to their own.</summary>
    public bool forceAddInterceptVelocity;
    public bool movingTarget;
    public bool isTarget = true;
    public bool soakTarget;

    [RunTime] public TargetType targetType;

    private bool movingTargetAdded;
    private bool targetAdded;
    private Vector3 lastPosition;
    private Vector3 position;
    private float lastInverseTimeDelta;

    /// <summary>Every target that has been enabled in this scene, gone or not.</summary>
    public static List<Shootable> Targets => targets;

    /// <summary>A shot that was aimed under another index has lost its target.</summary>
    public int TargetingIndex { get; set; }

    public Transform TargetingTransform
    {
        get => field.OrNull() ?? transformOverride.OrNull() ?? Transform;
        set;
    }

    public Vector3 Velocity
    {
        get
        {
            if (Rigidbody.Exists() && !Rigidbody.IsKinematic)
                return Rigidbody.Velocity;
            // Without a body that physics moves, the speed comes from the samples: 0.5 units in a
            // frame with an inverse delta of 60 makes 30 units a second. An inverse of 0, which
            // UpdateMovingTargets passes when no time has gone by, gives zero.
            return IsMovingTarget() && lastInverseTimeDelta > 0f ? (position - lastPosition) * lastInverseTimeDelta : Vector3.Zero;
        }
    }

    public static int NewTargetingIndex() => ++newTargetingIndex;

    public static void ClearAllTargets()
    {
        // The flags go down with the lists, because OnEnable would not enter a shootable again
        // while its flag is up.
        foreach (var target in targets)
            target.targetAdded = false;
        foreach (var target in movingTargets)
            target.movingTargetAdded = false;
        targets.Clear();
        movingTargets.Clear();
    }

    /// <summary>Measures how the targets move. To be called once a frame, before anyone aims.</summary>
    public static void UpdateMovingTargets()
    {
        var inverse = Time.Delta > 0f ? TimeController.inverseDeltaTime : 0f;
        foreach (var target in movingTargets)
        {
            if (target.Exists() && target.IsActiveAndEnabled)
                target.UpdateVelocity(inverse);
        }
    }

    public void GenerateTargetingIndex() => TargetingIndex = NewTargetingIndex();

    public bool IsMovingTarget() => (enemy.Exists() || Health.Exists() || standardPhysics) && (movingTarget || Rigidbody.Exists());

    public void UpdateVelocity(float inverseTimeDelta)
    {
        lastPosition = position;
        position = TargetingTransform.Position;
        lastInverseTimeDelta = inverseTimeDelta;
    }

    protected override void OnEnable()
    {
        RestartSampling();
        Classify();
        if (IsMovingTarget() && !movingTargetAdded)
        {
            movingTargetAdded = true;
            movingTargets.Add(this);
        }

        if (isTarget && !targetAdded)
        {
            targetAdded = true;
            targets.Add(this);
        }
    }

    private void RestartSampling()
    {
        // Both samples start at the present place, so that a jump made while disabled does not
        // read as speed.
        position = lastPosition = TargetingTransform.Position;
        lastInverseTimeDelta = TimeController.inverseDeltaTime;
    }

    /// <summary>
    /// Decided afresh at each enabling, which undoes the clearing that TakeDamage does on a kill.
    /// soakTarget alone gives a priorityTarget that is not a target.
    /// </summary>
    private void Classify()
    {
        var urgent = DebugSoakTest.IsEnabled && LayerMaskUtility.Contains(LayerManager.autoAimAlwaysHitLayerMask.layerMask, SceneObject.Layer);
        var target = urgent || (!isFriendly && Health.Exists());
        targetType = new TargetType { shootable = true, target = target, priorityTarget = target || soakTarget };
    }

    /// <summary>How much something is worth shooting at.</summary>
    public struct TargetType
    {
        public bool shootable;
        public bool target;
        public bool priorityTarget;
    }
}
