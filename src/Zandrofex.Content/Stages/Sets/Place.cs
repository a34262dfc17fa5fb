namespace Zandrofex.Content.Stages;

/// <summary>The scene of a cover fight, with its origin where the hero ducks. A place offers its <see cref="Spot"/>s as properties.</summary>
public abstract class Place
{
    /// <summary>The metres of undressed lane before and after the cover, which keep other scenery out of the fight.</summary>
    public virtual double Reach => 16;

    public virtual Framing Framing => Framing.Cover;

    /// <summary>Builds the scenery, a floor under every spot and the hero's shelter.</summary>
    public abstract void Build(Site site);
}
