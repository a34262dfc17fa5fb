/*
 * Ties a weapon template to an inventory item and builds copies that match the item's level and
 * skin. Stats grow by the share from GetStatScalar, while attributes switch on at their unlock
 * level. InitialiseWeaponPrefab copies the template, applies the current skin's modifiers, then
 * writes stats and attributes. The icon and blueprint mounts borrow such a copy through Lend,
 * which destroys it afterwards.
 */
namespace Zandrofex.Game.Economy;

/// <summary>The inventory item of a weapon: its template, and how it grows with the item's level.</summary>
public sealed partial class WeaponItem : InventoryItem
{
    private const int PowerShotPower = 10;

    public Weapon weaponPrefab = null!;
    public WeaponCategory weaponCategory;
    public WeaponStat damage = new();
    public WeaponStat bulletsPerSecond = new();
    public WeaponStat bulletVelocity = new();
    public WeaponStat capacity = new();
    public WeaponStat chargeTime = new();
    public WeaponAttribute burst = new();
    public WeaponAttribute headshot1 = new();
    public WeaponAttribute headshot2 = new();
    public WeaponAttribute powerWeapon = new();
    public WeaponAttribute scope = new();
    public WeaponAttribute isSeeker = new();

    /// <summary>Only listed in menus; it changes nothing in the weapon.</summary>
    public WeaponAttribute grenadeLauncher = new();

    public WeaponCategory WeaponCategory => weaponCategory;

    /// <summary>Each read builds a new inactive weapon, which the reader must destroy.</summary>
    public Weapon ModifiedWeaponPrefab => InitialiseWeaponPrefab();

    public override void Equip(bool saveToProfile, bool newItemEffect) => LoadoutManager.SetEquippedWeapon(this, saveToProfile, newItemEffect);

    public override bool IsEquipped() => LoadoutManager.EquippedWeapon?.ItemId == ItemId;

    public override void MountIcon(WeaponUIMount mount) => Lend(mount.MountInstanceOfWeapon);

    public override void MountBlueprint(WeaponUIMount mount) => Lend(mount.MountBlueprintOfWeapon);

    /// <summary>
    /// Level 1 gives 0, and level 6 of 10 gives 0.5, so a base of 100 with a maxScalar of 2 becomes
    /// 150. Level 10 of 10 gives 0.9, and level 0, an item not yet owned, is clamped to 0.
    /// </summary>
    public float GetStatScalar(int level) => MathF.Clamp01((level - 1f) / MaxLevel);

    public float GetCurrentValue(WeaponStat stat, float defaultValue) => stat.Scale(defaultValue, GetStatScalar(ItemLevel));

    public float GetUpgradeValue(WeaponStat stat, float defaultValue) => stat.Scale(defaultValue, GetStatScalar(ItemLevel + 1));

    /// <summary>
    /// An attribute that is not in use yields enabledValue whatever the level.
    /// </summary>
    public float GetCurrentValue(WeaponAttribute attribute, float enabledValue, float defaultValue) =>
        attribute.IsWithheldAt(ItemLevel) ? defaultValue : enabledValue;

    public float GetUpgradeValue(WeaponAttribute attribute, float enabledValue, float defaultValue) =>
        attribute.IsWithheldAt(ItemLevel + 1) ? defaultValue : enabledValue;

    public Weapon InitialiseWeaponPrefab()
    {
        var weapon = weaponPrefab.Instantiate();
        weapon.SceneObject.SetActive(false);
        weapon.SceneObject.Name = SceneObject.Name;
        foreach (var modifier in GetCurrentSkin()?.GetAll<WeaponModifier>() ?? [])
            modifier.Modify(weapon);
        // Written after the skin's modifiers and worked out from the template, so these figures
        // replace whatever a modifier put in the same fields.
        WriteStats(weapon);
        WriteAttributes(weapon, ItemLevel);
        return weapon;
    }

    private void WriteStats(Weapon weapon)
    {
        weapon.baseDamage = GetCurrentValue(damage, weaponPrefab.baseDamage);
        weapon.bulletsPerSecond = GetCurrentValue(bulletsPerSecond, weaponPrefab.bulletsPerSecond);
        weapon.projectileSpeed = GetCurrentValue(bulletVelocity, weaponPrefab.projectileSpeed);
        // The cast drops the fraction, so a scaled capacity of 12.9 becomes 12.
        weapon.ammoMax = (int)GetCurrentValue(capacity, weaponPrefab.ammoMax);
        weapon.warmUpDuration = GetCurrentValue(chargeTime, weaponPrefab.warmUpDuration);
    }

    private void WriteAttributes(Weapon weapon, int level)
    {
        // Burst and scope keep the copy's own value unless they are withheld; the settings after
        // them are written either way.
        if (burst.IsWithheldAt(level))
            weapon.burst = 1;
        if (scope.IsWithheldAt(level))
            weapon.ScopeZoom = 0f;
        weapon.headshotDamageBonus = headshot2.IsGainedAt(level) ? 2 : headshot1.IsGainedAt(level) ? 1 : 0;
        weapon.homing = isSeeker.IsGainedAt(level);
        weapon.shotPower = powerWeapon.IsGainedAt(level) ? PowerShotPower : 1;
    }

    private void Lend(Action<Weapon> use)
    {
        var weapon = ModifiedWeaponPrefab;
        // The callback must take what it needs before it returns, because the weapon is destroyed
        // right after.
        use(weapon);
        weapon.SceneObject.Destroy();
    }
}
