namespace Zandrofex.Game.Levels;

/// <summary>Switches a row of scenery to another set of tiles.</summary>
public sealed class SequencedBackgroundTileSetChange : OneShotStep
{
    public EvironmentTileController tileSetController = null!;
    public EnvironmentTileSet? tileSet;

    protected override void Act()
    {
        if (tileSetController.Exists())
            tileSetController.ChangeTileSet(tileSet);
        else
            Log.Error("tileSetController == null");
    }
}
