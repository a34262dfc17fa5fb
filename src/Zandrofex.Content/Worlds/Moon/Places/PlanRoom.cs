/*
 * Lays out three desks with consoles as cover, a low dais before the plan screen, and a high
 * gallery on the left.
 */
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Rows of consoles, under a screen that shows the whole scheme.</summary>
public sealed class PlanRoom : Place
{
    public Spot LeftDesk { get; } = Spot.BehindCover((-6.6, Soil, 19));

    public Spot MiddleDesk { get; } = Spot.BehindCover((2.2, Soil, 18));

    public Spot RightDesk { get; } = Spot.BehindCover((10, Soil, 19));

    public Spot Dais { get; } = new((5.6, .5, 24));

    public Spot Gallery { get; } = Spot.RunTo((-4.4, 2, 25), (-15, 2, 25));

    public Spot Aisle { get; } = Spot.RunTo((6.4, Soil, 17), (16, Soil, 16));

    public override void Build(Site site)
    {
        site.LockerShelter(Magenta);
        foreach (var desk in new[] { LeftDesk, MiddleDesk, RightDesk })
            site.Before(desk, MoonFurniture.Console(3));
        site.MoonDeck(Dais.Position, width: 7, glow: Magenta);
        // Centred on the run rather than on the spot: it spans x -16.5 to -2.5, and so carries
        // Gallery's whole way from -15 to -4.4.
        site.MoonDeck((-9.5, 2, 25), width: 14);
        site.Draw(MoonFurniture.PlanScreen, (5, Soil, 29));
    }
}
