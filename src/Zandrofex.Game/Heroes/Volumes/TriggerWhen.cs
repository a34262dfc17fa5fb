namespace Zandrofex.Game.Heroes;

/// <summary>Which contact with a volume runs one of its handlers. A custom one is run only by other code.</summary>
public enum TriggerWhen { Never, Custom, OnEnter, OnExit }
