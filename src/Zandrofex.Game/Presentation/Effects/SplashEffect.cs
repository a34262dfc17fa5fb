/*
 * Compares the height with that of the last update, and takes one pooled splash in the update that
 * crosses the water level.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Spawns a splash when its object falls through the water level.</summary>
public sealed class SplashEffect : Component
{
    public SceneObject effectTemplate = null!;
    public float waterLevel;

    private Vector3 oldPosition;

    public void Trigger() => ObjectPoolManager.InstantiatePooled(effectTemplate, Transform.Position, Transform.Rotation);

    protected override void OnStart() => oldPosition = Transform.Position;

    protected override void OnUpdate()
    {
        // With the level at 0, a step from 0.2 to 0 splashes; resting at 0 does not.
        if (oldPosition.Y > waterLevel && Transform.Position.Y <= waterLevel)
            Trigger();
        oldPosition = Transform.Position;
    }
}
