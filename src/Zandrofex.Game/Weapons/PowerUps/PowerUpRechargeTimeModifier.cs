/*
 * Shortens a power-up's recharge by a set number of whole seconds and words that same number for
 * the item's description.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Takes some seconds off a power-up's recharge.</summary>
public sealed class PowerUpRechargeTimeModifier : PowerUpModifier
{
    public int rechargeTimeReduction;

    /// <summary>
    /// Edits the field itself, so calls add up: 30 less 5 is 25, then 20.
    /// </summary>
    protected override void ModifyInternal(PowerUp powerUp) => powerUp.rechargeTime -= rechargeTimeReduction;

    protected override string GetLocalisedModifierDescriptionInternal() => LocalisationManager.GetLocalisedString(
        "ID_POWER_UP_UPGRADE_RECHARGE_REDUCTION",
        LocalisationManager.GetPluralString(rechargeTimeReduction, "PLURAL_SECOND", includeValue: true, format: "", separator: " "));
}
