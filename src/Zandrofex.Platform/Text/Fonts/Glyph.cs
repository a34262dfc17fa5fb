using SkiaSharp;

namespace Zandrofex.Platform.Text;

/// <summary>One character of one typeface. The advance is in ems.</summary>
internal sealed class Glyph(SKFont face, ushort index, float advance, bool isIdeograph)
{
    public SKFont Face => face;

    public ushort Index => index;

    public float Advance => advance;

    public bool IsIdeograph => isIdeograph;

    public bool IsMissing => index == 0;
}
