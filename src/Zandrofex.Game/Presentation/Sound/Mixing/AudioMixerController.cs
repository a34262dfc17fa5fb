/*
 * Moves three mixer parameters towards their targets through ParameterBlend objects. OnCreate
 * builds the blends and publishes the instance that the static methods go through; without an
 * instance they do nothing. Theme changes set the music target, and the start and completion of a
 * level set that of its sounds. OnUpdate steps all three blends, except while paused, when it
 * silences the level sounds and steps none.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Blends the volume of a level's sounds, the volume of the music, and the muffling of slow motion.</summary>
public sealed class AudioMixerController : Component
{
    public const string levelSoundVolumeParameter = "LevelSFXVolume";
    public const string musicVolumeParameter = "MusicVolume";
    public const string lowPassFrequencyParameter = "LowPassFrequency";

    private const float MuffledFrequency = 800f;
    private const float FirstThemeBlendSeconds = 0.5f;
    private const float ThemeBlendSeconds = 2f;

    public static AudioMixerController? instance;
    public static float defaultLowPassFilterFrequency;

    public AudioMixer mixer = null!;
    public MixerGroup defaultSoundEffectGroup = null!;
    public float blendFXDuration = 1f;

    private ParameterBlend levelSounds = null!;
    private ParameterBlend music = null!;
    private ParameterBlend lowPass = null!;
    private bool setPaused;

    public static MixerGroup? DefaultSoundEffectGroup => instance.OrNull()?.defaultSoundEffectGroup;

    public static void SetMusicMixerVolumeStatic(float newVolume, float blendDuration = 1f)
    {
        if (!instance.Exists())
            return;
        // Drops a pending delayed restore, which would otherwise undo this volume later.
        instance.CancelCalls();
        instance.SetMusicMixerVolume(newVolume, blendDuration);
    }

    public static void RestoreMusicMixerVolumeStatic(float blendDuration = 1f) =>
        SetMusicMixerVolumeStatic(AudioTheme.CurrentTheme.OrNull()?.musicBalance ?? 0f, blendDuration);

    /// <summary>
    /// The theme is read when the call comes due, so a change in between counts. A second request
    /// replaces the first.
    /// </summary>
    public static void RestoreMusicMixerVolumeStaticDelayed(float delay)
    {
        if (!instance.Exists())
            return;
        instance.CancelCalls();
        instance.CallLater(nameof(RestoreMusicMixerVolumeStaticInvoked), delay);
    }

    public static void StartLowPassFilterEffect(float blendDuration = 1f) =>
        instance.OrNull()?.SetLowPassFilterFrequency(MuffledFrequency, blendDuration);

    public static void StopLowPassFilterEffect(float blendDuration = 1f) =>
        instance.OrNull()?.SetLowPassFilterFrequency(defaultLowPassFilterFrequency, blendDuration);

    /// <summary>
    /// Music and low pass blend on real time, level sounds on game time. Each Start must use the
    /// same clock as the Step in OnUpdate.
    /// </summary>
    public void SetMusicMixerVolume(float newVolume, float blendDuration = 1f) => music.Start(newVolume, blendDuration, Time.RealTime);

    public void SetLowPassFilterFrequency(float frequency, float blendDuration = 1f) => lowPass.Start(frequency, blendDuration, Time.RealTime);

    public void LevelSoundsOn() => levelSounds.Start(0f, blendFXDuration, Time.GameTime);

    public void LevelSoundsOff() => levelSounds.Start(AudioMixer.SilentDecibels, blendFXDuration, Time.GameTime);

    public void OnAudioThemeChange(AudioTheme theme) => SetMusicMixerVolume(theme.musicBalance, ThemeBlendSeconds);

    protected override void OnCreate()
    {
        instance = this;
        // Read before any muffling, as StopLowPassFilterEffect returns to this value.
        defaultLowPassFilterFrequency = mixer.Get(lowPassFrequencyParameter);
        levelSounds = new ParameterBlend(mixer, levelSoundVolumeParameter);
        music = new ParameterBlend(mixer, musicVolumeParameter);
        lowPass = new ParameterBlend(mixer, lowPassFrequencyParameter, defaultLowPassFilterFrequency);
        // A theme that became current before the subscription below sent this controller no event,
        // so its balance is fetched here. The music blend must exist by then.
        if (AudioTheme.CurrentTheme.OrNull() is { } theme)
            SetMusicMixerVolume(theme.musicBalance, FirstThemeBlendSeconds);
        AudioTheme.onAudioThemeChanged += OnAudioThemeChange;
    }

    protected override void OnStart()
    {
        LevelController.onLevelStart += LevelSoundsOn;
        LevelController.onLevelComplete += LevelSoundsOff;
    }

    protected override void OnUpdate()
    {
        if (TimeController.Paused)
        {
            mixer.Set(levelSoundVolumeParameter, AudioMixer.SilentDecibels);
            setPaused = true;
            return;
        }

        // The pause wrote to the mixer past the blend, so the first step afterwards is told to
        // write even if the blend has already finished.
        levelSounds.Step(Time.GameTime, alwaysWrite: setPaused);
        music.Step(Time.RealTime);
        lowPass.Step(Time.RealTime);
        setPaused = false;
    }

    /// <summary>
    /// CallLater is given only a name and a delay, so this wrapper supplies the default blend of 1
    /// s.
    /// </summary>
    private void RestoreMusicMixerVolumeStaticInvoked() => RestoreMusicMixerVolumeStatic();
}
