/*
 * Plays the hostage's sounds. Voice lines share one audio source, so a new line takes over from
 * the last, while foley goes through the sound manager.
 */
namespace Zandrofex.Game.Actors;

public sealed partial class Hostage
{
    public SoundEffectDefinition? hurtAlive;
    public SoundEffectDefinition? hurtDead;
    public SoundEffectDefinition? death;
    public SoundEffectDefinition? rescuedVO;
    public SoundEffectDefinition? flyAwayVO;
    public SoundEffectDefinition? spawnVO;
    public SoundEffectDefinition? rocketLaunch;

    private AudioSource? voiceAudioSource;
    private bool voiceSet;
    private float instanceVoicePitch = 1f;

    /// <summary>Every line after a spawn keeps the pitch of the first.</summary>
    public void PlayVoiceSound(SoundEffectDefinition? definition)
    {
        if (!definition.Exists() || !voiceAudioSource.Exists())
            return;

        SoundEffectDefinition.SetAudioSourceSettings(definition, voiceAudioSource);
        // If the first line is set to pitch 1.1 and the next to 0.9, both play at 1.1. StartLife
        // clears voiceSet, so each spawn takes a new pitch.
        if (!voiceSet)
            (voiceSet, instanceVoicePitch) = (true, voiceAudioSource.Pitch);
        voiceAudioSource.Pitch = instanceVoicePitch;
        voiceAudioSource.Play();
    }

    public void PlayFoleySound(SoundEffectDefinition? definition) => SoundEffectManager.Play(definition, Rigidbody.SceneObject);

    /// <summary>
    /// Rescue schedules this by name, so it must remain callable without arguments.
    /// </summary>
    public void FlyVoice() => PlayVoiceSound(flyAwayVO);
}
