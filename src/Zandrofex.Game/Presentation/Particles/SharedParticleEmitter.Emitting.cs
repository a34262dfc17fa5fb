/*
 * Plays a burst through a particle system that other emitters borrow too. Emit saves the system's
 * pose, speed and size, adapts them to this emitter, emits in a ring or in batches, and puts the
 * saved values back. The emitting helpers therefore rely on the state that Emit has just set.
 */
namespace Zandrofex.Game.Presentation;

public sealed partial class SharedParticleEmitter
{
    /// <summary>
    /// Compared with a squared length, so a flow slower than about 0.32 counts as none and the
    /// camera's direction is used instead.
    /// </summary>
    private const float LeastFlowSquared = 0.1f;
    private const float NoRadius = 1e-5f;

    /// <summary>Borrows the shared system for one burst, and leaves it as it was found.</summary>
    public void Emit()
    {
        Initialise();
        if (ParticleSystemInstance is not { } system || SceneObject.Layer == LayerManager.disabledLayer)
            return;

        var count = burst.RandomRangeInt();
        if (count <= 0)
            return;

        var systemTransform = system.Transform;
        // Saved before the scaling, which multiplies the system's own values: without the restore,
        // a scale of 2 would leave the next borrower double the speed.
        var before = (system.StartSpeed, system.StartSize, systemTransform.LocalPosition, systemTransform.LocalRotation, systemTransform.LocalScale);
        var scale = EmissionScale();
        systemTransform.SetPose(Transform.Position, EmissionRotation());
        systemTransform.LocalScale = new Vector3(scale);
        system.StartSpeed *= scale;
        system.StartSize *= scale;
        if (uniformCircularDistribution)
            EmitCircle(system, count, scale * system.ShapeRadius);
        else
            EmitBatch(system, count);
        (system.StartSpeed, system.StartSize, systemTransform.LocalPosition, systemTransform.LocalRotation, systemTransform.LocalScale) = before;
    }

    private Quaternion EmissionRotation() => orientation switch
    {
        Orientation.InheritRotation => Transform.Rotation,
        Orientation.FaceGlobalMovement when GlobalSettings.GlobalMovement.LengthSquared() > LeastFlowSquared =>
            Quaternion.LookRotation(GlobalSettings.GlobalMovement),
        Orientation.FaceGlobalMovement when Camera.Main is { } camera => Quaternion.LookRotation(camera.Transform.Forward),
        Orientation.InheritCameraRotation when Camera.Main is { } camera => camera.Transform.Rotation,
        _ => Quaternion.Identity,
    };

    /// <summary>
    /// At distance 20 with a base distance of 10 the scale is 2, which offsets the shrinking with
    /// distance; particleSystemScale is then ignored.
    /// </summary>
    private float EmissionScale() => uniformScreenSize && Camera.Main is { } camera
        ? Vector3.Distance(Transform.Position, camera.Transform.Position) / uniformScreenSizeBaseDistance
        : particleSystemScale;

    private void EmitCircle(ParticleSystem system, int count, float radius)
    {
        // With practically no radius the particles get no outward speed, only the drift.
        var speed = radius > NoRadius ? system.StartSpeed.Max : 0f;
        var drift = GlobalSettings.GlobalMovement * MathF.Max(0f, inheritGlobalMovementVelocity);
        for (var i = 0; i < count; i++)
        {
            var outwards = system.Transform.TransformVector(Quaternion.Euler(0f, 0f, 360f * i / count) * Vector3.Up).Normalized;
            system.Emit(system.Transform.Position + outwards * radius, outwards * speed + drift);
        }
    }

    private void EmitBatch(ParticleSystem system, int count)
    {
        if (batchEmitPoints.Length == 0)
            system.Emit(count);
        foreach (var point in batchEmitPoints)
        {
            // Remembers where the new particles begin, so that those already alive stay put. Each
            // point gets the full count: a burst of 5 at three points emits 15.
            var first = system.Count;
            system.Emit(count);
            foreach (ref var particle in system.Particles[first..])
                particle.Position += point.LocalPosition;
        }
    }
}
