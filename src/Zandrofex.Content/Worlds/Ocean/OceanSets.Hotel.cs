/*
 * Dresses the hotel: a carpeted lane, gardens on the ground and a terrace on the roof.
 * HotelGardens and HotelTop both lay their ground with AddPatio and then add what stands behind
 * it, and Carpet brings SunLoungers as its surroundings. Everything on that ground is placed from
 * Patio, so the paving, furniture and balustrade move together if it changes.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

// The hotel: its gardens, its front and its roof.
public static partial class OceanSets
{
    /// <summary>
    /// Height of the ground beside the lane, a little below the lane's own 0.
    /// </summary>
    internal const double Patio = -.1;

    /// <summary>A red carpet over white stone.</summary>
    public static Lane Carpet => field ??= new((site, metres) => site.Draw(m =>
    {
        // Tops step up from -.01 for the stone to -.002 for the gold and .006 for the red, so the
        // layers don't flicker through one another.
        m.Box(White, metres, .5, 2.6).At(metres / 2, -.26, 0);
        m.Box(Gold, metres, .02, 1.7).Even().At(metres / 2, -.012, 0);
        m.Box(Coral, metres, .02, 1.5).Even().At(metres / 2, -.004, 0);
    }), SunLoungers, HeroFootsteps.Stone);

    public static HotelPool Poolside { get; } = new();

    public static HotelFacade Suites { get; } = new();

    public static HotelRoofGarden RoofGarden { get; } = new();

    public static Obstacle Luggage { get; } = Obstacle.Hurdle((site, length) => site.Draw(m =>
    {
        // Three piles at -.75, 0 and .75 block the full width of the lane.
        m.Add(GrandHotel.Suitcases).Scaled(.62).Turned(0, 90, 0).At(length / 2, 0, -.75).Repeated(3, 0, 0, .75);
        m.Add(Docks.JumpSign).At(-1.8, 0, 1.05);
    }));

    /// <summary>A chequered patio and a lawn, before palms and the hotel's far wings.</summary>
    public static void HotelGardens(Site site, double metres)
    {
        // Scenery begins 30 m before the start, so the view back from there isn't empty.
        const double Before = 30, Pitch = 9;
        AddPatio(site, -Before, metres + Pitch, depth: 34);
        for (var x = -Before; x < metres - Pitch; x += Pitch)
        {
            site.Palm(x + site.Between(0, 3), 32, site.Between(5, 6.5), site.Between(-1, 1), Patio);
            site.Draw(m => m.Box(Leaf, Pitch - 1.5, 1.1, 1, bevel: .2).Jittered().Standing(x + Pitch / 2, Patio, 31));
        }
        for (var x = 0.0; x < metres; x += 34)
        {
            site.Backdrop(Coast.Bluff(site.Seed(), 30, 1.4), x, 78);
            // Wings alternate: stucco at 0, cream at 34, stucco at 68. The test for less than 1
            // avoids comparing doubles for equality.
            site.Backdrop(GrandHotel.Wing(x % 68 < 1 ? GrandHotel.Stucco : Cream, bays: 4, storeys: 3), x, 72, height: 1.3);
        }
    }

    /// <summary>The top of the hotel, with its windows below the lane and a balustrade against the sky.</summary>
    public static void HotelTop(Site site, double metres)
    {
        const double After = 40, Depth = 28;
        // Whole bays only. The patio, walls and balustrade use the length worked out from them, so
        // all end together.
        var bays = (int)((metres + After) / GrandHotel.Bay);
        var length = bays * GrandHotel.Bay;
        AddPatio(site, 0, length, Depth);
        site.Draw(m =>
        {
            m.Add(GrandHotel.Wing(GrandHotel.Stucco, bays, storeys: 2)).At(length / 2, -2 * GrandHotel.Storey - .3, -1.2);
            // Fills the building from just under the patio down past the foot of the site, behind
            // the windowed front.
            m.Box(GrandHotel.Stucco, length, site.Origin.Y, Depth - 2).At(length / 2, -site.Origin.Y / 2 - .3, Depth / 2);
            m.Box(White, .18, .8, .18).Standing(.2, Patio, Depth - .3).Repeated((int)(length / .7), .7, 0, 0);
            // The rail's underside is at .78 above the patio and the posts are .8 tall, so they
            // end inside it.
            m.Box(White, length, .14, .3).At(length / 2, Patio + .85, Depth - .3);
        });
    }

    public static Spot Cabana(Site site)
    {
        Xyz foot = (0, Patio, 15);
        // The counter is a metre in front of this point, and so serves as cover for whoever stands
        // here.
        site.Draw(HarbourTown.Stall(site.Seed(), Teal, Pink), foot);
        return Spot.BehindCover(foot);
    }

    private static void AddPatio(Site site, double fromX, double toX, double depth)
    {
        const double Tile = 2.4, Front = 1.3, Tiled = 5;
        var (length, middle) = (toX - fromX, (fromX + toX) / 2);
        var columns = (int)Math.Round(length / Tile);
        // One floor spans tiles and lawn, so there is no seam to cross between them.
        site.Floor((middle, Patio, (Front + depth) / 2), length, depth - Front);
        site.Draw(m => m.Each(columns, i =>
        {
            var x = fromX + (i + .5) * length / columns;
            // Adding column and row makes the colours alternate both ways.
            m.Each((int)Tiled, row => m.Box((i + row) % 2 == 0 ? Cream : OceanColours.PeachPaint.Shaded(1.08f), length / columns, .6, Tile)
                .Even().At(x, Patio - .3, Front + (row + .5) * Tile));
            // Five rows take 12 m from 1.3 on, and grass fills the rest: 20.7 m for a depth of 34.
            // The depth must exceed 13.3, or no lawn is left.
            var lawn = depth - Front - Tiled * Tile;
            m.Box(Grass.Shaded(i % 2 == 0 ? 1f : 1.1f), length / columns, .6, lawn).Even().At(x, Patio - .3, depth - lawn / 2);
        }));
    }

    private static void SunLoungers(Site site, double metres)
    {
        const double Pitch = 6;
        var count = (int)Math.Round(metres / Pitch);
        site.Draw(m => m.Each(count, i => m.Group(() =>
        {
            m.Add(Resort.Parasol(i % 2 == 0 ? Pink : Teal)).At(0, 0, 23);
            m.Add(Resort.Lounger(Blue)).Turned(0, 50, 0).At(1.4, 0, 21.5);
            // Topiary stands close by the lane at 1.9, while the loungers and parasols are more
            // than 20 m back.
            m.Add(GrandHotel.Topiary).Scaled(.55).At(2, 0, 1.9);
        }).At((i + .5) * metres / count, Patio, 0)));
    }
}
