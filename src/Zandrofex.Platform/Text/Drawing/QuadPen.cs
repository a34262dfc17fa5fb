/*
 * Cuts a quad while it is still an upright rectangle, then works out the texture coordinates,
 * colour, slant and place of each remaining corner from where it lay in the uncut quad.
 */
namespace Zandrofex.Platform.Text;

/// <summary>Adds flat rectangles to a mesh: cut to a clip, then slanted, then transformed.</summary>
internal readonly record struct QuadPen()
{
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;

    public Rect Clip { get; init; } = Rect.Unit.Grown(1e6f);

    public void Draw(Mesh mesh, in Quad quad)
    {
        var shown = quad.Area.Intersection(quad.Trim ?? quad.Area).Intersection(Clip);
        if (shown.Width <= 0f || shown.Height <= 0f)
            return;
        mesh.AddQuad(
            AddCorner(mesh, quad, shown.Min),
            AddCorner(mesh, quad, new Vector2(shown.X, shown.Max.Y)),
            AddCorner(mesh, quad, shown.Max),
            AddCorner(mesh, quad, new Vector2(shown.Max.X, shown.Y)));
    }

    private int AddCorner(Mesh mesh, in Quad quad, Vector2 point)
    {
        // Measured from the whole area, so that trimming crops the picture and does not squeeze
        // it.
        var uv = quad.Uv.Min + (point - quad.Area.Min) / quad.Area.Size * quad.Uv.Size;
        var span = quad.FillSpan;
        var colour = quad.Fill.At(MathF.InverseLerp(span.X, span.Max.X, point.X), MathF.InverseLerp(span.Y, span.Max.Y, point.Y));
        // Comes after the colour, which is read at the upright point.
        point.X += (point.Y - span.Centre.Y) * quad.Slant;
        // One entry for each vertex, or the two lists fall out of step.
        mesh.Uv2.Add(quad.Edge);
        return mesh.AddVertex(new Vector3(Vector2.Transform(point, Transform), 0f), uv, colour);
    }
}
