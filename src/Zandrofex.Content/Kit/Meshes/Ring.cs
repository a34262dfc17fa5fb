namespace Zandrofex.Content.Kit;

/// <summary>A level cross-section of a form: its height, its full width and depth, and how far its centre is shifted.</summary>
public readonly record struct Ring(double Y, double Width, double Depth, double Z = 0, double X = 0)
{
    public static implicit operator Ring((double Y, double Width, double Depth) ring) => new(ring.Y, ring.Width, ring.Depth);

    public static implicit operator Ring((double Y, double Width, double Depth, double Z) ring) =>
        new(ring.Y, ring.Width, ring.Depth, ring.Z);

    /// <summary>An ellipse with a flat side towards +Z.</summary>
    internal Vector3[] Oval(int sides)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = Math.SinCos((i + 0.5) * Math.Tau / sides);
            points[i] = Point(sin * Width / 2, cos * Depth / 2);
        }

        return points;
    }

    /// <summary>A rectangle with <paramref name="cut"/> taken off each corner.</summary>
    internal Vector3[] Rectangle(double cut)
    {
        var (x, z) = (Width / 2, Depth / 2);
        var (innerX, innerZ) = (Math.Max(x - cut, 0), Math.Max(z - cut, 0));
        return
        [
            Point(innerX, z), Point(x, innerZ), Point(x, -innerZ), Point(innerX, -z),
            Point(-innerX, -z), Point(-x, -innerZ), Point(-x, innerZ), Point(-innerX, z),
        ];
    }

    private Vector3 Point(double x, double z) => new Xyz(X + x, Y, Z + z);
}
