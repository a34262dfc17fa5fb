/*
 * Keeps a span around the camera filled with scenery tiles. Each update moves this object to the
 * camera's x, shifts the child tiles back by the same amount plus the global flow, lays new tiles
 * at the end that opens up and takes back those past the other end. Templates come from tileQueue
 * first, then at random from tileSet, and hidden tiles are reused before new ones are made.
 * tileInstances must stay ordered from left to right, since Grow reads the outermost tiles from
 * its ends.
 */
namespace Zandrofex.Game.Levels;

/// <summary>An endless row of scenery along x, which follows the camera while its tiles keep their place in the flowing world.</summary>
public sealed class EvironmentTileController : Component
{
    private const int UsualCount = 10;

    public EnvironmentTileSet tileSet = null!;
    public EnvironmentTileSet? levelStartTileSetChange;

    /// <summary>The span that the row covers, centred on the camera.</summary>
    public float width = 500f;

    public MinMaxValue spacing = new(0f, 0f);

    private readonly Queue<EnvironmentTile> tileQueue = new(UsualCount);
    private readonly List<EnvironmentTile> tileInstances = new(UsualCount);
    private readonly List<EnvironmentTile> recycledTiles = new(UsualCount);
    private EnvironmentTileSet? currentTileSet;
    /// <summary>
    /// The gap before the next tile at either end, drawn in advance when the previous tile is laid.
    /// </summary>
    private float nextSpace;
    private Camera? cam;
    private bool changedLevelStartSet;
    private bool reportedFault;
    private Vector3 lastPosition;

    /// <summary>The new scenery enters at the growing end: the old set's end tile, the new one's start tile, then its others.</summary>
    public void ChangeTileSet(EnvironmentTileSet? newSet)
    {
        if (!newSet.Exists())
            return;

        if (currentTileSet?.endTile.OrNull() is { } endTile)
            tileQueue.Enqueue(endTile);
        if (newSet.startTile.Exists())
            tileQueue.Enqueue(newSet.startTile);
        // Both fields change together, so that UpdatePosition does not take this for another
        // change. Code that assigns only tileSet gets the change on the next update.
        currentTileSet = tileSet = newSet;
    }

    public void ResetTiles()
    {
        tileQueue.Clear();
        tileInstances.ForEach(RecycleTile);
        tileInstances.Clear();
        ChangeTileSet(tileSet);
        if (!FindCamera())
            return;

        // The tiles are laid relative to the camera, so this object's own jump to it on the next
        // update must not count as movement.
        lastPosition = Transform.Position.WithX(cam!.Transform.Position.X);
        LayRow();
    }

    protected override void OnCreate()
    {
        ChangeTileSet(tileSet);
        ResetTiles();
    }

    protected override void OnUpdate()
    {
        if (!FindCamera())
            return;

        UpdatePosition();
        if (changedLevelStartSet || !levelStartTileSetChange.Exists())
            return;

        // Done once, after the first update with a camera, so the row already stands in the first
        // set and the new one joins at its end.
        changedLevelStartSet = true;
        ChangeTileSet(levelStartTileSetChange);
    }

    private static float EdgeOf(EnvironmentTile tile, float side) => tile.Transform.LocalPosition.X + side * tile.width / 2f;

    private bool FindCamera() => (cam = cam.OrNull() ?? Camera.Main) is not null;

    private void UpdatePosition()
    {
        var position = Transform.Position.WithX(cam!.Transform.Position.X);
        Transform.Position = position;
        if (tileSet != currentTileSet)
            ChangeTileSet(tileSet);
        MoveTiles(new Vector3(lastPosition.X - position.X, 0f, 0f));
        lastPosition = position;
    }

