namespace Zandrofex.Platform.Maths;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

public enum CurveWrap
{
    Clamp,
    Loop,
    PingPong,
}

/// <summary>A value over time, cubic between its keys. Without keys it is 0.</summary>
public sealed class Curve(params CurveKey[] keys) : Asset
{
    public ReadOnlySpan<CurveKey> Keys => keys;

    public CurveWrap Wrap { get; init; }

    /// <summary>The time of the last key.</summary>
    public float Length => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>Comes to rest at each point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) => new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    /// <summary>Flows through the points, and is flat where it turns.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
        var isEnd = i == 0 || i == points.Length - 1;
        var slope = isEnd ? before + after : before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        time = Wrapped(time);
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0f
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1f - t) * (from.OutSlope * (1f - t) - to.InSlope * t);
        return MathF.SmoothStep(from.Value, to.Value, t) + bend;
    }

    private float Wrapped(float time) => Wrap switch
    {
        CurveWrap.Loop => keys[0].Time + MathF.Repeat(time - keys[0].Time, Length - keys[0].Time),
        CurveWrap.PingPong => keys[0].Time + MathF.PingPong(time - keys[0].Time, Length - keys[0].Time),
        _ => time,
    };
}
