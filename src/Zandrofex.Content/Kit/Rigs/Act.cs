namespace Zandrofex.Content.Kit;

/// <summary>
/// Poses over time, which a <see cref="Rig"/> turns into a clip:
/// <c>Act.From(aim).To(kicked, .04, Pace.Snap).To(aim, .2, Pace.Overshoot)</c>.
/// </summary>
/// <param name="At">The pose at a share of the whole time, from 0 to 1.</param>
public sealed record Act<T>(double Seconds, Func<float, T> At, bool Loops = false) where T : IBlendable<T>
{
    public Act<T> Looping => this with { Loops = true };

    /// <summary>Goes on to another pose, smoothly unless a <see cref="Pace"/> is given.</summary>
    public Act<T> To(T pose, double seconds, Pacing? pace = null)
    {
        var last = At(1f);
        return Then(new Act<T>(seconds, t => last.Towards(pose, (pace ?? Pace.Smooth)(t))));
    }

    public Act<T> Hold(double seconds) => To(At(1f), seconds);

    public Act<T> Then(Act<T> next)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(next.Seconds);
        var join = (float)(Seconds / (Seconds + next.Seconds));
        return new Act<T>(Seconds + next.Seconds, t => t < join ? At(t / join) : next.At((t - join) / (1f - join)), Loops);
    }

    /// <summary>Lays something over every pose, given the share of the whole time: breathing, a gun in the hands.</summary>
    public Act<T> With(Func<T, float, T> change) => this with { At = t => change(At(t), t) };
}

/// <summary>The ways to begin an <see cref="Act{T}"/>.</summary>
public static class Act
{
    public static Act<T> From<T>(T pose) where T : IBlendable<T> => new(0, _ => pose);

    /// <summary>A pose that is kept for as long as it is played, such as one corner of a blend.</summary>
    public static Act<T> Still<T>(T pose, double seconds = 1) where T : IBlendable<T> => Loop(seconds, _ => pose);

    public static Act<T> Loop<T>(double seconds, Func<float, T> atPhase) where T : IBlendable<T> => new(seconds, atPhase, Loops: true);

    /// <summary>Flows round evenly spaced poses without pausing at any.</summary>
    public static Act<T> Cycle<T>(double seconds, params T[] poses) where T : IBlendable<T> => Loop(seconds, phase =>
    {
        var index = (int)(phase * poses.Length);
        var t = phase * poses.Length - index;
        T Near(int step) => poses[(index + step + poses.Length) % poses.Length];
        // A Catmull-Rom spline, made of nothing but blends.
        var (before, during, after) = (Near(-1).Towards(Near(0), t + 1f), Near(0).Towards(Near(1), t), Near(1).Towards(Near(2), t - 1f));
        return before.Towards(during, (t + 1f) / 2f).Towards(during.Towards(after, t / 2f), t);
    });

    /// <summary>A sine wave that makes a whole number of swings in one loop, late by a share of a swing.</summary>
    public static double Wave(float phase, int swings = 1, double lag = 0) => Math.Sin((phase * swings - lag) * Math.Tau);
}
