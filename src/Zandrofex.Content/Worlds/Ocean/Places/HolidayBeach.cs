/*
 * Builds a beach around three anchors, TowerTop, BarFoot and DeckTop, from which both the spots
 * and the models are measured. BuildLand lays the sand, cliffs, undergrowth and palms; Build then
 * adds the tower, bar and deck. These are only drawn, so each is paired with a floor at the height
 * where its spot stands. Loose beach things share one model, and what floats is added by itself.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A juice bar between a lifeguard's tower and a sun deck, among parasols that were left in a hurry.</summary>
public sealed class HolidayBeach : Place
{
    private const double TowerHeight = 2.1;
    private const double DeckHeight = 1.5;

    /// <summary>
    /// Static, as the spots' initialisers could not read an instance field. TowerTop and DeckTop
    /// name the standing surface rather than the foot.
    /// </summary>
    private static readonly Xyz TowerTop = (-1.6, Sand + TowerHeight, 21);
    private static readonly Xyz BarFoot = (4.4, Sand, 25);
    private static readonly Xyz DeckTop = (11, Sand + DeckHeight, 24.5);

    public Spot Tower { get; } = Spot.BehindCover(TowerTop + (0, 0, -.4));

    /// <summary>
    /// The .25 is the height of the floor behind the counter, which Build lays at this same
    /// position.
    /// </summary>
    public Spot Bar { get; } = Spot.BehindCover(BarFoot + (0, .25, -.4));

    public Spot SunDeck { get; } = Spot.RunTo(DeckTop + (-1.2, 0, -.6), DeckTop + (6.5, 0, 0));

    public Spot Parasol { get; } = Spot.RunTo((-6.4, Sand, 19), (-14.6, Sand, 22));

    /// <summary>On the open sand to the left of the bar.</summary>
    public Spot Towels { get; } = new((1.2, Sand, 18.5));

    /// <summary>At the water's edge, with room for a row.</summary>
    public Spot Shore { get; } = Spot.RunTo((7.2, Sand, 17), (18, Sand, 19.5));

    public override void Build(Site site)
    {
        site.CrateShelter();
        BuildLand(site);
        // The tower model is placed by its foot, so its height is taken off again.
        site.Draw(Resort.LifeguardTower(site.Seed(), TowerHeight), TowerTop - (0, TowerHeight, 0));
        site.Floor(TowerTop, 2.4, 2.4, thickness: .2);
        site.Draw(Resort.JuiceBar(site.Seed()), BarFoot);
        site.Floor(Bar.Position, 2, 2);
        // Two decks, 5.4 and 5 wide with centres 5.2 apart, meet exactly 2.7 to the right of
        // DeckTop. The single floor below them covers both, from -2.7 to 7.7, so SunDeck's run
        // crosses no gap.
        site.Draw(Harbour.Deck(site.Seed(), 5.4, 3.4, DeckHeight), DeckTop);
        site.Draw(Harbour.Deck(site.Seed(), 5, 3.4, DeckHeight), DeckTop + (5.2, 0, 0));
        site.Floor(DeckTop + (2.5, 0, 0), 10.4, 3.4, thickness: .2);
        site.Draw(m =>
        {
            m.Add(Resort.Parasol(Teal)).At(DeckTop + (1.2, 0, 1.2));
            m.Add(Resort.Parasol(Coral)).At(-7, Sand, 22.5);
            m.Add(Resort.Lounger(Blue)).Turned(0, 55, 0).At(-5.2, Sand, 22);
            m.Add(Resort.Towel(Pink)).Turned(0, 70, 0).At(1.2, Sand, 17).Repeated(2, 2.2, 0, 1.2);
            m.Add(Resort.BeachBall).At(3.2, Sand, 15.8);
            m.Add(Resort.Sandcastle).At(-.9, Sand, 15.6);
            m.Add(Resort.Starfish).At(5.2, Sand, 15);
            // The count must match the three colours, as i indexes them. The roll goes 9, 0, -9,
            // so the boards fan out instead of standing parallel.
            m.Each(3, i => m.Add(Resort.Surfboard(new[] { Yellow, Coral, Blue }[i])).Turned(6, 12, 9 - i * 9).At(.7 + i * .6, Sand, 25));
            m.Add(Harbour.Bunting(TowerTop + (1.1, 2.3, 1), BarFoot + (0, 4, 0), sag: .5));
        });
        // A quarter turn about x lays the upright lifebuoy flat on the water.
        site.Afloat("Ring", Model.Of(m => m.Add(Harbour.Lifebuoy).Scaled(1.7).Turned(90, 0, 0)), 6.5, 6);
        site.Afloat("Buoy", Harbour.Buoy, 4.2, 10.5);
        site.Gulls(9);
    }

    private static void BuildLand(Site site)
    {
        // Sand comes before the palms that stand on it. The palms are listed by x, z, height and
        // lean, with the sign of the lean choosing the side.
        site.SandBar(3.5, 26, width: 35, depth: 23);
        site.Skerry(10.5, 8.5, .7);
        site.Draw(Coast.Cliffs(8, 14, 4), (-8, Sea, 41));
        site.Backdrop(Coast.FarIsland(6, 60, 18), 25, 140);
        site.Undergrowth(-10, 18, 29.5);
        (double X, double Z, double Height, double Lean)[] palms =
            [(-9.6, 26, 5.6, -1), (-4.4, 29, 6.2, .8), (1, 31, 7, -1.2), (7.6, 30, 6.4, 1.2), (15, 29, 5.8, -1)];
        foreach (var (x, z, height, lean) in palms)
            site.Palm(x, z, height, lean);
    }
}
