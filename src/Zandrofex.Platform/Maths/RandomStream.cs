namespace Zandrofex.Platform.Maths;

/// <summary>A seeded generator that gives the same numbers on every machine. Scenery and particles use their own, to leave <see cref="Rng"/> alone.</summary>
public sealed class RandomStream(int seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)FloatSteps;

    /// <summary>Both ends included, in either order.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary><paramref name="end"/> is excluded, unless it equals <paramref name="first"/>.</summary>
    public int Range(int first, int end)
    {
        var span = (long)end - first;
        return (int)(first + Math.Sign(span) * (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _));
    }

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var z = Range(-1f, 1f);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1f - z * z), z);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    /// <summary>Spreads the bits of a number evenly (the SplitMix64 finaliser).</summary>
    internal static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private ulong Next() => Scramble(state += 0x9E3779B97F4A7C15);
}
