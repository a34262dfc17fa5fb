namespace Zandrofex.Game.Levels;

/// <summary>For authoring: marks a group of props that is kept in order of position. It does nothing while the game runs.</summary>
public sealed class OrderPropsByPosition : Component;
