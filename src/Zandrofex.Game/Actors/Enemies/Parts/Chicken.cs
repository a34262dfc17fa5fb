namespace Zandrofex.Game.Actors;

/// <summary>Takes a dead chicken out of the line of fire.</summary>
public sealed class Chicken : Component
{
    public Health health = null!;

    private int defaultLayer;

    protected override void OnCreate()
    {
        defaultLayer = SceneObject.Layer;
        health.onDeath += () => SceneObject.SetLayerRecursively(LayerManager.disabledLayer);
        health.onReset += () => SceneObject.SetLayerRecursively(defaultLayer);
    }
}
