namespace Zandrofex.Platform.Particles;

/// <summary>A number that each particle draws from a range. A single number, or a pair, converts to it.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public float Draw(RandomStream random) => random.Range(Min, Max);
}
