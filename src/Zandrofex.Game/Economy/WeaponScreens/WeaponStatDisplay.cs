/*
 * Shows one row of the weapon page, reactivating it if Hide had put it away. The figures arrive
 * already formatted, while the heading arrives as an id and is localised here.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

/// <summary>One figure of a weapon, and what the next level would add.</summary>
public sealed class WeaponStatDisplay : Component
{
    public Label statName = null!;
    public Label value = null!;
    public Label upgradeValue = null!;
    public Renderer iconRenderer = null!;

    public void DisplayStat(string displayValue, string displayUpgrade, string nameId, Material icon)
    {
        SceneObject.SetActive(true);
        iconRenderer.SharedMaterial = icon;
        statName.Text = GetLocalisedString(nameId);
        value.Text = displayValue;
        upgradeValue.Text = displayUpgrade;
    }

    public void Hide() => SceneObject.SetActive(false);
}
