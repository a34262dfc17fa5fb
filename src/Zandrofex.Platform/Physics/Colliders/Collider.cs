namespace Zandrofex.Platform.Physics;

/// <summary>A shape that queries find and bodies run into. It belongs to the nearest <see cref="Body"/> on or above its object.</summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? ignored;

    private protected Collider()
    {
    }

    /// <summary>A trigger blocks nothing, and reports what enters it.</summary>
    [field: Authored]
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>In the object's own space.</summary>
    [field: Authored]
    public Vector3 Centre { get; set => Change(ref field, value); }

    public Body? AttachedBody => GetInParent<Body>();

    /// <summary>In the world, at the pose of this moment, whether or not the collider is active.</summary>
    public Bounds Bounds => Measure().Bounds;

    internal ColliderEntry? Entry { get; private set; }

    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    /// <summary>The nearest point of the shape itself; the given point if that lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Gap.Between(Solid.Ball(point, 0f), Measure()) is { Distance: > 0f } gap ? gap.Point : point;

    internal Solid Measure() => Measure(Transform.TransformPoint(Centre), Transform.Rotation, Vector3.Abs(Transform.WorldScale));

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    internal void SetIgnored(Collider other, bool ignore)
    {
        if (ignore)
            (ignored ??= []).Add(other);
        else
            ignored?.Remove(other);
        Invalidate();
    }

    internal void Invalidate() => Entry?.Invalidate();

    internal override void OnLayerChanged() => Entry?.LayerChanged();

    internal override void OnAncestryChanged() => Invalidate();

    protected override void OnCreate()
    {
        Entry = new ColliderEntry(this);
        Transform.Moved += Invalidate;
    }

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Entry?.Withdraw();

    protected override void OnDestroy()
    {
        Transform.Moved -= Invalidate;
        foreach (var other in ignored?.ToArray() ?? [])
            other.SetIgnored(this, false);
    }

    private protected abstract Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
        Entry?.Body?.ForgetMassShape();
    }
}
