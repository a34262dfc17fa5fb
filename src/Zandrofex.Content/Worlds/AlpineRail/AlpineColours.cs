/*
 * Gives classes such as AlpineSets one set of mountain colours to use by bare name, written as
 * red, green and blue in six hex digits, so that CoachRed is D8 red, 32 green and 3C blue.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>The colours that only the mountains have.</summary>
public static class AlpineColours
{
    public static readonly Colour Snow = Colour.Hex(0xE6F0FC);
    public static readonly Colour TroddenSnow = Colour.Hex(0xBFD3F0);
    public static readonly Colour Ice = Colour.Hex(0x86D6F2);
    public static readonly Colour DeepIce = Colour.Hex(0x3C8FDA);
    public static readonly Colour Needles = Colour.Hex(0x1F8570);
    public static readonly Colour Granite = Colour.Hex(0x7F8AB8);
    public static readonly Colour Masonry = Colour.Hex(0xCDB4A4);
    public static readonly Colour CoachRed = Colour.Hex(0xD8323C);
    public static readonly Colour Lamplight = Colour.Hex(0xFFDC82);
    public static readonly Colour Crystal = Colour.Hex(0x7DFFE0);
}
