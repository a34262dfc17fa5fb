namespace Zandrofex.Game.PlayerData;

/// <summary>Shows a stat as a bar, scaled to its share of another stat.</summary>
public sealed class StatDisplayPercentageBar : CountingStatDisplay
{
    /// <summary>The stat that fills the bar.</summary>
    public StatID max;

    /// <summary>The bar, which is scaled along its own x axis.</summary>
    public Renderer scale = null!;

    /// <summary>The maximum last drawn.</summary>
    private float displayedValue2 = float.NaN;

    public StatDisplayPercentageBar() => blendTime = 1f;

    public override void UpdateText(float newValue, float previousValue, float targetValue)
    {
        var full = StatCounter.GetStatCounter(max).FloatValue;
        if (displayedValue == newValue && displayedValue2 == full)
            return;
        (displayedValue, displayedValue2) = (newValue, full);
        var share = newValue / full;
        scale.Transform.LocalScale = new Vector3(float.IsFinite(share) ? share : 0f, 1f, 1f);
        OnDisplayChanged(newValue, previousValue, targetValue);
    }

    protected override float CountSeconds(float distance) => blendTime;

    protected override float Progress(float time) => MathF.Sin(time * MathF.PI / 2f);
}
