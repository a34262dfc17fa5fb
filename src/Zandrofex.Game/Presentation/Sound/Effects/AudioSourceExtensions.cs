namespace Zandrofex.Game.Presentation;

/// <summary>Plays sounds on a source of the caller's own, outside the pools.</summary>
public static class AudioSourceExtensions
{
    /// <summary>Returns how long the sound will take.</summary>
    public static float Play(this AudioSource? source, ClipOrDefinition sound)
    {
        if (!source.Exists() || !sound.IsSet)
            return 0f;

        source.Stop();
        if (sound.Definition.Exists())
            SoundEffectDefinition.SetAudioSourceSettings(sound.Definition, source);
        else
            source.Clip = sound.Clip;
        source.Play();
        return source.PlayLength();
    }

    public static AudioSource AddAudioSource(this SceneObject owner, SoundEffectDefinition? settings = null)
    {
        if (!settings.Exists() && SoundEffectDefinition.DebugSound)
            Log.Warning("Sound using default sound settings");
        var source = owner.Add<AudioSource>();
        SoundEffectDefinition.SetAudioSourceSettings(settings.OrNull() ?? AudioController.DefaultAudioSourceSettings, source);
        return source;
    }

    /// <summary>The clip's length at the source's pitch. A source at a standstill counts as silent, not as endless.</summary>
    public static float PlayLength(this AudioSource source) =>
        source.Clip is null || source.Pitch == 0f ? 0f : source.Clip.Length / source.Pitch;

    public static float RemainingTime(this AudioSource source) => source.Clip is null ? 0f : source.Clip.Length - source.Position;
}
