namespace Zandrofex.Game.Missions;

/// <summary>
/// Keeps the words of the callouts on screen clear of the HUD's top row, with the score, and of each other: a callout whose way
/// up would cross that row (<see cref="HudArea"/>), or the way of one still showing, hangs lower.
/// </summary>
internal static class CalloutSpacing
{
    /// <summary>A share of the screen's height.</summary>
    private const float Gap = 0.01f;

    private const int MostMoves = 8;

    private static readonly List<(Callout Callout, Rect Way)> showing = [];

    /// <summary>
    /// The point, as high as the spawn's or lower, from which the words' whole way (<paramref name="way"/>, about the point, in
    /// the camera's viewport) is clear. The way is taken as the callout's until it goes.
    /// </summary>
    public static Vector2 Clear(Callout callout, Vector2 point, Rect way)
    {
        showing.RemoveAll(entry => entry.Callout == callout || !entry.Callout.IsActiveAndEnabled);
        var ceiling = HudArea.Open.Max.Y - Gap;
        for (var move = 0; move < MostMoves; move++)
        {
            var drop = MathF.Max(0f, point.Y + way.Max.Y - ceiling);
            var placed = Moved(way, point);
            foreach (var (_, other) in showing)
            {
                if (placed.Overlaps(other))
                    drop = MathF.Max(drop, placed.Max.Y - other.Min.Y + Gap);
            }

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
