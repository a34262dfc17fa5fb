namespace Zandrofex.Game.Presentation;

/// <summary>Records the limits of a number, and what its two ends mean.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AdvancedRangeAttribute(float minLimit, float maxLimit, string? minLabel = null, string? maxLabel = null) : Attribute
{
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;
    public readonly string? minLabel = minLabel;
    public readonly string? maxLabel = maxLabel;
}
