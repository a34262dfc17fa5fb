namespace Zandrofex.Game.PlayerData;

/// <summary>A named number that the whole game shares. Its events give the counter, the old value and the new one.</summary>
public sealed class StatCounter
{
    private static readonly Dictionary<string, StatCounter> statCounterMap = [];

    /// <summary>Raised by every change, also one to the same value.</summary>
    public event Action<StatCounter, float, float>? onChanged;

    /// <summary>Raised when every listener of <see cref="onChanged"/> has run.</summary>
    public event Action<StatCounter, float, float>? onChanged2;

    public event Action<StatCounter, float, float>? onReset;

    public event Action<StatCounter, float, float>? onLoad;

    public static List<string> StatCounterIds => [.. statCounterMap.Keys];

    public string StatIdName { get; set; } = "";

    /// <summary>Setting it raises nothing.</summary>
    public float RawValue { get; set; }

    /// <summary>Makes the value read as unbounded.</summary>
    public bool Infinity { get; set; }

    public float FloatValue
    {
        get => GetFloatValue(RawValue);
        set => ChangeValue(value);
    }

    public int IntValue
    {
        get => GetIntValue(RawValue);
        set => ChangeValue(value);
    }

    public bool BoolValue
    {
        get => GetBoolValue(RawValue);
        set
        {
            if (!value || !BoolValue)
                ChangeValue(value ? 1f : 0f);
        }
    }

    /// <summary>A counter exists from the first time it is asked for. The empty name gives a throw-away one.</summary>
    public static StatCounter GetStatCounter(string id)
    {
        if (id == "")
            return new StatCounter();
        return statCounterMap.TryGetValue(id, out var counter) ? counter : statCounterMap[id] = new StatCounter { StatIdName = id };
    }

    public static StatCounter GetStatCounter(StatID id) => GetStatCounter(StatIdHelper.Name(id));

    public static void ClearAllStatData()
    {
        // A listener may ask for a counter that does not exist yet.
        foreach (var counter in statCounterMap.Values.ToArray())
            counter.ResetValue();
    }

    /// <summary>Copies a detached counter into the shared one of the same name.</summary>
    public static void Load(StatCounter? loadCounter)
    {
        if (loadCounter is null || loadCounter.StatIdName == "")
        {
            Log.Warning(loadCounter is null ? "Cannot load null stat counter." : "Cannot load stat counter with empty ID string.");
            return;
        }

        var target = GetStatCounter(loadCounter.StatIdName);
        target.Infinity = loadCounter.Infinity;
        target.LoadValue(loadCounter.FloatValue);
    }

    public float GetFloatValue(float value) => Infinity ? float.PositiveInfinity : value;

    public int GetIntValue(float value) => Infinity ? int.MaxValue : MathF.FloorToInt(value);

    public bool GetBoolValue(float value) => Infinity || MathF.Abs(value) > 0f;

    public void Increment() => Add(1f);

    public void Decrement() => Add(-1f);

    public void Add(float addition) => ChangeValue(RawValue + addition);

    public void ChangeValue(float newValue)
    {
        var old = RawValue;
        RawValue = newValue;
        onChanged?.Invoke(this, old, newValue);
        onChanged2?.Invoke(this, old, newValue);
    }

    public void ResetValue()
    {
        var old = RawValue;
        RawValue = 0f;
        onReset?.Invoke(this, old, 0f);
    }

    public void LoadValue(float newValue) => LoadValue(newValue, Infinity);

    public void LoadValue(float newValue, bool infinity)
    {
        var old = FloatValue;
        RawValue = newValue;
        Infinity = infinity;
        onLoad?.Invoke(this, old, newValue);
    }
}
