/*
 * Keeps a badge with the number of affordable weapon upgrades in step with the player's currency
 * and the hint objective. It listens to both only while enabled. A new objective sets the armoury
 * hint first and then recounts, because the badge's visibility depends on whether that hint is
 * active.
 */
namespace Zandrofex.Game.Economy;

/// <summary>Counts the upgrades that the player can afford, unless a goal's hint has the armoury button.</summary>
public sealed class WeaponsUpgradeBadge : Component
{
    public Label counter = null!;
    public SceneObject activation = null!;
    public SceneObject? armouryObjectiveHint;

    public void UpdateBagde()
    {
        var upgrades = LoadoutManager.GetAffordableWeaponUpgradesCount();
        counter.Text = upgrades.ToStringLookup();
        activation.SetActive(upgrades > 0 && armouryObjectiveHint is not { ActiveSelf: true });
    }

    public void HintObjectiveChanged(Objective? objective)
    {
        armouryObjectiveHint.SetShown(objective.Exists() && objective.IsArmouryObjective());
        UpdateBagde();
    }

    protected override void OnEnable()
    {
        // Catches up with an objective or balance that changed while disabled, as it refreshes
        // both hint and badge.
        HintObjectiveChanged(MapObjectives.hintObjective);
        MapObjectives.onHintObjectiveChanged += HintObjectiveChanged;
        VirtualCurrencyManager.onVirtualCurrencyChanged += UpdateBagde;
    }

    protected override void OnDisable()
    {
        MapObjectives.onHintObjectiveChanged -= HintObjectiveChanged;
        VirtualCurrencyManager.onVirtualCurrencyChanged -= UpdateBagde;
    }
}
