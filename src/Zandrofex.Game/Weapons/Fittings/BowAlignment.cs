/*
 * Turns the bow each late update to face along the arrow while the weapon is selected and its
 * trigger is not released, and otherwise restores its rest rotation.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Points a drawn bow along its arrow.</summary>
public sealed class BowAlignment : Component
{
    public Transform arrow = null!;
    public Transform bow = null!;
    public Weapon weapon = null!;

    private Hero? hero;
    private Quaternion defaultRotation;

    protected override void OnCreate()
    {
        hero = Hero.GetHero();
        // Kept in local terms, so it holds however the weapon turns.
        defaultRotation = bow.LocalRotation;
    }

    protected override void OnLateUpdate()
    {
        if (!hero.Exists())
            return;

        if (hero.weaponAimState == WeaponAimState.WeaponSelected && weapon.TriggerAction != TriggerAction.Released)
            bow.Forward = arrow.Forward;
        else
            bow.LocalRotation = defaultRotation;
    }
}
