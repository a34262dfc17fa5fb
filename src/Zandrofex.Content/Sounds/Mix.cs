namespace Zandrofex.Content.Sounds;

/// <summary>The game's mixer and its groups.</summary>
public static class Mix
{
    public const string FlagFlamesVolume = "FlagFlamesVolume";

    private const float EnemyEngineLoudness = 0.22f;

    public static AudioMixer Mixer { get; } = new(
        (AudioMixerController.musicVolumeParameter, 0f),
        (AudioMixerController.levelSoundVolumeParameter, 0f),
        (AudioMixerController.lowPassFrequencyParameter, AudioMixer.OpenFrequency),
        (AudioVolumeControl.sfxVolumeParameter, 0f),
        (AudioTimeScale.timeScaleName, 1f),
        (AudioTimeScale.heroTimeScaleName, 1f),
        (FlagFlamesVolume, 0f));

    public static MixerGroup Music { get; } = new("Music", Mixer)
    {
        Decibels = -7f,
        VolumeParameter = AudioMixerController.musicVolumeParameter,
        LowPassParameter = AudioMixerController.lowPassFrequencyParameter,
    };

    /// <summary>All that the sound switch mutes.</summary>
    public static MixerGroup Effects { get; } = new("Effects", Mixer)
    {
        Decibels = -2f,
        VolumeParameter = AudioVolumeControl.sfxVolumeParameter,
    };

    /// <summary>Menus, and whatever else must be heard outside a level.</summary>
    public static MixerGroup UI { get; } = new("UI", Effects);

    public static MixerGroup Ambience { get; } = new("Ambience", Effects) { Decibels = -14f };

    public static MixerGroup FlagFlames { get; } = new("Flag flames", Effects) { VolumeParameter = FlagFlamesVolume };

    /// <summary>Silent while paused, and from the end of a level to the start of the next.</summary>
    public static MixerGroup Level { get; } = new("Level", Effects) { VolumeParameter = AudioMixerController.levelSoundVolumeParameter };

    /// <summary>Slows and dulls in slow motion.</summary>
    public static MixerGroup World { get; } = new("World", Level)
    {
        PitchParameter = AudioTimeScale.timeScaleName,
        LowPassParameter = AudioMixerController.lowPassFrequencyParameter,
    };

    /// <summary>The enemies' engines, at 0.22 of full loudness: their vehicles turn their sources up to 1 in view.</summary>
    public static MixerGroup EnemyEngines { get; } = new("Enemy engines", World) { Decibels = 20f * MathF.Log10(EnemyEngineLoudness) };

    /// <summary>Slows in slow motion, but stays clear.</summary>
    public static MixerGroup Hero { get; } = new("Hero", Level) { PitchParameter = AudioTimeScale.heroTimeScaleName };
}
