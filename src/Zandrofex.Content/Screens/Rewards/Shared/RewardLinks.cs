namespace Zandrofex.Content.Screens;

/// <summary>Lets buttons open the reward screens that only static calls open.</summary>
public sealed class RewardLinks : Component
{
    public void ShowDailyParts(int slot) => DailyBlueprintsPopup.ShowWeaponParts(slot);
}
