/*
 * Defines what the Jungle's rides are made of: what the hero rides, the craft, the tiled
 * landscapes that pass by, and the obstacles. Vehicles, craft and routes are built on first read
 * and kept in the property's backing field, so later reads share one object. The obstacle and hull
 * models have no such cache and are built anew on each read. Two routes are variants made with a
 * with-expression, which keep whatever they do not replace. Tiles are filled by callbacks that
 * scatter pieces along x over the tile's length, with z as the distance from the lane.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

// The Jungle's vehicles, craft, routes and oncoming obstacles.
public static partial class JungleSets
{
    /// <summary>
    /// Height of the deck above the water. The seat and RaftModel both use it, so the hero stays on
    /// the logs when it changes.
    /// </summary>
    private const double RaftDeck = .3;

    /// <summary>The height of the mine's rails, measured from the lane.</summary>
    private const double Rails = -.25;

    /// <summary>
    /// The hull is lowered to Lowland when it is added, so the seat and the spray have to add
    /// Lowland for themselves.
    /// </summary>
    public static Vehicle Raft => field ??= new(HeroAnimationStates.TurretRide, hull => hull.AddModel("Raft", RaftModel, at: (0, Lowland, 0)))
    {
        Seat = (0, Lowland + RaftDeck, 0), Reach = 2.4, Speed = 15, Hop = 1, Sway = (3, .08, 1.3),
        Wake = raft => Wakes.AddSpray(raft, Lowland, halfLength: 1.8), Framing = new((2.6, 2.5, -15.5), Pitch: 4.6),
    };

    /// <summary>
    /// Copies the common motorcycle and replaces just its former owner and its speed.
    /// </summary>
    public static Vehicle StolenBike => field ??= Vehicles.Motorcycle with { TakenFrom = JungleCast.Safari, Speed = 20 };

    /// <summary>
    /// Cart, seat and sparks are all measured from Rails, so that a change there moves them
    /// together.
    /// </summary>
    public static Vehicle MineCart => field ??=
        new(HeroAnimationStates.TurretRide, hull => hull.AddModel("Cart", Expedition.OreCart(Teal), at: (0, Rails, 0)))
        {
            Seat = (0, Rails + .3, 0), Reach = 1.4, Speed = 19, Hop = 1, Sway = (1, .02, .3), Engine = EngineSounds.Train,
            Wake = cart => Wakes.AddFlame(cart, (-.5, Rails, -.6), (-9, 1.5, 0), size: .16),
        };

    /// <summary>
    /// The spray is at 0 here, not at Lowland as on the raft, because the canoe's model is not
    /// lowered. Both points are at .2, below the rim at .5.
    /// </summary>
    public static Craft Canoe => field ??= new(CanoeModel, (1, .2, 0), (-.7, .2, 0)) { Wake = boat => Wakes.AddSpray(boat, 0, halfLength: 2.2) };

    public static Craft Lorry => field ??= new(Expedition.Lorry, (-.2, 1, 0), (-1.8, 1, 0))
    {
        Wake = lorry => Wakes.AddPlume(lorry, (-2.3, .2, -.8), Clay, size: .9),
    };

    /// <summary>
    /// Carts stand at x -2.1, 0 and 2.1. The last point is at -1.8 instead of -2.1 to leave room
    /// for the crystals at -2.4.
    /// </summary>
    public static Craft OreTrain => field ??= new(Model.Of(m =>
    {
        m.Add(Expedition.OreCart(EnemyAccent)).At(-2.1, .15, 0).Repeated(3, 2.1, 0, 0);
        m.Add(Ruins.Crystals(1, 1)).At(-2.4, .9, .3);
    }), (2.1, .55, 0), (0, .55, 0), (-1.8, .55, 0))
    { Reach = 3.5 };

    /// <summary>Slow water between wooded banks.</summary>
    public static Route Backwater => field ??= new()
    {
        Level = Lowland,
        Near = new(9, m => m.Each(3, i => m.Add(LilyPad(m.Seed())).At(m.Between(0, 9), 0, i == 0 ? -2.2 : m.Between(2.5, 6)))),
        Middle = new(16, m =>
        {
            // A bank 18 wide on a tile of 16 overlaps its neighbours by 1 at each end and leaves
            // no gap. Its top varies from .6 to .8 and the woods are set at .6, the lowest of
            // these, so that no trunk hangs above the ground.
            m.Add(Rainforest.Mesa(m.Seed(), 18, 12, .7, Earth)).At(8, m.Between(.6, .8), 38);
            m.Add(Woods(m.Seed())).At(0, .6, 0);
        }),
        Far = FarWoods,
    };

    /// <summary>White water in a canyon of waterfalls.</summary>
    public static Route Rapids => field ??= new()
    {
        Level = Lowland,
        Near = new(7, m => m.Each(2, i => m.Group(() =>
        {
            // The first rock is .7 high and lies beyond the lane; the second lies on the near side
            // and is only .4.
            m.Rock(Crag, 1.3, .7 - i * .3, 1).Topped(Moss);
            m.Blob(White, 3, .2, 1.4).Glowing().At(-.5, 0, 0);
        }).At(m.Between(0, 7), 0, i == 0 ? m.Between(3, 6) : -2.6))),
        Middle = new(12, m =>
        {
            // Drawn once, because cliff, waterfall and crowns must agree on it: the water falls
            // from the rim and the crowns sit .2 above it.
            var height = m.Between(3.8, 9);
            m.Add(Rainforest.Mesa(m.Seed(), 12, 7, height, Umber)).At(6, height, 37);
            if (m.Dice.Chance(.75f))
                m.Add(Rainforest.Cascade(m.Seed(), m.Between(1.5, 3.5), height)).At(m.Between(3, 9), 0, 32.6);
            m.Each(3, i => m.Add(Rainforest.Crown(m.Seed(), m.Between(1.8, 2.6))).At(i * 4 + m.Between(1, 3), height + .2, 36));
        }),
        // Wooded peaks beyond the canyon, so that the sky above its rim is not bare on a tall window.
        Far = new(30, m =>
        {
            // The taller peak is always the farther one, so the lower rank does not hide it.
            m.Add(Rainforest.Peak(m.Seed(), m.Between(9, 13), m.Between(15, 23))).At(m.Between(5, 25), 0, m.Between(80, 92));
            m.Add(Rainforest.Peak(m.Seed(), m.Between(6, 9), m.Between(11, 15))).At(m.Between(0, 30), 0, m.Between(66, 74));
        }),
    };

    public static Route DirtTrack => field ??= new()
    {
        Level = -.02,
        Bed = new(15, m =>
        {
            // The slabs are all .1 thick but centred .01 apart, with tops at -.01 for moss, 0 for
            // earth and clay, and .01 for the ruts. Without these steps, overlapping faces would
            // lie in one plane and flicker.
            m.Box(Moss, 15, .1, 56).Even().At(7.5, -.06, 22);
            m.Box(Earth, 15, .1, 3.6).Even().At(7.5, -.05, 0);
            m.Box(Clay, 15, .1, 19).Even().At(7.5, -.05, 16.5);
            // Four ruts lie on the near strip and eight on the far one. At most 4 long and centred
            // between 2 and 13, they stay within the tile's 15.
            m.Each(12, i => m.Box(Umber, m.Between(1, 4), .1, .16).Even().At(m.Between(2, 13), -.04, i < 4 ? m.Within(1.5) : m.Between(8, 25)));
        })
        { Material = Materials.Ground },
        Near = new(6, m =>
        {
            m.Add(Rainforest.Plant(m.Seed(), .65)).At(m.Between(0, 6), 0, m.Between(2.6, 5));
            m.Add(Rainforest.Plant(m.Seed(), .45)).At(m.Between(0, 6), 0, -2.6);
            // A verge below the wheels, so that a tall window sees more than bare moss in front of the track.
            m.Each(4, i => m.Dome(Emerald, m.Between(.55, .8), sides: 6).Fading(Moss).At(i * 1.5 + m.Within(.3), -.2, -3.4));
            m.Add(Rainforest.Plant(m.Seed(), m.Between(.6, .85))).At(m.Between(0, 6), 0, m.Between(-4.4, -3.8));
        }),
        Middle = new(16, m => m.Add(Woods(m.Seed()))),
        Far = FarWoods,
    };

    /// <summary>The track runs on between idols and columns.</summary>
    public static Route AvenueOfKings => field ??= DirtTrack with
    {
        Middle = new(13, m =>
        {
            // As long as its tile, the terrace joins up into one unbroken plinth. Its height of
            // 1.4 is repeated below as the footing of idol and column.
            m.Add(Ruins.Terrace(m.Seed(), 13, 1.4, 4)).At(6.5, 0, 32);
            m.Add(Ruins.Idol(m.Between(3.5, 5))).At(4, 1.4, 32);
            m.Add(Ruins.Column(m.Seed(), m.Between(3, 6))).At(10.5, 1.4, 31);
        }),
    };

    /// <summary>Crowns, seen from the air.</summary>
    public static Route Treetops => field ??= new()
    {
        Level = Lowland,
        Bed = new(12, m => m.Each(16, i => m.Add(Rainforest.Crown(m.Seed(), m.Between(1.8, 2.6))).Scaled(1, .55, 1)
            .At(i % 2 * 6 + m.Between(0, 6), .2, i * 2.6 - 4)))
        { Material = Materials.Ground },
        Middle = new(16, m => m.Each(3, i => m.Add(Rainforest.Canopy(m.Seed(), m.Between(3, 6))).At(i * 5.3, 0, m.Between(34, 48)))),
        Far = new(50, m => m.Add(Ruins.Pyramid(m.Seed(), m.Between(16, 22))).At(25, 0, 75)),
    };

    /// <summary>Five tracks in a cavern. Its bed is the whole cave, and so lies behind the mine's lanes too.</summary>
    public static Route Workings => field ??= new()
    {
        Level = Turf,
        Bed = new(12, m =>
        {
            // This box and the next close off the cave: a floor whose top is at -.01 and a back
            // wall at z 38, which the boulders in front break up.
            m.Box(Umber.Shaded(.8f), 12, .2, 44).Even().At(6, -.11, 16);
            m.Box(CaveRock, 12, 16, 1).Shaded(.7).Even().At(6, 7, 38);
            m.Each(3, i => m.Rock(CaveRock, 6.5, m.Between(4, 11), 4).Topped(Moss).At(i * 4 + 2, 0, 36));
            // Roots of the forest above hang through the roof: this is the Jungle's mine, not the sea's cave.
            m.Each(3, i => m.Add(Rainforest.Liana(m.Seed(), m.Between(2.5, 5.5))).At(i * 4 + m.Between(.5, 3.5), 12, m.Between(30, 34)));
            // Turned upside down, so that they hang from y 12, the same height as the lianas.
            m.Each(5, i => m.Cone(CaveRock, m.Between(.7, 1.3), m.Between(4, 6.5), sides: 5).Jittered(.08).Turned(180, 0, 0)
                .At(i * 2.4 + 1, 12, m.Between(27, 34)));
            m.Each(2, i => m.Add(Ruins.Crystals(m.Seed(), m.Between(1, 2.2))).Turned(0, 0, m.Within(40)).At(i * 6 + 3, m.Between(0, 4), 33.6));
            m.Each(5, i => m.Rock(CaveRock, m.Between(.6, 1.4), m.Between(.25, .5), .8, sides: 5).Topped(Moss).At(m.Between(0, 12), 0, i == 0 ? -2.4 : m.Between(2.5, 7)));
            // The route's level is already Turf, so that is taken off again and the rails end up
            // at Rails, where the mine cart runs. The first track, at z 0, is the lane itself.
            foreach (var z in (double[])[0, 9, 14, 19, 24])
                m.Add(Expedition.Track(12)).At(0, Rails - Turf, z);
        })
        { Material = Materials.Ground },
        Near = new(8, m => m.Add(Rainforest.Toadstools(m.Seed(), Glass)).At(m.Between(0, 8), 0, m.Between(2.5, 6))),
        Middle = new(12, m => m.Add(PitProps).At(6, 0, 29)),
    };

    /// <summary>
    /// Keeps the cave, its tracks and its level, and swaps only the nearer layers. Shorter tiles, 6
    /// for 8 and 8 for 12, make the crystals follow closer than what they replace.
    /// </summary>
    public static Route MotherLode => field ??= Workings with
    {
        Near = new(6, m => m.Add(Ruins.Crystals(m.Seed(), .8)).At(m.Between(0, 6), 0, m.Between(2.5, 6))),
        Middle = new(8, m => m.Add(Ruins.Crystals(m.Seed(), m.Between(4, 7))).At(4, 0, 30)),
    };

    public static Model Crocodile => Model.Of(m =>
    {
        m.Blob(Emerald, 2.4, .7, 1).At(1, .1, 0);
        m.Tube(Emerald, 5, ((2, .1, 0), .3), ((2.9, .2, 0), .18), ((3.4, .6, 0), 0));
        m.Cone(Lime, .14, .3, sides: 4).At(.5, .38, 0).Repeated(5, .4, -.03, 0);
        m.Box(Emerald, 1.3, .2, .6, .06).Topped(Pink, 10).At(-.6, .15, 0);
        // The upper jaw is modelled with its hinge at the origin. Turning the group by -38 lifts
        // the snout, which points to -x, and only then is the head raised to .35; the other way
        // round, the jaw would swing away from the body.
        m.Group(() =>
        {
            m.Box(Emerald, 1.4, .24, .62, .08).At(-.65, 0, 0);
            m.Cone(White, .07, .2, sides: 4).Turned(180, 0, 0).At(-1.25, -.1, .26).Repeated(5, .22, 0, 0).MirroredZ();
            m.Ball(Yellow, .13).Glowing().At(-.05, .2, .22).MirroredZ();
        }).Turned(0, 0, -38).At(0, .35, 0);
        // Last, so that the whole animal goes down to the water together.
        m.All.At(0, Lowland, 0);
    });

    /// <summary>
    /// The log's underside is at 1.15 - .3 = .85. Turned by 14 degrees, its far end comes to about
    /// x .67, z 3.27, inside the trunk of radius .4 at (.8, 3.2).
    /// </summary>
    public static Model LowBough => Model.Of(m =>
    {
        m.Add(Rainforest.Log(5.5, .3)).Turned(0, 14, 0).At(0, 1.15, .6);
        m.Rod(Bark, (.8, Lowland, 3.2), (.8, 2.4, 3.2), .4);
        m.Add(Rainforest.Crown(1, 1.3)).At(.8, 2.4, 3.2);
    });

    /// <summary>
    /// At .28 with a radius of .3, the log is sunk slightly into the track.
    /// </summary>
    public static Model RoadBlock => Model.Of(m => m.Add(Rainforest.Log(3.4, .3)).Turned(0, 12, 0).At(0, .28, 0));

    /// <summary>
    /// Stands on Rails, not on the lane's zero, to match the track that the cart runs on.
    /// </summary>
    public static Model Rockfall => Model.Of(m =>
    {
        m.Rock(CaveRock, 1.2, .5, 1.8).At(0, Rails, 0);
        m.Add(Ruins.Crystals(2, .9)).At(0, Rails, -.5);
    });

    /// <summary>
    /// Six blocks of .6 make a bar from z -1.8 to 1.8, with its underside at 1.42. The post at 1.9
    /// meets its far end, and the turn comes last so that both swing as one.
    /// </summary>
    public static Model LowBeam => Model.Of(m =>
    {
        m.Each(6, i => m.Box(i % 2 == 0 ? Yellow : Ink, .36, .36, .6).Even().At(0, 1.6, (i - 2.5) * .6));
        m.Box(DarkWood, .3, 8, .3).Standing(0, Turf, 1.9);
        m.All.Turned(0, 14, 0);
    });

    /// <summary>
    /// Shared by Backwater and DirtTrack, and through the latter by AvenueOfKings, so the trees are
    /// built once. Four trees 6 apart fill the tile's 24.
    /// </summary>
    private static Tiles FarWoods => field ??=
        new(24, m => m.Each(4, i => m.Add(Rainforest.Canopy(m.Seed(), m.Between(6, 10))).At(i * 6 + 3, 0, m.Between(62, 72))));

    /// <summary>
    /// Modelled about x 0 so that Mirrored supplies the second post and brace; the route then moves
    /// the frame to the middle of its tile.
    /// </summary>
    private static Model PitProps => Model.Of(m =>
    {
        m.Box(Wood, .4, 5.4, .4).Standing(2, 0, 0).Mirrored();
        m.Beam(DarkWood, (2, 4, 0), (.9, 5.3, 0), .25, .25).Mirrored();
        m.Box(Wood, 5.2, .45, .5).At(0, 5.5, 0);
        m.Rod(Gunmetal, (0, 5.3, 0), (0, 4.6, 0), .03, sides: 3);
        m.Ball(FireCore, .24, sides: 6).Glowing().At(0, 4.5, 0);
    });

    private static Model RaftModel => Model.Of(m =>
    {
        // Logs .4 thick lie .38 apart and so leave no gaps. Centred .2 below RaftDeck, they have
        // their tops level with it.
        m.Each(5, i => m.Cylinder(Wood, .2, m.Between(3.4, 3.9), sides: 7).Varied(.12).AlongX().At(0, RaftDeck - .2, (i - 2) * .38));
        m.Box(Palette.Rope, .14, .44, 1.96).At(1.2, RaftDeck - .19, 0).Mirrored();
        m.Rod(Bamboo, (-1.3, 0, .5), (-1.3, 3.1, .5), .05);
        m.Extrude(White, .03, 0, (-1.35, 3), (-1.35, 1.1), (-2.5, 1.2)).At(0, 0, .5);
        m.Add(Cargo.Keg).Scaled(.55).Standing(1.3, RaftDeck, .4);
    });

    private static Model CanoeModel => Model.Of(m =>
    {
        m.Extrude(Earth, 1.2, .15, (-2.2, -.1), (2.2, -.1), (3, 1.1), (2.6, 1.1), (2, .5), (-2, .5), (-2.6, .9), (-2.9, .9));
        // The triangles are 1.24 deep against the hull's 1.2, so they stand .02 proud on both
        // sides. Six of them, .6 apart, run from -1.5 to 1.5.
        m.Extrude(EnemyAccent, 1.24, 0, (-.25, .1), (.25, .1), (0, .42)).At(-1.5, 0, 0).Repeated(6, .6, 0, 0);
        m.Box(Gunmetal, .5, .5, .4, .08).At(-2.8, .8, 0);
    });

    private static Model LilyPad(int seed) => Model.Of(seed, m =>
    {
        m.Cylinder(Moss, m.Between(.35, .7), .04, sides: 8).Varied(.1).At(0, .03, 0);
        // About two pads in five bear a flower, made of one tilted petal copied six times.
        if (m.Dice.Chance(.4f))
            m.Cone(Pink, .08, .3, sides: 3).Fading(White).Turned(40, 0, 0).Around(6);
    });

    /// <summary>Sixteen metres of forest edge, from 32 m in.</summary>
    private static Model Woods(int seed) => Model.Of(seed, m =>
    {
        // Three ranks, from back to front: canopies at 43, giants at 35 and 41, and undergrowth
        // from 32 to 34 that covers their feet. Each giant is drawn within its own half of the 16,
        // so the two cannot bunch together.
        m.Each(2, i => m.Add(Rainforest.Giant(m.Seed(), m.Between(6.5, 8.5))).At(i * 8 + m.Between(2, 6), 0, 35 + i * 6));
        m.Each(4, i => m.Add(Rainforest.Plant(m.Seed(), m.Between(1.4, 2.4))).At(i * 4 + 2, 0, m.Between(32, 34)));
        m.Each(3, i => m.Add(Rainforest.Canopy(m.Seed(), m.Between(3, 5))).At(i * 5.3 + 2, 0, 43));
    });
}
