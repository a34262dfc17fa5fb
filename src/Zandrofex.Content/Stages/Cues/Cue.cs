namespace Zandrofex.Content.Stages;

/// <summary>Something that happens in a stage. Every cue ends by itself, so whatever follows it is sure to get its turn.</summary>
public abstract record Cue
{
    /// <summary>The foes that must be beaten before the cue ends.</summary>
    public virtual IEnumerable<Foe> Foes => [];

    protected double Delay { get; private init; }

    /// <summary>The same, this much later.</summary>
    public Cue After(double seconds) => this with { Delay = Delay + seconds };

    public abstract void AddTo(Script script, Site site);
}
