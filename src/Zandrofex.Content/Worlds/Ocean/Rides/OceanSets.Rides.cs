/*
 * Supplies the boats, scenery routes and obstacles for rides over the sea. Vehicles, craft and
 * routes are built on first read by field ??= and shared from then on, so a change to one reaches
 * all its readers; the models are built afresh at each read. A route pairs a number with a builder
 * for its Near, Middle and Far bands, and z sets how deep into the view an item lies. Awash works
 * at height 0: SeaMines and HarbourBoom lift its result to Sea themselves, while the routes give
 * Sea as their Level.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

// The Ocean's vehicles, craft, routes and oncoming obstacles.
public static partial class OceanSets
{
    public static Vehicle Speedboat => field ??= new(HeroAnimationStates.TurretRide, hull => hull.AddModel("Boat", Speedboats.Racer, at: (0, Sea, 0)))
    {
        Seat = (-.2, Sea + Speedboats.Deck, 0), Reach = 3.1, Speed = 20, Hop = 1.1, Sway = (1.6, .05, .75), Engine = EngineSounds.Boat,
        Wake = boat => Wakes.AddSpray(boat, Sea, halfLength: 2.4), Framing = new((2.6, 2.5, -15.5), Pitch: 4.6),
    };

    public static Craft Skiff => field ??= new(Speedboats.Skiff, (.45, Speedboats.Deck, 0), (-.85, Speedboats.Deck, 0))
    {
        Wake = boat => Wakes.AddSpray(boat, 0, halfLength: 2),
    };

    /// <summary>
    /// The third place is on the wheelhouse roof: Speedboats.Gunboat has a cabin 1.05 high under a
    /// slab .1 thick, which gives Deck + 1.15. Change the two together, or the rider floats or
    /// sinks.
    /// </summary>
    public static Craft Gunboat => field ??=
        new(Speedboats.Gunboat, (1.5, Speedboats.Deck, 0), (-1.8, Speedboats.Deck, 0), (-.2, Speedboats.Deck + 1.15, 0))
        {
            Wake = boat => Wakes.AddSpray(boat, 0, halfLength: 3), Reach = 4,
        };

    /// <summary>Channel buoys and palm islets.</summary>
    public static Route Lagoon => field ??= new()
    {
        Level = Sea,
        Near = new(18, m =>
        {
            m.Add(Awash(Harbour.Buoy, .55)).At(4, 0, 4.5);
            m.Add(Awash(Coast.Boulder(m.Seed(), .55), .8)).At(m.Between(9, 16), 0, m.Between(3, 5.5));
        }),
        Middle = new(26, m => m.Add(Atoll(m.Seed())).At(m.Between(9, 17), 0, m.Between(33, 44))),
        Far = new(45, m => m.Add(Coast.Cliffs(m.Seed(), m.Between(18, 30), m.Between(5, 9))).At(22, 0, m.Between(85, 110))),
    };

    /// <summary>A gorge of sea stacks.</summary>
    public static Route Needles => field ??= new()
    {
        Level = Sea,
        Near = new(11, m =>
        {
            m.Add(Awash(Coast.Boulder(m.Seed(), m.Between(.6, 1)), 1.2)).At(m.Between(1, 10), 0, m.Between(3.5, 5.5));
            m.Add(Awash(Coast.Boulder(m.Seed(), .4), .6)).At(m.Between(1, 10), 0, -2.6);
        }),
        Middle = new(20, m => m.Each(3, i => m.Add(SeaStack(m.Seed())).At(i * 6.6 + m.Between(1, 5), 0, m.Between(31, 46)))),
        Far = new(34, m => m.Add(Coast.Cliffs(m.Seed(), 40, m.Between(9, 13))).At(17, 0, m.Between(68, 78))),
    };

    /// <summary>Deep water, with freighters and far-off rigs.</summary>
    public static Route ShippingLane => field ??= new()
    {
        Level = Sea,
        Near = new(30, m => m.Add(Awash(Harbour.Buoy, .55)).At(m.Between(4, 26), 0, 5.5)),
        Middle = new(52, m => m.Add(Barge(m.Seed())).At(m.Between(18, 34), 0, m.Between(36, 46))),
        Far = new(60, m => m.Add(OilRig.Distant(m.Seed())).At(m.Between(15, 45), 0, m.Between(85, 115))),
    };

    public static Model SeaMines => Model.Of(m => m.Add(Awash(Model.Of(mine =>
    {
        mine.Ball(Red, .5, sides: 10).Banded(Yellow, -.12, .12);
        mine.Cone(Gunmetal, .11, .8, sides: 5).Turned(55, 0, 0).Around(6);
        mine.Cone(Gunmetal, .11, .8, sides: 5);
        // Lifts the ball and spikes only. Awash adds the foam around the finished mine, so the
        // foam stays at the water line.
        mine.All.At(0, .25, 0);
    }), .8)).At(0, Sea, -1.5).Repeated(3, 0, 0, 1.5));

    /// <summary>A striped pole across the channel, at the height of a boatman's head.</summary>
    public static Model HarbourBoom => Model.Of(m =>
    {
        const double Height = 1.25;
        m.Add(Awash(Model.Of(post => post.Cylinder(DarkWood, .2, Height - Sea + .5).Standing(0, 0, 0)), .5)).At(0, Sea, 2.6).MirroredZ();
        // Eight boxes .65 long, centred on (i - 3.5) * .65, run from -2.6 to 2.6, so the boom ends
        // where the two posts stand.
        m.Each(8, i => m.Box(i % 2 == 0 ? Red : White, .34, .34, .65).Even().At(0, Height, (i - 3.5) * .65));
        m.All.Turned(0, 14, 0);
    });

    /// <summary>
    /// The foam is a full disc and not a ring, so the radius must exceed the thing's own at height
    /// 0, or the foam is hidden inside it.
    /// </summary>
    private static Model Awash(Model thing, double radius) => Model.Of(m =>
    {
        m.Add(thing);
        m.Cylinder(White, radius, .04, sides: 9).Glowing().At(0, .02, 0);
    });

    private static Model SeaStack(int seed) => Model.Of(seed, m =>
    {
        var (width, height) = (m.Between(2.6, 4.6), m.Between(3, 9));
        m.Add(Awash(Coast.Bluff(m.Seed(), width, height), width * .7));
        // Heights are drawn from 3 to 9, and only a stack below 6 gets a palm. Its foot is sunk .1
        // into the top: a stack 5 high has its palm at 4.9.
        if (height < 6)
            m.Add(Tropics.Palm(m.Seed(), 3, m.Within(1))).At(0, height - .1, 0);
    });

    private static Model Atoll(int seed) => Model.Of(seed, m =>
    {
        m.Cylinder(OceanColours.Shallows, 7.6, .02, sides: 16).Glowing().At(0, .02, 0);
        m.Add(Awash(Model.Of(sand => sand.Lathe(OceanColours.Sand, 14, (5.8, 0), (4.6, .4), (0, .5)).Even()), 6.2)).At(0, .02, 0);
        // Squashes what has been added so far, which is the shallows and the sand with its foam.
        // The plants and the hut or parasol must come after this, or they would be flattened too.
        m.All.Scaled(1, 1, .65);
        m.Each(3, i => m.Add(Tropics.Palm(m.Seed(), m.Between(3.8, 6), i - 1.2)).At(i * 2.9 - 3.2, .3, 1 + m.Within(.6)));
        m.Each(3, i => m.Add(Tropics.Bush(m.Seed(), 1.2, Pink)).At(i * 2.6 - 3, .4, -1));
        if (m.Dice.Chance(.5f))
            m.Add(Harbour.StiltHut(m.Seed(), m.Dice.Chance(.5f) ? Pink : Yellow, stilts: 1)).Scaled(.8).At(1, 1.2, -.5);
        else
            m.Add(Resort.Parasol(Coral)).At(1, .4, -1.8);
    });

    private static Model Barge(int seed) => Model.Of(seed, m =>
    {
        Colour[] paints = [Teal, Orange, Blue, White, Green];
        m.Extrude(Navy, 4.5, .15, (-10, 0), (10, 0), (12.5, 2.2), (8, 2.2), (7.5, 1.6), (-10.5, 1.6));
        m.Box(Coral, 20.4, .45, 4.6).Standing(0, 0, 0);
        m.Box(White, 3, 4, 3.6, bevel: .15).Standing(-8.2, 1.6, 0);
        m.Box(FireCore, .5, .5, 3.7).Glowing().At(-9.1, 4.7, 0).Repeated(3, .9, 0, 0);
        m.Cylinder(Coral, .55, 1.6).Standing(-8.6, 5.6, 0);
        // The remainder of a negative seed is negative, so Seed() % 3 gives -2 to 2, and adding 3
        // keeps the index above zero: i = 0 with -2 picks paint 1. The whole-number division i / 3
        // puts three containers on the deck at 1.6 and the last two on top, at x -4 and .3.
        m.Each(5, i => m.Add(Docks.Container(paints[(i + m.Seed() % 3 + 3) % paints.Length], 4.2))
            .At(i % 3 * 4.3 - 4, 1.6 + i / 3 * Docks.ContainerHeight, -.8));
    });
}
