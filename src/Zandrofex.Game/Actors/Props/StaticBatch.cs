namespace Zandrofex.Game.Actors;

/// <summary>Marks scenery that never moves. It does nothing by itself.</summary>
public sealed class StaticBatch : Component;
