/*
 * Builds a vehicle under a root object in nested layers: root, swaying, hull and seat. Mover
 * shifts the root while sway and hop act further down, so the motions add up without overwriting
 * each other. Optional parts are built only where the vehicle defines them.
 */
namespace Zandrofex.Content.Stages;

/// <summary>A vehicle as it stands in a stage.</summary>
internal sealed class Carrier
{
    public Carrier(Vehicle vehicle, SceneObject root, float groundHeight, SceneObject hero)
    {
        (Vehicle, Start) = (vehicle, root.Transform.Position);
        Mover = root.Add(new TargetPositionBlender { relativeToStartPosition = true });
        var (degrees, metres, seconds) = vehicle.Sway;
        var swaying = root.AddChild("Swaying");
        swaying.Add(new Swaying { degrees = new Xyz(0, 0, degrees), travel = new Xyz(0, metres, 0), seconds = (float)seconds });
        var hull = swaying.AddChild("Hull");
        // A hop of zero adds no component.
        if (vehicle.Hop > 0)
            hull.Add(new HoppingVehicle { height = (float)vehicle.Hop });
        Seat = hull.AddChild("Seat", vehicle.Seat).Transform;
        vehicle.Build?.Invoke(hull);

        AddUnderWay(root, vehicle.Wake);
        AddUnderWay(hero.Bone(Bone.Chest), vehicle.Worn);
        if (vehicle.Engine is { } sound)
            AddUnderWay(root, engine => engine.Add(new EngineAudio { engineThrottle = sound, autoStart = true, autoThrottle = true, gears = 1 }));
        if (vehicle.State == HeroAnimationStates.MotorcycleRide)
            Bike = AddBike(root, groundHeight);
        // Needs the bike made just above, so a vehicle without one seats no rider even if
        // TakenFrom is set.
        if (Bike is not null && vehicle.TakenFrom is { } dress)
            EnemyVehicles.SeatHijackedRider(Bike, dress);
    }

    public Vehicle Vehicle { get; }

    /// <summary>
    /// Read once in the constructor, so it stays put when the root moves; Getaway measures its
    /// climb from it.
    /// </summary>
    public Xyz Start { get; }

    public TargetPositionBlender Mover { get; }

    public Transform Seat { get; }

    /// <summary>
    /// Null unless the vehicle's state is MotorcycleRide.
    /// </summary>
    public Motorcycle? Bike { get; }

    /// <summary>The parts that are there only while he rides.</summary>
    public List<SceneObject> UnderWay { get; } = [];

    private static Motorcycle AddBike(SceneObject root, float groundHeight)
    {
        var copy = Motorcycles.Template.Instantiate(root.Transform.Position, Quaternion.Identity);
        copy.Transform.SetParent(root.Transform);
        // Inactive children are searched too, and the template must contain a Motorcycle.
        var bike = copy.GetInChildren<Motorcycle>(includeInactive: true)!;
        bike.emitterGroundHeight = groundHeight;
        return bike;
    }

    private void AddUnderWay(SceneObject parent, Action<SceneObject>? build)
    {
        if (build is null)
            return;
        // Listed before it is built, so build receives the newest entry.
        UnderWay.Add(parent.AddChild("Under way"));
        build(UnderWay[^1]);
    }
}
