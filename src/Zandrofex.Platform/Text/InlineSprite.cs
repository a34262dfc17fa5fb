using SkiaSharp;

namespace Zandrofex.Platform.Text;

/// <summary>A picture that stands in a line of text, level with the capitals. Its size is in ems.</summary>
internal sealed class InlineSprite(Vector2 size, Action<SKCanvas, SKRect> paint)
{
    private const float Gap = 0.06f;

    public float Advance => size.X + 2f * Gap;

    /// <summary>From its place on the baseline.</summary>
    public Rect Area => new(Gap, (Font.CapHeight - size.Y) / 2f, size.X, size.Y);

    public void Paint(SKCanvas canvas, SKRect area) => paint(canvas, area);
}
