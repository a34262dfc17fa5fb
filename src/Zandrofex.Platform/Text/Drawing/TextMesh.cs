namespace Zandrofex.Platform.Text;

/// <summary>The quads of one text, for one draw: all the ink first, so that no letter's outline covers its neighbour.</summary>
internal sealed class TextMesh
{
    /// <summary>Room for the soft edge beyond a glyph's own, in ems.</summary>
    private const float Fringe = 0.05f;
    private const float WidestOutline = 0.16f;
    private const int SmallestSprite = 16;
    private const int LargestSprite = 256;

    private GlyphAtlas atlas = null!;
    private TextLayout layout = null!;
    private (int Version, TextPaint Paint, QuadPen Pen, float PixelsPerUnit) shown;

    public Mesh Mesh { get; } = new() { Name = "Text" };

    public Texture Texture => atlas.Texture;

    /// <summary>Rebuilds the mesh if it would differ. Sprites are painted to suit <paramref name="pixelsPerUnit"/>.</summary>
    public void Show(TextLayout text, in TextPaint paint, in QuadPen pen, float pixelsPerUnit)
    {
        var wanted = (text.Version, paint, pen, pixelsPerUnit > 0f ? MathF.Pow(2f, MathF.Ceiling(2f * MathF.Log2(pixelsPerUnit)) / 2f) : 0f);
        if (wanted == shown)
            return;
        (layout, shown) = (text, wanted);
        Build();
        if (atlas.IsFull)
            Build();
    }

    private void Build()
    {
        atlas = GlyphAtlas.Current;
        Mesh.Clear();
        var style = shown.Paint.Style;
        var outline = MathF.Min(style.Outline, WidestOutline);
        if (style.Drop > 0f)
            AddInk(outline, style.Drop);
        if (outline > 0f)
            AddInk(outline, 0f);
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Sprite is { } sprite)
                AddSprite(letter, sprite);
            else
                AddGlyph(letter, shown.Paint.FillFor(letter), 0f, 0f);
        }
    }

    private void AddInk(float outline, float drop)
    {
        foreach (ref readonly var letter in layout.Letters)
        {
            var ink = shown.Paint.InkFor(letter);
            AddGlyph(letter, new TextGradient(ink, ink), outline, drop);
        }
    }

    private void AddGlyph(in Letter letter, in TextGradient fill, float outline, float drop)
    {
        if (letter.Glyph is not { } glyph || atlas.ImageOf(glyph) is not { } image)
            return;
        var swelling = outline + layout.Font.SwellingOf(glyph);
        var scale = new Vector2(layout.Font.WidthOf(glyph), 1f) * letter.Size;
        var origin = letter.Position - Vector2.UnitY * drop * letter.Size;
        shown.Pen.Draw(Mesh, new Quad(image.Area.Scaled(scale, origin), image.Uv, fill)
        {
            Trim = image.Ink.Grown(swelling + Fringe).Scaled(scale, origin),
            FillSpan = layout.Bounds with { Y = letter.Position.Y, Height = Font.CapHeight * letter.Size },
            Slant = layout.Font.Slant,
            Edge = new Vector2(DistanceField.LevelAt(swelling), image.Slope),
        });
    }

    private void AddSprite(in Letter letter, InlineSprite sprite)
    {
        // Painted at no more than twice the size shown, since the atlas has no smaller copies to filter from.
        var area = sprite.Area.Scaled(new Vector2(letter.Size), letter.Position);
        var pixels = (uint)MathF.Clamp(area.Height * shown.PixelsPerUnit * 0.85f, SmallestSprite, LargestSprite);
        if (atlas.ImageOf(sprite, (int)BitOperations.RoundUpToPowerOf2(pixels)) is { } uv)
            shown.Pen.Draw(Mesh, new Quad(area, uv, Colour.White.WithAlpha(shown.Paint.Colour.A)));
    }
}
