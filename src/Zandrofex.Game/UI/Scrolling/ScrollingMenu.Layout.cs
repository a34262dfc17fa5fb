/*
 * Places the entries row by row along the scroll axis. UpdateElementPositions starts a row with
 * the next entry, FillRow adds the stackable entries that still fit, and CentreRow spreads them
 * evenly about x = 0. The bounds gathered on the way become the scroll limit, and the row starts
 * may become landing points.
 */
namespace Zandrofex.Game.UI;

public sealed partial class ScrollingMenu
{
    /// <summary>A list runs downwards, or to the right.</summary>
    private static readonly Vector3 RunningDirection = new(1f, -1f, 1f);

    private readonly List<ScrollingMenuElement> rowElements = [];

    public void UpdateElementPositions()
    {
        if (elements.Count == 0)
            return;
        // Cleared before the loop, because switching an entry on makes it measure itself, and a
        // changed size asks for another pass.
        updateElements = false;
        var (position, extent, rowStarts) = (Vector3.Zero, default(Bounds), new List<Vector3>());
        for (var i = 0; i < elements.Count; i++)
        {
            var first = elements[i];
            first.SceneObject.SetActive(true);
            first.Transform.SetParent(dragScroll.Contents, keepWorldPose: false);
            first.Transform.ResetLocalPose();
            // On a vertical axis, an entry of height 2 centred on its origin goes to y = -1, and
            // the next row starts at y = -2.
            first.Transform.LocalPosition = position + GetStartOffset(first) * dragScroll.scrollAxis;
            // Negated because the contents move up to bring a lower row to the start.
            rowStarts.Add(-position);
            if (first.canStack)
                i = FillRow(i, position);
            extent = extent.Including(new Bounds(first.Transform.LocalPosition + elements[i].GetCenter(), elements[i].GetDimensions()));
            position += first.GetDimensions() * dragScroll.scrollAxis * RunningDirection;
        }

        dragScroll.SetScrollLimit(extent);
        if (setItemsAsAnchorPoints)
            dragScroll.SetLandingPoints(rowStarts);
    }

    /// <summary>Gives the index of the last entry that joined the row.</summary>
    private int FillRow(int first, Vector3 position)
    {
        var (last, width) = (first, elements[first].GetDimensions().X);
        rowElements.Clear();
        rowElements.Add(elements[first]);
        for (var i = first + 1; i < elements.Count; i++)
        {
            var entry = elements[i];
            // A hidden entry takes no room and does not end the row.
            if (!entry.IsActive())
                continue;
            // With a maxWidth of 10, two entries of width 4 share a row and a third would make 12,
            // so it starts the next. A row of exactly 10 still fits.
            if (!entry.canStack || width + entry.GetDimensions().X > maxWidth)
                break;
            entry.Transform.SetParent(dragScroll.Contents, keepWorldPose: false);
            entry.Transform.LocalPosition = position + GetStartOffset(entry) * dragScroll.scrollAxis;
            rowElements.Add(entry);
            (last, width) = (i, width + entry.GetDimensions().X);
        }

        CentreRow(width);
        return last;
    }

    private void CentreRow(float width)
    {
        // For widths 4 and 2 the row runs from -3 to 3, which puts the entries at x = -1 and x =
        // 2.
        var left = -width / 2f;
        foreach (var entry in rowElements)
        {
            entry.Transform.LocalPosition = entry.Transform.LocalPosition.WithX(left + entry.GetDimensions().X / 2f);
            left += entry.GetDimensions().X;
        }
    }
}
