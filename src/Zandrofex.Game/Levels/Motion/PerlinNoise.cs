/*
 * Samples one shared two-dimensional noise per component, with x moving along one axis of the
 * noise plane, y along the other and z along the diagonal, so that a single number still gives
 * components that can differ.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Smoothly wandering vectors, with each component from 0 to 1.</summary>
public static class PerlinNoise
{
    public static Vector3 NoiseVector3D(Vector3 sample) => new(At(sample.X, 0f), At(0f, sample.Y), At(sample.Z, sample.Z));

    public static Vector3 NoiseVector3D(float sample) => NoiseVector3D(new Vector3(sample));

    /// <summary>Its z never changes.</summary>
    public static Vector3 NoiseVector2D(float sample) => NoiseVector3D(new Vector3(sample, sample, 0f));

    public static Vector2 NoiseVector2D(Vector2 sample) => new(At(sample.X, 0f), At(0f, sample.Y));

    public static float Noise(float sample) => At(sample, 0f);

    private static float At(float x, float y) => Platform.Maths.Noise.At(x, y);
}
