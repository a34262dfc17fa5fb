/*
 * Hashes the corners of the unit cell around a point into fixed directions, and blends each
 * direction's dot product with the offset to the point.
 */
namespace Zandrofex.Platform.Maths;

/// <summary>Smooth gradient noise from 0 to 1, with features about one unit wide; 0.5 at whole coordinates.</summary>
public static class Noise
{
    private const float Contrast = 0.75f;

    public static float At(float x, float y) => MathF.Clamp01(0.5f + Contrast * Slice(new Vector3(x, y, 0f), 0f));

    private static float Slice(Vector3 point, float z)
    {
        var (x, y) = (MathF.Floor(point.X), MathF.Floor(point.Y));
        var across = Fade(point.X - x);
        var low = float.Lerp(Corner(point, new(x, y, z)), Corner(point, new(x + 1f, y, z)), across);
        var high = float.Lerp(Corner(point, new(x, y + 1f, z)), Corner(point, new(x + 1f, y + 1f, z)), across);
        return float.Lerp(low, high, Fade(point.Y - y));
    }

    private static float Corner(Vector3 point, Vector3 corner)
    {
        // Depends on the corner alone, so neighbouring cells agree along shared edges. The + 1
        // keeps corner (0, 0, 0) from hashing to 0, which would leave it without a slope.
        var bits = RandomStream.Scramble((ulong)((long)corner.X * 73856093 + (long)corner.Y * 19349663 + (long)corner.Z * 83492791 + 1));
        var slope = new Vector3((sbyte)bits, (sbyte)(bits >> 8), (sbyte)(bits >> 16)).Normalized;
        return Vector3.Dot(slope, point - corner);
    }

    /// <summary>
    /// Flat at 0 and 1, so cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);
}
