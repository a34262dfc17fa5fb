/*
 * Holds the material, gradient and string ids of one rarity, and looks up its name in the singular
 * or for a count; the plain text colour is the gradient's top left corner.
 */
namespace Zandrofex.Game.UI;

/// <summary>The look and the name of one rarity.</summary>
public sealed class RarityGraphicDefinition : Component
{
    public Material iconMaterial = null!;
    public TextGradient textGradient;
    public string stringID = "";
    public string pluralID = "";

    public Colour textColor => textGradient.TopLeft;

    public string GetLocalisedName() => LocalisationManager.GetLocalisedString(stringID);

    public string GetLocalisedPlural(int count, bool includeValue) => LocalisationManager.GetPluralString(count, pluralID, includeValue, "#,##0", " ");
}
