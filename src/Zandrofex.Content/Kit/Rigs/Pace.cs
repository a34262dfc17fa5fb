namespace Zandrofex.Content.Kit;

/// <summary>Maps the share of a move's time to the share of its way.</summary>
public delegate float Pacing(float t);

/// <summary>The ways in which one pose gives way to the next.</summary>
public static class Pace
{
    private const float Backswing = 2.2f;

    public static float Even(float t) => t;

    public static float Smooth(float t) => t * t * (3f - 2f * t);

    /// <summary>Leaves at once and settles: recoil, a flinch.</summary>
    public static float Snap(float t) => 1f - MathF.Pow(1f - t, 3f);

    /// <summary>Gathers speed to the end: a fall, a blow.</summary>
    public static float Gather(float t) => t * t;

    /// <summary>Draws back before it goes.</summary>
    public static float WindUp(float t) => t * t * ((Backswing + 1f) * t - Backswing);

    /// <summary>Passes the pose and comes back to it.</summary>
    public static float Overshoot(float t) => 1f - WindUp(1f - t);

    /// <summary>Wobbles about the pose until it rests.</summary>
    public static float Spring(float t) => 1f - MathF.Cos(t * 2.5f * MathF.Tau) * MathF.Pow(1f - t, 3f);
}
