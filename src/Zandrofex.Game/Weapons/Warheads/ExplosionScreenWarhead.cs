/*
 * Hits each exposed target near or inside the camera's view, with damage raised to at least its
 * current health. FindVictims builds the whole list first, and OnDetonate then hits each entry and
 * shows the blast. Without a hero camera there are no victims, and only the blast effect appears.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>A blast that kills everything on screen. What is immune to that is reached only within the radius.</summary>
public sealed class ExplosionScreenWarhead : BlastWarhead
{
    private const float ScreenMargin = 0.1f;
    private const float CheerDelay = 0.3f;

    /// <summary>The distance over which the push falls off.</summary>
    public float minForceDistance = 30f;

    protected override void OnDetonate(WeaponProjectileInfo projectileInfo, Vector3 position, Quaternion rotation)
    {
        var centre = position - StandOff * projectileInfo.shotRay.Direction;
        var chained = false;
        foreach (var victim in FindVictims(centre, projectileInfo.shotRay.Direction))
        {
            // With damage 50 and health 300 this gives 300; a target without health gets the
            // shot's own 50.
            var lethal = MathF.Max(projectileInfo.damage, victim.shootable.Health.OrNull()?.currentHealth ?? 0f);
            // The operator |= does not short-circuit, so Hit still runs for later victims once
            // chained is true.
            chained |= Hit(victim, projectileInfo with { damage = lethal }, centre) && victim.shootable.Chainable;
        }

        if (chained)
            Hero.GetHero().OrNull()?.DelayedExcitement(CheerDelay);
        SpawnBlastEffect(projectileInfo, position);
    }

    private static bool IsExposed(Shootable target, Camera camera, Hero? hero) =>
        target.Exists()
        && target.IsActiveAndEnabled
        && target.SceneObject.Layer != LayerManager.disabledLayer
        && camera.OutsideViewportFactor(target.TargetingTransform.Position) <= ScreenMargin
        && (hero is null || (target.SceneObject != hero.SceneObject && target != hero.Shootable));

    private List<ExplosionImpactInfo> FindVictims(Vector3 centre, Vector3 shotDirection)
    {
        List<ExplosionImpactInfo> victims = [];
        if (HeroCamera.Instance.OrNull() is not { } rig)
            return victims;

        var hero = Hero.GetHero().OrNull();
        // Nobody is hit inside this loop, so a death that changes Targets cannot disturb it.
        foreach (var target in Shootable.Targets)
        {
            if (!IsExposed(target, rig.aimCamera, hero))
                continue;

            var offset = target.TargetingTransform.Position - centre;
            var reach = StretchedRadius(offset, shotDirection) * target.explosionRadusScalar;
            // Immune targets need their targeting point or their collider within reach; the others
            // pass without any distance test.
            if (!target.immuneToScreenExplosions || offset.Length() <= reach || Reaches(centre, reach, target.Collider))
                Record(victims, new ExplosionImpactInfo(target.Collider, target, offset, minForceDistance));
        }

        return victims;
    }
}
