namespace Zandrofex.Game.Heroes;

/// <summary>The hair that fits under the outermost piece.</summary>
public enum WigId { FullWig, HatWig, HelmetWig, HatWigAlt, Count }
