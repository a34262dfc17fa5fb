namespace Zandrofex.Game.Heroes;

/// <summary>The triggers of a motorcycle's animator, which carry these names.</summary>
public enum MotorbikeAnimationState { Idle, Ride, Jump, Wheelie, RampDismount, Count }
