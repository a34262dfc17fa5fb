/*
 * Lists the outfits as ready Costume objects, each made when first read and then kept, so the
 * pieces that a Costume caches are built once as well. An outfit is a set of colours plus the
 * methods that draw its headgear and body armour; those run only when Costume needs the piece.
 * Whatever is left out keeps HeroOutfit's own value. Which part a colour lands on is decided by
 * the chosen methods, so check those before changing one.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>What the hero can wear. Headgear and body armour are chosen apart, and some outfits have only one of the two.</summary>
public static class Costumes
{
    /// <summary>
    /// The one HeroTemplate dresses him in, and the source of his first body mesh.
    /// </summary>
    public static Costume Standard => field ??= new Costume(HeroOutfit.Standard);

    /// <summary>
    /// Headgear and Armour are given as methods, not called here. The wig is the forelock without a
    /// tail.
    /// </summary>
    public static Costume Jungle => field ??= new Costume(new HeroOutfit
    {
        Shirt = Colour.Hex(0xC9D98A), Trousers = Colour.Hex(0x4B6B35), Vest = Colour.Hex(0x3E9A48), Trim = Red, Helmet = Colour.Hex(0xD8C98A),
        Headgear = Headgear.Pith, Armour = BodyArmour.Explorer, Wig = WigId.HatWig,
    });

    public static Costume Desert => field ??= new Costume(new HeroOutfit
    {
        Shirt = Cream, Trousers = Colour.Hex(0xB07F48), Vest = Colour.Hex(0xE3B25F), Trim = Teal, Helmet = White,
        Headgear = Headgear.Kepi, Armour = BodyArmour.Legionnaire,
    });

    public static Costume Holiday => field ??= new Costume(new HeroOutfit
    {
        Shirt = Coral, Trousers = Teal, Boots = Yellow, Vest = Coral, Trim = Pink, Helmet = Pink,
        Headgear = Headgear.Snorkel, Armour = BodyArmour.Holiday,
    });

    /// <summary>
    /// The poncho is drawn in Trim; Vest colours only the cuirass beneath it.
    /// </summary>
    public static Costume Western => field ??= new Costume(new HeroOutfit
    {
        Shirt = Cream, Trousers = Colour.Hex(0x3F6FB8), Vest = Leather, Trim = Red, Helmet = Colour.Hex(0xA8683A),
        Headgear = Headgear.Cowboy, Armour = BodyArmour.Poncho, Wig = WigId.HatWig,
    });

    /// <summary>
    /// Shirt, trousers and vest share one colour, so that the white ribs stand out as the pattern.
    /// </summary>
    public static Costume Skeleton => field ??= new Costume(new HeroOutfit
    {
        Shirt = Rubber, Trousers = Rubber, Boots = Purple, Vest = Rubber, Trim = Purple, Helmet = Orange,
        Headgear = Headgear.Pumpkin, Armour = BodyArmour.Skeleton,
    });

    /// <summary>
    /// Vest also colours the big belly, which should match the shirt it runs into.
    /// </summary>
    public static Costume Festive => field ??= new Costume(new HeroOutfit
    {
        Shirt = Red, Trousers = Red, Boots = Rubber, Vest = Red, Trim = White, Helmet = Red,
        Headgear = Headgear.Bobble, Armour = BodyArmour.Festive,
    });

    /// <summary>
    /// Vest colours the tail, Helmet the head and Trim the spikes on both, so Vest and Helmet have
    /// to agree for him to look like one animal.
    /// </summary>
    public static Costume Dinosaur => field ??= new Costume(new HeroOutfit
    {
        Shirt = Green, Trousers = Leaf, Boots = DarkLeaf, Vest = Green, Trim = Orange, Helmet = Green,
        Headgear = Headgear.Dinosaur, Armour = BodyArmour.Dinosaur,
    });

    public static Costume Knight => field ??= new Costume(new HeroOutfit
    {
        Shirt = Colour.Hex(0x8E2440), Trousers = Colour.Hex(0x59617F), Boots = Silver, Vest = Silver, Trim = Red, Helmet = Silver,
        Headgear = Headgear.Knight, Armour = BodyArmour.Plate,
    });

    /// <summary>
    /// Only a hat, worn with the ponytail. Trim is its band.
    /// </summary>
    public static Costume Farmer => field ??= new Costume(new HeroOutfit
    {
        Trim = Red, Helmet = Colour.Hex(0xF2D06B),
        Headgear = Headgear.Straw, Wig = WigId.HatWigAlt,
    });

    public static Costume Astronaut => field ??= new Costume(new HeroOutfit
    {
        Trim = Orange, Helmet = White,
        Headgear = Headgear.Space,
    });

    /// <summary>
    /// No headgear is chosen. Vest colours the coat tails too, so it matches the shirt.
    /// </summary>
    public static Costume DressUniform => field ??= new Costume(new HeroOutfit
    {
        Shirt = Navy, Trousers = White, Boots = Rubber, Vest = Navy, Trim = Gold,
        Armour = BodyArmour.DressUniform,
    });

    /// <summary>
    /// The shirt's colour shows again in the wedge at the coat's opening.
    /// </summary>
    public static Costume LabCoat => field ??= new Costume(new HeroOutfit
    {
        Shirt = Teal, Trousers = Gunmetal, Boots = Red, Vest = White, Trim = Red,
        Armour = BodyArmour.LabCoat,
    });

    /// <summary>
    /// Trousers take the skin's colour, which makes his legs look bare under the skirt.
    /// </summary>
    public static Costume Sundress => field ??= new Costume(new HeroOutfit
    {
        Shirt = White, Trousers = Skin, Boots = Pink, Vest = Yellow, Trim = Pink,
        Armour = BodyArmour.Sundress,
    });
}
