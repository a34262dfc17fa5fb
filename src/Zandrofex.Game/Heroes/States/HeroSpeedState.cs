namespace Zandrofex.Game.Heroes;

/// <summary>How fast the hero moves.</summary>
public enum HeroSpeedState { Stopped, Walk, Run, Roll, Jump, Explode, LadderClimb, LadderStopped }
