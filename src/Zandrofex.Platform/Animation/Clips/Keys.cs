namespace Zandrofex.Platform.Animation;

/// <summary>Turns keys into the functions of time that a clip's tracks take. For single numbers use <see cref="Curve"/>.</summary>
public static class Keys
{
    /// <summary>Flows through the keys without overshooting them.</summary>
    public static Func<float, Vector3> Smooth(params (float Time, Vector3 Value)[] keys) => PerAxis(keys, Curve.Smooth);

    /// <summary>Holds each value until the next key; the first also holds before its time.</summary>
    public static Func<float, T> Stepped<T>(params (float Time, T Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        return time =>
        {
            var index = keys.Length - 1;
            while (index > 0 && keys[index].Time > time)
                index--;
            return keys[index].Value;
        };
    }

    private static Func<float, Vector3> PerAxis((float Time, Vector3 Value)[] keys, Func<(float, float)[], Curve> fit)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return time => new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

        Curve Axis(int axis) => fit([.. keys.Select(key => (key.Time, key.Value[axis]))]);
    }
}
