namespace Zandrofex.Platform.Graphics;

/// <summary>The space that a view and projection take in.</summary>
internal readonly struct Frustum(Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(worldToClip);

    /// <summary>May be true for a box just beyond a corner, but is never false for one in view.</summary>
    public bool Touches(in Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Centre, 1f), new Vector4(box.Extents, 0f));
        return Within(axes.W + axes.X) && Within(axes.W - axes.X) && Within(axes.W + axes.Y) && Within(axes.W - axes.Y)
            && Within(axes.W + axes.Z) && Within(axes.W - axes.Z);

        bool Within(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0f;
    }

    /// <summary>
    /// Whether something in the box may throw a shadow into the view, in light that travels along <paramref name="light"/>.
    /// Only the sides through which the light leaves the view bound it: beyond any other, a shadow may still fall inside.
    /// </summary>
    public bool MayShadow(in Bounds box, Vector3 light)
    {
        var (centre, extents) = (new Vector4(box.Centre, 1f), new Vector4(box.Extents, 0f));
        return Within(axes.W + axes.X) && Within(axes.W - axes.X) && Within(axes.W + axes.Y) && Within(axes.W - axes.Y)
            && Within(axes.W + axes.Z) && Within(axes.W - axes.Z);

        // A plane's xyz points inwards, so light that goes the same way enters the view through it.
        bool Within(Vector4 plane) =>
            Vector3.Dot(new Vector3(plane.X, plane.Y, plane.Z), light) > 0f || Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0f;
    }
}
