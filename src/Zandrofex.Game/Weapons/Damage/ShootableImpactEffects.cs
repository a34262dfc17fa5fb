/*
 * Picks an effect by the impact's type and hands it to EffectManager, placed at the hit and turned
 * along the surface normal. Two sets of fields run side by side, and Either settles each pair
 * before the generic pair is tried.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Chooses and spawns the effect for each kind of impact. A recipe is preferred to an object.</summary>
public sealed class ShootableImpactEffects : Component
{
    public SceneObject? genericImpactEffect;
    public SceneObject? bulletImpactEffect;
    public SceneObject? explosionImpactEffect;
    public SceneObject? plasmaImpactEffect;
    public SceneObject? lightningImpactEffect;
    public SceneObject? flameImpactEffect;
    public SceneObject? projectileImpactEffect;
    public EffectDefinition? genericImpact;
    public EffectDefinition? bulletImpact;
    public EffectDefinition? explosionImpact;
    public EffectDefinition? plasmaImpact;
    public EffectDefinition? lightningImpact;
    public EffectDefinition? flameImpact;
    public EffectDefinition? projectileImpact;

    public void SpawnImpactEffect(ImpactInfo impactInfo)
    {
        // Flame hits spawn nothing here, not even the generic effect.
        if (impactInfo.type == ImpactType.Flame)
            return;

        var effect = impactInfo.type switch
        {
            ImpactType.Bullet => Either(bulletImpact, bulletImpactEffect),
            ImpactType.Explosion => Either(explosionImpact, explosionImpactEffect),
            ImpactType.Plasma => Either(plasmaImpact, plasmaImpactEffect),
            ImpactType.Lightning => Either(lightningImpact, lightningImpactEffect),
            _ => Either(projectileImpact, projectileImpactEffect),
        };
        // A specific object still beats the generic recipe: with only plasmaImpactEffect and
        // genericImpact set, a plasma hit spawns plasmaImpactEffect. With neither pair set, null
        // goes on to SpawnEffect.
        effect ??= Either(genericImpact, genericImpactEffect);
        InstantiateEffect(effect, impactInfo.point, Quaternion.LookRotation(impactInfo.surfaceNormal));
    }

    public void InstantiateEffect(SceneItem? effect, Vector3 position, Quaternion rotation) =>
        EffectManager.SpawnEffect(effect, position, rotation);

    private static SceneItem? Either(SceneItem? recipe, SceneItem? effect) => recipe.OrNull() ?? effect.OrNull();
}
