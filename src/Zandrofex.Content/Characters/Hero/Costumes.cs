/*
 * Pairs each costume with the colours of its outfit, made at first read and then shared by all who
 * ask for it.
 */
namespace Zandrofex.Content.Characters;

/// <summary>What the hero can wear.</summary>
public static class Costumes
{
    public static Costume Standard => field ??= new Costume(HeroOutfit.Standard);

    /// <summary>
    /// Pieces not named here, such as the boots, keep the defaults of HeroOutfit; of these costumes
    /// only Knight sets its boots.
    /// </summary>
    public static Costume Jungle => field ??= new Costume(new HeroOutfit
    {
        Shirt = Colour.Hex(0xC9D98A), Trousers = Colour.Hex(0x4B6B35), Vest = Colour.Hex(0x3E9A48), Trim = Palette.Red, Helmet = Colour.Hex(0x6FA644),
    });

    public static Costume Knight => field ??= new Costume(new HeroOutfit
    {
        Shirt = Colour.Hex(0x8E2440), Trousers = Colour.Hex(0x59617F), Boots = Palette.Silver,
        Vest = Palette.Silver, Trim = Palette.Gold, Helmet = Palette.Silver,
    });

    public static Costume Desert => field ??= new Costume(new HeroOutfit
    {
        Shirt = Palette.Cream, Trousers = Colour.Hex(0xB07F48), Vest = Colour.Hex(0xE3B25F), Trim = Palette.Teal, Helmet = Colour.Hex(0xF0D28E),
    });
}
