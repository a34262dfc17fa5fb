namespace Zandrofex.Game.Actors;

/// <summary>Marks the object from which enemies are made in advance. The steps that spawn them do the work.</summary>
public sealed class EnemyPreAllocator : Component;
