namespace Zandrofex.Game.Foundation;

/// <summary>A range from which delays, counts, speeds and pitches are drawn.</summary>
public sealed class MinMaxValue
{
    public float min;
    public float max;

    public MinMaxValue()
    {
    }

    public MinMaxValue(float newMin, float newMax) => SetMinMax(newMin, newMax);

    public float LastRandomValue { get; set; }

    public float Min => min;

    public float Max => max;

    public int MinInt => MathF.RoundToInt(min);

    public int MaxInt => MathF.RoundToInt(max);

    public void SetMinMax(float newMin, float newMax) => (min, max) = (newMin, MathF.Max(newMin, newMax));

    public float Clamp(float clampThis) => MathF.Clamp(clampThis, min, max);

    public int Clamp(int clampThis) => clampThis < MinInt ? MinInt : Math.Min(clampThis, MaxInt);

    public float RandomRange() => LastRandomValue = Rng.Range(min, max);

    /// <summary>Both ends can come out.</summary>
    public int RandomRangeInt()
    {
        var span = Math.Max(1, MaxInt - MinInt + 1);
        var value = MinInt + Rng.Range(0, int.MaxValue) % span;
        LastRandomValue = value;
        return value;
    }

    /// <summary>Where a value lies in the range, from 0 to 1.</summary>
    public float GetT(float value) => MathF.InverseLerp(min, max, value);

    public float GetStep(int steps) => GetRange() / steps;

    public float GetValueForStep(int steps, int index) => min + GetStep(steps) * index;

    public float GetRange() => max - min;

    public float Lerp(float t) => MathF.LerpClamped(min, max, t);

    /// <summary>Swings over the range once in 2π.</summary>
    public float Sin(float time) => Lerp(MathF.Sin(time) * 0.5f + 0.5f);
}
