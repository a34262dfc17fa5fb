namespace Zandrofex.Platform.Text;

/// <summary>A family of the system's fonts, and how its letters are shaped and spaced. Lengths are in ems.</summary>
public sealed class Font : Asset
{
    /// <summary>Taken as the same for all families, so that text sits at one height on every machine.</summary>
    internal const float CapHeight = 0.72f;

    private const float RoomyLineHeight = 1.22f;

    private readonly GlyphSet glyphs;

    private Font(GlyphSet glyphs) => this.glyphs = glyphs;

    /// <summary>Heavy, narrowed and slanted: for headings, buttons and numbers.</summary>
    public static Font Heading { get; } = new(GlyphSet.Heavy)
    {
        Name = nameof(Heading),
        Width = 0.86f,
        Slant = 0.2f,
        Swelling = 0.012f,
        LineHeight = 1.08f,
    };

    /// <summary>Upright and plain: for sentences.</summary>
    public static Font Body { get; } = new(GlyphSet.Plain) { Name = nameof(Body), LineHeight = RoomyLineHeight };

    internal float Width { get; private init; } = 1f;

    /// <summary>Sideways shift for each unit of height.</summary>
    internal float Slant { get; private init; }

    /// <summary>Added to each side of every stroke.</summary>
    private float Swelling { get; init; }

    internal float LineHeight { get; private init; }

    /// <summary>The capitals stand in the middle of the line.</summary>
    internal float Ascent => (LineHeight + CapHeight) / 2f;

    /// <summary>Whether this font, or one that the system offers in its place, has the character.</summary>
    public bool CanDraw(int codePoint) => codePoint is '\n' or '\r' or '\t' || !GlyphFor(codePoint).IsMissing;

    internal Glyph GlyphFor(int codePoint) => glyphs.Find(codePoint);

    /// <summary>Chinese characters keep their square.</summary>
    internal float WidthOf(Glyph glyph) => glyph.IsIdeograph ? 1f : Width;

    /// <summary>Their strokes are too close together to be thickened.</summary>
    internal float SwellingOf(Glyph glyph) => glyph.IsIdeograph ? 0f : Swelling;

    /// <summary>They fill their square, so a line with one in it cannot be set tight.</summary>
    internal float HeightOf(Glyph glyph) => glyph.IsIdeograph ? RoomyLineHeight / LineHeight : 1f;

    internal float Kerning(Glyph left, Glyph right) => glyphs.Kerning(left, right) * Width;
}
