/*
 * Lays out a station stop: the spots where figures stand, then the platform, train and buildings
 * around them. Build clears the site and hands over to AddScenery, which is public and can dress a
 * site without that clearing. Spot heights and scenery share the constants Platform, Line and
 * Roof, and the luggage and bench are placed from their spots' positions, so each cover moves with
 * its spot.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A red train at its platform, under the station clock.</summary>
public sealed class AlpineStation : Place
{
    /// <summary>
    /// Platform is the yard plus the .5 thickness of the slab drawn in AddScenery; change both
    /// together or figures float or sink.
    /// </summary>
    private const double Platform = Yard + .5, Line = 23, Roof = Yard + RollingStock.Roof;

    public Spot RearRoof { get; } = Spot.RunTo((-4, Roof, Line), (-15, Roof, Line));
    public Spot FrontRoof { get; } = new((4, Roof, Line));
    public Spot Luggage { get; } = Spot.BehindCover((-6.4, Platform, 19.8));
    public Spot Bench { get; } = Spot.BehindCover((1, Platform, 19.8));
    public Spot Middle { get; } = Spot.RunTo((5.4, Platform, 19), (17, Platform, 20));
    public Spot PlatformEnd { get; } = Spot.RunTo((10.4, Platform, 19.4), (17, Platform, 19.4));

    public override void Build(Site site)
    {
        site.Clearing();
        AddScenery(site);
    }

    public void AddScenery(Site site)
    {
        site.DrawSolid(Model.Of(m => m.Box(Masonry, 32, .5, 4).Topped(TroddenSnow).Standing(0, 0, 0)), (3, Yard, 19.4));
        // Coaches land at x -14.2, -5.7 and 2.8, and the locomotive at 10.9 closes the row.
        for (var i = 0; i < 3; i++)
            site.Parked(RollingStock.Coach(CoachRed), (-14.2 + i * 8.5, Yard, Line));

        site.Draw(RollingStock.Locomotive, (10.9, Yard, Line));
        AlpineSets.AddSteam(site.AddObject("Engine", (10.9, Yard, Line)), RollingStock.Funnel, drift: 1);
        site.Draw(m =>
        {
            m.Add(Railway.Track(32)).At(-13, Yard, 11);
            m.Box(Yellow, 32, .03, .2).At(3, Platform, 17.6);
            m.Add(Chalets.ClockTower(7)).At(.2, Yard, 29);
            m.Box(Cream, 17, 4.2, 4).Standing(.2, Yard, 31);
            // The quarter turn lays the roof's 17 length along x, to match the 17 by 4 building
            // under it.
            m.Add(Chalets.Roof(m.Seed(), 4, 1.3, 17)).Turned(0, 90, 0).At(.2, Yard + 4.2, 31);
            m.Add(Chalets.Window(Needles)).At(-6.6, Yard + 3.2, 28.95).Repeated(7, 2.25, 0, 0);
            m.Add(Chalets.Lamp).At(-8.6, Platform, 21).Repeated(3, 8.2, 0, 0);
            m.Add(Trunks(m.Seed())).At(Luggage.Position + (0, 0, -1));
            m.Box(Needles, 1.9, .16, .08).At(Bench.Position + (0, .4, -.9)).Repeated(3, 0, .22, 0);
            m.Box(Gunmetal, .1, .9, .5).At(Bench.Position + (-.85, .45, -1.1)).Repeated(2, 1.7, 0, 0);
        });
    }

    private static Model Trunks(int seed) => Model.Of(seed, m =>
    {
        Colour[] hides = [Leather, Teal, Orange];
        // Each trunk is .3 narrower than the one below and starts .32 higher, its own height, so
        // the pile has no gaps.
        m.Each(3, i => m.Box(hides[i], 1.6 - i * .3, .32, .7, .05).Turned(0, m.Within(14), 0).Standing(m.Within(.15), i * .32, 0));
    });
}
