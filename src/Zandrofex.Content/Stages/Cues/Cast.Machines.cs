namespace Zandrofex.Content.Stages;

// The enemies that drive and fly. They make their own entrances, whatever the spot's.
public static partial class Cast
{
    /// <summary>Its spot is on the water line.</summary>
    public static Role EnemyBoat => new(EnemyVehicles.Boat);

    public static Role Biker => new(EnemyVehicles.Bike);

    public static Role Jetpacker => new(Aircraft.Jetpacker);

    public static Role Gunship => new(Aircraft.Gunship);

    public static Role Jet => new(Aircraft.Jet);

    /// <summary>A target that crosses the picture once through a spot. The cue ends when it is shot or gone.</summary>
    public static Cue Bonus(Role role, Spot through) => new CustomCue((script, site) =>
    {
        const double Reach = 18;
        var crossing = Entrances.HasOwn(role.Template)
            ? through
            : Spot.RunTo(through.Position + (Reach, 0, 0), through.Position - (Reach, 0, 0)) with { Carrier = through.Carrier };
        var target = role.At(crossing).With(entrance => (entrance.disableAfterSpawn, entrance.heroTracking) = (true, EnemyTrackHeroType.None));
        var group = script.Together();
        group.Add(new SequencedBonusTarget { enemy = target.AddStep(group, site) });
    });
}
