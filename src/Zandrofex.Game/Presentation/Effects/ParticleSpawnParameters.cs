namespace Zandrofex.Game.Presentation;

/// <summary>One burst of an effect, from a shared particle system.</summary>
public sealed class ParticleSpawnParameters
{
    public ParticleSystem sharedParticleSystem = null!;
    public MinMaxValue emitCount = new(1f, 1f);

    /// <summary>In world axes.</summary>
    public Vector3 offsetPosition;

    /// <summary>Euler degrees, applied on the world's side of the spawn rotation.</summary>
    public Vector3 offsetRotation;

    // The rest mirrors the settings of an emitter. Spawning does not apply it.
    public SharedParticleEmitter.Orientation inheritRotation;
    public bool scaleSystem;
    public float systemScaleFactor;
    public float globalMovementVelocityFactor;
    public bool uniformCirularDistribution;
    public bool uniformSceenSize;
    public float uniformSceenSizeBaseDistance;

    internal void Emit(Vector3 position, Quaternion rotation)
    {
        if (SharedParticleManager.GetSharedParticleEffect(sharedParticleSystem.OrNull()?.SceneObject) is not { } system)
            return;

        var (restPosition, restRotation) = (system.Transform.Position, system.Transform.Rotation);
        system.Transform.SetPose(position + offsetPosition, Quaternion.Euler(offsetRotation) * rotation.Normalized);
        system.Emit(emitCount.RandomRangeInt());
        system.Transform.SetPose(restPosition, restRotation);
    }
}
