namespace Zandrofex.Platform.Audio;

/// <summary>How a source reaches the listener's ears from where it stands.</summary>
internal readonly record struct Placement(float Gain, float Pan, float Distance)
{
    // A sound dead to one side is still heard a little in the other ear.
    private const float WidestPan = 0.85f;

    /// <summary>Left and right gain, at constant power, and 1 each in the centre.</summary>
    public Vector2 Gains
    {
        get
        {
            var (right, left) = MathF.SinCos((Pan + 1f) * MathF.PI / 4f);
            return new Vector2(left, right) * (Gain * MathF.Sqrt(2f));
        }
    }

    public static Placement Of(AudioSource source)
    {
        var pan = MathF.Clamp(source.Pan, -1f, 1f);
        if (source.SpatialBlend <= 0f || AudioListener.Current is not { } listener)
            return new Placement(1f, pan, 0f);

        var offset = source.Transform.Position - listener.Transform.Position;
        var distance = offset.Length();
        var side = Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, 1f) * WidestPan * (1f - source.Spread);
        var blend = source.SpatialBlend;
        return new Placement(MathF.LerpClamped(1f, Rolloff(source, distance), blend), MathF.LerpClamped(pan, side, blend), distance);
    }

    private static float Rolloff(AudioSource source, float distance)
    {
        if (distance <= source.MinDistance)
            return 1f;
        return source.RolloffMode == AudioRolloffMode.Logarithmic
            ? source.MinDistance / MathF.Max(source.MinDistance, MathF.Min(distance, source.MaxDistance))
            : 1f - MathF.InverseLerp(source.MinDistance, source.MaxDistance, distance);
    }
}
