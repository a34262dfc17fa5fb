namespace Zandrofex.Content.Stages;

// The verbs of a hero who is carried. The vehicle really travels only until the fixed scenery is out of sight, and again to come to the
// next of it. In between it stands still, and tiles stream past at the same speed.
public sealed partial class Stage
{
    private const double Leg = 50;
    private const double LegSeconds = 4.2;

    /// <summary>How far along the lane he lands when he leaps off.</summary>
    private const double Footing = 1.2;

    private EvironmentTileController? bed;

    /// <summary>Starts an outline in the middle of a ride, which ends <paramref name="rise"/> metres up at the start of a lane.</summary>
    public static Stage Aboard(Setting setting, Vehicle vehicle, Route route, Func<Trip, Cue[]> ride, Lane onto, double rise = 0)
    {
        var stage = new Stage(setting, onto) { Here = (0, setting.LaneHeight, 0) };
        stage.AddFixedParts();
        stage.root.Require<GlobalSettings>().globalMovement = Vector3.Left * (float)vehicle.Speed;
        var carrier = stage.AddCarrier(vehicle, stage.Here + (0, vehicle.Lift, 0));
        var start = carrier.Seat.SceneObject.AddChild("Start");
        start.Add(FiredByScript(Riding(carrier)));
        start.Add(new StartLocation());

        stage.Fire(Following(carrier));
        stage.Seat(carrier);
        stage.Script.Add(new SequencedStartLevel(), HudDelay);
        var trip = stage.AddTrip(vehicle, route);
        trip.LayTilesFromTheStart();
        stage.Cruise(trip, ride);
        stage.Arrive(carrier, trip, rise);
        return stage;
    }

    /// <summary>Boards a vehicle at the end of the lane, plays the cues in turn, and gets off <paramref name="rise"/> metres higher.</summary>
    public Stage Ride(Vehicle vehicle, Route route, Func<Trip, Cue[]> ride, Lane? onto = null, double rise = 0)
    {
        const double Quay = 6, TakeOff = 1.2;
        Advance(Quay);
        var edge = Volume(new HeroEnvironmentTrigger(), ahead: -TakeOff, length: Overshoot);
        if (vehicle.State == HeroAnimationStates.MotorcycleRide)
            Advance(Footing);
        EndPath();
        Here += (vehicle.Reach, 0, 0);
        var carrier = AddCarrier(vehicle, Here - (vehicle.State == HeroAnimationStates.MotorcycleRide ? Footing : 0, 0, 0));
        WaitFor(edge);
        Board(carrier);

        Here += (Leg, 0, 0);
        var trip = AddTrip(vehicle, route);
        Script.Play(SiteAhead(), trip.Into(route));
        Drive(carrier, Here + (0, vehicle.Lift, 0), halfWay: Trip.Flow(vehicle.Speed, LegSeconds / 2));
        Cruise(trip, ride);
        ChangeLane(onto ?? lane);
        Arrive(carrier, trip, rise);
        return this;
    }

    private static HeroMovementStateTrigger Riding(Carrier carrier) =>
        new() { triggerState = carrier.Vehicle.State, overrideReviveState = carrier.Vehicle.State, optionalAttachNode = carrier.Seat };

    /// <summary>The camera keeps to the vehicle's course, and not to its bobbing.</summary>
    private static HeroCameraAnimationTrigger Following(Carrier carrier)
    {
        var camera = carrier.Vehicle.Framing.ToTrigger();
        camera.cameraSettings.point = carrier.Mover.Transform;
        return camera;
    }

    private Trip AddTrip(Vehicle vehicle, Route route)
    {
        var trip = new Trip(SiteAhead(), vehicle, route, bed);
        if (route.Bed != Tiles.None)
            bed = trip.Bed;
        return trip;
    }

    private Carrier AddCarrier(Vehicle vehicle, Xyz at) => new(vehicle, root.AddChild("Vehicle", at), Here.Y, hero);

    private void Board(Carrier carrier)
    {
        Fire(Following(carrier));
        if (carrier.Bike is null)
            Leap(carrier.Seat);
        Seat(carrier);
        if (carrier.Bike is not null)
            Script.Add(new LevelSequence(), HeroClips.Mounting.Length);
    }

    private void Seat(Carrier carrier)
    {
        if (carrier.Bike is { } bike)
            Script.Add(new LevelSequence()).SceneObject.Add(new MorotcycleMountTrigger { motorcycle = bike });
        else
            Fire(Riding(carrier));
        carrier.UnderWay.ForEach(part => Script.Show(part));
        if (carrier.Vehicle.Gravity is { } gravity)
            Script.Play(SiteAhead(), Cast.Gravity(gravity));
    }

    private void Leap(Transform to)
    {
        Fire(new HeroMovementStateTrigger { triggerState = HeroAnimationStates.JetSkiMount, optionalAttachNode = to, disableCheckpoint = true });
        Script.Add(new LevelSequence(), HeroClips.JumpSeconds);
    }

    /// <summary>The vehicle is fastest half way, which is when the streaming scenery begins to take over.</summary>
    private void Drive(Carrier carrier, Xyz to, LevelSequence halfWay)
    {
        Script.Move(carrier.Mover, to - carrier.Start, LegSeconds, wait: false);
        Script.Add(halfWay, LegSeconds / 2);
        Script.Add(new LevelSequence(), LegSeconds / 2);
    }

    private void Cruise(Trip trip, Func<Trip, Cue[]> ride)
    {
        var cues = ride(trip);
        var seen = cues.SelectMany(cue => cue.Foes).Select(foe => foe.Spot with { Position = foe.Spot.Position - (0, trip.Vehicle.Lift, 0) });
        foreach (var spot in seen.Where(spot => !trip.Vehicle.Framing.Shows(spot)))
            Log.Error($"A foe of a ride, at {spot.Position.Vector}, is out of the picture or behind the hero.");
        Script.Play(SiteAhead(), [Cast.Callout(ActionCalloutText.Action), .. cues]);
    }

    private void Arrive(Carrier carrier, Trip trip, double rise)
    {
        const double TilesRunOut = 1.5;
        Script.Play(SiteAhead(), trip.Into(new Route()), Cast.Pause(TilesRunOut));
        Script.Add(Trip.Flow(0, LegSeconds / 2));
        Here += (Leg, rise, 0);
        Drive(carrier, Here, halfWay: new LevelSequence());
        Here += (carrier.Vehicle.Reach, 0, 0);

        if (carrier.Bike is { } bike)
            Dismount(bike);
        else
            StepOff();
        carrier.UnderWay.ForEach(part => Script.Hide(part));
        if (carrier.Vehicle.Gravity is not null)
            Script.Add(new SequencedGravity { gravity = Setting.Gravity });
        Advance(Landing);
    }

    private void StepOff()
    {
        Advance(Footing);
        Leap(root.AddChild("Landing", Here).Transform);
        RunOn();
    }

    private void Dismount(Motorcycle bike)
    {
        const double UnderTheBike = 2, InTheAir = .5;
        Here -= (UnderTheBike, 0, 0);
        Advance(UnderTheBike);
        bike.heroMovementTrigger.followSpline = BeginPath();
        Script.Add(new LevelSequence()).SceneObject.Add(new MorotcycleDismountTrigger { motorcycle = bike });
        Script.Add(new LevelSequence(), HeroClips.Dismounting.Length + InTheAir);
        Fire(Section(HeroAnimationStates.Run, Path), Framing.Running.ToTrigger());
    }
}
