namespace Zandrofex.Game.PlayerData;

/// <summary>A display that counts from the value last drawn to a new one, in real time.</summary>
public abstract class CountingStatDisplay : StatDisplayBase
{
    /// <summary>The longest that a count takes, in seconds.</summary>
    public float blendTime;

    /// <summary>Not a number until the first redraw.</summary>
    protected float displayedValue = float.NaN;

    private float useblendTime;
    private float startBlend;
    private float targetValue;
    private float previousValue;

    public float DisplayedValue => displayedValue;

    public float TargetValue => targetValue;

    public float PreviousValue => previousValue;

    public override void UpdateText(StatCounter statCounter, float oldValue, float newValue)
    {
        targetValue = newValue;
        previousValue = float.IsNaN(displayedValue) ? newValue : displayedValue;
        var distance = MathF.Abs(newValue - previousValue);
        // There is no counting to or from an unbounded value.
        useblendTime = float.IsFinite(distance) ? CountSeconds(distance) : 0f;
        startBlend = Time.RealTime;
        if (useblendTime <= 0f)
            UpdateText(newValue, previousValue, newValue);
    }

    public override void SetText(float newValue)
    {
        targetValue = previousValue = newValue;
        useblendTime = 0f;
        base.SetText(newValue);
    }

    protected abstract float CountSeconds(float distance);

    /// <summary>The share of the way that is covered after a share of the time.</summary>
    protected virtual float Progress(float time) => time;

    protected override void OnUpdate()
    {
        if (statCounter is null && useblendTime <= 0f && float.IsNaN(displayedValue))
            return;
        var time = useblendTime > 0f ? MathF.Clamp01((Time.RealTime - startBlend) / useblendTime) : 1f;
        UpdateText(time < 1f ? float.Lerp(previousValue, targetValue, Progress(time)) : targetValue, previousValue, targetValue);
    }
}
