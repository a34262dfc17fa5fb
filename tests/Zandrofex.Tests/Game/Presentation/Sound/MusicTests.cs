/*
 * Tests how music tracks, themes, ambience, volume settings, the mixer and the listener stack
 * change over time. Start brings up the sound managers, Enter adds a theme to the scene, and the
 * tests then run frames for a known time and read the track, volume and position of the music
 * source. Most expectations are points on a timeline, worked out from clip lengths and fade
 * lengths. The settings test runs two sessions in one Installation, because it needs what the
 * first one saved.
 */
using static Zandrofex.Tests.Support.SoundManagers;

namespace Zandrofex.Tests.Game;

public sealed class MusicTests
{
    [Fact]
    public void ANewThemeFadesTheOldOutUnlessItSharesItsTrack() => Fresh.Run(() =>
    {
        Start();
        var (first, second) = (new AudioClip("First", 30f), new AudioClip("Second", 30f));
        Enter(first);
        Frames.RunSeconds(2f);
        Enter(first);
        // The second theme has the same track, so playback goes on at 2 s; a restart would have
        // put it back to 0.
        Assert.Equal(2f, Music.musicSource.Position, 0.05f);

        Enter(second);
        Frames.RunSeconds(Music.fadeOutLength / 2f);
        // Halfway through the fade the old track is still the current one, at half volume. The new
        // one takes over only once the fade is complete.
        Assert.Same(first, Music.CurrentTrack);
        Assert.Equal(0.5f, Music.musicSource.Volume, 0.05f);
        Frames.RunSeconds(Music.fadeOutLength);
        Assert.Equal((second, 1f, true), (Music.CurrentTrack, Music.musicSource.Volume, Music.musicSource.IsPlaying));
    });

    [Fact]
    public void AReplacedThemeNoLongerMixesItsTracksIn() => Fresh.Run(() =>
    {
        Start();
        // The old theme's tracks last 3 s each, so the 8 s run below spans more than two turns of
        // its mix. If the mix were still alive, it would have replaced the new track by then.
        new SceneObject("Old").Add(new AudioTheme { musicThemes = [new("A", 3f), new("B", 3f)], autoPlay = true });
        Frames.RunSeconds(1f);
        var track = new AudioClip("New", 30f);
        Enter(track);
        Frames.RunSeconds(8f);
        Assert.Equal((track, track), (Music.CurrentTrack, Music.defaultTrack));
    });

    [Fact]
    public void AThemeAppliedAgainMixesItsTracksInOnce() => Fresh.Run(() =>
    {
        Start();
        var track = new AudioClip("Track", 3f);
        // The same clip is listed twice, so a turn of the mix goes from the track to itself.
        var theme = new SceneObject("Theme").Add(new AudioTheme { musicThemes = [track, track] });
        AudioTheme.ApplyNewTheme(theme);
        Frames.RunSeconds(1f);
        AudioTheme.ApplyNewTheme(theme);

        // With the music stopped, each turn of the mix shows as the track starting again.
        Music.AutoStartDefaultTrack(false);
        Music.musicSource.Stop();
        // The theme was applied at 0 s and again at 1 s, so with 3 s tracks the turns would be due
        // at 3 s and 4 s. This run ends at 3.5 s, past the first turn, and the next one ends at
        // 4.5 s, past the second.
        Frames.RunSeconds(2.5f);
        Assert.False(Music.musicSource.IsPlaying, "The first application should no longer mix.");
        Frames.RunSeconds(1f);
        Assert.True(Music.musicSource.IsPlaying);
    });

    [Fact]
    public void ALeadInIsFollowedByItsTrackFromTheTop() => Fresh.Run(() =>
    {
        Start();
        var (leadIn, track) = (new AudioClip("Lead-in", 2f), new AudioClip("Track", 30f));
        Music.FadeInNewTrack(track, loop: true, leadIn);
        // The lead-in lasts 2 s, so after 2.5 s the track itself must be playing, with the loop
        // setting meant for it.
        Frames.RunSeconds(2.5f);
        Assert.Equal((track, true), (Music.CurrentTrack, Music.musicSource.Loop));

        // The start position applies to the lead-in: from 1.5 s it has 0.5 s left to play. After 1
        // s the track, begun from its top, is therefore at 0.5 s.
        Music.CutToNewTrack(track, loop: true, start: 1.5f, leadIn);
        Frames.RunSeconds(1f);
        Assert.Same(track, Music.CurrentTrack);
        Assert.Equal(0.5f, Music.musicSource.Position, 0.05f);
    });

