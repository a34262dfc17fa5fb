namespace Zandrofex.Game.PlayerData;

/// <summary>A developer's check that the fonts can draw every currency symbol that a price may hold.</summary>
public sealed class CurrencySymbolsTest : Component
{
    public TextAsset currencySymbols = null!;

    /// <summary>The font that stands in for symbols that the label's own lacks.</summary>
    public Font currencyFont = null!;

    [RunTime] public string missing = "";

    public void Refresh()
    {
        var label = Require<Label>();
        var symbols = currencySymbols.Text.EnumerateRunes().ToList();
        label.Text = currencySymbols.Text + string.Concat(symbols.Select(symbol => $"\n{symbol}9.99{symbol}"));

        missing = string.Concat(symbols.Where(symbol => !label.Font.CanDraw(symbol.Value) && !currencyFont.CanDraw(symbol.Value)));
        label.Colour = missing == "" ? Colour.White : new Colour(1f, 0f, 0f, 1f);
        if (missing != "")
            Log.Error($"Font: {currencyFont.Name} is missing currency symbols: {missing}");
    }

    protected override void OnCreate() => Refresh();
}
