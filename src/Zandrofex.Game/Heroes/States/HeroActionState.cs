namespace Zandrofex.Game.Heroes;

/// <summary>What the HUD's action button offers. On an animator state, <see cref="PreviousState"/> leaves it as it is.</summary>
public enum HeroActionState { Disabled, Jump, PreviousState }
