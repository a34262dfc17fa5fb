/*
 * Damps the local position each frame towards a sideways offset while the hero is in cover, and
 * towards zero otherwise.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>Slides the camera towards the hero's side as he ducks, and lets it drift back when he rises.</summary>
public sealed class CoverCamera : Component
{
    public float displacement = 1f;

    private const float DuckSmoothing = 0.1f;
    private const float RiseSmoothing = 2f;

    private Hero? hero;
    private Vector3 currentVelocity;
    private bool wasCover;

    protected override void OnStart() => hero = Hero.GetHero();

    protected override void OnUpdate()
    {
        if (!hero.Exists())
            return;
        // The velocity is cleared on each change, so that the slow drift back does not inherit the
        // speed of the quick duck.
        if (hero.InCover != wasCover)
            (currentVelocity, wasCover) = (Vector3.Zero, hero.InCover);
        var toHero = Transform.InverseTransformDirection(hero.Transform.Position - Transform.Position);
        // Just the side counts, not the distance: a local X of -3 gives -1 times displacement.
        var target = wasCover ? new Vector3(toHero.X, 0f, 0f).Normalized * displacement : Vector3.Zero;
        var blendTime = wasCover ? DuckSmoothing : RiseSmoothing;
        Transform.LocalPosition = Vector3.SmoothDamp(Transform.LocalPosition, target, ref currentVelocity, blendTime, Time.Delta);
    }
}
