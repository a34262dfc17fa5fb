namespace Zandrofex.Content.Stages;

/// <summary>A boat, truck, carriage or sled that brings henchmen alongside a ride. It heads along +X and rests on its origin.</summary>
/// <param name="Seats">Where its crew stand, in the order in which they are filled.</param>
public sealed record Craft(Model Model, params Xyz[] Seats)
{
    /// <summary>Adds its spray, dust or exhaust.</summary>
    public Action<SceneObject>? Wake { get; init; }

    /// <summary>Half its length, so that it can begin and end out of sight.</summary>
    public double Reach { get; init; } = 3;

    /// <summary>It draws up at a berth, and blows up and drops astern when its crew are beaten.</summary>
    public Cue At(Spot berth, params Role[] crew) => new Escort(this, berth, crew);
}
