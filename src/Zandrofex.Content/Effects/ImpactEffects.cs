/*
 * Wraps the hit effects of Fx as impact sets, one for each material, built on first use and then
 * shared by the shootables that take them.
 */
namespace Zandrofex.Content.Effects;

/// <summary>How each stuff answers a hit, for the shootables that are made of it.</summary>
public static class ImpactEffects
{
    public static ShootableImpactEffects Enemy => field ??= Of(Fx.EnemyHit);

    public static ShootableImpactEffects Head => field ??= Of(Fx.Headshot);

    public static ShootableImpactEffects Metal => field ??= Of(Fx.MetalHit);

    public static ShootableImpactEffects Wood => field ??= Of(Fx.WoodHit);

    public static ShootableImpactEffects Sand => field ??= Of(Fx.SandHit);

    public static ShootableImpactEffects Water => field ??= Of(Fx.WaterHit);

    /// <summary>
    /// Fills in the generic impact alone, and names the template after the effect's scene object so
    /// that the sets can be told apart.
    /// </summary>
    private static ShootableImpactEffects Of(EffectDefinition hit) =>
        Template.Of(new ShootableImpactEffects { genericImpact = hit }, $"{hit.SceneObject.Name} impacts");
}
