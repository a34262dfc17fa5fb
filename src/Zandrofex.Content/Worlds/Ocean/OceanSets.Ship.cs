/*
 * Builds a freighter whose near side is the lane itself and whose far side lies Beam metres back.
 * Gangway draws the strip that the hero runs on and DeckCargo fills the deck behind it, while
 * WeatherDeck and BelowDecks supply the open-air and indoor surroundings. Both of those lay their
 * floor with AddPlating, at the height Plating, which HatchCover and DeckCargo also stand on, so a
 * change to that constant moves them together.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

// The freighter, which is drawn cut open along the hero's lane.
public static partial class OceanSets
{
    internal const double Plating = -.05;

    private const double Beam = 31;

    public static Lane Gangway => field ??= new((site, metres) => site.Draw(m =>
    {
        // At least one plate is drawn, however short the lane. Ten metres give 6 plates at a pitch
        // of 1.67, each cut .04 short to leave a seam.
        var plates = Math.Max(1, (int)Math.Round(metres / 1.6));
        m.Each(plates, i => m.Box(Silver.Shaded(.85f), metres / plates - .04, .2, 2.6).Varied().At((i + .5) * metres / plates, -.1, 0));
        m.Box(Yellow, metres, .02, .14).Even().At(metres / 2, 0, 1.15).MirroredZ();
    }), DeckCargo, HeroFootsteps.Metal);

    public static FreighterForedeck Foredeck { get; } = new();

    public static FreighterHold Hold { get; } = new();

    public static FreighterBridge Wheelhouse { get; } = new();

    /// <summary>A green deck on a hull that reaches down to the sea.</summary>
    public static void WeatherDeck(Site site, double metres)
    {
        AddPlating(site, metres, Freighter.DeckPaint);
        site.Draw(m =>
        {
            // The height of the lane above the water, so -tall is sea level here. It must exceed
            // .8, or the navy hull has no height left.
            var tall = site.Origin.Y;
            // With tall at 5 the navy side runs from -4.45 up to -.25, just under the deck
            // surface, and the coral band below runs from -5.4 to -4.4, which overlaps it slightly
            // and dips under the water.
            m.Box(Navy, metres, tall - .8, Beam + 1.3).Standing(metres / 2, .55 - tall, (Beam - 1.3) / 2);
            m.Box(Coral, metres, 1, Beam + 1.4).Standing(metres / 2, -.4 - tall, (Beam - 1.3) / 2);
            // The count is cut down, not rounded, so the last porthole stays at least a metre from
            // the end: 10 metres give three, at 2, 5 and 8.
            m.Add(Freighter.Porthole).At(2, -1, -1.3).Repeated((int)(metres / 3), 3, 0, 0);
            m.Add(Freighter.Railing(metres)).At(0, 0, Beam - .2);
        });
    }

    /// <summary>Ribs, portholes and hanging lamps, with no sky.</summary>
    public static void BelowDecks(Site site, double metres)
    {
        const double Tall = 9.5;
        var ribs = (int)Math.Round(metres / 4.5);
        var pitch = metres / ribs;
        AddPlating(site, metres, Steel);
        site.Draw(m => m.Box(Navy, metres, 1, 2.7).At(metres / 2, -.7, 0));
        for (var i = 0; i < ribs; i++)
        {
            // Backdrop measures height from the sea and not from the lane, so Origin.Y is added to
            // bring the ribs up to the plating.
            site.Backdrop(Model.Of(site.Seed(), m =>
            {
                m.Box(Freighter.Rust, pitch, Tall, .4).Varied().Standing(0, 0, 0);
                m.Profile(Freighter.Rust.Shaded(.7f), .45, 0, (0, 0), (0, Tall), (-7, Tall), (-7, Tall - 1.6), (-2.6, Tall - 2.4), (-.9, 5), (-.9, 0))
                    .At(-pitch / 2, 0, 0);
                m.Add(Freighter.Porthole).Scaled(1.5).At(0, 5, -.2);
                m.Rod(Teal, (-pitch / 2, 6.3, -.5), (pitch / 2, 6.3, -.5), .2);
                m.Rod(Gunmetal, (0, Tall, -9), (0, 6.7, -9), .03, sides: 4);
                m.Cone(Gunmetal, .55, .4).At(0, 6.4, -9);
                m.Ball(FireCore, .24, sides: 6).Glowing().At(0, 6.35, -9);
            }), (i + .5) * pitch, Beam, height: site.Origin.Y + Plating);
        }
    }

    /// <summary>With a barrel beside him.</summary>
    public static Spot HatchCover(Site site)
    {
        Xyz foot = (0, Plating, 14);
        site.DrawSolid(Freighter.Hatch(4), foot);
        site.Stand(Props.Barrel, foot + (1, Freighter.HatchHeight, 0));
        return new Spot(foot + (-.6, Freighter.HatchHeight, 0), Entrance.Stand);
    }

    private static void AddPlating(Site site, double metres, Colour paint)
    {
        const int Rows = 6;
        const double Deep = (Beam - 1.3) / Rows;
        var columns = (int)Math.Round(metres / 4);
        // The floor spans z 1.3 to Beam, starting at the edge of the gangway, which is 2.6 wide
        // about z 0.
        site.Floor((metres / 2, Plating, (Beam + 1.3) / 2), metres, Beam - 1.3);
        // One index covers the whole grid: whole-number division gives the column and the
        // remainder gives the row, so i = 8 is column 1, row 2. The plates are .3 thick and
        // centred .15 down, which puts their tops level with the floor.
        site.Draw(m => m.Each(columns * Rows, i => m.Box(paint, metres / columns, .3, Deep).Even().Varied(.05)
            .At((i / Rows + .5) * metres / columns, Plating - .15, 1.3 + (i % Rows + .5) * Deep)));
    }

    private static void DeckCargo(Site site, double metres)
    {
        const double Pitch = 6.5;
        var count = (int)Math.Round(metres / Pitch);
        site.Draw(m => m.Each(count, i => m.Group(() =>
        {
            // Half of the stacks, on average, are two high. The group is lifted to Plating as a
            // whole, so heights inside it count from the deck.
            m.Add(Freighter.Stack(m.Seed(), m.Dice.Chance(.5f) ? 2 : 1)).At(0, 0, m.Between(24, 28));
            m.Add(i % 2 == 0 ? Freighter.Ventilator : Freighter.NightLight).At(3, 0, 20);
        }).At((i + .5) * metres / count, Plating, 0)));
    }
}
