namespace Zandrofex.Platform.Maths;

/// <summary>What <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class ScalarExtensions
{
    extension(MathF)
    {
        public static float DegToRad => MathF.PI / 180f;

        public static float RadToDeg => 180f / MathF.PI;

        public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

        /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts limits that cross; the lower one is tested first.</summary>
        public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

        public static float LerpClamped(float from, float to, float t) => from + (to - from) * MathF.Clamp01(t);

        /// <summary>Clamped to 0..1; 0 when the ends are equal.</summary>
        public static float InverseLerp(float from, float to, float value) => from == to ? 0f : MathF.Clamp01((value - from) / (to - from));

        public static float SmoothStep(float from, float to, float t)
        {
            t = MathF.Clamp01(t);
            return from + (to - from) * t * t * (3f - 2f * t);
        }

        public static float MoveTowards(float current, float target, float maxStep) =>
            MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(1f, target - current) * maxStep;

        /// <summary>1 for zero and above, else -1.</summary>
        public static float SignOrOne(float value) => value >= 0f ? 1f : -1f;

        /// <summary>Halves go to the even neighbour.</summary>
        public static int RoundToInt(float value) => (int)MathF.Round(value);

        public static int FloorToInt(float value) => (int)MathF.Floor(value);

        public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

        /// <summary>Wraps into 0..length, negative values too.</summary>
        public static float Repeat(float value, float length) =>
            length <= 0f ? 0f : MathF.Clamp(value - MathF.Floor(value / length) * length, 0f, length);

        public static float PingPong(float value, float length) => length - MathF.Abs(MathF.Repeat(value, length * 2f) - length);

        /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
        public static float DeltaAngle(float from, float to) => MathF.Repeat(to - from, 360f) is var turn && turn > 180f ? turn - 360f : turn;

        public static float LerpAngle(float from, float to, float t) => from + MathF.DeltaAngle(from, to) * MathF.Clamp01(t);

        /// <summary>Follows a target like a critically damped spring, without overshoot. Nothing moves when no time passes.</summary>
        public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
        {
            var speed = new Vector3(velocity, 0f, 0f);
            var result = Vector3.SmoothDamp(new Vector3(current, 0f, 0f), new Vector3(target, 0f, 0f), ref speed, smoothTime, deltaTime, maxSpeed);
            velocity = speed.X;
            return result.X;
        }

        public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity) =>
            MathF.SmoothDamp(current, current + MathF.DeltaAngle(current, target), ref velocity, smoothTime, deltaTime, maxSpeed);
    }
}
