/*
 * Holds the fixed colours that ocean scenery shares, so that changing one here recolours
 * everything built with it.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>Turquoise, sand and coral.</summary>
public static class OceanColours
{
    public static readonly Colour Sand = Colour.Hex(0xFCE5AA);
    public static readonly Colour WetSand = Colour.Hex(0xEDCF94);
    public static readonly Colour Shallows = Colour.Hex(0x7DF2D8);
    public static readonly Colour Lagoon = Colour.Hex(0x1FC9D6);
    public static readonly Colour Deep = Colour.Hex(0x0F7FD0);
    public static readonly Colour Cliff = Colour.Hex(0xB9876F);
    /// <summary>
    /// Straw for hut roofs and the hen house; ThatchedRoof shades it darker and lighter, so both
    /// follow a change.
    /// </summary>
    public static readonly Colour Thatch = Colour.Hex(0xF2BE55);
    public static readonly Colour AquaPaint = Colour.Hex(0x55DCD2);
    public static readonly Colour PeachPaint = Colour.Hex(0xFFA877);
    public static readonly Colour PalmTrunk = Colour.Hex(0xB57A45);
    public static readonly Colour FarLand = Colour.Hex(0x3F9C8C);
    public static readonly Colour CloudShade = Colour.Hex(0xC4DCF7);
}
