namespace Zandrofex.Game.Heroes;

/// <summary>The kind of play that the hero is in. On an animator state, <see cref="PreviousState"/> leaves it as it is.</summary>
public enum HeroGamePlayState { Cover, RunNGun, Vehicle, Sneak, Climbing, ZeroG, Idle, PreviousState, Revive, Podium, None }
