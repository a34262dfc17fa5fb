namespace Zandrofex.Game.Levels;

/// <summary>The tiles of one kind of scenery, with those that lead into and out of it.</summary>
public sealed class EnvironmentTileSet : Component
{
    public EnvironmentTile? startTile;
    public EnvironmentTile? endTile;
    public List<EnvironmentTile> tiles = [];

    private readonly List<EnvironmentTile> sequence = new(10);

    /// <summary>Random tiles between the start and end tiles, which count too. The list is reused by the next call.</summary>
    public List<EnvironmentTile> GetTileSequence(int count)
    {
        sequence.Clear();
        if (startTile.Exists())
            sequence.Add(startTile);
        while (tiles.Count > 0 && sequence.Count < count - (endTile.Exists() ? 1 : 0))
            sequence.Add(tiles.RandomElement());
        if (endTile.Exists())
            sequence.Add(endTile);
        return sequence;
    }
}
