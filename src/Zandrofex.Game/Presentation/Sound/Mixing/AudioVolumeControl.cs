/*
 * Holds the two mutes and the volume and sends each change to where it is heard: music and
 * ambience through AudioController, effects through the mixer, the overall volume through
 * AudioListener. The toggles and the restore in OnStart go through the same setters, so applying,
 * storing and raising the mute events stay together. Other code gets at the component through
 * GetInstance, which gives null before OnCreate has run.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>The player's sound settings: applies them, stores them and restores them at the next start.</summary>
public sealed class AudioVolumeControl : Component
{
    public const string sfxVolumeParameter = "SFXVolume";

    private const string MuteMusicKey = PlayerPrefsKeys.MUTE_MUSIC;
    private const string MuteSoundKey = PlayerPrefsKeys.MUTE_SFX;
    private const string VolumeKey = PlayerPrefsKeys.VOLUME;

    public static AudioVolumeControl? instance;

    public bool saveInPlayerPrefs = true;
    public bool muteSFX;
    public bool muteMusic;
    public float volume = 1f;
    public AudioMixer mixer = null!;

    public static event Action? onMusicMuteChanged;

    public static event Action? onSoundMuteChanged;

    public static AudioVolumeControl? GetInstance() => instance.OrNull();

    public float GetVolume() => volume;

    public bool GetMuteAllSound() => muteSFX;

    public bool GetMuteMusic() => muteMusic;

    public void ToggleMusicMute() => MuteMusic(!muteMusic);

    public void ToggleSFXMute() => MuteSFX(!muteSFX);

    /// <summary>The ambient loop takes the place of muted music.</summary>
    public void MuteMusic(bool mute)
    {
        // Touches the sources only when they are out of step with the request, so repeating a
        // value does not restart anything, though it is still stored and announced.
        if (AudioController.GetInstance() is { } audio && audio.musicSource.Exists() && audio.musicSource.Activated == mute)
        {
            audio.musicSource.Activated = !mute;
            audio.ambientSource.OrNull()?.Activated = mute;
        }

        muteMusic = mute;
        if (saveInPlayerPrefs)
            Preferences.SetInt(MuteMusicKey, mute ? 1 : 0);
        onMusicMuteChanged?.Invoke();
    }

    public void MuteSFX(bool mute)
    {
        muteSFX = mute;
        mixer.Set(sfxVolumeParameter, mute ? AudioMixer.SilentDecibels : 0f);
        if (saveInPlayerPrefs)
            Preferences.SetInt(MuteSoundKey, mute ? 1 : 0);
        onSoundMuteChanged?.Invoke();
    }

    public void SetVolume(float newVolume)
    {
        AudioListener.Volume = volume = newVolume;
        if (saveInPlayerPrefs)
            Preferences.SetFloat(VolumeKey, newVolume);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // The music source is set apart from the listener volume, so SetVolume does not change how
        // loud the music is.
        AudioController.GetInstance()?.musicSource.OrNull()?.Get<AudioSource>()?.IgnoreListenerVolume = true;
        if (!saveInPlayerPrefs)
            return;
        // A stored value runs through its setter, which writes it back and raises its event.
        // Without a key the field keeps its value and nothing is applied.
        if (Preferences.HasKey(MuteMusicKey))
            MuteMusic(Preferences.GetInt(MuteMusicKey) == 1);
        if (Preferences.HasKey(MuteSoundKey))
            MuteSFX(Preferences.GetInt(MuteSoundKey) == 1);
        if (Preferences.HasKey(VolumeKey))
            SetVolume(Preferences.GetFloat(VolumeKey));
    }
}
