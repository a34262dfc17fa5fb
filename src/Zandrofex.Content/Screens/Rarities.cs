namespace Zandrofex.Content.Screens;

/// <summary>How the rarities of items are coloured and named.</summary>
public static class Rarities
{
    public static RaritySettings Settings => field ??= Template.Of(new RaritySettings
    {
        greyScale = Colour.Hex(0x8E93A8).ToGradient(),
        graphicDefinitions =
        [
            Define(ItemRarity.Standard, "ID_STANDARD", "PLURAL_RARITY_STANDARD"),
            Define(ItemRarity.Heroic, "ID_HEROIC", "PLURAL_RARITY_HEROIC"),
            Define(ItemRarity.Epic, "ID_EPIC", "PLURAL_RARITY_EPIC"),
            Define(ItemRarity.Elite, "ID_ELITE", "PLURAL_RARITY_ELITE"),
        ],
    });

    /// <summary>Its material is for a plate that was made with any <see cref="PlateSkin.Card"/>.</summary>
    private static RarityGraphicDefinition Define(ItemRarity rarity, string name, string plural) => Template.Of(
        new RarityGraphicDefinition
        {
            iconMaterial = PlateSkin.Card(Tone.Of(rarity)).Material,
            textGradient = Tone.Of(rarity).ToGradient(),
            stringID = name,
            pluralID = plural,
        },
        rarity.ToString());
}
