/*
 * Tests emitters, effect recipes and world movement that act on one shared particle system, and
 * particles that age in real time. StartWithSparks starts the managers, registers a template, adds
 * the manager and hands back both the template and the shared system that the manager keeps for
 * it. Emitter then places a configured emitter in the scene, which may emit as soon as it is
 * added. The tests read positions, velocities and counts straight from the shared system, so
 * particles from an earlier step are still in its list and later checks must skip or count them.
 */
namespace Zandrofex.Tests.Game;

public sealed class SharedParticleTests
{
    [Fact]
    public void EmittersBorrowOneSystemAndLeaveItAsItWas() => Fresh.Run(() =>
    {
        var (template, shared) = StartWithSparks();
        var rest = (shared.Transform.Position, shared.Transform.LocalScale, shared.StartSpeed, shared.StartSize);
        Emitter(template, Vector3.Up, new() { burst = new(4f, 4f), uniformCircularDistribution = true, particleSystemScale = 2f });
        // The radius of 1 is doubled by the scale, so the first particle is 2 above the emitter at
        // height 1, which gives 3. The four are spread evenly, so the next is a quarter turn on,
        // at x = -2, and flies outwards at the doubled speed, 3 * 2 = 6.
        Near.Equal(new Vector3(0f, 3f, 0f), shared.Particles[0].Position);
        Near.Equal(new Vector3(-2f, 1f, 0f), shared.Particles[1].Position);
        Near.Equal(Vector3.Left * 6f, shared.Particles[1].Velocity);

        var points = new SceneObject("Points");
        Transform[] batch = [points.AddChild("A", Vector3.Right * 10f).Transform, points.AddChild("B", Vector3.Right * 20f).Transform];
        // The burst is made at each batch point, so two points with a burst of 2 add four
        // particles after the first four. The scale of 0 leaves no radius to spread them, so their
        // x values are those of the points.
        Emitter(template, Vector3.Zero, new() { burst = new(2f, 2f), batchEmitPoints = batch, particleSystemScale = 0f });
        Assert.Equal([10f, 10f, 20f, 20f], shared.Particles[4..].ToArray().Select(particle => MathF.Round(particle.Position.X)));
        // Position, scale, speed and size must be back at their resting values, or the next
        // borrower would start from this emitter's settings.
        Assert.Equal(rest, (shared.Transform.Position, shared.Transform.LocalScale, shared.StartSpeed, shared.StartSize));

        SharedParticleManager.ClearParticles();
        Assert.Equal(0, shared.Count);
    });

    [Fact]
    public void AnEmitterKeepsItsIntervalAndIsSilentOnTheDisabledLayer() => Fresh.Run(() =>
    {
        var (template, shared) = StartWithSparks();
        // Only updates emit here. With the offset of 0.5 s and the emitter's default interval and
        // burst, 1.7 s yields two particles.
        var emitter = Emitter(template, Vector3.Zero, new() { emitOnEnable = false, emitOnStart = false, emitOnUpdate = true, emissionStartOffset = 0.5f });
        Assert.Same(shared, emitter.ParticleSystemInstance);
        Frames.RunSeconds(1.7f);
        Assert.Equal(2, shared.Count);

        emitter.SceneObject.Layer = LayerManager.disabledLayer;
        Frames.RunSeconds(2f);
        // The particles live for 9 s, so the two are still alive; an unchanged count therefore
        // means that nothing was emitted on the disabled layer.
        Assert.Equal(2, shared.Count);
    });

    [Fact]
    public void ARecipeTurnsItsBurstOnTheWorldsSideAndSkipsAnUnknownSystem() => Fresh.Run(() =>
    {
        var (template, shared) = StartWithSparks();
        // Without a radius the particle starts exactly at the emission point, so its position can
        // be compared as it is.
        shared.ShapeRadius = 0f;
        // The unregistered system stands first in the list, so the test also shows that skipping
        // it does not stop the entry behind it.
        var recipe = Template.Of(new EffectDefinition
        {
            particleEffects =
            [
                new() { sharedParticleSystem = Template.Of(new ParticleSystem(), "Stray") },
                new() { sharedParticleSystem = template, offsetPosition = Vector3.Forward, offsetRotation = new Vector3(0f, 90f, 0f) },
            ],
        });
        EffectManager.SpawnEffect(recipe.SceneObject, Vector3.Up, Quaternion.Euler(90f, 0f, 0f));

        Logged.ExpectError("shared particle effect does not exist: Stray");
        // The offset is added along the world's axes: up plus forward is (0, 1, 1). Turned with
        // the spawn rotation, forward would have become down and the result would be the origin.
        Near.Equal(new Vector3(0f, 1f, 1f), shared.Particles[0].Position);
        // The spawn rotation turns forward to down first, and the 90 degree offset about the
        // world's vertical axis then leaves down as it is. In the other order the particle would
        // fly to the right.
        Near.Equal(Vector3.Down * 3f, shared.Particles[0].Velocity);
        Near.Equal(Vector3.Left * 1000f, shared.Transform.Position);
    });

    [Fact]
    public void SharedSystemsFollowAChangeOfTheWorldsFlow() => Fresh.Run(() =>
    {
        var (_, shared) = StartWithSparks();
        new SceneObject("Settings").Add(new GlobalSettings { airResistance = 0.5f });
        GlobalSettings.BlendGlobalMovement(new Vector3(-10f, 2f, 0f), 1f);
        Frames.RunSeconds(1.1f);
        // The blend takes 1 s and has ended after 1.1 s. The velocity takes over the whole flow,
        // while the force is its sideways part times the air resistance, -10 * 0.5 = -5; the
        // upward 2 adds no force.
        Near.Equal(new Vector3(-10f, 2f, 0f), shared.VelocityOverLife);
        Near.Equal(Vector3.Left * 5f, shared.ForceOverLife);
    });

    [Fact]
    public void RealTimeParticlesAgeAtFullSpeedInSlowMotion() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var system = new SceneObject("Sparks").Add<ParticleSystem>();
        system.SceneObject.Add<RealTimeParticles>();
        TimeController.TimeScale = 0.2f;
        Frames.Run(2);
        system.Emit(1);
        Frames.Run(6);
        // Six frames are 0.1 s of real time at 60 frames a second. Aged by scaled time, the
        // particle would be only 0.02 s old.
        Assert.Equal(0.1f, system.Particles[0].Age, 2);
    });

    private static (ParticleSystem Template, ParticleSystem Shared) StartWithSparks()
    {
        FoundationManagers.Start();
        var template = Template.Of(new ParticleSystem { Shape = ParticleShape.Cone, ConeAngle = 0f, ShapeRadius = 1f, StartSpeed = 3f, StartLifetime = 9f });
        // This component ties the system to the world's flow, which the test of that flow depends
        // on.
        template.SceneObject.Add(new GlobalMovementParticles { emitter = template, airResistance = true });
        // The system is registered before the manager is added, so that the lookup below finds it.
        ResourceFolders.Register("SharedParticles/Sparks", () => template);
        new SceneObject("Particles").Add<SharedParticleManager>();
        return (template, SharedParticleManager.GetSharedParticleEffect(template.SceneObject)!);
    }

    private static SharedParticleEmitter Emitter(ParticleSystem template, Vector3 position, SharedParticleEmitter emitter)
    {
        var holder = new SceneObject("Emitter");
        holder.Transform.Position = position;
        // The template and the position are set before the emitter is added, because adding it can
        // emit at once, without a frame in between.
        emitter.particleSystemPrefab = template;
        return holder.Add(emitter);
    }
}
