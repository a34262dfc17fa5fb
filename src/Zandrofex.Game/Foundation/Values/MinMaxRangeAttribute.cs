namespace Zandrofex.Game.Foundation;

/// <summary>States the limits within which a <see cref="MinMaxValue"/> is meant to be set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float minRange, float maxRange) : Attribute
{
    public float MinLimit => minRange;

    public float MaxLimit => maxRange;
}
