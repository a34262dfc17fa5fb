namespace Zandrofex.Game.Rewards;

/// <summary>What the two reward summaries share: tiles that pop onto a grid one after another, and the hero's delight at the end.</summary>
public abstract class SummaryPopup : ClosablePopup
{
    protected const float OpeningSeconds = 0.35f;
    protected const float TileSeconds = 0.3f;

    public Transform topRowPosition = null!;
    public Transform bottomRowPosition = null!;
    public SoundEffectDefinition? blueprintPopupSound;

    /// <summary>In the world: the most that a row of tiles may span, a tile and a gap counting one spacing each.</summary>
    public float rowWidth = float.PositiveInfinity;

    private float xSpacing;

    /// <summary>Two tiles that are laid out side by side, whose distance is the grid's.</summary>
    protected abstract (SceneItem First, SceneItem Second) SpacingTiles { get; }

    protected override void OnCreate() => xSpacing = SpacingTiles.Second.Transform.Position.X - SpacingTiles.First.Transform.Position.X;

    protected override void OnDismissing() => HeroReactions.ToNewItem();

    protected PrizeGrid LayOut(int tiles)
    {
        SoundEffectDefinition.ResetClipSelection(blueprintPopupSound);
        return new PrizeGrid(tiles, topRowPosition.Position, bottomRowPosition.Position, xSpacing, rowWidth);
    }

    /// <summary>Moves a tile to the next place, at the grid's size, and gives the wait before the one after it.</summary>
    protected Wait Place(SceneItem tile, PrizeGrid grid)
    {
        PutInPlace(tile, grid);
        SoundEffectManager.PlayUISound(blueprintPopupSound);
        return Wait.RealSeconds(TileSeconds);
    }

    /// <summary>Moves a tile to the next place, at the grid's size, without a sound or a wait.</summary>
    protected static void PutInPlace(SceneItem tile, PrizeGrid grid)
    {
        tile.Transform.Position = grid.Next();
        tile.Transform.LocalScale = new Vector3(grid.Scale);
    }
}
