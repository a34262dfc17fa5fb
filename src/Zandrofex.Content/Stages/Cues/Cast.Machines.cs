namespace Zandrofex.Content.Stages;

// The enemies that drive and fly. They make their own entrances, whatever the spot's.
public static partial class Cast
{
    private static readonly Dictionary<Enemy, Enemy> CountedTargets = new(ReferenceEqualityComparer.Instance);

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
        var target = new Role(Counted(role.Template)).At(crossing).With(entrance => (entrance.disableAfterSpawn, entrance.heroTracking) = (true, EnemyTrackHeroType.None));
        var group = script.Together();
        group.Add(new SequencedBonusTarget { enemy = target.AddStep(group, site) });
    });

    /// <summary>A copy of a template whose spawns and deaths the level counts as bonus henchmen.</summary>
    private static Enemy Counted(Enemy template)
    {
        if (CountedTargets.TryGetValue(template, out var counted))
            return counted;
        counted = Template.Build($"Bonus {template.SceneObject.Name}", root =>
        {
            var copy = template.Instantiate(root.Transform);
            copy.SceneObject.Add(new OnSpawnStat { statId = StatID.LevelBonusHenchmen, enemy = copy });
            copy.SceneObject.Add(new OnDeathStat { statId = StatID.LevelBonusHenchmenKilled, health = copy.health });
            return copy;
        });
        return CountedTargets[template] = counted;
    }
}
