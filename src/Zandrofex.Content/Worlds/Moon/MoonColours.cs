/*
 * Holds the Moon's shared colours, each made once from a hex number when the class is initialised,
 * so sets and places can import them by name and stay in step when a shade changes.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>Silver dust, white hulls and neon.</summary>
public static class MoonColours
{
    /// <summary>
    /// Tops rocks whose sides are Mare, so dust seems to lie on them.
    /// </summary>
    public static readonly Colour Regolith = Colour.Hex(0xC4C5DC);
    public static readonly Colour Mare = Colour.Hex(0x9A98BF);
    public static readonly Colour Basalt = Colour.Hex(0x6E699E);
    public static readonly Colour Ceramic = Colour.Hex(0xEEF1FA);
    public static readonly Colour Midnight = Colour.Hex(0x2B2660);
    public static readonly Colour Lilac = Colour.Hex(0xB79BF0);
    public static readonly Colour Cyan = Colour.Hex(0x3CF0FF);
    public static readonly Colour Magenta = Colour.Hex(0xFF55DA);
    public static readonly Colour Lime = Colour.Hex(0xA8FF52);
    public static readonly Colour Amber = Colour.Hex(0xFFC94F);
}
