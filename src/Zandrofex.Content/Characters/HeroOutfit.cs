namespace Zandrofex.Content.Characters;

/// <summary>The colours and the cut of one of the hero's costumes.</summary>
public sealed record HeroOutfit
{
    public static HeroOutfit Standard { get; } = new();

    public Colour Shirt { get; init; } = Palette.White;

    public Colour Trousers { get; init; } = Colour.Hex(0x34549F);

    public Colour Boots { get; init; } = Colour.Hex(0x85502C);

    public Colour Vest { get; init; } = Colour.Hex(0x1E8CFF);

    /// <summary>The scarf, and the stripes on vest and helmet.</summary>
    public Colour Trim { get; init; } = Palette.Orange;

    public Colour Helmet { get; init; } = Palette.White;

    public Colour Hair { get; init; } = Colour.Hex(0xC9521E);

    public Func<HeroOutfit, Model> Headgear { get; init; } = HeroModel.Helmet;
    public Func<HeroOutfit, Model> Armour { get; init; } = HeroModel.Vest;

    /// <summary>How his hair shows below the headgear.</summary>
    public WigId Wig { get; init; } = WigId.HelmetWig;
}
