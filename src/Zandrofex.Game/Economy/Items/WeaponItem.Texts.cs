/*
 * Turns a weapon's figures into menu text: the current value, and what the next level would add.
 * Damage per second is worked out from the template, so no weapon has to be built for it. Gains
 * pass through GainText, which gives an empty text while the level or the parts rule out an
 * upgrade; coins are not looked at.
 */
using System.Globalization;

namespace Zandrofex.Game.Economy;

public sealed partial class WeaponItem
{
    public string GetStatDisplayValueString(WeaponStat stat, float defaultValue, string format) =>
        GetCurrentValue(stat, defaultValue).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>What the next level would add; empty if it cannot be bought or adds nothing.</summary>
    public string GetStatDisplayUpgradeValueString(WeaponStat stat, float defaultValue, string format) =>
        GainText(GetCurrentValue(stat, defaultValue), GetUpgradeValue(stat, defaultValue), format);

    public string GetDPSDisplayValueString() => MathF.Round(DamagePerSecond(ItemLevel)).ToString("###0", CultureInfo.InvariantCulture);

    public string GetDPSDisplayUpgradeValueString() => GainText(DamagePerSecond(ItemLevel), DamagePerSecond(ItemLevel + 1), "###0.#");

    private float DamagePerSecond(int level)
    {
        var share = GetStatScalar(level);
        var shots = burst.IsWithheldAt(level) ? 1f : weaponPrefab.burst;
        // A weapon that charges fires once per warm-up, so a warm-up of 0.5 gives a rate of 2;
        // others use their scaled firing rate.
        var rate = weaponPrefab.Get<WeaponChargePower>() is null
            ? bulletsPerSecond.Scale(weaponPrefab.bulletsPerSecond, share)
            : 1f / weaponPrefab.warmUpDuration;
        return damage.Scale(weaponPrefab.baseDamage * Health.GlobalHealthScalar, share) * shots * rate;
    }

    private string GainText(float current, float upgraded, string format)
    {
        // Both are rounded before subtracting, so 10.4 to 10.6 counts as 1 and 10.6 to 11.4 as
        // nothing.
        var gain = MathF.Round(upgraded) - MathF.Round(current);
        return CanUpgrade && gain > 0f
            ? LocalisationManager.GetLocalisedString("ID_WEAPON_STAT_UPGRADE_VALUE", gain.ToString(format, CultureInfo.InvariantCulture))
            : "";
    }
}
