namespace Zandrofex.Content.Stages;

/// <summary>A ride under way. It offers the berths at which enemies keep pace, and the cues that only a ride has.</summary>
public sealed class Trip
{
    // Each covers the widest window at the back of its band.
    private const float BedSpan = 90f, NearSpan = 40f, MiddleSpan = 84f, FarSpan = 160f;

    /// <summary>From an obstacle's warning to its arrival.</summary>
    private const double WarningSeconds = 1.5;

    private readonly Route route;
    private readonly EvironmentTileController bed, near, middle, far;

    internal Trip(Site site, Vehicle vehicle, Route route, EvironmentTileController? sharedBed)
    {
        (Vehicle, this.route) = (vehicle, route);
        EvironmentTileController Row(string name, float span) =>
            site.AddObject(name, (0, route.Level, 0)).Add(new EvironmentTileController { tileSet = Tiles.None.Set, width = span });

        (near, middle, far) = (Row("Near tiles", NearSpan), Row("Middle tiles", MiddleSpan), Row("Far tiles", FarSpan));
        bed = sharedBed ?? Row("Bed tiles", BedSpan);
        if (sharedBed is null)
            bed.tileSet = route.Bed.Set;
    }

    public Vehicle Vehicle { get; }

    public Spot Near => Berth(3.2, 9);

    public Spot Ahead => Berth(10, 14);

    public Spot Far => Berth(7, 24);

    public Spot Behind => Berth(-6.4, 19);

    /// <summary>In the air, ahead of him.</summary>
    public Spot High => new((9, Vehicle.Lift + 2.6, 18), Entrance.Stand);

    /// <summary>In the air, over <see cref="Near"/>.</summary>
    public Spot Above => new((3.5, Vehicle.Lift + 2.2, 12), Entrance.Stand);

    internal EvironmentTileController Bed => bed;

    /// <summary>The scenery of another route comes in from ahead.</summary>
    public Cue Into(Route next) => new CustomCue((script, _) =>
    {
        foreach (var (row, tiles) in RowsOf(next))
            script.Add(new SequencedBackgroundTileSetChange { tileSetController = row, tileSet = tiles.Set });
        if (next.Bed != Tiles.None)
            script.Add(new SequencedBackgroundTileSetChange { tileSetController = bed, tileSet = next.Bed.Set });
    });

    public Cue Speed(double metresASecond, double seconds = 2) => Cast.Step(() => Flow(metresASecond, seconds));

    /// <summary>Something to hop over, drawn about its origin at the height of the lane and up to 0.6 m above his feet.</summary>
    public Cue Hop(Model obstacle) => Oncoming(obstacle, ObstacleAnswer.Jump);

    /// <summary>Something to duck under, which leaves 1.25 m clear above his feet.</summary>
    public Cue Duck(Model obstacle) => Oncoming(obstacle, ObstacleAnswer.Roll);

    internal static SequencedGlobalMovement Flow(double speed, double seconds) =>
        new() { globalMovement = Vector3.Left * (float)speed, blendTime = (float)seconds };

    internal void LayTilesFromTheStart()
    {
        foreach (var (row, tiles) in RowsOf(route))
            row.tileSet = tiles.Set;
    }

    private (EvironmentTileController, Tiles)[] RowsOf(Route of) => [(near, of.Near), (middle, of.Middle), (far, of.Far)];

    private Spot Berth(double x, double z) => new((x, route.Level, z), Entrance.Stand);

    private CustomCue Oncoming(Model model, ObstacleAnswer answer) => new((script, site) =>
    {
        const double UntilOutOfSight = .9;
        var obstacle = site.AddObject("Oncoming", (Vehicle.Seat.X + Vehicle.Speed * WarningSeconds, 0, 0));
        obstacle.AddModel("Model", model);
        obstacle.Add(new TargetPositionBlender { globalMovement = true, relativeToStartPosition = true });
        obstacle.Add(new PathObstacle { Answer = answer, oncoming = true });
        obstacle.Add(new DodgedObstacle { hitEffect = Fx.SmallExplosion.SceneObject });
        var sign = site.AddObject("Warning", Vehicle.Seat + (Vehicle.Framing.Eye.X + 3.6, Vehicle.Lift + 1.5, 0));
        WarningSigns.AddFlashing(sign, answer);

        script.Show(obstacle);
        script.Show(sign);
        script.Add(new SequencedSound { soundDefinition = WarningSigns.Alarm, sourceObject = sign });
        script.Hide(sign, WarningSeconds - .3);
        script.Hide(obstacle, .3 + UntilOutOfSight);
    });
}
