namespace Zandrofex.Content.Kit;

/// <summary>The colours of the screens. Each has one meaning.</summary>
public static class Tone
{
    public static readonly Colour Go = Colour.Hex(0x45C93A);
    public static readonly Colour Buy = Colour.Hex(0xFF9418);
    public static readonly Colour Neutral = Colour.Hex(0x2C93F7);
    public static readonly Colour Danger = Colour.Hex(0xF03D45);

    /// <summary>Switched off, or not chosen.</summary>
    public static readonly Colour Idle = Colour.Hex(0x66739F);
    public static readonly Colour Prize = Colour.Hex(0xFFC124);
    public static readonly Colour Special = Colour.Hex(0x9A52F0);

    /// <summary>The body of a popup.</summary>
    public static readonly Colour Plate = Colour.Hex(0x3157BE);
    public static readonly Colour Night = Colour.Hex(0x2B2856);
    public static readonly Colour Paper = Colour.Hex(0xFFF8E8);

    /// <summary>Words that matter less, on a dark ground.</summary>
    public static readonly Colour Faint = Colour.Hex(0xB9CCFA);

    public static readonly TextGradient Gold = new(Colour.Hex(0xFFF37A), Colour.Hex(0xFFA51F));
    public static readonly TextGradient Fire = new(Colour.Hex(0xFFE94D), Colour.Hex(0xFF5A1F));

    public static Colour Of(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Standard => Colour.Hex(0x7FA6C9),
        ItemRarity.Heroic => Colour.Hex(0x1FC7B2),
        ItemRarity.Epic => Colour.Hex(0xB44BF5),
        _ => Colour.Hex(0xFFB81F),
    };

    public static Colour Lighter(this Colour colour, float amount) => Colour.Lerp(colour, Colour.White, amount);

    /// <summary>Towards the ink, so that shade is violet and never grey.</summary>
    public static Colour Darker(this Colour colour, float amount) => Colour.Lerp(colour, Palette.Ink, amount);

    /// <summary>For letters in this colour.</summary>
    public static TextGradient ToGradient(this Colour colour) => new(colour.Lighter(0.55f), colour);
}
