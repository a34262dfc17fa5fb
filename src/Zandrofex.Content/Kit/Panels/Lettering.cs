namespace Zandrofex.Content.Kit;

/// <summary>A step of the type scale. Its size is in design pixels. Vary one with <c>with</c>.</summary>
public sealed record Lettering(float Size, Font Font, Material Material, Colour Colour)
{
    public static Lettering Banner { get; } = new(88f, Font.Heading, TextMaterials.Heading, Colour.White) { Gradient = Tone.Gold };

    public static Lettering Title { get; } = new(56f, Font.Heading, TextMaterials.Heading, Colour.White);

    public static Lettering Heading { get; } = Title with { Size = 40f };

    /// <summary>Buttons, names and numbers.</summary>
    public static Lettering Caption { get; } = Title with { Size = 30f };

    public static Lettering Small { get; } = new(22f, Font.Heading, TextMaterials.Outlined, Colour.White);

    /// <summary>Sentences on a dark plate.</summary>
    public static Lettering Body { get; } = new(24f, Font.Body, TextMaterials.Plain, Colour.White);

    /// <summary>Sentences on paper.</summary>
    public static Lettering Print { get; } = Body with { Size = 26f, Colour = Tone.Night };

    public static Lettering Note { get; } = Body with { Size = 18f, Colour = Tone.Faint };

    public TextGradient? Gradient { get; init; }
}
