namespace Zandrofex.Content.Kit;

internal record struct Corner(Vector3 Position, Vector3 Normal, Colour Colour);

/// <summary>A convex polygon of a <see cref="Model"/>, with corners of its own.</summary>
internal record struct Face(int FirstCorner, int CornerCount)
{
    /// <summary>Marks the first face of a primitive. Each primitive is darkened towards its own foot and stays in one chunk.</summary>
    public bool StartsSolid { get; set; }

    public bool EvenlyShaded { get; set; }

    /// <summary>Its corners may be the same as its neighbours', and are then shared.</summary>
    public bool Smooth { get; set; }

    public bool Glows { get; set; }

    public string? Bone { get; set; }
}
