namespace Zandrofex.Platform.Audio;

/// <summary>Everything that is playing, moved on by the frame clock.</summary>
internal static class Playback
{
    public static List<Voice> Voices { get; } = [];

    public static Voice Start(Voice voice)
    {
        Voices.Add(voice);
        return voice;
    }

    public static void Stop(Voice voice)
    {
        voice.Silence();
        End(voice);
    }

    public static void StopAll(AudioSource source)
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].Source == source)
                Stop(Voices[i]);
        }
    }

    public static void Advance(float realSeconds)
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            // The channel is left to finish by itself: the device runs a little behind the game.
            if (!Voices[i].Advance(realSeconds))
                End(Voices[i]);
        }
    }

    private static void End(Voice voice)
    {
        Voices.Remove(voice);
        voice.Source.OnVoiceEnded(voice);
    }
}
