namespace Zandrofex.Platform.Maths;

/// <summary>What <see cref="Quaternion"/> lacks. Angles are in degrees, and <c>a * b</c> applies b first.</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The all-zero quaternion counts as no rotation.</summary>
        public Quaternion Normalized => rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>Pitch, yaw and roll, each wrapped to 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var basis = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(basis.M31 * basis.M31 + basis.M33 * basis.M33);
                var pitch = MathF.Atan2(-basis.M32, level);
                // Straight up or down, yaw and roll are the same turn.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(basis.M31, basis.M33), MathF.Atan2(basis.M12, basis.M22))
                    : (MathF.Atan2(-basis.M13, basis.M11), 0f);
                return new Vector3(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => turn == default ? vector : Vector3.Transform(vector, turn);

        /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * MathF.DegToRad, x * MathF.DegToRad, z * MathF.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * MathF.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>Safe for a zero direction, and for one parallel to <paramref name="up"/>.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.ProjectOnPlane(MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, from);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from.Normalized) * to.Normalized;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * MathF.RadToDeg;
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from.Normalized, to.Normalized, MathF.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees) =>
            Quaternion.Angle(current, target) is > 0f and var angle ? Quaternion.SlerpClamped(current, target, maxDegrees / angle) : target;

        /// <summary>The angle runs from 0 to 360.</summary>
        public (float Degrees, Vector3 Axis) ToAngleAxis()
        {
            var unit = rotation.Normalized;
            var axis = new Vector3(unit.X, unit.Y, unit.Z);
            return (2f * MathF.Atan2(axis.Length(), unit.W) * MathF.RadToDeg, axis.Normalized == Vector3.Zero ? Vector3.UnitX : axis.Normalized);
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            return Matrix4x4.Create(matrix.X * scale.X, matrix.Y * scale.Y, matrix.Z * scale.Z, new Vector4(position, 1f));
        }
    }

    // Rounding must not turn a tiny negative angle into 360.
    private static float Wrapped(float radians) => radians * MathF.RadToDeg is var degrees && degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
}
