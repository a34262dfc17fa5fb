/*
 * Builds the game's audio object on the first read of Audio and keeps it. Music and Ambience put
 * their controllers on child objects, and the AudioController on the root holds references to
 * both, while the other components share the same mixer.
 */
namespace Zandrofex.Content.Sounds;

/// <summary>Everything that sound needs at start-up, on one object.</summary>
public static class AudioManagers
{
    /// <summary>Goes early in the start-up list, before anything that plays a sound or applies a theme.</summary>
    public static SceneObject Audio => field ??= Template.Build("Audio", root =>
    {
        // The initialiser runs before the Add around it, so the children and the volume control
        // are in place when the controller joins the root.
        root.Add(new AudioController
        {
            musicSource = Music(root.AddChild("Music")),
            ambientSource = Ambience(root.AddChild("Ambience")),
            volumeControl = root.Add(new AudioVolumeControl { mixer = Mix.Mixer }),
            defaultAudioSourceSettings = Template.Of(
                new SoundEffectDefinition { audioMixerGroup = Mix.UI, volumeRange = new(0.5f, 0.5f) }, "Default sound"),
        });
        root.Add(new AudioMixerController { mixer = Mix.Mixer, defaultSoundEffectGroup = Mix.World });
        root.Add(new AudioTimeScale { mixer = Mix.Mixer });
        root.Add(new SoundEffectManager { AudioSource2D = root.Add(new AudioSource { Output = Mix.UI, IgnoreListenerPause = true }) });
    });

    /// <summary>
    /// Stings have a source of their own, so one can sound over the track. Both sources go to the
    /// music group and follow its volume.
    /// </summary>
    private static MusicController Music(SceneObject owner) => owner.Add(new MusicController
    {
        musicSource = owner.Add(Background(Mix.Music)),
        oneShotSoundSource = owner.AddChild("Stings").Add(Background(Mix.Music)),
        fadeOutLength = 0.8f,
        fadeInDefaultTrackLength = 1f,
        realTime = true,
    });

    private static AmbientSoundController Ambience(SceneObject owner)
    {
        var source = owner.Add(Background(Mix.Ambience));
        source.Loop = true;
        return owner.Add(new AmbientSoundController { audioSource = source });
    }

    /// <summary>
    /// Makes a new source at each call, so the track, the stings and the ambience can be set apart,
    /// as Ambience does with Loop.
    /// </summary>
    private static AudioSource Background(MixerGroup group) => new() { Output = group, Priority = 0, IgnoreListenerPause = true };
}
