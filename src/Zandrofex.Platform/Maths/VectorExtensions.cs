/*
 * Adds directions, projections, limited steps and damped motion to the vector types. The members
 * that need a direction rest on Normalized, whose zero result they either test for or let cancel a
 * term. Turning is handed to the Quaternion extensions, which themselves use Normalized, Angle and
 * ProjectOnPlane from here. Nothing is stored: SmoothDamp keeps its motion in the caller's
 * velocity, which must be passed back on the next call.
 */
namespace Zandrofex.Platform.Maths;

/// <summary>What System.Numerics' vectors lack. Angles are in degrees unless named otherwise.</summary>
public static class VectorExtensions
{
    private const float NoLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > NoLength and var length ? vector / length : Vector3.Zero;

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, MathF.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        /// <summary>From 0 to 180; 0 if either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero
                ? 0f
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * MathF.RadToDeg;

        public static Vector3 Project(Vector3 value, Vector3 onto) => onto.Normalized * Vector3.Dot(value, onto.Normalized);

        // A normal without length projects to zero, so the value comes back unchanged.
        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);

        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians, float maxLengthChange)
        {
            // Without two directions there is no turn to make, so the vector moves straight, for
            // instance out of zero towards the target.
            if (current.Normalized == Vector3.Zero || target.Normalized == Vector3.Zero)
                return Vector3.MoveTowards(current, target, maxLengthChange);
            // Starting from no turn caps the full one: with 90 degrees between the vectors and a
            // limit of 30, a third of it is applied.
            var turn = Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromTo(current, target), maxRadians * MathF.RadToDeg);
            return turn * current.Normalized * MathF.MoveTowards(current.Length(), target.Length(), maxLengthChange);
        }

        /// <summary>Follows a target like a critically damped spring, without overshoot. Nothing moves when no time passes.</summary>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
        {
            // Leaves the velocity as it was, so motion resumes after a pause.
            if (deltaTime <= 0f)
                return current;
            // Keeps the stiffness finite when the smooth time is 0 or negative.
            smoothTime = MathF.Max(smoothTime, 1e-4f);
            var stiffness = 2f / smoothTime;
            // Limits speed by pretending the target is nearer: at most 3 units away for a speed of
            // 10 and a smooth time of 0.3.
            var offset = (current - target).ClampedTo(maxSpeed * smoothTime);
            var drift = (velocity + offset * stiffness) * deltaTime;
            // With a smooth time of 0.2 and a step of 0.1, x is 1 and the decay 1 / 2.715, or
            // 0.368.
            var x = stiffness * deltaTime;
            // The usual rational estimate of the exponential decay, close to it at the frame times that a game has.
            var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
            var next = current - offset + (offset + drift) * decay;
            // Positive once the step has passed the target: from 0 to 10 with next at 11, 10 * 1 >
            // 0, so the result snaps to 10 and stops.
            var overshot = Vector3.Dot(target - current, next - target) > 0f;
            velocity = overshot ? Vector3.Zero : (velocity - drift * stiffness) * decay;
            return overshot ? target : next;
        }

        public Vector3 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>Component by component; 0 where the divisor is 0.</summary>
        public Vector3 DividedBy(Vector3 divisor) => new(Ratio(vector.X, divisor.X), Ratio(vector.Y, divisor.Y), Ratio(vector.Z, divisor.Z));

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => new Vector3(vector, 0f).Normalized.XY;

        public Vector3 WithZ(float z) => new(vector, z);
    }

    /// <summary>
    /// Divisors within 1e-12 of 0 count as 0 too, so a flattened axis gives neither infinity nor
    /// NaN.
    /// </summary>
    private static float Ratio(float value, float divisor) => MathF.Abs(divisor) > 1e-12f ? value / divisor : 0f;
}
