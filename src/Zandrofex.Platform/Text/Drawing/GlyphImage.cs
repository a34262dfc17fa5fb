namespace Zandrofex.Platform.Text;

/// <summary>A glyph's distance field in an atlas: the ems that it covers, those that the glyph itself covers, and where it is.</summary>
internal sealed record GlyphImage(Rect Area, Rect Ink, Rect Uv)
{
    /// <summary>How fast the stored value changes along the texture, from which the shader finds the width of a pixel.</summary>
    public float Slope => Area.Width / Uv.Width / (DistanceField.Reach + DistanceField.Depth);
}
