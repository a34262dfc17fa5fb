/*
 * Defines what moves on the Moon and what it moves through: vehicles to ride, enemy craft, routes
 * made of repeating tiles, and obstacles. Vehicles, craft and routes are built on first use and
 * then shared, while the obstacle models are built afresh on each read. Chassis, TramCar and Axle
 * serve both sides in different paint. Later routes copy an earlier one using "with", so a change
 * to SeaOfDust or SatelliteLane reaches the routes based on it, unless they replace that band.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

// The Moon's vehicles, craft, routes and oncoming obstacles.
public static partial class MoonSets
{
    /// <summary>
    /// Height of the deck above the ground under the wheels. It shapes the chassis and also places
    /// the riders, so that their feet stay on the deck if it changes.
    /// </summary>
    private const double BuggyDeck = 1;
    private const double TramDeck = .9;

    public static Vehicle Rover => field ??= new(HeroAnimationStates.TurretRide, hull =>
    {
        hull.AddModel("Rover", Chassis(Ceramic, Blue, Cyan), at: (0, Soil, 0));
        // The radius of .5 must match the cylinder in Axle and the height above Soil, or the
        // wheels would slip or leave the ground. Axle rolls along +Z, so a quarter turn points it
        // along the rover's +X.
        foreach (var x in (double[])[-1.35, 0, 1.35])
            hull.AddModel("Wheels", Axle, at: (x, Soil + .5, 0)).SceneObject.Add(new Wheel { radius = .5f }).Transform.LocalEulerAngles = Vector3.Up * 90f;
    })
    {
        Seat = (0, Soil + BuggyDeck, 0), Hop = 1.4, Sway = (1.8, .06, .9), Engine = EngineSounds.Truck,
        Wake = rover => Wakes.AddPlume(rover, (-1.9, Soil + .2, -.6), Regolith, size: .8), Framing = new((3, 2.7, -16), Pitch: 4),
    };

    /// <summary>He rides the roof of the President's own tram.</summary>
    public static Vehicle Tram => field ??= new(HeroAnimationStates.TurretRide, hull => hull.AddModel("Tram", TramCar(Ceramic, Cyan, 7), at: (0, Soil, 0)))
    {
        Seat = (0, Soil + TramDeck, 0), Speed = 22, Reach = 4.4, Engine = EngineSounds.Train, Framing = new((3.2, 2.7, -16), Pitch: 3.6),
    };

    /// <summary>
    /// One fixed model, so these wheels do not roll as the rover's do. Unlike the rover, it is
    /// built from height 0 without Soil.
    /// </summary>
    public static Craft Buggy => field ??= new(Model.Of(m =>
    {
        m.Add(Chassis(EnemyBody, EnemyAccent, Palette.EnemyEyes));
        m.Add(Axle).Turned(0, 90, 0).At(1.3, .5, 0).Mirrored();
    }), (.7, BuggyDeck, 0), (-.7, BuggyDeck, 0))
    {
        Wake = buggy => Wakes.AddPlume(buggy, (-1.9, .2, -.6), Regolith, size: .8),
    };

    /// <summary>
    /// The car is raised by .4, and the riders' places repeat that, which puts them at .9 + .4 =
    /// 1.3.
    /// </summary>
    public static Craft GuardTram => field ??= new(Model.Of(m => m.Add(TramCar(EnemyBody, EnemyAccent, 5)).At(0, .4, 0)),
        (1.4, TramDeck + .4, 0), (-1.5, TramDeck + .4, 0), (0, TramDeck + .4, 0))
    {
        Wake = tram => Wakes.AddFlame(tram, (-3, .8, 0), (-12, 0, 0), size: .8), Reach = 4,
    };

    public static Craft Sled => field ??= new(Model.Of(m =>
    {
        // The band from -.15 to 0 colours the upright part of the rim. Squeezing z by .7 turns the
        // round hull into an oval, 1.6 out along x but 1.12 along z.
        m.Lathe(Ceramic, 12, (.5, -.55), (1.6, -.15), (1.6, 0), (1.4, .1)).Banded(EnemyAccent, -.15, 0).Scaled(1, 1, .7);
        m.Cylinder(Magenta, .6, .12).Glowing().At(0, -.58, 0);
    }), (.65, .1, 0), (-.65, .1, 0))
    {
        Wake = sled => Wakes.AddFlame(sled, (-1.6, -.1, 0), (-7, 0, 0), size: .5),
    };

    public static Route SeaOfDust => field ??= new()
    {
        Level = Soil,
        Near = Pebbles,
        Middle = new(18, m =>
        {
            m.Add(Moonscape.Crater(m.Seed(), m.Between(3, 6))).At(9, 0, m.Between(34, 48));
            m.Add(Moonscape.Boulder(m.Seed(), m.Between(1.5, 3))).At(m.Between(0, 18), 0, m.Between(29, 36));
            // The small craters stand at x 3, 9 and 15, evenly spread over the tile of 18, and
            // keep that spacing across the join to the next tile.
            m.Each(3, i => m.Add(Moonscape.Crater(m.Seed(), m.Between(.6, 1.2))).At(i * 6 + 3, 0, m.Between(10, 28)));
        }),
        Far = new(36, m => m.Add(Moonscape.Ridge(m.Seed(), 26, m.Between(3, 7))).At(18, 0, m.Between(75, 105))),
    };

    /// <summary>
    /// Takes Level, Near and Far from SeaOfDust, and replaces Middle alone.
    /// </summary>
    public static Route CrystalGorge => field ??= SeaOfDust with
    {
        Middle = new(10, m =>
        {
            m.Rock(Basalt, 14, m.Between(4, 8), 8, flatTop: .5).Topped(Mare).At(5, 0, m.Between(42, 48));
            m.Add(Moonscape.Crystals(m.Seed(), m.Between(3, 7), Cyan)).At(m.Between(0, 10), 0, m.Between(31, 37));
            m.Add(Moonscape.Crater(m.Seed(), 1)).At(5, 0, m.Between(10, 28));
        }),
    };

    /// <summary>
    /// Four bays at x 0, 8, 16 and 24 fill the tile of 32. The step of 8 has to agree with
    /// Surroundings.Pitch, or the bays would overlap or leave gaps.
    /// </summary>
    public static Route TramLine => field ??= SeaOfDust with
    {
        Near = new(8, m => DrawRails(m, Cyan)),
        Middle = new(32, m => m.Each(4, bay => m.Group(() => Moonscape.Outskirts.Draw(m, bay)).At(bay * 8, 0, 3))),
    };

    /// <summary>Hoops of neon that drive the tram on.</summary>
    public static Route Accelerator => field ??= TramLine with
    {
        Near = new(8, m => DrawRails(m, Magenta)),
        Middle = new(12, m =>
        {
            // As long as the tile, so the wall runs on without a break, while the strip of 9 below
            // leaves a dark gap of 3 at each join.
            m.Box(Lilac, 12, 3.4, 1).Standing(6, 0, 33);
            m.Box(Cyan, 9, .25, 1.1).Glowing().At(6, 2.6, 33);
            // Hoops at x 3 and 9 are 6 apart, and so are the last of one tile and the first of the
            // next.
            m.Each(2, i => m.Torus(i == 0 ? Magenta : Cyan, 6, .5, sides: 14, tubeSides: 3).AlongX().Glowing().At(i * 6 + 3, 3, 36));
        }),
    };

    public static Route SatelliteLane => field ??= new()
    {
        Level = -.3,
        Near = new(7, m => m.Add(Heavens.Asteroid(m.Seed(), m.Between(.15, .4))).At(3, m.Between(-1.4, -.4), m.Between(2, 6))),
        Middle = new(15, m => m.Add(Heavens.Satellite(m.Dice.Chance(.5f) ? Gold : Ceramic)).Turned(m.Within(30), m.Within(30), m.Within(50))
            .At(7, m.Between(-4, 6), m.Between(32, 48))),
        Far = new(70, m => m.Add(Heavens.WheelStation).At(35, m.Between(-4, 8), m.Between(85, 110))),
    };

    public static Route RockField => field ??= SatelliteLane with
    {
        Middle = new(10, m => m.Each(3, _ => m.Add(Heavens.Asteroid(m.Seed(), m.Between(1, 4.5))).At(m.Between(0, 10), m.Between(-8, 8), m.Between(30, 50)))),
        Far = new(18, m => m.Each(3, _ => m.Add(Heavens.Asteroid(m.Seed(), m.Between(2, 8))).At(m.Between(0, 18), m.Between(-16, 14), m.Between(65, 110)))),
    };

    /// <summary>
    /// The seeds are 0, 1 and 2, so the reef comes out the same on each read. Its clusters lie
    /// across the lane at z -1.1, 0 and 1.1.
    /// </summary>
    public static Model CrystalReef => Model.Of(m => m.Each(3, i => m.Add(Moonscape.Crystals(i, 1.6, Magenta)).At(0, Soil, i * 1.1 - 1.1)));

    public static Model LowBeams => Model.Of(m => m.Add(LaserFence(1.1, 1.4)).At(0, Soil, 0));

    public static Model HighBeams => Model.Of(m => m.Add(LaserFence(2.35, 2.75, 3.15)).Scaled(1, 1, 1.5).At(0, Soil, 0));

    public static Model LowRock => Model.Of(m => m.Add(Heavens.Asteroid(1, 1.5)).At(0, .8, 0));

    public static Model HighWreck => Model.Of(m => m.Add(Heavens.Satellite(Red)).Scaled(.55).Turned(0, 55, 12).At(0, 2.9, 0));

    private static Tiles Pebbles => field ??= new(9, m =>
    {
        m.Add(Moonscape.Crater(m.Seed(), m.Between(.6, 1.2))).At(m.Between(1, 8), 0, m.Between(3.5, 6));
        // One boulder at z -2 and one at z 3, so there is one on either side of the lane.
        m.Each(2, i => m.Add(Moonscape.Boulder(m.Seed(), m.Between(.3, .7))).At(m.Between(0, 9), 0, i * 5 - 2));
    });

    /// <summary>A pair of wheels that roll along +Z.</summary>
    private static Model Axle => Model.Of(m => m.Group(() =>
    {
        // Centred .95 from the middle and .4 thick, so a wheel spans .75 to 1.15 and stands clear
        // of the chassis, whose half width is .75. The hub pokes out .03 on both faces.
        m.Cylinder(Gunmetal, .5, .4, sides: 10, bevel: .08).Segmented(Steel, 10);
        m.Cylinder(Gold, .22, .46, sides: 6);
    }).AlongX().At(.95, 0, 0).Mirrored());

    private static Model Chassis(Colour paint, Colour trim, Colour lamps) => Model.Of(m =>
    {
        m.Extrude(paint, 1.5, .08, (-1.8, .5), (1.7, .5), (2.3, .85), (1.8, 1.3), (1.3, 1.3), (1.15, BuggyDeck), (-1.8, BuggyDeck));
        // Faces that look up take the body paint, which leaves the trim as a line round the edge
        // of the deck.
        m.Box(trim, 3.7, .1, 2.3, .04).At(-.05, BuggyDeck + .01, 0).Painted(paint, (_, normal) => normal.Y > .9f);
        m.Box(lamps, .3, .16, 1.54).Glowing().At(1.85, .98, 0);
        m.Add(MoonBase.Dish(.5)).At(-1.6, BuggyDeck, .6);
    });

    /// <summary>
    /// The length is that of the deck and not of the whole car: the nose and tail reach beyond it.
    /// For 7, end is 3.5 and the floor runs from -4 to 4.7.
    /// </summary>
    private static Model TramCar(Colour paint, Colour glow, double length) => Model.Of(m =>
    {
        var end = length / 2;
        m.Extrude(paint, 1.9, .14, (-end - .5, .12), (end + 1.2, .12), (end + .8, .5), (end - .2, TramDeck), (-end, TramDeck));
        // The number of lamps follows the length: 7 gives six, from x -2.8 to 2.2. They are .04
        // wider than the body, so they show on both sides.
        m.Box(glow, .7, .24, 1.94).Glowing().At(.7 - end, .56, 0).Repeated((int)length - 1, 1, 0, 0);
        m.Extrude(glow, .12, 0, (-end, TramDeck), (.9 - end, TramDeck), (-end - .4, TramDeck + .8)).At(0, 0, .7);
    });

    /// <summary>
    /// Draws one tile of track. The bed is 8 long and starts at x = 0, so the callers' tiles must
    /// have a pitch of 8. The rail pieces at x 2 and 6 leave even gaps of 1.4, also across the
    /// joins.
    /// </summary>
    private static void DrawRails(Model m, Colour glow)
    {
        m.Box(Midnight, 8, .1, 2.8).Standing(4, 0, 0);
        m.Box(glow, 2.6, .12, .16).Glowing().Standing(2, .02, 1.5).MirroredZ().Repeated(2, 4, 0, 0);
        m.Box(glow, 5, .04, .3).Glowing().Standing(4, 0, 9).Repeated(4, 0, 0, 5);
    }
}
