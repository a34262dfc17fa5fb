namespace Zandrofex.Content.Kit;

// Forms that run from point to point.
public sealed partial class Model
{
    /// <summary>A round form along a path, with a radius at each point: trunks, pipes, horns, locks of hair.</summary>
    public Piece Tube(Colour colour, int sides, params (Xyz Point, double Radius)[] path)
    {
        var rings = new Vector3[path.Length][];
        var turn = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            var (centre, radius) = path[i];
            var arriving = (centre - path[Math.Max(i - 1, 0)].Point).Vector.Normalized;
            var leaving = (path[Math.Min(i + 1, path.Length - 1)].Point - centre).Vector.Normalized;
            // Carrying the last ring's turn along keeps the tube from twisting.
            turn = Quaternion.FromTo(turn * Vector3.Up, arriving + leaving) * turn;
            rings[i] = Placed(Circle(radius, 0, sides), turn, centre);
        }

        return Loft(colour, rings);
    }

    /// <summary>A straight round bar with flat ends: poles, barrels of guns.</summary>
    public Piece Rod(Colour colour, Xyz from, Xyz to, double radius, int sides = 6) => Tube(colour, sides, (from, radius), (to, radius));

    /// <summary>A tapering bar whose rounded ends are centred on the two points, so that limbs meet cleanly at any bend.</summary>
    public Piece Limb(Colour colour, Xyz from, Xyz to, double fromRadius, double toRadius, int sides = 8)
    {
        const double Tip = 0.85, TipRadius = 0.55, Shoulder = 0.25;
        Xyz along = (to - from).Vector.Normalized;
        return Tube(colour, sides,
            (from - along * (fromRadius * Tip), fromRadius * TipRadius), (from - along * (fromRadius * Shoulder), fromRadius),
            (to + along * (toRadius * Shoulder), toRadius), (to + along * (toRadius * Tip), toRadius * TipRadius));
    }

    /// <summary>A straight square bar, kept level across its width: struts, rails, straps.</summary>
    public Piece Beam(Colour colour, Xyz from, Xyz to, double width, double height, double bevel = 0) =>
        Box(colour, width, height, Vector3.Distance(from, to), bevel).Facing(to - from).At((from + to) * 0.5);

    /// <summary>A line that hangs between two points.</summary>
    public Piece Rope(Colour colour, Xyz from, Xyz to, double sag, double radius = 0.025, int segments = 6)
    {
        (Xyz, double) Along(float t) => (Xyz.Lerp(from, to, t) - (0, sag * 4 * t * (1 - t), 0), radius);
        return Tube(colour, 4, [.. Enumerable.Range(0, segments + 1).Select(i => Along((float)i / segments))]);
    }

    private static Vector3[] Placed(Vector3[] points, Quaternion turn, Vector3 centre) => [.. points.Select(point => centre + turn * point)];
}
