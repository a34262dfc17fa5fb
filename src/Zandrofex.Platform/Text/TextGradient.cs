namespace Zandrofex.Platform.Text;

/// <summary>A fill given by four corners: it runs down each letter and across the whole text.</summary>
public readonly record struct TextGradient(Colour TopLeft, Colour TopRight, Colour BottomLeft, Colour BottomRight)
{
    public TextGradient(Colour top, Colour bottom)
        : this(top, top, bottom, bottom)
    {
    }

    internal Colour At(float across, float up) =>
        Colour.Lerp(Colour.Lerp(BottomLeft, BottomRight, across), Colour.Lerp(TopLeft, TopRight, across), up);
}
