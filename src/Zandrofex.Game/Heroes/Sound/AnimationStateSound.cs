namespace Zandrofex.Game.Heroes;

/// <summary>The sound with which the hero enters a state.</summary>
public enum AnimationStateSound { None, Roll, Hang, Climb, Revive, Death, DeathFall, DeathExplode, NewItem, Surprise }
