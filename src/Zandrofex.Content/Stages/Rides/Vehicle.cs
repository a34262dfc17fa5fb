namespace Zandrofex.Content.Stages;

/// <summary>What carries the hero on a ride. It heads along +X, with its origin at the height of the lane that he boards it from.</summary>
/// <param name="State">How he rides: TurretRide (standing), JeepDrive (seated), HangFromChopper, JetPackFly, ZeroG or MotorcycleRide.</param>
/// <param name="Build">Adds the model to the object that sways and hops.</param>
public sealed record Vehicle(HeroAnimationStates State, Action<SceneObject>? Build = null)
{
    /// <summary>Metres a second. Above 22 an oncoming obstacle is on the screen too briefly to be answered.</summary>
    public double Speed { get; init; } = 18;

    /// <summary>Where his feet are.</summary>
    public Xyz Seat { get; init; }

    /// <summary>From its origin to the end of the lane, where it waits and where it stops.</summary>
    public double Reach { get; init; } = 2.8;

    /// <summary>How far it climbs once it is under way.</summary>
    public double Lift { get; init; }

    /// <summary>How high it leaps when he hops. At 0 he hops alone, as on a train.</summary>
    public double Hop { get; init; }

    /// <summary>The degrees by which its nose rocks, and the metres by which it bobs.</summary>
    public (double Degrees, double Metres, double Seconds) Sway { get; init; } = (.4, .02, .5);

    public Framing Framing { get; init; } = new((3.4, 2.9, -15));

    public SoundEffectDefinition? Engine { get; init; }

    /// <summary>Adds what shows only while it is under way: spray, dust, exhaust.</summary>
    public Action<SceneObject>? Wake { get; init; }

    /// <summary>Adds what he wears for the ride to an object on his chest, which faces +Z.</summary>
    public Action<SceneObject>? Worn { get; init; }

    /// <summary>For a motorcycle, the dress of a henchman who sits on it until the hero kicks him off.</summary>
    public Dress? TakenFrom { get; init; }

    /// <summary>The pull on loose bodies during the ride, if it is not the setting's.</summary>
    public double? Gravity { get; init; }
}
