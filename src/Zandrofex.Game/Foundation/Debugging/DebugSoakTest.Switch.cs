namespace Zandrofex.Game.Foundation;

/// <summary>Lets the game play itself, to find what breaks over hours.</summary>
public sealed partial class DebugSoakTest : Component
{
    public static bool SoakEnabled;

    public static bool IsEnabled => SoakEnabled;
}
