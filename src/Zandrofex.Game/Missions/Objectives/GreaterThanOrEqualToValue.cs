namespace Zandrofex.Game.Missions;

/// <summary>A goal of reaching an amount.</summary>
public sealed class GreaterThanOrEqualToValue : TargetCriteria
{
    protected override bool IsMet => GetProgress() >= target;

    /// <summary>The amount so far, which the text shows beside the target.</summary>
    public override float GetProgressRemaining() => MathF.Max(GetProgress(), 0f);
}
