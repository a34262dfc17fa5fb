namespace Zandrofex.Content.Catalogue;

/// <summary>The keeper of coins, energy and gems, and the lettering of prices in each.</summary>
public static class Currencies
{
    /// <summary>The tint at the foot of the figures, for gems, coins and energy.</summary>
    private static readonly uint[] Tints = [0xF59BFF, 0xFFC933, 0x6FE3FF];

    public static VirtualCurrencyManager Manager => field ??= Template.Of(new VirtualCurrencyManager
    {
        currencyMaterials = Lettering(onTop: false), currencyOnTopMaterials = Lettering(onTop: true),
    });

    private static Material[] Lettering(bool onTop) =>
        [.. Tints.Select(tint => (TextStyle.Heading with { Foot = Colour.Hex(tint) }).ToMaterial("Price", onTop))];
}
