using System.Runtime.InteropServices;

namespace Zandrofex.Content.Kit;

/// <summary>
/// A mesh in the making. Each form is added at the origin and returns a <see cref="Piece"/> that places and colours it:
/// <c>model.Box(Palette.Wood, 1, .1, .3).Turned(0, 20, 0).At(.6, 1, 0).Mirrored()</c>.
/// </summary>
public sealed partial class Model(int seed = 0)
{
    private const float NoArea = 1e-9f;

    private readonly List<Face> faces = [];
    private readonly List<Corner> corners = [];

    /// <summary>The source of this model's variety: one seed, one model.</summary>
    public RandomStream Dice { get; } = new(seed);

    /// <summary>Everything added so far.</summary>
    public Piece All => Since(0);

    public int TriangleCount => corners.Count - 2 * faces.Count;

    internal Span<Face> Faces => CollectionsMarshal.AsSpan(faces);

    internal Span<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    public static Model Of(Action<Model> build) => Of(0, build);

    public static Model Of(int seed, Action<Model> build)
    {
        var model = new Model(seed);
        build(model);
        return model;
    }

    /// <summary>A throw of <see cref="Dice"/>.</summary>
    public double Between(double min, double max) => Dice.Range((float)min, (float)max);

    /// <summary>A throw of <see cref="Dice"/> that far to either side of zero.</summary>
    public double Within(double reach) => Between(-reach, reach);

    /// <summary>A fresh seed for a model within this one.</summary>
    public int Seed() => Dice.Range(0, int.MaxValue);

    /// <summary>Adds a copy of another model.</summary>
    public Piece Add(Model other) => Copy(other, 0, other.faces.Count);

    /// <summary>Makes one piece of whatever <paramref name="build"/> adds.</summary>
    public Piece Group(Action build)
    {
        var first = faces.Count;
        build();
        return Since(first);
    }

    /// <summary>Makes one piece of what <paramref name="build"/> adds for each index.</summary>
    public Piece Each(int count, Action<int> build)
    {
        var first = faces.Count;
        for (var i = 0; i < count; i++)
            build(i);
        return Since(first);
    }

    internal Span<Corner> CornersOf(in Face face) => Corners.Slice(face.FirstCorner, face.CornerCount);

    internal Piece Copy(Model source, int firstFace, int endFace)
    {
        var first = faces.Count;
        for (var i = firstFace; i < endFace; i++)
        {
            var face = source.faces[i];
            faces.Add(face with { FirstCorner = corners.Count });
            for (var corner = 0; corner < face.CornerCount; corner++)
                corners.Add(source.corners[face.FirstCorner + corner]);
        }

        return Since(first);
    }

    /// <summary>Twice the area of a polygon, pointing to the side from which its corners run clockwise.</summary>
    internal static Vector3 AreaOf(ReadOnlySpan<Corner> polygon)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < polygon.Length; i++)
            area += Vector3.Cross(polygon[i - 1].Position - polygon[0].Position, polygon[i].Position - polygon[0].Position);
        return area;
    }

    private Piece Since(int firstFace) => new(this, firstFace, faces.Count);

    private Piece SolidSince(int firstFace)
    {
        if (firstFace < faces.Count)
            Faces[firstFace].StartsSolid = true;
        return Since(firstFace);
    }

    /// <summary>Repeated points are dropped, and so is a face without area.</summary>
    private void AddFace(Colour colour, params ReadOnlySpan<Vector3> points)
    {
        var first = corners.Count;
        for (var i = 0; i < points.Length; i++)
        {
            if (Vector3.DistanceSquared(points[i], points[(i + 1) % points.Length]) > NoArea * NoArea)
                corners.Add(new Corner(points[i], default, colour));
        }

        var polygon = Corners[first..];
        var area = AreaOf(polygon);
        if (area.Length() < NoArea)
        {
            corners.RemoveRange(first, polygon.Length);
            return;
        }

        foreach (ref var corner in polygon)
            corner.Normal = Vector3.Normalize(area);
        faces.Add(new Face(first, polygon.Length));
    }
}
