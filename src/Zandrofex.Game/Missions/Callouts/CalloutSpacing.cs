namespace Zandrofex.Game.Missions;

/// <summary>
/// Keeps the words of the callouts on screen clear of the HUD's top row, with the score, of its banner while that is up, and of
/// each other: a callout whose way up would cross that row (<see cref="HudArea"/>), or the way of one still showing, hangs lower;
/// one that would cross the banner (<see cref="ActionCallout.Area"/>), which lies low and is an instruction to be read whole,
/// rises over it, and goes under it only if above there is no room.
/// </summary>
internal static class CalloutSpacing
{
    /// <summary>A share of the screen's height.</summary>
    private const float Gap = 0.01f;

    private const int MostMoves = 8;

    private static readonly List<(Callout Callout, Rect Way)> showing = [];

    /// <summary>
    /// The point, as high as the spawn's or lower unless the banner lay over it, from which the words' whole way
    /// (<paramref name="way"/>, about the point, in the camera's viewport) is clear. The way is taken as the callout's until it goes.
    /// </summary>
    public static Vector2 Clear(Callout callout, Vector2 point, Rect way)
    {
        showing.RemoveAll(entry => entry.Callout == callout || !entry.Callout.IsActiveAndEnabled);
        var ceiling = HudArea.Open.Max.Y - Gap;
        var banner = ActionCallout.Area;
        // Lifted over it: it lies low, and beneath it the words would crowd the HUD's foot row.
        if (banner is { } over && Moved(way, point).Overlaps(over))
            point.Y = over.Max.Y + Gap - way.Min.Y;
        for (var move = 0; move < MostMoves; move++)
        {
            var drop = MathF.Max(0f, point.Y + way.Max.Y - ceiling);
            var placed = Moved(way, point);
            foreach (var (_, other) in showing)
            {
                if (placed.Overlaps(other))
                    drop = MathF.Max(drop, placed.Max.Y - other.Min.Y + Gap);
            }

            if (banner is { } under && placed.Overlaps(under))
                drop = MathF.Max(drop, placed.Max.Y - under.Min.Y + Gap);

            // Never pushed off the foot of the screen, whatever it must then cover.
            drop = MathF.Min(drop, point.Y + way.Min.Y);
            if (drop <= 0f)
                break;
            point.Y -= drop;
        }

        showing.Add((callout, Moved(way, point)));
        return point;
    }

    public static void Forget(Callout callout) => showing.RemoveAll(entry => entry.Callout == callout);

    private static Rect Moved(Rect way, Vector2 point) => way with { X = way.X + point.X, Y = way.Y + point.Y };
}
