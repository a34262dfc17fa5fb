/*
 * Turns each thing that a track can drive into four floats and back. Read and Write go between the
 * target and those floats, Difference measures a change and Changed applies it, and Accumulate
 * builds a weighted sum. The base class does plain vector arithmetic, and the nested classes
 * override it where that would be wrong, as for rotations and scales. The shared instances hold no
 * state, and a clip compares them to see whether two tracks drive the same thing.
 */
namespace Zandrofex.Platform.Animation;

/// <summary>Something that a track can drive. Every value travels as four floats, so that one mixer blends them all.</summary>
internal abstract class AnimatedProperty
{
    public static AnimatedProperty Position { get; } = new LocalPosition();

    public static AnimatedProperty Rotation { get; } = new LocalRotation();

    public static AnimatedProperty Scale { get; } = new LocalScale();

    public static AnimatedProperty Active { get; } = new ActiveFlag();

    /// <summary>Whether mirroring hands the track to the node on the other side.</summary>
    public virtual bool IsPose => false;

    public static Vector4 Flag(bool value) => value ? Vector4.One : Vector4.Zero;

    /// <summary>
    /// A blend can leave a flag between 0 and 1, so the larger share decides: on at weight 0.6 with
    /// off at 0.4 sums to 0.6 and counts as on.
    /// </summary>
    public static bool IsSet(Vector4 flag) => flag.X >= 0.5f;

    public virtual SceneItem? TargetOn(Transform node) => node;

    public abstract Vector4 Read(SceneItem target);

    public abstract void Write(SceneItem target, Vector4 value);

    /// <summary>
    /// Must undo Difference: applying the difference between two values to the first gives the
    /// second. A subclass that overrides one has to override the other to match.
    /// </summary>
    public virtual Vector4 Changed(Vector4 value, Vector4 change) => value + change;

    /// <summary>The change that takes one value to another.</summary>
    public virtual Vector4 Difference(Vector4 from, Vector4 to) => to - from;

    /// <summary>Adds a weighted value to a sum of such.</summary>
    public virtual Vector4 Accumulate(Vector4 sum, Vector4 value, float weight) => sum + value * weight;

    public virtual Vector4 Mirrored(Vector4 value) => value;

    public override string ToString() => GetType().Name;

    private sealed class LocalPosition : AnimatedProperty
    {
        public override bool IsPose => true;

        public override Vector4 Read(SceneItem target) => target.Transform.LocalPosition.AsVector4();

        public override void Write(SceneItem target, Vector4 value) => target.Transform.LocalPosition = value.AsVector3();

        /// <summary>
        /// Mirrors across the plane where X is 0, so only the sideways part changes sign.
        /// </summary>
        public override Vector4 Mirrored(Vector4 value) => value with { X = -value.X };
    }

    private sealed class LocalRotation : AnimatedProperty
    {
        public override bool IsPose => true;

        public override Vector4 Read(SceneItem target) => target.Transform.LocalRotation.AsVector4();

        public override void Write(SceneItem target, Vector4 value) => target.Transform.LocalRotation = value.AsQuaternion();

        /// <summary>
        /// The change stands on the right, so it turns the node about its own axes. Difference
        /// keeps the same order, as from * (conjugate of from * to) gives to.
        /// </summary>
        public override Vector4 Changed(Vector4 value, Vector4 change) => (Unit(value) * Unit(change)).AsVector4();

        public override Vector4 Difference(Vector4 from, Vector4 to) => (Quaternion.Conjugate(Unit(from)) * Unit(to)).AsVector4();

        // A rotation and its negative are the same, but would cancel in a sum.
        public override Vector4 Accumulate(Vector4 sum, Vector4 value, float weight) => sum + value * (Vector4.Dot(sum, value) < 0f ? -weight : weight);

        /// <summary>
        /// Mirroring sideways reverses turns about Y and Z but not about X: 30 degrees about Y
        /// become -30, while 30 about X stay.
        /// </summary>
        public override Vector4 Mirrored(Vector4 value) => value with { Y = -value.Y, Z = -value.Z };

        /// <summary>
        /// A weighted sum of rotations seldom has length 1, and the conjugate is the inverse only
        /// of a unit quaternion.
        /// </summary>
        private static Quaternion Unit(Vector4 value) => value.AsQuaternion().Normalized;
    }

    private sealed class LocalScale : AnimatedProperty
    {
        public override bool IsPose => true;

        public override Vector4 Read(SceneItem target) => target.Transform.LocalScale.AsVector4();

        public override void Write(SceneItem target, Vector4 value) => target.Transform.LocalScale = value.AsVector3();

        /// <summary>
        /// A change of scale is a factor, not a sum: going from 2 to 3 is a change of 1.5, and 2 *
        /// 1.5 gives 3 again.
        /// </summary>
        public override Vector4 Changed(Vector4 value, Vector4 change) => value * change;

        public override Vector4 Difference(Vector4 from, Vector4 to) => to.AsVector3().DividedBy(from.AsVector3()).AsVector4();
    }

    private sealed class ActiveFlag : AnimatedProperty
    {
        public override Vector4 Read(SceneItem target) => Flag(target.SceneObject.ActiveSelf);

        public override void Write(SceneItem target, Vector4 value)
        {
            // Compares first, so that writing the same pose again does not call SetActive.
            if (target.SceneObject.ActiveSelf != IsSet(value))
                target.SceneObject.SetActive(IsSet(value));
        }
    }
}
