namespace Zandrofex.Game.Heroes;

/// <summary>The layers of the hero's animator, in order.</summary>
public enum HeroAnimationLayers { Default, Weapon, AimMixer }
