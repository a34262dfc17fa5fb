namespace Zandrofex.Game.Levels;

/// <summary>One stretch of a row of scenery, centred on its object.</summary>
public sealed class EnvironmentTile : Component
{
    public float width = 100f;

    /// <summary>What the row made this tile from.</summary>
    public EnvironmentTile? template { get; set; }
}
