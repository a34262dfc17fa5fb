namespace Zandrofex.Game.Rewards;

/// <summary>Hands out the places of a summary's tiles: one centred row of up to three, or two rows of up to six in all.</summary>
public sealed class PrizeGrid(int count, Vector3 topRow, Vector3 bottomRow, float spacing)
{
    public const int Places = 6;

    private const int RowLength = 3;

    private readonly int used = Math.Min(count, Places);
    private int taken;

    /// <summary>In the world. Tiles beyond the sixth share its place.</summary>
    public Vector3 Next()
    {
        var place = Math.Min(taken++, Places - 1);
        if (used <= RowLength)
            return InRow(((topRow + bottomRow) / 2f).WithX(0f), place, used);

        var onTop = (used + 1) / 2;
        return place < onTop ? InRow(topRow, place, onTop) : InRow(bottomRow, place - onTop, used - onTop);
    }

    private Vector3 InRow(Vector3 middle, int place, int length) => middle + Vector3.UnitX * spacing * (place - (length - 1) / 2f);
}
