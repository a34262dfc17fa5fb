namespace Zandrofex.Game.Presentation;

/// <summary>Keeps its object's particles moving at full speed in slow motion, by simulating the time that the game left out.</summary>
public sealed class RealTimeParticles : Component
{
    private ParticleSystem? particles;

    protected override void OnCreate()
    {
        particles = Get<ParticleSystem>();
        if (particles is null)
            Enabled = false;
    }

    protected override void OnUpdate() => particles?.Simulate(MathF.Max(0f, TimeController.deltaRealtimeCapped - TimeController.deltaTime));
}
