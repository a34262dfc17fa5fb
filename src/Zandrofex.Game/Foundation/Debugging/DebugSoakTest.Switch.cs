namespace Zandrofex.Game.Foundation;

/// <summary>Lets the game play itself, to find what breaks over hours.</summary>
public sealed partial class DebugSoakTest : Component
{
    public static bool SoakEnabled;

    /// <summary>Plays the same level again instead of going on.</summary>
    public static bool repeatLevelSoak;

    public static bool IsEnabled => SoakEnabled;
}
