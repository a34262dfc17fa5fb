namespace Zandrofex.Content.Kit;

// Upright forms made by lofting rings.
public sealed partial class Model
{
    /// <summary>Skins rings of equally many points and caps the ends. Seen from the last ring, the points of each run clockwise.</summary>
    public Piece Loft(Colour colour, IReadOnlyList<Vector3[]> rings, bool capped = true, bool triangles = false)
    {
        var first = faces.Count;
        for (var row = 1; row < rings.Count; row++)
        {
            var (low, high) = (rings[row - 1], rings[row]);
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                AddQuad(colour, triangles, low[i], low[next], high[next], high[i]);
            }
        }

        if (capped)
        {
            AddFace(colour, [.. Enumerable.Reverse(rings[0])]);
            AddFace(colour, rings[^1]);
        }

        return SolidSince(first);
    }

    /// <summary>Centred on the origin. 12 triangles, or 60 with a bevel.</summary>
    public Piece Box(Colour colour, double width, double height, double depth, double bevel = 0)
    {
        var top = height / 2;
        bevel = Math.Min(bevel, Math.Min(height, Math.Min(width, depth)) / 2);
        Ring Level(double y, double inset) => new(y, width - 2 * inset, depth - 2 * inset);
        return Loft(colour,
        [
            Level(-top, bevel).Rectangle(bevel / 2), Level(bevel - top, 0).Rectangle(bevel),
            Level(top - bevel, 0).Rectangle(bevel), Level(top, bevel).Rectangle(bevel / 2),
        ]);
    }

    /// <summary>Rectangular rings from the foot up: torsos, cabins, roofs. Roundness 0 is sharp, 0.6 an octagon, 1 a diamond.</summary>
    public Piece Stack(Colour colour, double roundness, params Ring[] rings) =>
        Loft(colour, [.. rings.Select(ring => ring.Rectangle(roundness * Math.Min(ring.Width, ring.Depth) / 2))]);

    /// <summary>Oval rings from the foot up: heads, hulls, helmets.</summary>
    public Piece Oval(Colour colour, int sides, params Ring[] rings) => Loft(colour, [.. rings.Select(ring => ring.Oval(sides))]);

    /// <summary>Spins a profile, given from the foot up, about Y. It may turn back down to hollow the form.</summary>
    public Piece Lathe(Colour colour, int sides, params (double Radius, double Y)[] profile) =>
        Loft(colour, [.. profile.Select(point => Circle(point.Radius, point.Y, sides))]);

    /// <summary>Upright and centred on the origin.</summary>
    public Piece Cylinder(Colour colour, double radius, double height, int sides = 8, double bevel = 0)
    {
        var top = height / 2;
        return Lathe(colour, sides, (radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top));
    }

    /// <summary>Stands on the origin.</summary>
    public Piece Cone(Colour colour, double radius, double height, int sides = 8) => Lathe(colour, sides, (radius, 0), (0, height));

    public Piece Ball(Colour colour, double radius, int sides = 8) => Lathe(colour, sides, Arc(radius, -90, Math.Max(3, sides / 2 + 1)));

    /// <summary>An egg that fills a box centred on the origin.</summary>
    public Piece Blob(Colour colour, double width, double height, double depth, int sides = 8) =>
        Ball(colour, 0.5, sides).Scaled(width, height, depth);

    /// <summary>Half a ball, standing on the origin.</summary>
    public Piece Dome(Colour colour, double radius, int sides = 10) => Lathe(colour, sides, Arc(radius, 0, Math.Max(2, sides / 3)));

    /// <summary>A ring that lies flat about the origin: tyres, rope, collars.</summary>
    public Piece Torus(Colour colour, double radius, double thickness, int sides = 10, int tubeSides = 5)
    {
        Vector3[] Level(double angle) => Circle(radius + Math.Cos(angle) * thickness / 2, Math.Sin(angle) * thickness / 2, sides);
        var angles = Enumerable.Range(0, tubeSides + 1).Select(i => Math.Tau * (i + 0.5) / tubeSides - Math.PI);
        return Loft(colour, [.. angles.Select(Level)], capped: false);
    }

    /// <summary>
    /// A rough lump that stands on the origin: boulders, cliffs, bushes. <paramref name="flatTop"/> is the top's share of the width.
    /// </summary>
    public Piece Rock(Colour colour, double width, double height, double depth, int sides = 7, double flatTop = 0.5)
    {
        const double Roughness = 0.075;
        (double Radius, double Y)[] profile = [(0.47, -0.1), (0.5, 0.35), (0.27 + flatTop * 0.27, 0.8), (flatTop / 2, 0.97), (0, 1)];
        Vector3 Rough(Vector3 point, double by) => point + new Xyz(Within(by), Within(by * 0.7), Within(by)).Vector;
        Vector3[] Level((double Radius, double Y) at) =>
            [.. Circle(at.Radius, at.Y, sides).Select(point => Rough(point, Roughness * Math.Min(1, at.Radius * 2.2)))];
        return Loft(colour, [.. profile.Select(Level)], triangles: true).Turned(0, Between(0, 360), 0).Scaled(width, height, depth)
            .Jittered();
    }

    private static Vector3[] Circle(double radius, double y, int sides) => new Ring(y, radius * 2, radius * 2).Oval(sides);

    /// <summary>The profile of a ball from a latitude up to its pole.</summary>
    private static (double, double)[] Arc(double radius, double fromDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => double.SinCosPi(double.Lerp(fromDegrees, 90, (double)i / steps) / 180))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius)),
    ];

    private void AddQuad(Colour colour, bool triangles, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (!triangles)
        {
            AddFace(colour, a, b, c, d);
            return;
        }

        AddFace(colour, a, b, c);
        AddFace(colour, a, c, d);
    }
}
