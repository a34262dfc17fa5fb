namespace Zandrofex.Game.UI;

/// <summary>The colours in which a currency is written.</summary>
public sealed class CurrencyGraphicDefinition : Component
{
    public TextGradient textGradient;

    public Colour textColor => textGradient.TopLeft;
}
