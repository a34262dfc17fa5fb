namespace Zandrofex.Game.Presentation;

/// <summary>The music and ambience of a menu or level.</summary>
public sealed class AudioTheme : Component
{
    public AudioClip[] musicThemes = [];
    public AudioClip? ambientSound;

    /// <summary>Becomes the current theme when enabled.</summary>
    public bool defaultMusicTheme;

    /// <summary>Is applied when enabled.</summary>
    public bool autoPlay;

    public bool fadePreviousTheme = true;

    /// <summary>Moves to a random clip after each clip.</summary>
    public bool autoMixThemes = true;

    /// <summary>In decibels.</summary>
    public float musicBalance;

    public bool realTime;
    public AudioTheme? defaultTheme;

    public static event Action<AudioTheme>? onAudioThemeChanged;

    public static AudioTheme? CurrentTheme { get; set; }

    /// <summary>What plays when a mission is abandoned.</summary>
    public static AudioTheme? DefaultTheme { get; set; }

    private static MusicController? Music => AudioController.GetInstance()?.musicSource;

    /// <summary>Only names the current theme: nothing is applied.</summary>
    public static void SetNewTheme(AudioTheme? theme) => CurrentTheme = theme;

    public static void ApplyNewTheme(AudioTheme? theme)
    {
        if (!theme.Exists() || AudioController.GetInstance() is not { } audio)
            return;
        if (theme.musicThemes.Length > 0)
            theme.StartMusic(audio.musicSource);
        audio.ambientSource.ChangeAmbientClip(theme.ambientSound);
        audio.musicSource.realTime = theme.realTime;
        onAudioThemeChanged?.Invoke(theme);
    }

    public static void FadeOutMusic(float fadeTime = 0.5f, bool restart = false)
    {
        Music?.AutoStartDefaultTrack(restart);
        Music?.FadeOut(fadeTime);
    }

    public bool ContainsTrack(AudioClip? clip) => Array.IndexOf(musicThemes, clip) >= 0;

    public void SwitchMusic()
    {
        if (musicThemes.Length == 0 || Music is not { } music)
            return;
        music.SetDefaultTrack(RandomTrack());
        music.CutToDefaultTrackEndOfLoop();
    }

    /// <summary>Once another theme has taken over, this one must leave the default track alone.</summary>
    public void AutoMixTheme()
    {
        if (musicThemes.Length == 0 || Music is not { } music || !IsPlayingOn(music))
            return;
        var track = RandomTrack();
        FollowWith(track, music);
        CallLater(nameof(AutoMixTheme), track.Length);
    }

    protected override void OnCreate() => DefaultTheme = defaultTheme.OrNull() ?? DefaultTheme;

    protected override void OnEnable()
    {
        if (defaultMusicTheme)
            SetNewTheme(this);
        if (autoPlay)
            ApplyNewTheme(this);
    }

    private static void FollowWith(AudioClip track, MusicController music)
    {
        music.SetDefaultTrack(track);
        if (music.CurrentTrack != track)
            music.CutToDefaultTrackEndOfLoop();
        if (!music.musicSource.IsPlaying)
            music.CutToNewTrack(track, loop: true);
    }

    private void StartMusic(MusicController music)
    {
        var keep = IsPlayingOn(music);
        var track = RandomTrack();
        if (keep)
            FollowWith(track, music);
        else
            ReplaceWith(track, music);

        if (!autoMixThemes || musicThemes.Length == 1)
            return;
        CancelCalls();
        CallLater(nameof(AutoMixTheme), track.Length);
    }

    private void ReplaceWith(AudioClip track, MusicController music)
    {
        music.SetDefaultTrack(track);
        music.AutoStartDefaultTrack(true);
        if (fadePreviousTheme)
            music.FadeInNewTrack(track, loop: true);
        else
            music.CutToNewTrack(track, loop: true, ignoreIfPlaying: true);
    }

    /// <summary>A clip that does not loop is a lead-in, which belongs to the default track that follows it.</summary>
    private bool IsPlayingOn(MusicController music) =>
        ContainsTrack(music.CurrentTrack) || (ContainsTrack(music.defaultTrack) && !music.musicSource.Loop);

    private AudioClip RandomTrack() => musicThemes[Rng.Range(0, int.MaxValue) % musicThemes.Length];
}
