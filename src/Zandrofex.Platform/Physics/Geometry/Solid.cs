namespace Zandrofex.Platform.Physics;

/// <summary>
/// A shape in the world: every point within <paramref name="Radius"/> of a core box. A box has no radius,
/// a sphere's core is a point, and a capsule's is a line along its own y axis.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 HalfCore, float Radius)
{
    public bool IsRound => HalfCore.X == 0f && HalfCore.Z == 0f;

    /// <summary>Scaled down to a line or a point, which nothing can hit.</summary>
    public bool IsEmpty => Radius == 0f && HalfCore.X * HalfCore.Y + HalfCore.Y * HalfCore.Z + HalfCore.Z * HalfCore.X == 0f;

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float InnerRadius => Radius + MathF.Min(HalfCore.X, MathF.Min(HalfCore.Y, HalfCore.Z));

    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(Vector3.Zero, HalfCore * 2f).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Centre, core.Size + new Vector3(Radius * 2f));
        }
    }

    public static Solid Ball(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, MathF.Max(radius, 0f));

    public Solid Moved(Vector3 offset) => this with { Centre = Centre + offset };

    public Solid Shrunk(float margin) => IsRound
        ? this with { Radius = Radius - margin }
        : this with { HalfCore = HalfCore - new Vector3(margin) };

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Centre);

    public Vector3 ClampToCore(Vector3 localPoint) => Vector3.Clamp(localPoint, -HalfCore, HalfCore);

    public Vector3 NearestInCore(Vector3 point) => Centre + Rotation * ClampToCore(ToLocal(point));

    /// <summary>Zero or less for a point inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = ToLocal(point);
        return Vector3.Distance(local, ClampToCore(local)) - Radius;
    }

    public Vector3 CornerTowards(Vector3 direction) =>
        Centre + Rotation * Vector3.CopySign(HalfCore, Quaternion.Conjugate(Rotation) * direction);

    /// <summary>Half the width of the core along a direction.</summary>
    public float CoreReach(Vector3 direction) => Vector3.Dot(HalfCore, Vector3.Abs(Quaternion.Conjugate(Rotation) * direction));
}
