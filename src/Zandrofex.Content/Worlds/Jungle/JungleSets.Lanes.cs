/*
 * Builds the stretches that the hero runs along, each a Lane made of a method that lays the way, a
 * method that dresses its surroundings, and a footstep sound. A lane is made on first read and
 * kept, and two lanes may share a laying method. The methods work in the lane's own coordinates: x
 * runs from 0 to its length, 0 is the height of the walk, and z grows away from the camera.
 * Outdoor laying methods also call AddWoods, which must happen before the setting is completed, as
 * the trees are planted then.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

// The lanes. Those indoors lay their own floor and back wall, which hide the land.
public static partial class JungleSets
{
    private const double BackWall = 32;

    public static Lane Trail => field ??= new(LayTrail, DressTrail, HeroFootsteps.Sand);

    /// <summary>The trail between the fences and tents of the dig.</summary>
    public static Lane CampRoad => field ??= new(LayTrail, DressCampRoad, HeroFootsteps.Sand);

    public static Lane RopeBridge => field ??= new(LayRopeBridge, DressCrags, HeroFootsteps.Wood);

    public static Lane Causeway => field ??= new(LayCauseway, DressRuins, HeroFootsteps.Stone);

    public static Lane Gallery => field ??= new(LayGallery, DressGallery, HeroFootsteps.Stone);

    public static Lane Adit => field ??= new(LayAdit, DressAdit, HeroFootsteps.Stone);

    /// <summary>Spreads things evenly, about a pitch apart.</summary>
    private static IEnumerable<double> Along(double metres, double pitch)
    {
        // The length is cut into count equal stretches with one thing in the middle of each, so 10
        // m at a pitch of 3 gives three, at 1.67, 5 and 8.33. A length of half the pitch or less
        // rounds to a count of 0 and yields nothing; the division by count is then never reached.
        var count = (int)Math.Round(metres / pitch);
        return Enumerable.Range(0, count).Select(i => (i + .5) * metres / count);
    }

    private static void LayTrail(Site site, double metres)
    {
        // Woods are recorded in the stage's coordinates, so the lane's own start has to be added
        // to both ends.
        site.Jungle.AddWoods(site.Origin.X, site.Origin.X + metres);
        site.Pave(m =>
        {
            // The bank reaches from the setting's ground, Origin.Y below, up to .03 under the
            // walk. The clay path laid on it ends exactly at 0, so it stands a little proud of the
            // moss.
            m.Box(Earth, metres, site.Origin.Y, 3.2).Topped(Moss).Even().At(metres / 2, -site.Origin.Y / 2 - .03, 0);
            m.Box(Clay, metres, .04, 1.5).Even().At(metres / 2, -.02, 0);
            foreach (var x in Along(metres, 1.3))
            {
                // Each patch is lifted 2 to 8 mm above the path, since two faces at the same
                // height would flicker.
                m.Cylinder(Clay, .65, .04, sides: 7).Even().Varied(.02).At(x, -.02 + m.Between(.002, .008), m.Within(.5));
                m.Rock(Crag, .3, .14, .25, sides: 4).At(x + m.Within(.5), 0, m.Dice.Chance(.5f) ? 1.1 : -1.1);
                m.Dome(Emerald, m.Between(.4, .65), sides: 6).Fading(Moss).At(x, -.55, -1.65);
            }

            foreach (var x in Along(metres, 3.2))
            {
                m.Add(Rainforest.Plant(m.Seed(), m.Between(.5, .7))).At(x + m.Within(1), -.55, -2.2);
                m.Add(Rainforest.Plant(m.Seed(), m.Between(.7, 1))).At(x + m.Within(1), -site.Origin.Y, m.Between(2.5, 10));
            }
        });
    }

    private static void DressTrail(Site site, double metres) => site.Draw(m =>
    {
        // The setting's ground is at height 0 of the stage, which is this far below the lane.
        var ground = -site.Origin.Y;
        foreach (var x in Along(metres, 13))
        {
            m.Add(Rainforest.Giant(m.Seed(), m.Between(6.8, 7.8))).At(x + m.Within(2), ground, m.Between(23, 28));
            m.Add(Pond(m.Seed())).At(x + 2, ground, m.Between(6, 8));
            m.Rock(Crag, 3.4, 1.7, 2.6).Topped(Moss).At(x + 5, ground, m.Between(22, 30));
            m.Add(Rainforest.Toadstools(m.Seed(), m.Dice.Pick([Coral, Pink, Glass]))).Scaled(1.4).At(x - 3, ground, m.Between(4, 8));
            // The four stand at x - 5, - 1.8, + 1.4 and + 4.6, which spreads them over most of the
            // 13 m between one x and the next.
            m.Each(4, i => m.Add(Rainforest.Plant(m.Seed(), m.Between(1.3, 2.2))).At(x + i * 3.2 - 5, ground, m.Between(19, 29)));
        }
    });

    private static Model Pond(int seed) => Model.Of(seed, m =>
    {
        // The clay is wider but thinner than the water, so it shows only as a rim: its top is at
        // .015 and the water's at .025.
        m.Cylinder(Clay, 1.12, .03, sides: 11).Even().Scaled(3.6, 1, 2.2);
        m.Cylinder(Jade, 1, .05, sides: 11).Even().Scaled(3.6, 1, 2.2);
        m.Each(4, i => m.Add(LilyPad(m.Seed())).Scaled(.7).At(i * 1.3 - 2, .02, m.Within(1.2)));
    });

    private static void DressCampRoad(Site site, double metres)
    {
        foreach (var x in Along(metres, 12))
        {
            // A fence of 10 m at a pitch of about 12 leaves a gap of some 2 m before the next.
            site.Draw(Expedition.Palisade(site.Seed(), 10, 2.6), (x, Lowland, 31));
            site.Draw(site.Between(0, 1) < .6 ? Expedition.Tent(Khaki) : Expedition.Lorry, (x - 2, Lowland, 25), yaw: site.Between(-20, 20));
            site.Draw(Expedition.Floodlight(4.6), (x + 3, Lowland, 24));
            site.Draw(Cargo.Crate(site.Seed(), 1.1), (x + 4.2, Lowland + .55, 23), yaw: 20);
            site.Torch((x, Lowland, 4.5), height: 1.3);
        }
    }

    private static void LayRopeBridge(Site site, double metres)
    {
        site.Jungle.AddWoods(site.Origin.X, site.Origin.X + metres);
        site.Draw(m =>
        {
            foreach (var x in Along(metres, .42))
                m.Box(Wood, .34, .08, m.Between(1.9, 2.2)).Varied(.12).Turned(0, m.Within(3), 0).At(x, -.04, 0);

            // The span is fitted so that a whole number of them fills the bridge: 12 m gives two
            // of 6. Max keeps a bridge too short for one full span from dividing by zero.
            var span = metres / Math.Max(1, Math.Round(metres / 5));
            // Along gives middles, and half a span is taken off to get the starts, 0 and 6 on a
            // bridge of 12 m. No posts are set at the far end.
            foreach (var x in Along(metres, span).Select(middle => middle - span / 2))
            {
                m.Rod(DarkWood, (x, -.5, 1.15), (x, 1.3, 1.15), .08, sides: 5);
                m.Rod(DarkWood, (x, -.5, -1.15), (x, .2, -1.15), .08, sides: 5);
                m.Rope(Palette.Rope, (x, 1.15, 1.15), (x + span, 1.15, 1.15), sag: .35, radius: .035);
                m.Rod(Palette.Rope, (x, -.08, 1.05), (x + span, -.08, 1.05), .04, sides: 4).MirroredZ();
                // The hangers end on the sagging hand rope. It drops .35 from 1.15 at mid-span,
                // which leaves .8, and three quarters of that at the quarter points, which leaves
                // .89. Change these heights along with the rope's sag.
                m.Each(3, i => m.Rod(Palette.Rope, (0, 0, 0), (0, i == 1 ? .8 : .89, 0), .018, sides: 3).At(x + span * (i + 1) / 4, 0, 1.15));
                m.Add(Rainforest.Liana(m.Seed(), m.Between(.5, 1.1))).At(x + m.Between(0, span), -.05, -1.1);
            }
        });
    }

    private static void DressCrags(Site site, double metres)
    {
        foreach (var x in Along(metres, 19))
        {
            // One point serves the plateau, what stands on it and the thickets before it, so they
            // move together.
            Xyz top = (x + site.Between(-3, 3), site.Between(-.3, 1.5), site.Between(29, 38));
            site.Plateau(top, site.Between(4, 6), 4);
            site.Draw(site.Between(0, 1) < .6 ? Rainforest.Giant(site.Seed(), 5, girth: .45) : Expedition.Hut(site.Seed(), Teal), top);
            site.Thickets(top.X - 2, top.X + 2, top.Y, top.Z - 1.6, size: 1);
        }
    }

    private static void Flagstones(Site site, double metres) => site.Pave(m =>
    {
        // Masonry goes down to the ground but no deeper than 6, so a lane 9 m up gets 6 and one .8
        // m up gets .8. Its top ends .08 below the walk, hidden within the slabs, which are .14
        // thick.
        var height = Math.Min(site.Origin.Y, 6);
        m.Add(Ruins.Masonry(m.Seed(), metres, height, 2.6)).At(metres / 2, -height - .08, 0);
        // Slabs are stretched or squeezed to fit whole: 10 m gives eight of 1.25 rather than a cut
        // one at the end. The two rows lie .69 to either side of the middle, with a joint of .06
        // between them.
        var length = metres / Math.Max(1, Math.Round(metres / 1.3));
        foreach (var x in Along(metres, length))
            m.Each(2, row => m.Box(m.Dice.Chance(.08f) ? Jade : Ochre, length - .05, .14, 1.32).Varied(.09).At(x, -.07, (row - .5) * 1.38));
    });

    private static void LayCauseway(Site site, double metres)
    {
        site.Jungle.AddWoods(site.Origin.X, site.Origin.X + metres);
        Flagstones(site, metres);
        site.Thickets(1, metres, -.1, 1.5, size: .5);
    }

    private static void DressRuins(Site site, double metres) => site.Draw(m =>
    {
        foreach (var x in Along(metres, 14))
        {
            m.Add(Ruins.Terrace(m.Seed(), 10, site.Origin.Y + .3, 5)).At(x, -site.Origin.Y, 27);
            m.Add(Ruins.Idol(m.Between(2.6, 3.8))).Turned(0, m.Within(25), m.Within(9)).At(x + 2, .2, 27);
            m.Each(2, i => m.Add(Ruins.Column(m.Seed(), m.Between(1.5, 4.6))).At(x - 4 + i * 2.2, .3, 26));
            m.Add(Rainforest.Plant(m.Seed(), 1.6)).At(x + 4.4, .3, 25);
        }
    });

    private static void LayGallery(Site site, double metres)
    {
        Flagstones(site, metres);
        // Centred at 17 and 30 deep, the floor runs from 2 behind the middle of the walk to the
        // back wall at 32.
        site.Floor((metres / 2, Turf, BackWall / 2 + 1), metres, BackWall - 2);
        site.Pave(m =>
        {
            // This slab also passes under the walk towards the camera, from -14 to 32. Its top
            // lies .02 below Turf, so that the inlays and paving laid at Turf cover it.
            m.Box(Crag, metres, .3, BackWall + 14).Even().At(metres / 2, Turf - .17, BackWall / 2 - 7);
            m.Box(Jade, metres, .02, 3.5).Glowing().Shaded(.75).At(metres / 2, Turf, 6);
            // The kerbs at 4.1 and 7.9 overlap the edges of the glowing channel, which runs from
            // 4.25 to 7.75, and so hide its seams.
            m.Box(Ochre, metres, .2, .4).At(metres / 2, Turf, 4.1).Repeated(2, 0, 0, 3.8);
            m.Add(Ruins.Masonry(m.Seed(), metres, 12, 1)).At(metres / 2, Turf, BackWall);
            m.Box(Jade, metres, .35, .3).At(metres / 2, 1, BackWall - .6).Repeated(2, 0, 5.4, 0);
            // The floor nearest the camera, which a tall window shows: paved in great slabs, with a lit inlay along the walk.
            m.Box(Jade, metres, .02, .22).Glowing().Shaded(.75).At(metres / 2, Turf, -2.1);
            var (slab, column) = (metres / Math.Max(1, Math.Round(metres / 2.2)), 0);
            foreach (var x in Along(metres, slab))
            {
                // Counting the columns lets shade alternate along the walk as well as across it,
                // which makes a chequerboard.
                column++;
                m.Each(5, row => m.Box(Crag.Shaded((column + row) % 2 == 0 ? 1.12f : .9f), slab - .12, .04, 1.88).Varied(.05)
                    .At(x, Turf - .01, -3.3 - row * 2));
            }
        });
    }

    private static void DressGallery(Site site, double metres)
    {
        // A pier of masonry closes each stretch of wall, so that where the gallery gives onto the forest it ends in stone, not a cut.
        site.Draw(Ruins.Masonry(site.Seed(), 1.8, 12, 1.4), (metres, Turf, BackWall - 1.2));
        foreach (var x in Along(metres, 10))
        {
            site.Draw(Ruins.Column(site.Seed(), 10), (x - 4, Turf, 21));
            site.Draw(Ruins.Idol(3.4), (x + 1, 1.6, BackWall - 1));
            site.Torch((x - 2.4, Turf, 20), height: 2);
            site.Draw(Ruins.Crystals(site.Seed(), 1.3), (x + 2, Turf, 24));
        }
    }

    private static void LayAdit(Site site, double metres)
    {
        site.Floor((metres / 2, Turf, BackWall / 2 + 1), metres, BackWall - 2);
        site.Pave(m =>
        {
            // Each plank is .4 thick with its top at the walk, so it reaches down just to Turf.
            foreach (var x in Along(metres, .5))
                m.Box(Wood, .46, .4, 2.3).Varied(.12).At(x, -.2, 0);
        });
    }

    private static void DressAdit(Site site, double metres) => site.Draw(m =>
    {
        foreach (var x in Along(metres, 11))
        {
            // The crystals stand well behind the walk, while the toadstools at 4.5 are close to
            // it.
            m.Add(Ruins.Crystals(m.Seed(), m.Between(2, 3.4))).At(x + 3, Turf, m.Between(22, 28));
            m.Add(PitProps).At(x - 2, Turf, 22);
            m.Add(Rainforest.Toadstools(m.Seed(), Glass)).At(x, Turf, 4.5);
        }
    });
}
