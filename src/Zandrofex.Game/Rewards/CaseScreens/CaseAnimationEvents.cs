/*
 * Open and Death emit the first burst set on their particle systems, with a random count drawn
 * between that burst's limits; a system that is unset or has no bursts is skipped. Death also
 * plays a sound.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>Answers the marks in a case model's clips with particles and sound.</summary>
public sealed class CaseAnimationEvents : Component
{
    public ParticleSystem? open;
    public ParticleSystem? death;
    public ParticleSystem? death2;
    public SoundEffectDefinition? unlock_crate_explode;

    public void Open() => EmitFirstBurst(open);

    public void Death()
    {
        EmitFirstBurst(death);
        EmitFirstBurst(death2);
        SoundEffectManager.Play(unlock_crate_explode, SceneObject);
    }

    private static void EmitFirstBurst(ParticleSystem? particles)
    {
        if (particles?.Bursts is [var burst, ..])
            particles.Emit(Rng.Range(burst.MinCount, burst.MaxCount));
    }
}
