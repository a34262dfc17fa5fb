/*
 * Defines the hero's costume pieces as items, each built on first read and kept. Helmet takes only
 * the head piece of a Costume and Vest takes the rest, so the two halves of an outfit are separate
 * items with their own ids and prices. A chained call then says how the piece is come by, and the
 * tier stays Standard throughout.
 */
using static Zandrofex.Content.Catalogue.ItemKit;

namespace Zandrofex.Content.Catalogue;

// The knight's pieces have no price, since only a pack gives them.
public static partial class Items
{
    /// <summary>
    /// The agent's two pieces are the ones owned from the start, so they have no price.
    /// </summary>
    public static HelmetItem AgentHelmet => field ??= Helmet("AGENT_HELMET", Costumes.Standard).OwnedFromTheStart();

    public static KevlarItem AgentVest => field ??= Vest("AGENT_KEVLAR", Costumes.Standard).OwnedFromTheStart();

    public static HelmetItem JungleHelmet => field ??= Helmet("JUNGLE_HELMET", Costumes.Jungle).SoldFor(1500, StatID.CurrencyCoins);

    public static KevlarItem JungleVest => field ??= Vest("JUNGLE_KEVLAR", Costumes.Jungle).SoldFor(1500, StatID.CurrencyCoins);

    /// <summary>
    /// With no currency named, the price is 15 gems; the jungle pieces above cost coins.
    /// </summary>
    public static HelmetItem DesertHelmet => field ??= Helmet("DESERT_HELMET", Costumes.Desert).SoldFor(15);

    public static KevlarItem DesertVest => field ??= Vest("DESERT_KEVLAR", Costumes.Desert).SoldFor(15);

    /// <summary>
    /// The id, not the property's name, becomes the ItemId and the template's name. The two differ
    /// here and in several pieces below, so look items up by the id.
    /// </summary>
    public static HelmetItem HolidayHelmet => field ??= Helmet("VACATION_HELMET", Costumes.Holiday).SoldFor(2500, StatID.CurrencyCoins);

    public static KevlarItem HolidayVest => field ??= Vest("VACATION_KEVLAR", Costumes.Holiday).SoldFor(2500, StatID.CurrencyCoins);

    public static HelmetItem WesternHelmet => field ??= Helmet("WESTERN_HELMET", Costumes.Western).SoldFor(4000, StatID.CurrencyCoins);

    public static KevlarItem WesternVest => field ??= Vest("WESTERN_KEVLAR", Costumes.Western).SoldFor(4000, StatID.CurrencyCoins);

    public static HelmetItem SkeletonHelmet => field ??= Helmet("HALOWEEN_HELMET", Costumes.Skeleton).SoldFor(25);

    public static KevlarItem SkeletonVest => field ??= Vest("HALOWEEN_KEVLAR", Costumes.Skeleton).SoldFor(25);

    public static HelmetItem FestiveHelmet => field ??= Helmet("SANTA_HELMET", Costumes.Festive).SoldFor(6000, StatID.CurrencyCoins);

    public static KevlarItem FestiveVest => field ??= Vest("SANTA_KEVLAR", Costumes.Festive).SoldFor(6000, StatID.CurrencyCoins);

    public static HelmetItem DinosaurHelmet => field ??= Helmet("TREX_HELMET", Costumes.Dinosaur).SoldFor(40);

    public static KevlarItem DinosaurVest => field ??= Vest("TREX_KEVLAR", Costumes.Dinosaur).SoldFor(40);

    public static HelmetItem KnightHelmet => field ??= Helmet("KNIGHT_HELMET", Costumes.Knight);

    public static KevlarItem KnightVest => field ??= Vest("KNIGHT_KEVLAR", Costumes.Knight);

    /// <summary>
    /// This helmet and the astronaut's are sold singly, with no vest from the same costume beside
    /// them.
    /// </summary>
    public static HelmetItem FarmerHelmet => field ??= Helmet("STRAW_HELMET", Costumes.Farmer).SoldFor(2000, StatID.CurrencyCoins);

    public static HelmetItem AstronautHelmet => field ??= Helmet("KORVAL_HELMET", Costumes.Astronaut).SoldFor(35);

    /// <summary>
    /// This and the two below use only the body half of their costumes; a Helmet set in those
    /// costumes would not reach the player through these items.
    /// </summary>
    public static KevlarItem DressUniform => field ??=
        Vest("MRS_VEXMOR_KEVLAR_BRIEFING", Costumes.DressUniform).SoldFor(5000, StatID.CurrencyCoins);

    public static KevlarItem LabCoat => field ??=
        Vest("MRS_VEXMOR_KEVLAR", Costumes.LabCoat).SoldFor(30);

    public static KevlarItem Sundress => field ??=
        Vest("MRS_VEXMOR_VACATION", Costumes.Sundress).SoldFor(20);
}
