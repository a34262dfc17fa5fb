using System.Runtime.CompilerServices;

namespace Zandrofex.Content.Effects;

/// <summary>Describes an effect in a line. Particles fly about the +Z of the rotation that it is spawned with, such as a surface's normal.</summary>
public sealed class Recipe(params (ParticleSystem System, int Count)[] bursts)
{
    private const float ShakeFrequency = 14f;

    private static readonly Vector3 BehindTheFire = new(0f, .6f, 1.8f);

    /// <summary>A burst that starts above and behind the others, so that it frames them instead of hiding them.</summary>
    public (ParticleSystem System, int Count)? Smoke { get; init; }

    public SoundEffectDefinition? Sound { get; init; }

    public (float Amplitude, float Seconds) Shake { get; init; }

    /// <summary>The colour in which it lights up a place indoors.</summary>
    public Colour? Glow { get; init; }

    /// <summary>For an effect that is spawned without a rotation and should rise.</summary>
    public bool Upright { get; init; }

    public EffectDefinition Build([CallerMemberName] string name = "") => Template.Build(name, root =>
        root.Add(new EffectDefinition
        {
            soundEffects = Sound is null ? [] : [Sound],
            particleEffects = [.. Bursts()],
            cameraShake = Shake == default ? null : root.Add(new CameraShakeEffect
            {
                amplitude = Shake.Amplitude, duration = Shake.Seconds, frequency = ShakeFrequency, shakeOnStart = false,
            }),
            // A glow lights up only as it first starts, so each one is new.
            spawnObject = Glow is { } glow ? Flash(glow) : null,
            pooled = Glow is null,
        }));

    private static SceneObject Flash(Colour glow) => Template.Build("Glow", root =>
    {
        const float Seconds = .6f;
        root.Add(new InteriorLightingEffect { color = glow, brightness = Curve.Smooth((0f, 1f), (.1f, .8f), (Seconds, 0f)) });
        root.Add(new RecycleObject
        {
            onTimeout = true, timeout = Seconds, pooled = false, onAnimationEnd = false, onSoundEnd = false, onEmitterLifetime = false,
        });
    });

    private IEnumerable<ParticleSpawnParameters> Bursts()
    {
        foreach (var (system, count) in bursts)
            yield return Burst(system, count, Vector3.Zero);
        if (Smoke is { } smoke)
            yield return Burst(smoke.System, smoke.Count, BehindTheFire);
    }

    private ParticleSpawnParameters Burst(ParticleSystem system, int count, Vector3 offset) => new()
    {
        offsetPosition = offset,
        sharedParticleSystem = system,
        emitCount = new MinMaxValue(count, count),
        offsetRotation = Upright ? new Vector3(-90f, 0f, 0f) : Vector3.Zero,
    };
}
