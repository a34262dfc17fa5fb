namespace Zandrofex.Platform.Maths;

/// <summary>A rectangle given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0f, 0f, 1f, 1f);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);

    /// <summary>The two share some area; rectangles that only touch do not.</summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>Has a negative side if the two do not meet.</summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The least rectangle that holds both.</summary>
    public Rect Including(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    /// <summary>Scaled about zero, then moved.</summary>
    public Rect Scaled(Vector2 scale, Vector2 offset) => Between(Min * scale + offset, Max * scale + offset);

    /// <summary>The upright rectangle that holds this one after it has been transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var extents = (Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height) / 2f;
        return Between(centre - extents, centre + extents);
    }

    /// <summary>A box without depth in the XY plane.</summary>
    public Bounds ToBounds() => new(new Vector3(Centre, 0f), new Vector3(Size, 0f));
}
