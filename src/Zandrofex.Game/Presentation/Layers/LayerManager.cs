/*
 * Turns layer names and the masks set on one component into statics, so that other code can read
 * them without holding the component. OnCreate fills them in one pass and nothing here refreshes
 * them, so the layers must be defined before it runs, and readers must come after it. The ground
 * mask stands apart: it is built from names on the first request and needs no component.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>The numbers of the layers that the game uses by name, and the masks that its rays, auto-aim and explosions share.</summary>
public sealed class LayerManager : Component
{
    private static bool initialised;
    private static int groundLayerMaskCache;

    /// <summary>
    /// These masks must be set before OnCreate, which hands them on to the statics; a field given
    /// another object later no longer reaches them.
    /// </summary>
    public ProxyLayerMask heroShootableLayers = null!;
    public ProxyLayerMask autoAimLayers = null!;
    public ProxyLayerMask comboPropLayers = null!;
    public ProxyLayerMask autoAimAlwaysHitLayers = null!;
    public ProxyLayerMask heroLayers = null!;
    public ProxyLayerMask explodableLayers = null!;
    public ProxyLayerMask explosionBlockingLayers = null!;
    public ProxyLayerMask collisionFXLayers = null!;
    public ProxyLayerMask enemyBulletObstructionLayers = null!;

    public static int defaultLayer { get; private set; }
    /// <summary>
    /// Until OnCreate this is 0, the number that GameLayers gives the default layer. QVLineRenderer
    /// and SharedParticleEmitter compare against it, so before then they would skip objects on that
    /// layer.
    /// </summary>
    public static int disabledLayer { get; private set; }

    /// <summary>The layers of three of the UI's bands, which <see cref="UIBands"/> orders and names.</summary>
    public static int uiLayer { get; private set; }
    public static int uiOverlayLayer { get; private set; }
    public static int uiPopupLayer { get; private set; }
    public static int transparentFXLayer { get; private set; }
    public static int ignoreRaycastLayer { get; private set; }
    public static int heroLayer { get; private set; }
    public static int enemyDangerBulletLayer { get; private set; }
    public static int bulletTravelLayer { get; private set; }
    public static int enemyBulletTravelLayer { get; private set; }

    public static ProxyLayerMask heroShootableLayerMask { get; private set; } = null!;
    public static ProxyLayerMask autoAimLayerMask { get; private set; } = null!;
    public static ProxyLayerMask comboPropLayerMask { get; private set; } = null!;
    public static ProxyLayerMask autoAimAlwaysHitLayerMask { get; private set; } = null!;
    public static ProxyLayerMask heroLayerMask { get; private set; } = null!;
    public static ProxyLayerMask explodableLayerMask { get; private set; } = null!;
    public static ProxyLayerMask explosionBlockingLayerMask { get; private set; } = null!;
    public static ProxyLayerMask collisionFXLayerMask { get; private set; } = null!;
    public static ProxyLayerMask enemyBulletObstructionLayerMask { get; private set; } = null!;

    /// <summary>The layer that hides an object from cameras and physics without deactivating it.</summary>
    public static int GetDisabledLayer() => disabledLayer;

    public static int GetUILayer() => uiLayer;

    /// <summary>
    /// Builds the ground mask anew at every call, whereas GetGroundLayerMask calls it for the first
    /// request alone; layers defined after that show in the mask only after another direct call.
    /// </summary>
    public static void Initialise()
    {
        initialised = true;
        groundLayerMaskCache = LayerMaskUtility.NamesToMask(Constants.Layers.Default, Constants.Layers.Hero);
    }

    public static int GetGroundLayerMask()
    {
        if (!initialised)
            Initialise();
        return groundLayerMaskCache;
    }

    protected override void OnCreate()
    {
        defaultLayer = Layers.IndexOf(Constants.Layers.Default);
        disabledLayer = Layers.IndexOf(Constants.Layers.Disabled);
        // The three UI numbers come through UIBands instead of a layer name, so a band that moves
        // to another layer takes them along.
        uiLayer = UIBands.Layer(UIBand.Screens);
        uiOverlayLayer = UIBands.Layer(UIBand.Overlay);
        uiPopupLayer = UIBands.Layer(UIBand.Popups);
        transparentFXLayer = Layers.IndexOf(Constants.Layers.TransparentFX);
        ignoreRaycastLayer = Layers.IndexOf(Constants.Layers.IgnoreRaycast);
        heroLayer = Layers.IndexOf(Constants.Layers.Hero);
        enemyDangerBulletLayer = Layers.IndexOf(Constants.Layers.EnemyDangerBullet);
        bulletTravelLayer = Layers.IndexOf(Constants.Layers.BulletTravel);
        enemyBulletTravelLayer = Layers.IndexOf(Constants.Layers.EnemyBulletTravel);

        // Passes on references, so a static and its field are one mask object, and a change made
        // inside it shows through both.
        heroShootableLayerMask = heroShootableLayers;
        autoAimLayerMask = autoAimLayers;
        comboPropLayerMask = comboPropLayers;
        autoAimAlwaysHitLayerMask = autoAimAlwaysHitLayers;
        heroLayerMask = heroLayers;
        explodableLayerMask = explodableLayers;
        explosionBlockingLayerMask = explosionBlockingLayers;
        collisionFXLayerMask = collisionFXLayers;
        enemyBulletObstructionLayerMask = enemyBulletObstructionLayers;
    }
}
