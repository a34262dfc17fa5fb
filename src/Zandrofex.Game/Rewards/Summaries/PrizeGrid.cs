namespace Zandrofex.Game.Rewards;

/// <summary>
/// Hands out the places of a summary's tiles: one centred row of up to three, or two rows with the longer on top. A row that would
/// span more than <paramref name="widestRow"/> (a tile and a gap counting one spacing each) brings its tiles closer and smaller, by
/// <see cref="Scale"/>, so that every tile has a place of its own on the page.
/// </summary>
public sealed class PrizeGrid(int count, Vector3 topRow, Vector3 bottomRow, float spacing, float widestRow = float.PositiveInfinity)
{
    private const int RowLength = 3;

    private readonly int onTop = count <= RowLength ? count : (count + 1) / 2;
    private int taken;

    /// <summary>How much smaller than their own size the tiles stand, at most 1.</summary>
    public float Scale => Math.Min(1f, widestRow / (spacing * Math.Max(onTop, 1)));

    /// <summary>In the world. Tiles beyond the last place share it.</summary>
    public Vector3 Next()
    {
        var place = Math.Min(taken++, Math.Max(count, 1) - 1);
        if (count <= RowLength)
            return InRow(((topRow + bottomRow) / 2f).WithX(0f), place, count);
        return place < onTop ? InRow(topRow, place, onTop) : InRow(bottomRow, place - onTop, count - onTop);
    }

    private Vector3 InRow(Vector3 middle, int place, int length) =>
        middle + Vector3.UnitX * spacing * Scale * (place - (length - 1) / 2f);
}
