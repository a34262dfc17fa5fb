namespace Zandrofex.Content.Stages;

/// <summary>What the hero runs on. Both parts build so many metres along +X, with the running surface at height 0.</summary>
/// <param name="Lay">The surface itself, about 2.5 m wide. The stage adds its collider.</param>
/// <param name="Dress">Scenery for a run. It must leave the view of perches, which are 8 to 18 m in, clear.</param>
public sealed record Lane(Action<Site, double> Lay, Action<Site, double> Dress, HeroAudio Footsteps);
