namespace Zandrofex.Game.Foundation;

/// <summary>A touch with the moment at which it was reported.</summary>
public readonly record struct TouchData(Touch touch, long timeStamp);
