namespace Zandrofex.Tests.Support;

/// <summary>The layers and the managers that nearly every rule relies on, without any content.</summary>
public static class FoundationManagers
{
    /// <summary>Runs two frames, so that the managers are started and the real-time delta flows.</summary>
    public static void Start()
    {
        GameLayers.Define();
        var world = Layers.Mask(Constants.Layers.Default, Constants.Layers.Enemy);
        var layers = new LayerManager
        {
            heroShootableLayers = ProxyLayerMask.Of(world),
            autoAimLayers = ProxyLayerMask.Of(Layers.Mask(Constants.Layers.Enemy)),
            comboPropLayers = ProxyLayerMask.Of(0),
            autoAimAlwaysHitLayers = ProxyLayerMask.Of(0),
            heroLayers = ProxyLayerMask.Of(Layers.Mask(Constants.Layers.Hero)),
            explodableLayers = ProxyLayerMask.Of(world),
            explosionBlockingLayers = ProxyLayerMask.Of(0),
            collisionFXLayers = ProxyLayerMask.Of(world),
            enemyBulletObstructionLayers = ProxyLayerMask.Of(0),
        };
        Component[] managers = [layers, new InputManager(), new TimeController(), new ObjectPoolManager(), new LoadingController()];
        new SceneObject("StartUp").Add(new InitialisationController
        {
            initialisationOrder = [.. managers.Select(manager => InitialisationParameters.Singleton(Template.Of(manager)))],
        });
        Frames.Run(2);
    }
}
