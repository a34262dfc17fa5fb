/*
 * Defines what the riding and flying stages are made of. Vehicles, craft and routes are created on
 * first read and then kept, while the oncoming obstacles are modelled anew at each read. A route
 * is a set of bands, each with a tile length and a builder that draws one tile, so whatever must
 * run on without a break has to meet itself at the tile's ends. Canyon and Masts copy another
 * route and replace some of its bands, so a change to Highway or Hoodoos reaches them too.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

// The Rocket Base's vehicles, craft, routes and oncoming obstacles.
public static partial class RocketbaseSets
{
    /// <summary>The height above the sand at which the jet pack flies.</summary>
    public const double Altitude = 11;

    /// <summary>
    /// The hull is lowered to Ground, so the seat and the plume must add Ground as well: the seat
    /// comes to -.6 + .7 = .1. Change one of these heights alone and the rider parts from the jeep.
    /// </summary>
    public static Vehicle Jeep => field ??= new(HeroAnimationStates.TurretRide, hull => hull.AddModel("Jeep", BaseMotors.Jeep(Khaki), at: (0, Ground, 0)))
    {
        Seat = (-.4, Ground + .7, 0), Reach = 2.4, Speed = 20, Hop = 1.1, Sway = (1.2, .04, .45), Engine = EngineSounds.Truck,
        Wake = jeep => Wakes.AddPlume(jeep, (-1.5, Ground + .1, -.7), Sand), Framing = new((2.8, 2.6, -15.5), Pitch: 4.4),
    };

    public static Vehicle RocketSled => field ??= new(HeroAnimationStates.TurretRide, hull => hull.AddModel("Sled", BaseMotors.Sled(Blue), at: (0, Ground, 0)))
    {
        Seat = (0, Ground + BaseMotors.JeepFloor, 0), Reach = 3.2, Speed = 22, Sway = (.3, .015, .15), Engine = EngineSounds.Rocket,
        Wake = sled => AddSledFlame(sled, Ground), Framing = new((2.2, 2.5, -16), Pitch: 4),
    };

    /// <summary>
    /// Heights of a craft count from its own base, without Ground: the plume is at .1 here, where
    /// the Jeep has Ground + .1.
    /// </summary>
    public static Craft PatrolJeep => field ??= new(BaseMotors.Jeep(EnemyAccent), (.1, .7, 0), (-1, .7, 0))
    {
        Wake = jeep => Wakes.AddPlume(jeep, (-1.5, .1, 0), Sand),
    };

    public static Craft Flatbed => field ??=
        new(BaseMotors.Truck(Purple), (.3, BaseMotors.TruckBed, 0), (-2.5, BaseMotors.TruckBed, 0), (-1.1, BaseMotors.TruckBed, 0))
        {
            Wake = truck => Wakes.AddPlume(truck, (-2.8, .1, 0), Sand, size: .9), Reach = 4,
        };

    public static Craft ChaseSled => field ??= new(BaseMotors.Sled(EnemyAccent), (.5, BaseMotors.JeepFloor, 0), (-.7, BaseMotors.JeepFloor, 0))
    {
        Wake = sled => AddSledFlame(sled, 0),
    };

    /// <summary>
    /// One flame hangs under each end of the deck, at x = -1.2 and 1.2, and points mostly down and
    /// a little backwards.
    /// </summary>
    public static Craft Hoverdeck => field ??= new(BaseMotors.Hoverdeck, (.8, 0, 0), (-.8, 0, 0))
    {
        Wake = deck => Array.ForEach([-1.2, 1.2], x => Wakes.AddFlame(deck, (x, -1, 0), (-3, -7, 0), size: .6)),
    };

    /// <summary>Telegraph poles and cacti.</summary>
    public static Route Highway => field ??= new()
    {
        Level = Ground,
        Bed = new(12, m =>
        {
            // AddRoad draws 12 metres of road, which must equal the length of this tile, or the
            // road would show gaps or overlaps.
            AddRoad(m, width: 4.4, z: 0);
            m.Each(9, _ => m.Cylinder(Sand.Shaded(.9f), 1, .01, sides: 6).Even().Scaled(m.Between(1, 2.6), 1, .5).At(m.Between(2, 10), .01, m.Between(4, 28)));
        })
        { Material = Materials.Ground },
        Near = new(9, m => m.Add(Badlands.Growth(m.Seed(), tall: false)).At(m.Between(1, 8), 0, m.Between(3.4, 5.5))),
        Middle = new(16, m =>
        {
            m.Box(DarkWood, .2, 5.5, .2).Standing(0, 0, 29);
            m.Box(DarkWood, 1.6, .14, .14).At(0, 5, 29);
            // The wire spans the whole tile, from this pole at x = 0 to x = 16, where the next
            // tile's pole stands. Pole spacing, wire and tile length must change together.
            m.Rope(Ink, (0, 5.1, 29), (16, 5.1, 29), sag: .7);
            // Each plant has a slot of 4 metres and strays up to 3 within it, so the four start at
            // 0 to 3, 4 to 7, 8 to 11 and 12 to 15.
            m.Each(4, i => m.Add(Badlands.Growth(m.Seed(), tall: true)).At(i * 4 + m.Between(0, 3), 0, m.Between(31, 48)));
        }),
        Far = new(40, m => m.Add(Badlands.Mesa(m.Seed(), m.Between(8, 20), m.Between(5, 10))).At(20, 0, m.Between(80, 115))),
    };

    /// <summary>
    /// Keeps the level, bed and near band of Highway. The far mesas are 36 wide on a tile of 30, so
    /// that they close up into a wall.
    /// </summary>
    public static Route Canyon => field ??= Highway with
    {
        Middle = new(18, m => m.Each(2, i =>
        {
            m.Add(Badlands.Mesa(m.Seed(), m.Between(10, 13), m.Between(6, 12))).At(i * 9 + 4, 0, m.Between(40, 46));
            m.Add(Badlands.Growth(m.Seed(), tall: true)).At(i * 9 + m.Between(0, 8), 0, 30);
        })),
        Far = new(30, m => m.Add(Badlands.Mesa(m.Seed(), 36, m.Between(12, 16))).At(15, 0, 70)),
    };

    /// <summary>The sled's rails, beside a lit runway.</summary>
    public static Route Runway => field ??= new()
    {
        Level = Ground,
        Bed = new(12, m =>
        {
            AddRoad(m, width: 20, z: 16);
            // Sleepers lie at .5, 2 and so on to 11. The next tile begins at 12.5, so the step of
            // 1.5 carries on across the join.
            m.Box(Concrete, .4, .04, 2.2).Standing(.5, 0, 0).Repeated(8, 1.5, 0, 0);
            m.Box(Steel, 12, .08, .14).Standing(6, 0, .6).MirroredZ();
        })
        { Material = Materials.Ground },
        Near = new(6, m => m.Lathe(Glass, 6, (.12, 0), (.14, .22), (0, .34)).Glowing().At(3, 0, 5)),
        Middle = new(26, m =>
        {
            m.Add(BaseBuildings.Hangar(m.Dice.Chance(.5f) ? Khaki : Teal, 5)).At(8, 0, 42);
            m.Add(m.Dice.Chance(.5f) ? BaseBuildings.ControlTower : BaseBuildings.Billboard).At(20, 0, 44);
            // Lamps at 1 and 14 are half a tile apart, so the row stays even from tile to tile.
            m.Add(BaseWorks.Floodlight).At(1, 0, 30).Repeated(2, 13, 0, 0);
        }),
        Far = Highway.Far,
    };

    /// <summary>Among the tops of stone needles.</summary>
    public static Route Hoodoos => field ??= new()
    {
        Level = Ground - Altitude,
        Near = new(17, m => m.Add(Badlands.Mesa(m.Seed(), m.Between(2, 3), Altitude + m.Between(-.6, .6))).At(m.Between(3, 14), 0, 5)),
        Middle = new(22, m => m.Each(2, i =>
        {
            // Rolled once and shared, so that the cactus stands exactly on its needle. Heights of
            // 7 to 15 above sand that is 11.6 down put the tops between 4.6 below and 3.4 above
            // the route's zero height.
            var (x, z, height) = (i * 11 + m.Between(2, 8), m.Between(34, 50), Altitude + m.Between(-4, 4));
            m.Add(Badlands.Mesa(m.Seed(), m.Between(3.5, 6), height)).At(x, 0, z);
            m.Add(Badlands.Saguaro(m.Seed(), 2)).At(x, height, z);
        })),
        Far = new(34, m => m.Add(Badlands.Mesa(m.Seed(), m.Between(9, 20), m.Between(6, 14))).At(17, 0, m.Between(75, 115))),
    };

    /// <summary>Over the tanks and masts of the launch complex.</summary>
    public static Route Masts => field ??= Hoodoos with
    {
        Near = Tiles.None,
        Middle = new(18, m =>
        {
            // The mast and its dish share this one roll of depth and height; separate rolls would
            // leave the dish hanging in the air.
            var (z, height) = (m.Between(32, 48), Altitude + m.Between(0, 6));
            m.Add(BaseWorks.Lattice(m.Dice.Chance(.5f) ? Girder : White, 2, height)).At(9, 0, z);
            m.Add(BaseBuildings.Dish).Scaled(1.6).Turned(0, m.Between(140, 220), 0).At(9, height + .6, z);
        }),
        Far = new(24, m => m.Add(BaseWorks.SphereTank(Teal, m.Between(3, 5))).At(12, 0, m.Between(65, 100))),
    };

    public static Model Roadblock => Model.Of(m => m.Add(BaseWorks.Barrier(3.6)).Turned(0, 68, 0).At(0, Ground, 0));

    /// <summary>A striped girder across the way, at the height of a rider's head.</summary>
    public static Model LowGirder => Model.Of(m =>
    {
        m.Add(BaseWorks.Lattice(Girder, .6, 3)).At(0, Ground, 2.8);
        // Pieces .65 long at steps of .65 join into one beam from about z = -2.4 to 2.8, where the
        // post stands. It hangs between 1.4 and 1.9 high.
        m.Each(8, i => m.Box(i % 2 == 0 ? Yellow : Ink, .4, .5, .65).Even().At(0, 1.65, (i - 3.2) * .65));
        // Turning comes last, so that post and beam swing round together.
        m.All.Turned(0, 16, 0);
    });

    /// <summary>The top of a mast, for a hero with a jet pack to rise over.</summary>
    public static Model MastHead => Model.Of(m =>
    {
        // A lattice 8 high that starts at -6.1 ends at 1.9, just under the lamp at 2.2.
        m.Add(BaseWorks.Lattice(Girder, .9, 8)).At(0, -6.1, 0);
        m.Ball(Red, .3).Glowing().At(0, 2.2, 0);
    });

    /// <summary>A crane's load, for a hero with a jet pack to dip under.</summary>
    public static Model SlungLoad => Model.Of(m =>
    {
        m.Add(MoonRocket.Booster(White, Red, .45, 3)).At(0, 3.7, 0);
        m.Rod(Ink, (0, 4, 0), (0, 12, 0), .04);
    });

    /// <summary>A berth in the air, measured from the feet of a hero with a jet pack.</summary>
    public static Spot Aloft(double x, double y, double z) => new((x, Vehicles.JetPack.Lift + y, z), Entrance.Stand);

    /// <summary>
    /// The caller gives the height on which the sled's model stands, and the flame starts .95 above
    /// it: .35 for the vehicle, which passes Ground, and .95 for the craft, which passes 0.
    /// </summary>
    private static void AddSledFlame(SceneObject sled, double rails) => Wakes.AddFlame(sled, (-3.2, rails + .95, 0), (-20, 0, 0), size: .9);

    private static void AddRoad(Model m, double width, double z)
    {
        m.Box(Asphalt, 12, .02, width).Even().At(6, .01, z);
        // Mirrored about z = 0 before it is moved to the road's own z. In the other order the
        // second line would land on the wrong side of the lane. A width of 20 at z = 16 gives
        // lines at 6.3 and 25.7. The height of .022 lifts the paint clear of the asphalt.
        m.Box(White, 12, .02, .14).Even().At(6, .022, width / 2 - .3).MirroredZ().At(0, 0, z);
        // Dashes run from 1.5 to 4.5 and from 7.5 to 10.5, so the gap of 3 also holds across the
        // join of two tiles.
        m.Box(Yellow, 3, .02, width * .035).Even().At(3, .022, z).Repeated(2, 6, 0, 0);
    }
}
