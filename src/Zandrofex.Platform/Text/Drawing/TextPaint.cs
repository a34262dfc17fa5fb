namespace Zandrofex.Platform.Text;

/// <summary>Everything that decides the colours of a text.</summary>
internal readonly record struct TextPaint(TextStyle Style, Colour Colour, TextGradient? Gradient = null)
{
    /// <summary>Fades sooner than the letters, or it would show through them and muddy them.</summary>
    public Colour InkFor(in Letter letter) => Style.Ink.WithAlpha(Style.Ink.A * MathF.Pow(Colour.A * (letter.Colour?.A ?? 1f), 3f));

    public TextGradient FillFor(in Letter letter)
    {
        if (letter.Colour is null && Gradient is { } own)
            return new TextGradient(own.TopLeft * Colour, own.TopRight * Colour, own.BottomLeft * Colour, own.BottomRight * Colour);
        var top = letter.Colour?.WithAlpha(letter.Colour.Value.A * Colour.A) ?? Colour;
        return new TextGradient(top, top * Style.Foot);
    }
}
