namespace Zandrofex.Platform.Timing;

/// <summary>A moment on the game clock or the real one.</summary>
internal readonly record struct Deadline(double Moment, bool RealTime)
{
    // Thirty frames of 1/60 s must count as half a second.
    private const double Tolerance = 1e-6;

    public bool HasPassed => Now(RealTime) + Tolerance >= Moment;

    public static Deadline In(float seconds, bool realTime) => new(Now(realTime) + seconds, realTime);

    private static double Now(bool realTime) => realTime ? Time.PreciseRealTime : Time.PreciseGameTime;
}
