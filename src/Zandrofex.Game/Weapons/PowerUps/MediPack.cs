/*
 * Restores armour on activation and listens to the hero's armour so that BlockActivate is set
 * while it is full. OnInitialise finds the hero, whom the later calls rely on.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Gives the hero one layer of armour back.</summary>
public sealed class MediPack : PowerUpKind
{
    public int healthPoints = 1;
    public Blinker? activationBlink;

    private Hero? hero;

    protected override void OnInitialise()
    {
        // Unsubscribes from the previous hero before the field is overwritten; afterwards he could
        // no longer be reached.
        StopWatchingArmour();
        hero = Hero.GetHero().OrNull();
        hero?.ArmourController.onArmourChanged += CheckArmour;
        CheckArmour();
    }

    protected override void OnActivate()
    {
        if (!hero.Exists())
            return;

        SoundEffectManager.PlayUISound(activatedClip);
        PowerUpShow.SpawnOnChest(activationEffect, hero);
        Blinker.Blink(activationBlink, hero.rendererExtra);
        hero.ArmourController.AddLowestLayerArmour();
    }

    protected override void OnReset() => CheckArmour();

    protected override void OnDestroy() => StopWatchingArmour();

    /// <summary>
    /// With no hero the block is lifted, and OnActivate returns without effect.
    /// </summary>
    private void CheckArmour() => powerUp.BlockActivate = hero.Exists() && hero.ArmourController.FullArmour;

    private void StopWatchingArmour() => hero?.ArmourController.onArmourChanged -= CheckArmour;
}
