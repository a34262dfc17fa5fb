using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Catalogue;

/// <summary>The paint and the metal of a case. Each grade adds ornament to those below it.</summary>
public sealed record CaseLook(int Grade, Colour Paint, Colour Metal, Colour Emblem)
{
    public static CaseLook Training { get; } = new(0, Wood, DarkWood, Cream);

    public static CaseLook Standard { get; } = new(1, Tone.Of(ItemRarity.Standard), Gunmetal, White);

    public static CaseLook Heroic { get; } = new(2, Tone.Of(ItemRarity.Heroic), Silver, Yellow);

    public static CaseLook Epic { get; } = new(3, Tone.Of(ItemRarity.Epic), Gold, Glass);

    public static CaseLook Elite { get; } = new(4, Tone.Of(ItemRarity.Elite), White, Red);
}
