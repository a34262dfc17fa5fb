namespace Zandrofex.Game.UI;

/// <summary>The looks of all rarities, from the commonest up.</summary>
public sealed class RaritySettings : Component
{
    /// <summary>Stands in for a rarity's own gradient on a display that is greyed out.</summary>
    public TextGradient greyScale;
    public RarityGraphicDefinition[] graphicDefinitions = [];

    /// <summary>A rarity beyond the last looks like the last.</summary>
    public RarityGraphicDefinition? GetRaritySettings(ItemRarity rarity) =>
        graphicDefinitions.ElementAtOrDefault(Math.Min((int)rarity, graphicDefinitions.Length - 1));
}
