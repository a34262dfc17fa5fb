namespace Zandrofex.Content.Worlds;

/// <summary>Turquoise, sand and coral.</summary>
public static class OceanColours
{
    public static readonly Colour Sand = Colour.Hex(0xF7DFA4);
    public static readonly Colour WetSand = Colour.Hex(0xE0C088);
    public static readonly Colour Shallows = Colour.Hex(0x7DF2D8);
    public static readonly Colour Lagoon = Colour.Hex(0x1FC9D6);
    public static readonly Colour Deep = Colour.Hex(0x0F7FD0);
    public static readonly Colour Cliff = Colour.Hex(0xC98F6B);
    public static readonly Colour Thatch = Colour.Hex(0xF2BE55);
    public static readonly Colour PalmTrunk = Colour.Hex(0xB57A45);
    public static readonly Colour FarLand = Colour.Hex(0x4FA58F);
    public static readonly Colour CloudShade = Colour.Hex(0xC4DCF7);
}
