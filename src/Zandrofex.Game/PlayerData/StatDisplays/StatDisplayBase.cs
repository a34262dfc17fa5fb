namespace Zandrofex.Game.PlayerData;

/// <summary>Shows one stat counter and redraws when it changes.</summary>
public class StatDisplayBase : Component
{
    [RunTime] public StatCounter? statCounter;

    /// <summary>None leaves the counter to be set by code.</summary>
    public StatID displayStat;

    /// <summary>Gives the value drawn, the value that the count began from and the value that it will end on.</summary>
    public event Action<float, float, float>? onDisplayChanged;

    public StatCounter? StatCounter => statCounter;

    public virtual void Initialise()
    {
    }

    /// <summary>Hears the counter's events.</summary>
    public virtual void UpdateText(StatCounter statCounter, float oldValue, float newValue)
    {
    }

    /// <summary>Redraws.</summary>
    public virtual void UpdateText(float newValue, float previousValue, float targetValue)
    {
    }

    /// <summary>Shows a value at once, without a count.</summary>
    public virtual void SetText(float newValue) => UpdateText(newValue, newValue, newValue);

    public void OnDisplayChanged(float newValue, float previous, float target) => onDisplayChanged?.Invoke(newValue, previous, target);

    protected override void OnCreate()
    {
        if (displayStat != StatID.None)
            statCounter = StatCounter.GetStatCounter(displayStat);
        Initialise();
    }

    protected override void OnStart()
    {
        if (statCounter is { FloatValue: var value })
            OnDisplayChanged(value, value, value);
    }

    protected override void OnEnable()
    {
        if (statCounter is null)
            return;
        statCounter.onChanged += UpdateText;
        statCounter.onReset += UpdateText;
        statCounter.onLoad += UpdateText;
        SetText(statCounter.FloatValue);
    }

    protected override void OnDisable()
    {
        if (statCounter is null)
            return;
        statCounter.onChanged -= UpdateText;
        statCounter.onReset -= UpdateText;
        statCounter.onLoad -= UpdateText;
    }
}
