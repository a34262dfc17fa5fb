namespace Zandrofex.Platform.Audio;

/// <summary>The ears of the scene. The one enabled last hears; with none, every sound is heard as if it were close by.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listening = [];

    /// <summary>The master volume, from 0 to 1.</summary>
    public static float Volume { get; set => field = MathF.Clamp01(value); } = 1f;

    /// <summary>Holds every source where it is, except those that ignore the pause.</summary>
    public static bool Paused { get; set; }

    public static AudioListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    protected override void OnEnable()
    {
        Listening.Remove(this);
        Listening.Add(this);
    }

    protected override void OnDisable() => Listening.Remove(this);
}
