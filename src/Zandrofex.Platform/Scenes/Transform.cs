/*
 * Keeps an object's pose relative to its parent and derives the world pose from it only when it is
 * read. A local change goes through Invalidate, which marks this transform and those below it as
 * stale; the next world read goes through Fresh, which brings the ancestors up to date first and
 * then caches a matrix and a rotation. World setters convert their value into the parent's space
 * and end in the local setters, so the checks and the invalidation happen there. Code that writes
 * the local fields directly must call Invalidate itself.
 */
namespace Zandrofex.Platform.Scenes;

/// <summary>An object's pose, in metres and left-handed axes: +X right, +Y up, +Z forward.</summary>
public sealed partial class Transform : SceneItem
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private int poseVersion;
    /// <summary>
    /// Starts true, so that the first world read fills the cache; until that read, changes raise no
    /// Moved.
    /// </summary>
    private bool stale = true;

    internal Transform(SceneObject owner)
    {
        SceneObject = owner;
        Transform = this;
    }

    /// <summary>Raised when the world pose goes out of date, and then not again until it has been read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => Alive.localPosition;
        set
        {
            if (Alive.localPosition == value || !Accept(value))
                return;
            localPosition = value;
            Invalidate();
        }
    }

    /// <summary>Normalised when set; the all-zero quaternion counts as no rotation.</summary>
    public Quaternion LocalRotation
    {
        get => Alive.localRotation;
        set
        {
            // Z and W are added so that a check of three numbers covers all four: a NaN or
            // infinity in either makes the sum non-finite too. A rejected value leaves the old
            // rotation in place.
            if (Alive.localRotation == value || !Accept(new Vector3(value.X, value.Y, value.Z + value.W)))
                return;
            localRotation = value.Normalized;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => Alive.localScale;
        set
        {
            if (Alive.localScale == value || !Accept(value))
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Alive.Fresh.worldRotation;
        // Normalising before the product matters for the all-zero quaternion: it then means no
        // rotation in the world, whereas a zero product would mean none relative to the parent.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value.Normalized;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the object's own axes in the world; approximate under a skewing parent.</summary>
    public Vector3 WorldScale
    {
        get
        {
            // Undoing the rotation leaves the scale factors on the diagonal. Reading them there,
            // not as row lengths, keeps the sign: a root scaled by -2 along X gives -2.
            var unrotated = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new Vector3(unrotated.M11, unrotated.M22, unrotated.M33);
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.UnitX;
        // Turns from the unrotated axis, so nothing of the previous rotation, roll included,
        // survives.
        set => Rotation = Quaternion.FromTo(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Alive.Fresh.localToWorld;

    /// <summary>
    /// A zero scale on one axis is enough to make the matrix singular; the result is then all
    /// zeros, which sends points to the origin.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from any earlier reading once the world pose has changed.</summary>
    public int PoseVersion => Fresh.poseVersion;

    private Transform Alive
    {
        get
        {
            // Only reports the misuse: the caller still gets the transform, and reads and writes
            // go ahead on the last pose.
            if (IsDestroyed)
                Log.Error($"The transform of the destroyed object {SceneObject.Path} was used.\n{Environment.StackTrace}");
            return this;
        }
    }

    private Transform Fresh
    {
        get
        {
            if (stale)
                Recompute();
            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void ResetLocalPose()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up) => Rotation = Quaternion.LookRotation(point - Position, up);

    /// <summary>Turns by Euler degrees about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>
    /// Leaves out the translation but applies scale, unlike TransformDirection, which only turns
    /// and so keeps the length.
    /// </summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    /// <summary>
    /// Undoes one local pose per level, from the root down, without touching the cached matrices.
    /// With position (1,0,0), scale 2 and no rotation, a root takes (5,0,0) to (4,0,0) and then to
    /// (2,0,0).
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) => Unapply((Parent?.InverseTransformPoint(point) ?? point) - LocalPosition);

    public Vector3 InverseTransformVector(Vector3 vector) => Unapply(Parent?.InverseTransformVector(vector) ?? vector);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    public override string ToString() => SceneObject.Path;

    private Vector3 Unapply(Vector3 vector) => (Quaternion.Conjugate(localRotation) * vector).DividedBy(localScale);

    private bool Accept(Vector3 value)
    {
        if (value.AllFinite)
            return true;
        Log.Error($"{SceneObject.Path} was given a pose that is not a number.\n{Environment.StackTrace}");
        return false;
    }

    private void Recompute()
    {
        var local = Matrix4x4.FromPose(localPosition, localRotation, localScale);
        var parent = Parent?.Fresh;
        // Row vectors meet the left matrix first, so local stands before parent; quaternions apply
        // the right factor first, so the next line has the opposite order.
        localToWorld = parent is null ? local : local * parent.localToWorld;
        worldRotation = parent is null ? localRotation : parent.worldRotation * localRotation;
        // Counts recomputations, not writes: three changes between two reads raise it by one.
        poseVersion++;
        stale = false;
    }

    // Everything below a stale transform is stale too, so the walk can stop there.
    private void Invalidate()
    {
        if (stale)
            return;
        // Set before the children are visited, because a child's Moved handler may read its pose
        // at once, and that read must not build on this transform's old matrix.
        stale = true;
        foreach (var child in Children)
            child.Invalidate();
        Moved?.Invoke();
    }
}
