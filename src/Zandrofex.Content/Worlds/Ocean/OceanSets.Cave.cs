/*
 * Dresses the sea cave: its lane of rock slabs, the scenery beside and behind it, an obstacle and
 * the places to stand. RockShelf draws the way itself and names CrystalIslets as its surroundings,
 * while Cavern closes off the background. Places off the lane rest on AddTerrace, which pairs what
 * is seen with a floor to stand on. Positions are relative to the site, with X along the lane and
 * Z away from the camera.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

// The sea cave.
public static partial class OceanSets
{
    /// <summary>
    /// Built on first read and then kept, so later reads return the same lane.
    /// </summary>
    public static Lane RockShelf => field ??= new((site, metres) => site.Draw(m =>
    {
        var slabs = Math.Max(1, (int)Math.Round(metres / 1.7));
        // The lower layers are up to .3 longer than a slab's share, so neighbours overlap and no
        // gap opens beneath the joints. Ten metres give six slabs of 1.67.
        m.Each(slabs, i => m.Stack(SeaCave.Wall, .25, (-1.3, metres / slabs + .3, 3), (-.12, metres / slabs + .1, 2.7), (0, metres / slabs, 2.5))
            .Topped(SeaCave.Shelf).Varied().At((i + .5) * metres / slabs, 0, m.Within(.1)));
    }), CrystalIslets, HeroFootsteps.Stone);

    public static CrystalGrotto Grotto { get; } = new();

    public static GalleonWreck Wreck { get; } = new();

    public static Obstacle Blowhole { get; } = Obstacle.Gap((site, length) =>
    {
        site.Draw(Docks.JumpSign, (-1.1, 0, 1.05));
        site.Draw(SeaCave.Crystals(site.Seed(), .7), (length + .4, 0, 1));
    });

    /// <summary>A wall of crags that shuts out the sky, under a roof of stalactites.</summary>
    public static void Cavern(Site site, double metres)
    {
        const double Pitch = 5;
        for (var x = 0.0; x < metres; x += Pitch)
        {
            site.Backdrop(Model.Of(site.Seed(), m =>
            {
                // At 13 wide on a pitch of 5, these rocks overlap into an unbroken wall.
                m.Rock(SeaCave.Wall.Shaded(.8f), 13, 22, 8, sides: 7, flatTop: .9).At(0, 0, 8);
                m.Rock(SeaCave.Wall, m.Between(5, 7), m.Between(3, 7), 5).Topped(SeaCave.Shelf).At(m.Within(2), 0, 0);
                m.Add(SeaCave.Crystals(m.Seed(), m.Between(1.5, 4))).At(m.Within(2), m.Between(0, 1.5), -3);
                m.Add(SeaCave.Stalactite(m.Seed(), m.Between(4, 6))).At(m.Within(2), 11, -4);
                // With the group 38 back, this one hangs at a depth of 18, well in front of the
                // wall.
                m.Add(SeaCave.Stalactite(m.Seed(), m.Between(2.8, 3.6))).At(m.Within(2), 9.6, -20);
            }), x, 38);
        }
    }

    public static Spot Stalagmite(Site site)
    {
        Xyz top = (0, .4, 14);
        // The floor is 2.88 wide, so the chest and the spot, .8 to either side of its middle, both
        // rest on it.
        AddTerrace(site, top, 3.6, 2.8);
        site.Stand(Breakables.Chest, top + (.8, 0, 0));
        return new Spot(top + (-.8, 0, 0), Entrance.Stand);
    }

    /// <summary>A fang of rock that hangs to chest height.</summary>
    public static void LowRock(Site site) => site.Draw(m =>
        m.Each(3, i => m.Add(SeaCave.Stalactite(m.Seed(), 5)).Scaled(.7, 1, .7).At(m.Within(.15), 6.15, (i - 1) * .7)));

    internal static void AddTerrace(Site site, Xyz top, double width, double depth)
    {
        // Reaches .2 below the sea, so that no underside shows. The floor is only four fifths of
        // the terrace, which keeps feet off its rough edge.
        site.Draw(SeaCave.Terrace(site.Seed(), width, depth, top.Y - Sea + .2), top);
        site.Floor(top, width * .8, depth * .8);
    }

    internal static void AddRockShelter(Site site)
    {
        // The constant seed gives this shelter the same shape everywhere, while the crystals vary.
        site.Shelter(Model.Of(3, m => m.Rock(SeaCave.Shelf, 1.3, 1, .8, flatTop: .7)), (.75, 0, .95));
        site.Draw(SeaCave.Crystals(site.Seed(), .9), (-2, 0, .9));
        site.Draw(SeaCave.Crystals(site.Seed(), .6), (6.3, 0, .9));
    }

    private static void CrystalIslets(Site site, double metres)
    {
        const double Pitch = 7;
        // Less than half a pitch rounds to no islets at all.
        var count = (int)Math.Round(metres / Pitch);
        site.Draw(m => m.Each(count, i => m.Group(() =>
        {
            m.Rock(SeaCave.Wall, 3, 1, 2.4).Topped(SeaCave.Shelf).At(0, 0, 24);
            m.Add(SeaCave.Crystals(m.Seed(), m.Between(1.5, 2.6))).At(0, .8, 24);
            m.Add(SeaCave.Crystals(m.Seed(), .9)).At(3, 0, m.Between(3, 6));
        }).At((i + .5) * metres / count, Sea, m.Within(1))));
    }
}
