/*
 * Defines what moves through the mountain stages: ridden vehicles, enemy craft, scrolling routes
 * and obstacles. Vehicles, craft and routes are built on first read and kept, so later readers
 * share one instance, whereas the obstacle models are built afresh on each read. Heights hang
 * together through Rails, which puts a train's roof at 0, level with the hero's feet. A route's
 * parts are measured from its Level, so parts that must sit elsewhere subtract it again.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

// The mountains' vehicles, craft, routes and oncoming obstacles.
public static partial class AlpineSets
{
    /// <summary>The depths of the two tracks. The hero's runs beside the lane, so that a whole train can draw up at it.</summary>
    public const double UpLine = 2.9, DownLine = 12;

    /// <summary>
    /// BedLength is both the tile length and the length of track in it, so that tiles join without
    /// gaps.
    /// </summary>
    private const double Rails = -RollingStock.Roof, BedLength = 12, TunnelDepth = 19, CableLevel = -.6;

    public static Vehicle LocalTrain => field ??= new(HeroAnimationStates.TurretRide,
        hull => hull.AddModel("Train", Train, Materials.Scenery, (0, Rails, UpLine)))
    {
        // The steam belongs to the whole vehicle, not the locomotive, so the funnel needs the
        // locomotive's 8.6 from Train plus the model's own offset. Move either and this must
        // follow.
        Seat = (0, 0, UpLine), Reach = 0, Speed = 19, Sway = (.08, .015, .45), Engine = EngineSounds.Train,
        Wake = train => AddSteam(train, RollingStock.Funnel + (8.6, Rails, UpLine), drift: .8, rise: 5),
        Framing = new((2.6, 3.3, -14), Pitch: 6.2) { FieldOfView = 25 },
    };

    public static Vehicle Snowmobile => field ??= new(HeroAnimationStates.JeepDrive,
        hull => hull.AddModel("Snowmobile", Snowmobiles.Racer, at: (0, Yard, 0)))
    {
        Seat = (0, Yard, 0), Reach = 2, Speed = 21, Hop = 1.1, Sway = (1.2, .02, .5), Engine = EngineSounds.Bike,
        Wake = sled => Wakes.AddPlume(sled, (-1.3, Yard + .1, 0), White), Framing = new((2.8, 2.4, -15), Pitch: 4),
    };

    public static Vehicle CableCar => field ??= new(HeroAnimationStates.TurretRide, hull => hull.AddModel("Car", CableWay.Car(CoachRed)))
    {
        Reach = 2.2, Speed = 13, Sway = (1.5, .05, 3), Framing = new((3, 2.4, -19), Pitch: 4.5) { FieldOfView = 25 },
    };

    /// <summary>
    /// Places stand at -Rails above the craft's base, on its roof. Alongside sets the base at
    /// Rails, so the two cancel and riders come out at height 0, level with the hero.
    /// </summary>
    public static Craft Railcar => field ??= new(RollingStock.Railcar(6), (1.5, -Rails, 0), (-1.5, -Rails, 0), (0, -Rails, 0)) { Reach = 4.5 };

    public static Craft GuardCoach => field ??=
        new(RollingStock.Coach(Blue, 9.5), (3.6, -Rails, 0), (1.2, -Rails, 0), (-1.2, -Rails, 0), (-3.6, -Rails, 0)) { Reach = 6 };

    public static Craft Sledge => field ??= new(Snowmobiles.Sledge, (.6, Snowmobiles.Deck, 0), (-.8, Snowmobiles.Deck, 0))
    {
        Wake = sledge => Wakes.AddPlume(sledge, (-2, .1, 0), White, size: .8),
    };

    /// <summary>
    /// Places are at height 0 because a cable car's origin is on its roof.
    /// </summary>
    public static Craft Gondola => field ??= new(CableWay.Car(Steel), (.9, 0, 0), (-.6, 0, 0));

    /// <summary>
    /// The base for Hamlets and Tunnel, which copy it and replace only Middle, so a change to the
    /// level, bed, near or far parts reaches all three.
    /// </summary>
    public static Route PineForest => field ??= new()
    {
        Level = Rails,
        Bed = new(BedLength, m => m.Add(Railway.Track(BedLength)).At(0, 0, UpLine)
            .Repeated(2, 0, 0, DownLine - UpLine))
        { Material = Materials.Ground },
        Near = new(16, m => m.Add(Mountains.Drift(m.Seed(), 2.4)).At(m.Between(1, 15), 0, -1)),
        Middle = new(18, m =>
        {
            m.Add(Railway.Mast(6)).At(2, 0, 17);
            // Pines stand 3 apart with up to 1.2 of scatter either way, so their order along the
            // tile holds.
            m.Each(6, i => m.Add(Mountains.Pine(m.Seed(), m.Between(4.5, 8.5))).At(i * 3 + m.Within(1.2), 0, m.Between(30, 46)));
            m.Add(Mountains.Boulder(m.Seed(), m.Between(.8, 1.6))).At(m.Between(2, 16), 0, 28);
        }),
        Far = Woods(0),
    };

    public static Route Hamlets => field ??= PineForest with
    {
        Middle = new(18, m =>
        {
            m.Add(Railway.Signal).Scaled(1.3).At(2, 0, 17);
            m.Each(2, i => m.Add(Chalets.House(m.Seed(), i == 0 ? CoachRed : Teal)).Turned(0, m.Within(20), 0)
                .At(4 + i * 9, 0, m.Between(31, 42)));
            m.Add(m.Dice.Chance(.4f) ? Chalets.ClockTower(7) : Chalets.FestiveTree(m.Seed(), 7)).At(8.5, 0, 44);
        }),
    };

    /// <summary>
    /// Middle here is as long as a bed tile, and AddPortal dresses both the first and the last of
    /// the run.
    /// </summary>
    public static Route Tunnel => field ??= PineForest with
    {
        Middle = new(BedLength, m => m.Add(Railway.TunnelWall(m.Seed(), BedLength)).At(0, 0, TunnelDepth))
        {
            First = AddPortal,
            Last = AddPortal
        },
    };

    /// <summary>For a stage whose lane is a train's height above <see cref="Gorge"/>.</summary>
    public static Route HighViaduct => field ??= new()
    {
        Level = Rails,
        Bed = new(BedLength, m => m.Group(() =>
        {
            m.Add(Railway.Track(BedLength));
            m.Add(Railway.Arches(m.Seed(), BedLength, Gorge));
        }).At(0, 0, UpLine).Repeated(2, 0, 0, DownLine - UpLine)),
        Middle = new(22, m => m.Add(Pinnacle(m.Seed(), Gorge + m.Between(-4, 2))).At(m.Between(5, 17), -Gorge, m.Between(36, 48))),
        Far = Woods(-Gorge),
    };

    public static Route LakeIce => field ??= new()
    {
        Level = Yard,
        Near = new(10, m =>
        {
            m.Each(7, _ => m.Box(White, m.Between(1, 4), .02, .09).Even().Turned(0, m.Within(25), 0)
                .At(m.Between(0, 10), .01, m.Between(-3, 12)));
            m.Add(Chalets.Flag(Orange, 1)).At(3, 0, 4.5);
        }),
        Middle = new(20, m =>
        {
            m.Each(4, _ => m.Add(Mountains.Drift(m.Seed(), m.Between(2, 4))).At(m.Between(0, 20), 0, m.Between(27, 45)));
            m.Add(Chalets.Hut(m.Seed(), m.Dice.Chance(.5f) ? Yellow : CoachRed)).At(m.Between(2, 9), 0, m.Between(32, 44));
            m.Add(Mountains.Crystals(m.Seed(), Ice, m.Between(1.5, 3))).At(15, 0, m.Between(29, 36));
        }),
        Far = Woods(0),
    };

    /// <summary>For a stage whose lane is at <see cref="Gorge"/>. The cables pass over the hero and the nearer berths.</summary>
    public static Route Cables => field ??= new()
    {
        Level = CableLevel,
        Bed = new(30, m => m.Add(CableWay.Cable(30)).At(0, -CableLevel, 0)),
        Middle = new(20, m =>
        {
            foreach (var depth in (double[])[9, 14, 19, 24])
                m.Add(CableWay.Cable(20)).At(0, 0, depth);
            // The foot also cancels Level and so lies at -Gorge, with the top between 5 below and
            // level with height 0.
            m.Add(Pinnacle(m.Seed(), Gorge + m.Between(-5, 0))).At(m.Between(4, 16), -Gorge - CableLevel, m.Between(34, 48));
            m.Each(5, i => m.Add(Mountains.Pine(m.Seed(), m.Between(5, 8))).At(i * 4, -Gorge - CableLevel, m.Between(22, 50)));
        }),
        Far = Woods(-Gorge - CableLevel),
    };

    /// <summary>
    /// The gantry's argument is the drop from 1.3 to the rails, so its feet meet the ground.
    /// FinishBanner and Pylon do the same with Yard and Gorge.
    /// </summary>
    public static Model SignalGantry => Model.Of(m => m.Add(Railway.Gantry(1.3 - Rails)).At(0, 1.3, UpLine));

    /// <summary>A water crane, left swung out at the height of his shins.</summary>
    public static Model WaterCrane => Model.Of(m => m.Group(() =>
    {
        m.Lathe(CoachRed, 8, (.45, Rails), (.26, Rails + .6), (.26, .8), (0, 1.1)).At(0, 0, 2.1);
        // Pieces .55 long at .55 steps form one unbroken striped arm from the pillar across the
        // hero's line. The turn comes before the move to UpLine, so the crane swings about that
        // line.
        m.Each(7, i => m.Cylinder(i % 2 == 0 ? Yellow : Ink, .22, .55).AlongZ().At(0, .33, 1.7 - i * .55));
    }).Turned(0, 20, 0).At(0, 0, UpLine));

    public static Model IceRidge => Model.Of(m => m.Each(5, i => m.Add(Mountains.Crystals(m.Seed(), White, .85))
        .At(m.Within(.2), Yard, (i - 2) * .8)));
    public static Model FinishBanner => Model.Of(m => m.Add(Railway.Gantry(1.1 - Yard)).At(0, 1.1, 0));
    public static Model Pylon => Model.Of(m => m.Add(Railway.Gantry(1.3 + Gorge)).At(0, 1.3, 0));

    private static Model Train => Model.Of(m =>
    {
        // Coaches trail at x .6, -7.9 and -16.4 behind the locomotive.
        m.Add(RollingStock.Coach(CoachRed)).At(.6, 0, 0).Repeated(3, -8.5, 0, 0);
        m.Add(RollingStock.Locomotive).At(8.6, 0, 0);
    });

    /// <summary>A berth on the other track, so far ahead of the hero.</summary>
    public static Spot Alongside(this Trip trip, double x) => trip.Near with { Position = (x, Rails, DownLine) };

    /// <summary>
    /// Rise drives both speed and rate, and drift leans the plume back. With .8 and 5, as on the
    /// ridden train, puffs move (-2, 3.5, 0) at 20 a second; a standing engine with 1 and 2 gets
    /// (-1, 1.4, 0) at 8.
    /// </summary>
    public static void AddSteam(SceneObject engine, Xyz funnel, double drift, double rise = 2) =>
        engine.AddChild("Steam", funnel).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Backdrop, Look = ParticleLook.Mesh, ParticleMesh = EffectShapes.Puff, CastsShadows = false, Loop = true,
            StartColour = White, GlowOverLife = Curve.Constant(.5f), ShapeRadius = .1f, StartSize = (.7f, 1.2f), StartSpeed = .4f,
            StartLifetime = 1f,
            SizeOverLife = Curve.Smooth((0f, .3f), (.5f, 1f), (1f, 0f)), VelocityOverLife = new Xyz(-drift * rise / 2, rise * .7, 0),
            Rate = (float)rise * 4f,
        });

    /// <summary>
    /// The second belt of forest is 30 further back and shifted by 1, so its trees don't line up
    /// exactly with the first.
    /// </summary>
    private static Tiles Woods(double ground) => new(40, m => m.Add(Mountains.Forest(m.Seed(), 40)).At(0, ground, 68).Repeated(2, 1, 0, 30))
    {
        Material = Materials.Backdrop,
    };

    private static Model Pinnacle(int seed, double height) => Model.Of(seed, m =>
    {
        m.Add(Mountains.Crag(m.Seed(), 5.5, height, 5));
        m.Each(2, i => m.Add(Mountains.Pine(m.Seed(), m.Between(3, 5))).At(i * 2.4 - 1.2, height, m.Within(1)));
    });

    private static void AddPortal(Model m)
    {
        m.Rock(Granite, 17, 20, 9).Topped(Snow, 55).At(BedLength / 2, 0, TunnelDepth + 2);
        // Twelve blocks, one per unit of height and .95 tall, leave thin joints between courses.
        m.Each(12, i => m.Box(Masonry, 1.8, .95, 2).Varied(.1).Standing(BedLength / 2, i, TunnelDepth - 3));
    }
}
