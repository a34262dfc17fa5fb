namespace Zandrofex.Tests.Support;

/// <summary>The game's own audio object, and silent sounds of a known length.</summary>
public static class SoundManagers
{
    public static MusicController Music => AudioController.GetInstance()!.musicSource;

    /// <summary>Starts the foundation's managers too.</summary>
    public static void Start()
    {
        AudioManagers.Audio.Instantiate().KeepAcrossScenes();
        FoundationManagers.Start();
    }

    public static SoundEffectDefinition Definition(params float[] clipSeconds) => Template.Of(new SoundEffectDefinition
    {
        audioMixerGroup = Mix.UI,
        clips = [.. clipSeconds.Select(seconds => new AudioClip("Clip", seconds))],
    });
}
