/*
 * Matches a name exactly, case included, or reads hexadecimal digits and lets their count decide
 * whether they carry an opacity.
 */
using System.Globalization;

namespace Zandrofex.Platform.Text;

/// <summary>The values of the colour tag: a name, #RRGGBB or #RRGGBBAA.</summary>
internal static class TagColours
{
    /// <summary>
    /// Null makes the parser show the tag as written. The last two of eight digits are the opacity:
    /// "#FF000080" is red at 128/255, about a half.
    /// </summary>
    public static Colour? Parse(ReadOnlySpan<char> value) => value switch
    {
        "white" => Colour.White,
        "black" => Colour.Black,
        "grey" => Colour.Hex(0xA9AEC2),
        "red" => Colour.Hex(0xFF4338),
        "orange" => Colour.Hex(0xFF9A1F),
        "yellow" => Colour.Hex(0xFFE03A),
        "green" => Colour.Hex(0x62E040),
        "blue" => Colour.Hex(0x45AEFF),
        "purple" => Colour.Hex(0xC06BFF),
        ['#', .. var digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits) =>
            digits.Length switch
            {
                6 => Colour.Hex(bits),
                8 => Colour.Hex(bits >> 8, (byte)bits / 255f),
                _ => null,
            },
        _ => null,
    };
}
