namespace Zandrofex.Content.Kit;

// Forms drawn as an outline or a surface.
public sealed partial class Model
{
    /// <summary>An outline in the XY plane, concave or not, given thickness along Z: signs, stars, brackets.</summary>
    public Piece Extrude(Colour colour, double thickness, double bevel, params (double X, double Y)[] outline)
    {
        var first = faces.Count;
        var edge = Outline.Anticlockwise(outline);
        var inner = Outline.Inset(edge, (float)bevel);
        var half = thickness / 2;
        Vector3[] Level(Vector2[] points, double z) => [.. points.Select(point => point.WithZ((float)z))];
        var (back, front) = (Level(inner, -half), Level(inner, half));
        Loft(colour, [back, Level(edge, bevel - half), Level(edge, half - bevel), front], capped: false);
        foreach (var (a, b, c) in Outline.Triangulate(inner))
        {
            AddFace(colour, front[a], front[b], front[c]);
            AddFace(colour, back[c], back[b], back[a]);
        }

        return Since(first);
    }

    /// <summary>A side view given width along X: guns, vehicles, boots and whatever else points along +Z.</summary>
    public Piece Profile(Colour colour, double width, double bevel, params (double Z, double Y)[] outline) =>
        Extrude(colour, width, bevel, outline).Turned(0, -90, 0);

    /// <summary>A plan given height, standing on the origin: floors, wings, ledges.</summary>
    public Piece Slab(Colour colour, double height, double bevel, params (double X, double Z)[] outline) =>
        Extrude(colour, height, bevel, outline).Turned(90, 0, 0).At(0, height / 2, 0);

    /// <summary>A one-sided outline in the XY plane that faces +Z: markings and features laid on a surface.</summary>
    public Piece Decal(Colour colour, params (double X, double Y)[] outline)
    {
        var first = faces.Count;
        var points = Outline.Anticlockwise(outline);
        foreach (var (a, b, c) in Outline.Triangulate(points))
            AddFace(colour, points[a].WithZ(0f), points[b].WithZ(0f), points[c].WithZ(0f));
        return SolidSince(first).Even();
    }

    /// <summary>A one-sided oval that faces +Z.</summary>
    public Piece Spot(Colour colour, double width, double height, int sides = 8)
    {
        var first = faces.Count;
        AddFace(colour, new Ring(0, width, height).Oval(sides));
        return SolidSince(first).Turned(90, 0, 0).Even();
    }

    /// <summary>Ground or cloth from a function of two shares, each from 0 to 1. It faces up when they run along +X and +Z.</summary>
    public Piece Surface(Colour colour, int columns, int rows, Func<double, double, Xyz> point, bool triangles = true)
    {
        var first = faces.Count;
        Vector3[] Row(int row) => [.. Enumerable.Range(0, columns + 1).Select(i => point((double)i / columns, (double)row / rows).Vector)];
        var near = Row(0);
        for (var row = 1; row <= rows; row++)
        {
            var far = Row(row);
            for (var i = 0; i < columns; i++)
                AddQuad(colour, triangles, near[i], far[i], far[i + 1], near[i + 1]);
            near = far;
        }

        return SolidSince(first).Even();
    }

    /// <summary>
    /// A two-sided leaf that leaves the origin along +Z and curls down by <paramref name="droop"/> degrees. Notches make it a frond.
    /// </summary>
    public Piece Leaf(Colour colour, double length, double width, double droop = 60, int segments = 4, double notch = 0)
    {
        const float Fold = 0.45f;
        var first = faces.Count;
        var spine = Vector3.Zero;
        float HalfWidth(int joint) => (float)(width / 2 * Math.Sin(Math.PI * Math.Pow((double)joint / segments, 0.7)));
        for (var i = 0; i < segments; i++)
        {
            var curl = Quaternion.Euler((float)(droop * i / Math.Max(1, segments - 1)), 0f, 0f);
            var next = spine + curl * new Xyz(0, 0, length / segments).Vector;
            var (right, left) = (curl * new Vector3(1f, -Fold, 0f), curl * new Vector3(-1f, -Fold, 0f));
            var (near, far) = (HalfWidth(i) * (float)(1 - notch), HalfWidth(i + 1));
            AddFace(colour, spine, next, next + right * far, spine + right * near);
            AddFace(colour, spine, spine + left * near, next + left * far, next);
            spine = next;
        }

        return SolidSince(first).Jittered().TwoSided();
    }
}
