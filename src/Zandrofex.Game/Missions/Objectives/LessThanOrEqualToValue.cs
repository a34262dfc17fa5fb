namespace Zandrofex.Game.Missions;

/// <summary>A goal of staying within an amount.</summary>
public sealed class LessThanOrEqualToValue : TargetCriteria
{
    protected override bool IsMet => GetProgress() <= target;

    public override float GetProgressRemaining() => MathF.Max(target - GetProgress(), 0f);
}
