namespace Zandrofex.Game.Presentation;

/// <summary>Receives the events of a model's clips, and answers with particles and sounds.</summary>
public sealed class AnimationEvent : Component
{
    public ParticleSystem? particles;
    public SoundEffectDefinition? soundEffect;
    public SoundEffectDefinition? footstepSound;

    /// <summary>Emits as many particles as the system's first burst has.</summary>
    public void Emit()
    {
        if (particles.Exists() && particles.Bursts is [var first, ..])
            particles.Emit(Rng.Range(first.MinCount, first.MaxCount));
    }

    public void PlaySound() => SoundEffectManager.Play(soundEffect, SceneObject);

    public void OnFootstep(int index)
    {
        if (footstepSound.Exists())
            SoundEffectManager.Play(footstepSound, SceneObject);
    }
}