    private void MoveTiles(Vector3 move)
    {
        move += GlobalSettings.GlobalMovement * Time.Delta;
        tileInstances.RemoveAll(tile => !tile.Exists());
        // Also covers a reset that found no camera: the row is laid on the first update that has
        // one.
        if (tileInstances.Count == 0)
        {
            LayRow();
            return;
        }

        foreach (var tile in tileInstances)
            tile.Transform.LocalPosition += move;
        // Tiles that move left open a gap on the right, so the row grows against the movement.
        // Growing comes before taking back, so that it can continue from tiles about to leave.
        if (move.X != 0f)
            Grow(side: -MathF.Sign(move.X), MathF.Abs(move.X));
        TakeBackTilesBeyond(side: MathF.SignOrOne(move.X));
    }

    private void LayRow()
    {
        // With a width of 500, tiles 100 wide and no spacing, the edge runs from -250 to 250 and
        // five tiles are laid.
        for (var edge = -width / 2f; edge < width / 2f && Lay(new Vector3(edge, 0f, 0f), side: 1f) is { } tile;)
            edge = EdgeOf(tile, 1f);
    }

    /// <summary>Lays tiles at one end until it is covered, but no more than the distance moved can call for.</summary>
    private void Grow(float side, float distance)
    {
        while (distance > 0f)
        {
            var outermost = side > 0f ? tileInstances[^1] : tileInstances[0];
            var edge = EdgeOf(outermost, side);
            // Lay draws a new nextSpace, so the gap it is about to use must be saved for the
            // distance below.
            var gap = nextSpace;
            // Keeping the neighbour's y and z lets a new tile share any sideways drift that the
            // flow has given the row.
            if (edge * side >= width / 2f || Lay(outermost.Transform.LocalPosition.WithX(edge), side) is not { } tile)
                return;

            distance -= outermost.width / 2f + gap + tile.width / 2f;
        }
    }

    private EnvironmentTile? Lay(Vector3 edge, float side)
    {
        if (GetTile() is not { } template || GetTileInstance(template) is not { } tile)
            return null;

        tile.Transform.LocalPosition = edge.WithX(edge.X + side * (nextSpace + tile.width / 2f));
        tileInstances.Insert(side > 0f ? tileInstances.Count : 0, tile);
        nextSpace = spacing.RandomRange();
        return tile;
    }

    private void TakeBackTilesBeyond(float side)
    {
        // Going backwards keeps the indices valid after RemoveAt. One tile is always left for Grow
        // to continue from.
        for (var i = tileInstances.Count - 1; i >= 0 && tileInstances.Count > 1; i--)
        {
            // Tests the tile's trailing edge: moving left with a width of 500, a tile goes once
            // its right edge is below -250.
            if (EdgeOf(tileInstances[i], -side) * side <= width / 2f)
                continue;

            RecycleTile(tileInstances[i]);
            tileInstances.RemoveAt(i);
        }
    }

    /// <summary>None if the set has nothing that would make the row longer.</summary>
    private EnvironmentTile? GetTile()
    {
        var template = tileQueue.TryDequeue(out var queued) ? queued : tileSet.OrNull()?.tiles.GetRandomElement();
        // A negative spacing overlaps tiles. Width 100 with a minimum of -20 still gains 80, but
        // width 20 would gain 0, and LayRow might never reach its end.
        if (template.Exists() && template.width + MathF.Min(spacing.min, 0f) > 0f)
            return template;

        if (!reportedFault)
            Log.Error($"{SceneObject.Path} needs tiles, each with a width above 0.");
        reportedFault = true;
        return null;
    }

    private EnvironmentTile? GetTileInstance(EnvironmentTile template)
    {
        foreach (var recycled in recycledTiles)
        {
            if (recycled.template != template || !recycled.Exists())
                continue;

            // Changing the list inside the loop is allowed only because the method returns before
            // the loop moves on.
            recycledTiles.Remove(recycled);
            recycled.SceneObject.SetActive(true);
            return recycled;
        }

        var tile = ObjectPoolManager.InstantiateChild(template, Transform);
        tile?.template = template;
        return tile;
    }

    private void RecycleTile(EnvironmentTile tile)
    {
        if (!tile.Exists())
            return;

        tile.SceneObject.SetActive(false);
        recycledTiles.Add(tile);
    }
}
