/*
 * Gives an enemy its voice, its foley sounds and the shader values that swing its limbs and light
 * its eyes. OnImpact picks a hurt or death sound through VoiceFor, and the changes of state send
 * their own sounds to PlayVoiceSound. The shader values go to the property block of flailRenderer,
 * and without one the shader methods do nothing. StartLife resets them, so that a reused enemy
 * does not begin in the pose of its last death.
 */
namespace Zandrofex.Game.Actors;

public sealed partial class Enemy
{
    public SoundEffectDefinition? spawn;
    public SoundEffectDefinition? endSpawn;
    public SoundEffectDefinition? attackSound;
    public SoundEffectDefinition? hurtAlive;
    public SoundEffectDefinition? hurtDead;
    public SoundEffectDefinition? death;
    public SoundEffectDefinition? deathExplosion;
    public SoundEffect? idleAliveSoundEffect;
    public Renderer? flailRenderer;
    public bool blinkyEyes;
    public bool flail = true;

    private const float FullFlailSpeed = 5f;
    private const float FlailReach = 0.333f;

    private readonly EyeBlink blink = new();
    private AudioSource? voiceAudioSource;
    private float instanceVoicePitch = 1f;
    private float armsFlailTime;
    private float legsFlailTime;

    public void PlayVoiceSound(SoundEffectDefinition? definition)
    {
        if (!definition.Exists() || !voiceAudioSource.Exists() || !IsOnScreen || !SoundEffectDefinition.ShouldPlay(definition))
            return;

        // The enemy has a single voice source, so a new sound cuts off the one before.
        voiceAudioSource.Stop();
        SoundEffectDefinition.SetAudioSourceSettings(definition, voiceAudioSource);
        // Follows the settings so that the pitch drawn for this life has the last word.
        voiceAudioSource.Pitch = instanceVoicePitch;
        voiceAudioSource.Play();
    }

    public void PlayFoleySound(SoundEffectDefinition? definition)
    {
        if (definition.Exists() && IsOnScreen)
            SoundEffectManager.Play(definition, Rigidbody.SceneObject);
    }

    private SoundEffectDefinition? VoiceFor(in ImpactResult result)
    {
        // A living enemy cries out when it takes damage, the frame of its death gets a death
        // sound, and later hits on the body get hurtDead, or silence for flame.
        if (IsAlive)
            return result.damage > 0f ? hurtAlive : null;
        if (!health.DiedThisFrame)
            return result.impactInfo.type == ImpactType.Flame ? null : hurtDead;
        return result.impactInfo.weaponProjectileInfo.impactType is ImpactType.Flame or ImpactType.Explosion ? deathExplosion ?? death : death;
    }

    private void ResetShaderValues()
    {
        if (flailRenderer?.Block is not { } propertyBlock)
            return;

        if (flail)
        {
            propertyBlock.SetFloat(Constants.ShaderProperties.ArmsFlailId, 0f);
            propertyBlock.SetFloat(Constants.ShaderProperties.LegsFlailId, 0f);
        }

        if (blinkyEyes)
            propertyBlock.SetFloat(Constants.ShaderProperties.EmissionStrengthId, blink.blinkTimer > 0.5f ? 1f : 0f);
    }

    private void UpdateShaderValues()
    {
        if (flailRenderer?.Block is not { } propertyBlock)
            return;

        if (flail)
            Flail(propertyBlock);
        if (blinkyEyes)
        {
            var lit = IsAlive && (DebugZandrofex.ScreenshotMode || blink.IsOpen);
            propertyBlock.SetFloat(Constants.ShaderProperties.EmissionStrengthId, lit ? 1f : 0f);
        }
    }

    private void Flail(PropertyBlock propertyBlock)
    {
        var halfTurns = (Pinned ? 1f : MathF.Min(velocity.Length() / FullFlailSpeed, 1f)) * Time.Delta * MathF.PI;
        // At 5 metres a second or more the phase grows by 3 pi a second while alive, which is 1.5
        // full swings, and by 8 pi, or 4 swings, once dead. A pinned body thrashes at the full
        // rate although it is still.
        var phase = IsAlive ? legsFlailTime += halfTurns * 3f : armsFlailTime += halfTurns * 8f;
        var swing = MathF.Sin(phase) * FlailReach;
        propertyBlock.SetFloat(Constants.ShaderProperties.LegsFlailId, swing);
        if (!IsAlive)
            propertyBlock.SetFloat(Constants.ShaderProperties.ArmsFlailId, swing);
    }
}
