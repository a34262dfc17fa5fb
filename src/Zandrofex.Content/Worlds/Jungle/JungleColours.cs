/*
 * Holds the named colours that the Jungle's models share, each made once from a six-digit hex
 * number and never reassigned. Other files import them with using static beside Kit.Palette and
 * write them bare, so a name added here must not also exist there, or its bare uses become
 * ambiguous and stop compiling.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>Deep greens, ochre stone and jade water.</summary>
public static class JungleColours
{
    public static readonly Colour Moss = Colour.Hex(0x74BE3F);
    public static readonly Colour Lime = Colour.Hex(0xA5DC45);
    public static readonly Colour Emerald = Colour.Hex(0x1FA058);
    public static readonly Colour Thicket = Colour.Hex(0x14704F);
    public static readonly Colour Bark = Colour.Hex(0x9A6B48);
    public static readonly Colour Earth = Colour.Hex(0xC98A4B);
    public static readonly Colour Clay = Colour.Hex(0xE6B46A);
    public static readonly Colour Ochre = Colour.Hex(0xE2AE5C);
    public static readonly Colour Umber = Colour.Hex(0xA8744A);
    public static readonly Colour Crag = Colour.Hex(0xB5A084);
    public static readonly Colour Jade = Colour.Hex(0x2FC4A0);
    public static readonly Colour Pool = Colour.Hex(0x168F8C);
    public static readonly Colour Spray = Colour.Hex(0xD5FAF6);
    public static readonly Colour Khaki = Colour.Hex(0xE3CF94);
    public static readonly Colour Bamboo = Colour.Hex(0xD2C55A);
    public static readonly Colour Ivory = Colour.Hex(0xFBF0D2);
    public static readonly Colour CaveRock = Colour.Hex(0x7E9488);
}