    [Fact]
    public void AStingTakesTheTracksPlaceAndTheTrackFadesBack() => Fresh.Run(() =>
    {
        Start();
        Enter(new AudioClip("Track", 30f));
        Music.StopAndPlayOneShot(new AudioClip("Sting", 1f), resumeFadeLength: 2f);
        Frames.RunSeconds(0.5f);
        Assert.True(Music.musicSource.Mute && Music.oneShotSoundSource.IsPlaying);
        // The sting ends at 1 s and the fade back takes 2 s. At 2 s in all, the fade is half done,
        // so the volume is 0.5.
        Frames.RunSeconds(1.5f);
        Assert.False(Music.musicSource.Mute);
        Assert.Equal(0.5f, Music.musicSource.Volume, 0.05f);
    });

    [Fact]
    public void MutedMusicGivesWayToAmbienceAndTheSettingsSurviveARestart()
    {
        // Both sessions share this installation, so the second starts with the settings that the
        // first one stored.
        using var installation = new Installation();
        installation.Run(() =>
        {
            Start();
            AudioVolumeControl.GetInstance()!.MuteMusic(true);
            AudioVolumeControl.GetInstance()!.MuteSFX(true);
            AudioVolumeControl.GetInstance()!.SetVolume(0.3f);
            Frames.Run(2);
        });
        installation.Run(() =>
        {
            Start();
            var ambience = AudioController.GetInstance()!.ambientSource.audioSource;
            Enter(new AudioClip("Track", 30f));
            Frames.RunSeconds(2f);
            // Music that is muted does not play at all, even though a theme with a track was
            // entered, and the ambience plays at full volume in its place.
            Assert.Equal((false, true, 1f), (Music.musicSource.IsPlaying, ambience.IsPlaying, ambience.Volume));
            // Muting the effects shows as a gain of 0 on the interface group, while the overall
            // volume is kept apart, on the listener.
            Assert.Equal((0f, 0.3f), (Mix.UI.Gain, AudioListener.Volume));

            // Taking the mute back swaps the two again: the music returns at full volume and the
            // ambience stops within the 2 s.
            AudioVolumeControl.GetInstance()!.ToggleMusicMute();
            Frames.RunSeconds(2f);
            Assert.Equal((true, 1f, false), (Music.musicSource.IsPlaying, Music.musicSource.Volume, ambience.IsPlaying));
        });
    }

    [Fact]
    public void TheMixFollowsPauseSlowMotionAndDucking() => Fresh.Run(() =>
    {
        Start();
        TimeController.PauseStatic(true, true);
        Frames.Run();
        Assert.Equal(0f, Mix.World.Gain);
        TimeController.UnpauseStatic(true);
        Frames.Run();
        Assert.Equal(Mix.Effects.Gain, Mix.World.Gain);

        // The delayed restore is queued first, and the new volume must cancel it. If it were still
        // pending, it would run after 0.1 s and overwrite the -7 that is checked at 1 s.
        AudioMixerController.RestoreMusicMixerVolumeStaticDelayed(0.1f);
        AudioMixerController.SetMusicMixerVolumeStatic(-7f, 0f);
        TimeController.BlendToTimeScale(0.3f, 0.1f);
        Frames.RunSeconds(1f);
        // The pitch goes only half as far as the time scale: midway between 1 and 0.3 is 0.65.
        Assert.Equal(0.65f, Mix.World.Pitch, 0.001f);
        Assert.Equal((800f, -7f), (Mix.World.CutOff, Mix.Mixer.Get(AudioMixerController.musicVolumeParameter)));
    });

    [Fact]
    public void OnlyTheTopOfTheListenerStackListensAndSees() => Fresh.Run(() =>
    {
        // Each entry has a listener and a camera of its own, so the checks can tell which rig is
        // in charge.
        static AudioListenerStack Entry(int priority)
        {
            var rig = new SceneObject("Camera");
            return rig.Add(new AudioListenerStack { stackPriority = priority, listener = rig.Add<AudioListener>(), disableCameras = [rig.Add<Camera>()] });
        }

        var (high, low) = (Entry(5), Entry(1));
        Frames.Run();
        Assert.Equal((high.listener, false), (AudioListener.Current, low.disableCameras[0].Enabled));
        high.Enabled = false;
        // No frame runs after the top entry is disabled, so the next one must take over within
        // that assignment.
        Assert.Equal((low.listener, true), (AudioListener.Current, low.disableCameras[0].Enabled));
    });

    /// <summary>
    /// Each call makes a new theme object and leaves the earlier ones in the scene, so replacing a
    /// theme does not depend on the old one being destroyed.
    /// </summary>
    private static void Enter(AudioClip track) => new SceneObject("Theme").Add(Themes.Of(track, new AudioClip("Ambience", 5f)));
}
