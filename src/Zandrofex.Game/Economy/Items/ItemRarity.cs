namespace Zandrofex.Game.Economy;

/// <summary>How rare an item is. The last two are for counting and filtering.</summary>
public enum ItemRarity
{
    Standard,
    Heroic,
    Epic,
    Elite,
    Count,
    All,
}
