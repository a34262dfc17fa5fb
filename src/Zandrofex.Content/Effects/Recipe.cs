namespace Zandrofex.Content.Effects;

/// <summary>Describes an effect in a line. Particles fly about the +Z of the rotation that it is spawned with, such as a surface's normal.</summary>
public sealed class Recipe(params (ParticleSystem System, int Count)[] bursts)
{
    private const float ShakeFrequency = 14f;

    public SoundEffectDefinition? Sound { get; init; }

    public (float Amplitude, float Seconds) Shake { get; init; }

    /// <summary>For an effect that is spawned without a rotation and should rise.</summary>
    public bool Upright { get; init; }

    public EffectDefinition Build([System.Runtime.CompilerServices.CallerMemberName] string name = "") => Template.Build(name, root =>
        root.Add(new EffectDefinition
        {
            soundEffects = Sound is null ? [] : [Sound],
            particleEffects = [.. bursts.Select(burst => Burst(burst.System, burst.Count))],
            cameraShake = Shake == default
                ? null
                : root.Add(new CameraShakeEffect { amplitude = Shake.Amplitude, duration = Shake.Seconds, frequency = ShakeFrequency, shakeOnStart = false }),
        }));

    private ParticleSpawnParameters Burst(ParticleSystem system, int count) => new()
    {
        sharedParticleSystem = system,
        emitCount = new MinMaxValue(count, count),
        offsetRotation = Upright ? new Vector3(-90f, 0f, 0f) : Vector3.Zero,
    };
}
