namespace Zandrofex.Game.PlayerData;

/// <summary>Pulses its object each time the number on the display beside it goes up.</summary>
public sealed class StatCounterScaleEffect : Component
{
    private const float ShortestPulseGap = 0.05f;

    /// <summary>A shared pulse, multiplied with the local one.</summary>
    public ProxyCurve? scaleCurve;

    /// <summary>What is added to a scale of 1, by the seconds since the pulse began.</summary>
    public Curve localCurve = Curve.Constant(0f);

    public bool realTime;

    private StatDisplayBase? display;
    private float lastChangedTime = -1000f;
    private int oldValue;

    private float Now => realTime ? Time.RealTime : Time.GameTime;

    protected override void OnStart()
    {
        // A pooled object starts again on each use.
        display?.onDisplayChanged -= OnDisplayChanged;
        display = Require<StatDisplayBase>();
        display.onDisplayChanged += OnDisplayChanged;
    }

    protected override void OnUpdate()
    {
        var age = Now - lastChangedTime;
        var shared = scaleCurve.OrNull()?.curve.Evaluate(age) ?? 0f;
        Transform.LocalScale = new Vector3((localCurve.Evaluate(age) + 1f) * (shared + 1f));
    }

    private void OnDisplayChanged(float newValue, float previous, float target)
    {
        if (previous == target)
            return;
        var shown = MathF.FloorToInt(newValue);
        if (shown > oldValue && Now - lastChangedTime > ShortestPulseGap)
            lastChangedTime = Now;
        oldValue = shown;
    }
}
