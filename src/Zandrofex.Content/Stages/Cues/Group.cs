namespace Zandrofex.Content.Stages;

/// <summary>Cues that play together, so many at a time if there is a limit. It ends when all of them have.</summary>
public sealed record Group(Cue[] Cues, int? AtOnce = null) : Cue
{
    /// <summary>Between the entrances of one wave, so that the eye can follow them.</summary>
    public double Stagger { get; init; } = .3;

    public override IEnumerable<Foe> Foes => Cues.SelectMany(cue => cue.Foes);

    public override void AddTo(Script script, Site site)
    {
        var spots = Cues.OfType<Foe>().Select(foe => foe.Spot.Position).ToList();
        if (AtOnce != 1 && spots.Distinct().Count() < spots.Count)
            Log.Error($"Two foes of one wave at {site.Origin.Vector} share a spot.");

        var staggered = Cues.Select((cue, index) => cue.After(Stagger * Math.Min(index, AtOnce - 1 ?? index)));
        script.Together(Delay, AtOnce).Play(site, staggered);
    }
}
