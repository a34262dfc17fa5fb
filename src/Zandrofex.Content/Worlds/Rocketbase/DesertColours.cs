/*
 * Holds the fixed palette that the Rocket Base's places and crew bring in with using static, so
 * that they share the same tones.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>The colours of the Rocket Base and the desert around it.</summary>
public static class DesertColours
{
    public static readonly Colour Sand = Colour.Hex(0xE9B074);
    public static readonly Colour Sandstone = Colour.Hex(0xD9703F);
    public static readonly Colour Rust = Colour.Hex(0xB5553C);
    public static readonly Colour Scrub = Colour.Hex(0x62A860);
    public static readonly Colour Khaki = Colour.Hex(0xC9B872);
    public static readonly Colour Concrete = Colour.Hex(0xCFC8C8);
    /// <summary>
    /// The gate's road, the hangars' apron and the diner's slabs start from this, so a change shows
    /// in all three.
    /// </summary>
    public static readonly Colour Asphalt = Colour.Hex(0x7F7A96);
    public static readonly Colour Girder = Colour.Hex(0xE8582F);
    public static readonly Colour Lamp = Colour.Hex(0xFFF0B0);
    public static readonly Colour Phosphor = Colour.Hex(0x62F2D2);
}
