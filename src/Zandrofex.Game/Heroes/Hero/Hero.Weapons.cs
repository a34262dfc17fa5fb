/*
 * Keeps track of which weapon the hero holds and rewires everything that depends on it.
 * UpdateWeapon picks a template, ChangeWeaponFromPrefab replaces his own weapon with a copy of it,
 * and OverrideWeapon and RemoveOverrideWeapon put a lent weapon over that and take it away. All of
 * these end in SetWeapon, where a lent weapon takes precedence. Callers therefore update
 * normalWeapon or overrideWeapon before calling it.
 */
namespace Zandrofex.Game.Heroes;

// The weapon in hand: his own, or one that a vehicle lends him.
public sealed partial class Hero
{
    public Weapon? defaultWeapon;
    public Texture? defaultMuzzleFlashHeroLight;

    /// <summary>
    /// The one in hand, whose events he listens to. It is the lent weapon while there is one,
    /// otherwise normalWeapon.
    /// </summary>
    private Weapon? weapon;
    private Weapon? normalWeapon;
    private Weapon? overrideWeapon;
    private Weapon? currentWeaponPrefab;

    // The loadout makes a new template each time that it is asked, which is then his to dispose of.
    private Weapon? loadoutWeaponTemplate;

    public event Action<Weapon>? onChangeWeapon;
    public event Action<Weapon>? onChangeWeaponAnimation;

    public Weapon? Weapon => weapon.OrNull();

    /// <summary>What the trigger works: the grenade while he holds one.</summary>
    public Weapon? ActiveWeapon => grenadeInstance.OrNull() ?? Weapon;

    public Weapon? CurrentWeaponPrefab => currentWeaponPrefab;

    /// <summary>
    /// Reads as hidden when he has no weapon; setting it then does nothing.
    /// </summary>
    public bool WeaponHidden { get => Weapon?.Hidden ?? true; set => Weapon?.Hidden = value; }

    /// <summary>Takes up the equipped weapon, or his default one where there is no loadout.</summary>
    public void UpdateWeapon(bool newWeaponAnimation)
    {
        // The previous template is his to dispose of. The weapon in hand is a separate copy and is
        // not touched by this.
        loadoutWeaponTemplate.OrNull()?.SceneObject.Destroy();
        loadoutWeaponTemplate = LoadoutManager.equippedWeapon?.ModifiedWeaponPrefab;
        if ((loadoutWeaponTemplate ?? defaultWeapon) is { } template)
            ChangeWeaponFromPrefab(template, newWeaponAnimation);
    }

    public void ChangeWeaponFromPrefab(Weapon template, bool newWeaponAnimation)
    {
        // Asking again for the same template, such as defaultWeapon twice, keeps the present copy.
        if (template == currentWeaponPrefab)
            return;
        currentWeaponPrefab = template;
        ActionCallout.Dismiss(ActionCalloutText.Reload);
        if (normalWeapon.Exists())
        {
            // The renderers must be released before their weapon goes, or rendererExtra would go
            // on controlling them.
            rendererExtra.StopControllingVisibility(normalWeapon.renderers);
            normalWeapon.DestroyMe();
        }

        var copy = template.Instantiate(Transform);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.SceneObject.SetLayerRecursively(SceneObject.Layer);
        // The copy is switched on even if its template is inactive.
        copy.SceneObject.SetActive(true);
        rendererExtra.ControlVisibility(copy.renderers);
        ChangeWeapon(copy.SceneObject, newWeaponAnimation);
    }

    public void ChangeWeapon(SceneObject weaponObject, bool newWeaponAnimation)
    {
        // Stored even if a lent weapon stays in hand, as RemoveOverrideWeapon comes back to it.
        normalWeapon = weaponObject.Require<Weapon>();
        SetWeapon(normalWeapon, newWeaponAnimation);
    }

    public void OverrideWeapon(SceneObject weaponObject, bool newWeaponAnimation)
    {
        var lent = weaponObject.Require<Weapon>();
        if (lent == overrideWeapon)
            return;
        overrideWeapon = lent;
        SetWeapon(lent, newWeaponAnimation);
    }

    public void RemoveOverrideWeapon()
    {
        // Tests the reference alone, so a lent weapon that has been destroyed is still cleared and
        // his own comes back.
        if (overrideWeapon is null)
            return;
        // Cleared first, since SetWeapon would otherwise choose the lent weapon again.
        overrideWeapon = null;
        if (normalWeapon.Exists())
            SetWeapon(normalWeapon, newWeaponAnimation: false);
    }

    /// <summary>A weapon of his own waits while he holds a lent one.</summary>
    public void SetWeapon(Weapon newWeapon, bool newWeaponAnimation)
    {
        if (newWeapon == weapon)
            return;
        // ChangeWeaponFromPrefab may already have called DestroyMe on this weapon. The test looks
        // only at the reference, so the handlers still come off.
        if (weapon is not null)
        {
            weapon.onProjectileLaunched -= OnWeaponFired;
            weapon.onDryFire -= OnWeaponDryFire;
        }
        // If his own weapon changes while he holds a lent one, the lent one is picked again here
        // and its handlers, just removed, are put back once.
        weapon = overrideWeapon.OrNull() ?? newWeapon;
        weapon.onProjectileLaunched += OnWeaponFired;
        weapon.onDryFire += OnWeaponDryFire;

        // A reload begun before the change does not carry on after it.
        if (IsReloading)
            CancelReload();
        SetWeaponHands();
        HoldAs(weapon);
        if (newWeaponAnimation)
            ShowOff(newWeapon, weapon);
        // The glow of the last shot must not show with the new weapon's light texture.
        muzzleFlashLightStength = 0f;
        var light = weapon.muzzleFlashHeroLight ?? defaultMuzzleFlashHeroLight;
        // The material is shared, so the texture changes for everything that draws with it.
        Renderer.SharedMaterial.SetTexture(Constants.ShaderProperties.MuzzleLightTextureId, light);
        // Passes the weapon really in hand, which may be the lent one and not newWeapon.
        onChangeWeapon?.Invoke(weapon);
    }

    private void HoldAs(Weapon held)
    {
        Set(HeroAnimationProperty.WeaponTypeBlend, held.heroWeaponAnimationType.Int());
        Set(HeroAnimationProperty.ReloadSpeed, held.reloadSpeed);
        Animator.SetFloat(HeroAnimationHelper.TwoHandedBlend, held.triggerActivationType == TriggerActivationType.TwoHanded ? 1f : 0f);
        held.SetMirror(mirror);
    }

    private void ShowOff(Weapon newWeapon, Weapon held)
    {
        Excitement();
        Sparkle(newWeapon.primaryAttachment);
        if (held.triggerActivationType == TriggerActivationType.DualWield)
            Sparkle(newWeapon.dualPrimaryAttachment);
        // Unlike onChangeWeapon, this names the weapon just gained, even if a lent one is in hand.
        onChangeWeaponAnimation?.Invoke(newWeapon);
    }

    private void Sparkle(Transform? gun)
    {
        // A weapon without this attachment gets no effect.
        if (gun.Exists())
            EffectManager.SpawnEffect(newWeaponEffect, gun.Position, Quaternion.Identity);
    }
}
