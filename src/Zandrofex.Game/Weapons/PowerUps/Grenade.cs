/*
 * Runs a routine that gives the hero a grenade, waits until it is no longer active, pauses, and
 * repeats up to ammo times. Meanwhile the hero's animation events keep BlockActivate in step with
 * whether he can throw.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Hands the hero a few grenades, one after another.</summary>
public sealed class Grenade : PowerUpKind
{
    public int ammo = 3;

    /// <summary>The pause between throws.</summary>
    public float throwTime = 0.3f;

    private Hero? hero;

    protected override void OnInitialise()
    {
        // Drops any earlier subscription, so initialising twice doesn't leave two handlers.
        StopWatchingHero();
        hero = Hero.GetHero().OrNull();
        hero?.onTriggerAnimationState += OnHeroStateChanged;
        CheckCanThrow();
    }

    protected override void OnActivate() => StartRoutine(HandOutGrenades());

    protected override void OnReset()
    {
        hero.OrNull()?.DeactivateGrenade();
        CheckCanThrow();
        StopAllRoutines();
    }

    protected override void OnDestroy() => StopWatchingHero();

    private IEnumerator<Wait> HandOutGrenades()
    {
        if (!hero.Exists())
            yield break;

        SoundEffectManager.Play(activatedClip, SceneObject);
        PowerUpShow.SpawnOnChest(activationEffect, hero);
        // The hero is tested again each round, as he may be destroyed or lose the ability to throw
        // during the waits.
        for (var thrown = 0; thrown < ammo && hero.Exists() && hero.CanThrowGrenade; thrown++)
        {
            hero.ActivateGrenade();
            yield return Wait.Until(() => !hero.Exists() || !hero.IsGrenadeActive);
            yield return Wait.Seconds(throwTime);
        }
    }

    private void OnHeroStateChanged(HeroAnimationStates state) => CheckCanThrow();

    /// <summary>
    /// Without a hero the power-up isn't blocked, but HandOutGrenades then ends at once.
    /// </summary>
    private void CheckCanThrow() => powerUp.BlockActivate = hero.Exists() && !hero.CanThrowGrenade;

    private void StopWatchingHero() => hero?.onTriggerAnimationState -= OnHeroStateChanged;
}
