/*
 * Draws a straight line from muzzle to aim, whose ends fade by their curves, while the base class
 * detonates and ends it by age.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>A steady beam.</summary>
public sealed class InstantRay : BeamProjectile
{
    public Rect uvSpace = Rect.Unit;

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        Begin(AimPoint);
        UpdateLineRenderer();
    }

    protected override void OnProjectileUpdate()
    {
        timeAlive += Time.Delta;
        ActOnAge();
        // ActOnAge may just have pooled the shot.
        if (!destroyed)
            UpdateLineRenderer();
    }

    private void UpdateLineRenderer() =>
        Draw(uvSpace, Colour.White.WithAlpha(startAlpha.Evaluate(timeAlive)), Colour.White.WithAlpha(endAlpha.Evaluate(timeAlive)));
}
