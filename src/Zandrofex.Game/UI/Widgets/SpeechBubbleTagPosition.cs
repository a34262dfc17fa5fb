namespace Zandrofex.Game.UI;

/// <summary>Where a bubble's pointer sits, or which way it points.</summary>
public enum SpeechBubbleTagPosition
{
    Right,
    Left,
    Center,
}
