namespace Zandrofex.Platform.Maths;

/// <summary>The one generator that the game's rules draw from. See <see cref="RandomStream"/> for the ranges.</summary>
public static class Rng
{
    public static RandomStream Stream { get; private set; } = new(0);

    public static void Seed(int seed) => Stream = new RandomStream(seed);

    public static float Value() => Stream.Value();

    public static float Range(float min, float max) => Stream.Range(min, max);

    public static int Range(int first, int end) => Stream.Range(first, end);

    public static Vector2 InsideUnitCircle() => Stream.InsideUnitCircle();

    public static Vector3 OnUnitSphere() => Stream.OnUnitSphere();

    public static Vector3 InsideUnitSphere() => Stream.InsideUnitSphere();
}
