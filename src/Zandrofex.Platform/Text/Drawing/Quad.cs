namespace Zandrofex.Platform.Text;

/// <summary>A part of a texture shown in an area.</summary>
internal readonly record struct Quad(Rect Area, Rect Uv, TextGradient Fill)
{
    public Quad(Rect area, Rect uv, Colour colour)
        : this(area, uv, new TextGradient(colour, colour))
    {
    }

    /// <summary>The part of the area that is worth drawing; all of it if unset.</summary>
    public Rect? Trim { get; init; }

    /// <summary>Where the fill's four corners lie. The quad slants about its middle.</summary>
    public Rect FillSpan { get; init; }

    public float Slant { get; init; }

    /// <summary>See <see cref="Shader.Text"/>. Unset for a plain picture.</summary>
    public Vector2 Edge { get; init; }
}
