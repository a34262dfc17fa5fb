using static Zandrofex.Game.Foundation.Constants.Layers;

namespace Zandrofex.Content.Catalogue;

/// <summary>
/// What shots and blasts find, and what touches what. Any impact on the hero costs him armour, so nothing here lets a shot or a
/// blast reach him: only a marked shot does, by its own test, which he can dodge.
/// </summary>
public static class LayerRules
{
    /// <summary>Barrels, crates and wrecks: shot and blown up for the combo, but never drawing the aim away from an enemy.</summary>
    public const string Prop = "Prop";

    /// <summary>Hit only by a shot that is aimed right at it, or by a blast.</summary>
    public const string Hostage = "Hostage";

    /// <summary>Loose bits that fall to the ground and are in nobody's way.</summary>
    public const string Debris = "Debris";

    /// <summary>What hurts the hero by touching him.</summary>
    public const string Hazard = "Hazard";

    /// <summary>The hero's grenades and bombs.</summary>
    public const string HeroShot = "HeroShot";

    /// <summary>Plain enemy shots, which spatter on the ground and the cover about the hero.</summary>
    public const string EnemyShot = "EnemyShot";

    /// <summary>Marked lobs and grenades as they come down: they land, and can be shot.</summary>
    public const string EnemyLob = "EnemyLob";

    /// <summary>Rewards that are clicked, through the hero's camera. Nothing hits or touches them.</summary>
    public const string Pickup = "Pickup";

    private static readonly string[] OwnLayers = [Prop, Hostage, Debris, Hazard, HeroShot, EnemyShot, EnemyLob, Pickup];

    private static readonly (string Layer, string[] Others)[] Contacts =
    [
        (Default, [Default, Constants.Layers.Hero, Constants.Layers.Enemy, Prop, Hostage, Debris, Hazard, HeroShot, EnemyShot, EnemyLob]),
        (Constants.Layers.Hero, [IgnoreRaycast, TransparentFX, Hazard]),
        (Constants.Layers.Enemy, [IgnoreRaycast, TransparentFX, Prop, Hazard, HeroShot]),
        (Prop, [IgnoreRaycast, TransparentFX, Prop, Hazard, HeroShot]),
        (HeroCover, [Debris, EnemyShot]),
        (TransparentFX, [Hostage, Debris, Hazard, HeroShot]),
        (IgnoreRaycast, [Hazard, EnemyShot, EnemyDangerBullet]),
    ];

    public static LayerManager Manager => field ??= Template.Of(new LayerManager
    {
        heroShootableLayers = Mask(Default, Constants.Layers.Enemy, Prop, Hostage, Hazard, EnemyDangerBullet, EnemyLob),
        autoAimLayers = Mask(Constants.Layers.Enemy, EnemyDangerBullet, EnemyLob),
        autoAimAlwaysHitLayers = Mask(EnemyDangerBullet, EnemyLob),
        comboPropLayers = Mask(Constants.Layers.Enemy, Prop),
        heroLayers = Mask(Constants.Layers.Hero),
        explodableLayers = Mask(Constants.Layers.Enemy, Prop, Hostage, Hazard, EnemyDangerBullet, EnemyLob),
        explosionBlockingLayers = Mask(Default),
        collisionFXLayers = Mask(TransparentFX),
        enemyBulletObstructionLayers = Mask(Default),
    });

    /// <summary>Numbers the layers and fills the matrix. Must come before any template is built.</summary>
    public static void Define()
    {
        GameLayers.Define();
        foreach (var (index, name) in OwnLayers.Index())
            Layers.Define(GameLayers.FirstFree + index, name);

        for (var first = 0; first < Layers.Count; first++)
        {
            for (var second = first; second < Layers.Count; second++)
                PhysicsWorld.SetLayersCollide(first, second, collide: false);
        }

        foreach (var (layer, others) in Contacts)
        {
            foreach (var other in others)
                PhysicsWorld.SetLayersCollide(Layers.IndexOf(layer), Layers.IndexOf(other), collide: true);
        }
    }

    private static ProxyLayerMask Mask(params ReadOnlySpan<string> layers) => ProxyLayerMask.Of(Layers.Mask(layers));
}
