/*
 * Computes a grid of five bays by two storeys from one formula, Room, which Downstairs and
 * Upstairs call with their storey. Build draws a room model at the position of each spot in Rooms,
 * so spots and rooms cannot drift apart. Floors, wings and topiary are measured from the same
 * Left, Ground and Depth.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>Two storeys of lit rooms. The fight gives them their panes.</summary>
public sealed class HotelFacade : Place
{
    private const int Bays = 5;
    private const double Ground = OceanSets.Patio + .3;
    private const double Left = -4.6;
    private const double Depth = 21.5;

    public Spot Drive { get; } = Spot.RunTo((4.8, OceanSets.Patio, 16.5), (17, OceanSets.Patio, 17.5));

    /// <summary>
    /// Ordered by bay, then storey, so the index is bay * 2 + storey: Rooms[7] is upstairs in bay
    /// 3. The array is made afresh on each read.
    /// </summary>
    public Spot[] Rooms => [.. Enumerable.Range(0, Bays).SelectMany(bay => new[] { Downstairs(bay), Upstairs(bay) })];

    /// <summary>Bays are counted from 0, at the left, to 4.</summary>
    public Spot Downstairs(int bay) => Room(bay, storey: 0);

    public Spot Upstairs(int bay) => Room(bay, storey: 1);

    public override void Build(Site site)
    {
        const double Middle = Left + GrandHotel.Bay * (Bays - 1) / 2, Width = Bays * GrandHotel.Bay;
        site.Shelter(GrandHotel.Suitcases, (.75, 0, .95));
        foreach (var room in Rooms)
            site.Draw(GrandHotel.Room, room.Position);
        site.Floor((Middle, Ground, Depth), Width, 3.4);
        // This floor spans z 20.7 to 23.1 and the lower one 19.8 to 23.2, so the ground storey
        // juts out in front.
        site.Floor((Middle, Ground + GrandHotel.Storey, Depth + .4), Width, 2.4, thickness: .15);
        site.Draw(m =>
        {
            m.Add(GrandHotel.Wing(GrandHotel.Stucco, Bays, storeys: 1)).At(Middle, Ground + 2 * GrandHotel.Storey, Depth - 1.05);
            // The wing is mirrored while still centred on zero, and only then moved to Middle; the
            // other order would mirror it about the wrong line. Its offset of three bays makes it
            // touch the end of the five-bay front.
            m.Add(GrandHotel.Wing(Cream, bays: 1, storeys: 3)).At((Width + GrandHotel.Bay) / 2, 0, 0).Mirrored().At(Middle, Ground - .3, Depth - 1.6);
            m.Box(White, Width, .2, 5).Standing(Middle, OceanSets.Patio, Depth);
            m.Add(GrandHotel.Topiary).At(Left + GrandHotel.Bay / 2, OceanSets.Patio, Depth - 2).Repeated(Bays - 1, GrandHotel.Bay, 0, 0);
            m.Add(GrandHotel.Suitcases).Scaled(.7).At(-2.1, 0, .9).Repeated(2, 8.4, 0, 0);
        });
    }

    private static Spot Room(int bay, int storey)
    {
        Xyz middle = (Left + bay * GrandHotel.Bay, Ground + storey * GrandHotel.Storey, Depth);
        // Sidesteps half a bay, towards the inside of the building. Bays / 2 is 2 in whole
        // numbers, so bays 0 and 1 go right and 2 to 4 go left, and the end bays never step past
        // the outer wall.
        return Spot.RunTo(middle, middle + (GrandHotel.Bay / 2 * (bay < Bays / 2 ? 1 : -1), 0, .1));
    }
}
