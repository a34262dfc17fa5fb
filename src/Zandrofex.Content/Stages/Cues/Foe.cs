namespace Zandrofex.Content.Stages;

/// <summary>One enemy who makes his entrance on a spot. The cue ends with his death.</summary>
public sealed record Foe(Enemy Template, Spot Spot) : Cue
{
    public override IEnumerable<Foe> Foes => [this];

    private Action<EnemySpawnParameters>? Adjustments { get; init; }

    /// <summary>He shoots, but never a marked shot.</summary>
    public Foe Harmless() => With(parameters => parameters.isHarmless = true);

    public Foe With(Action<EnemySpawnParameters> adjust) => this with { Adjustments = Adjustments + adjust };

    public override void AddTo(Script script, Site site) => AddStep(script, site);

    public SequencedEnemy AddStep(Script script, Site site)
    {
        var step = script.Add(new SequencedEnemy(), Delay);
        step.Transform.Position = site.Origin + Spot.Position;
        step.enemyParameters = EntranceAt(step);
        Adjustments?.Invoke(step.enemyParameters);
        if (Spot.Carrier is { } carrier)
            (step.parentObject, step.parentOffsetPosition) = (carrier, carrier.InverseTransformPoint(step.Transform.Position));
        return step;
    }

    private EnemySpawnParameters EntranceAt(SequencedEnemy step) => Spot.Entrance switch
    {
        _ when Entrances.HasOwn(Template) => Entrances.Stand(Template),
        Entrance.RunIn => Entrances.RunIn(Template, WayTo(step)),
        Entrance.PopUp => Entrances.PopUp(Template),
        Entrance.Drop => Entrances.Drop(Template),
        _ => Entrances.Stand(Template),
    };

    /// <summary>It must end at its own object, or the runner would jump at the end of it.</summary>
    private Spline WayTo(SequencedEnemy step) => step.SceneObject.AddChild("Way").Add(new Spline
    {
        nodes = [.. Spot.Way.Select(point => new SplineNode(point - Spot.Position)), Vector3.Zero],
    });
}
