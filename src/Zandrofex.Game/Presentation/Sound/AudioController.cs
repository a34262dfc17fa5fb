namespace Zandrofex.Game.Presentation;

/// <summary>The hub under which music, ambience, the volume settings and every pooled voice live for the whole run.</summary>
public sealed class AudioController : Component
{
    private static AudioController? singletonInstance;

    public MusicController musicSource = null!;
    public AmbientSoundController ambientSource = null!;
    public AudioVolumeControl volumeControl = null!;
    public SoundEffectDefinition defaultAudioSourceSettings = null!;

    /// <summary>Serves bare clips, and definitions that name no mixer group.</summary>
    public static SoundEffectDefinition? DefaultAudioSourceSettings { get; private set; }

    public static AudioController? GetInstance() => singletonInstance.OrNull();

    public static bool InstanceExists() => singletonInstance.Exists();

    protected override void OnCreate()
    {
        DefaultAudioSourceSettings = defaultAudioSourceSettings;
        singletonInstance = this;
    }
}
