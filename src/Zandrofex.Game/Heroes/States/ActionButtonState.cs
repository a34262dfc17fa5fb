namespace Zandrofex.Game.Heroes;

/// <summary>The actions that a section may label its button with.</summary>
public enum ActionButtonState { Disabled, Jump, Climb, Dodge, Roll, Run, TakeCover }
