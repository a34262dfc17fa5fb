/*
 * Builds the localised texts on what a case may hold from the ranges and counts of its
 * RewardContainer, without rolling any rewards. ShowGuarantee also writes its text to the label
 * and gives the icons the rarity's material.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>How the popups describe what a case may hold.</summary>
public static class CaseTexts
{
    public static string CoinRange(RewardContainer contents) =>
        GetLocalisedString("ID_CASE_COINS_COUNT", $"{contents.coins.min}", $"{contents.coins.max}");

    public static string GemRange(RewardContainer contents) =>
        GetLocalisedString("ID_CASE_GEMS_COUNT", $"{contents.eagles.min}", $"{contents.eagles.max}");

    /// <summary>
    /// Promises no more than the blueprints still available: with 6 in the case and 4 available,
    /// the text says 4.
    /// </summary>
    public static string BlueprintCount(RewardContainer contents) =>
        GetLocalisedString(
            "ID_CASE_BLUEPRINTS_COUNT", $"{Math.Min(contents.numRewardItems, LoadoutManager.GetBlueprintsAvailable(ItemRarity.All))}");

    public static void ShowGuarantee(RewardContainer contents, RarityGraphicDefinition rarity, Label text, Renderer[] icons)
    {
        text.Colour = rarity.textColor;
        text.Text = GetLocalisedString("ID_CASE_POPUP_TEIR_TEXT", rarity.GetLocalisedPlural(contents.TotalOfTeir, true));
        foreach (var icon in icons)
            icon.SharedMaterial = rarity.iconMaterial;
    }
}
