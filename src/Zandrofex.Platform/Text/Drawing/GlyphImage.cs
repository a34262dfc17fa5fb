namespace Zandrofex.Platform.Text;

/// <summary>A glyph's distance field in an atlas: the ems that it covers, those that the glyph itself covers, and where it is.</summary>
internal sealed record GlyphImage(Rect Area, Rect Ink, Rect Uv)
{
    /// <summary>In pixels. A little under one keeps captions from looking soft.</summary>
    private const float EdgeWidth = 0.85f;

    /// <summary>How fast the stored value changes along the texture, from which the shader finds the width of a pixel.</summary>
    public float Slope => EdgeWidth * Area.Width / Uv.Width / (DistanceField.Reach + DistanceField.Depth);
}
