using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Text;

/// <summary>Places the letters of a text round its anchor, from the fonts' metrics alone.</summary>
internal sealed class TextLayout
{
    private const int FittingSteps = 8;

    // A box made from a text's own size must hold that text, whatever the rounding.
    private const float Slack = 1.0001f;

    private static readonly RichText Parser = new();
    private static readonly List<Line> Lines = [];

    private readonly List<Letter> letters = [];
    private TextFormat format;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public Font Font => format.Font;

    /// <summary>The block of lines: as wide as the longest, and as high as all together.</summary>
    public Rect Bounds { get; private set; }

    public bool HasSprites { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Below 1 when the text has been shrunk to fit.</summary>
    public float FitScale { get; private set; } = 1f;

    /// <summary>Rises with each new arrangement.</summary>
    public int Version { get; private set; }

    /// <summary>Arranges the text again if anything about it has changed.</summary>
    public TextLayout For(in TextFormat wanted)
    {
        if (wanted != format)
            Arrange(wanted);
        return this;
    }

    public void Arrange(in TextFormat wanted)
    {
        format = wanted;
        Parser.Parse(format.Text, format.FontSize, format.ReadTags, letters);
        HasSprites = letters.Exists(letter => letter.Sprite is not null);
        MeasureLetters();
        FitScale = format.ShrinkToFit ? LargestScaleThatFits() : 1f;
        Place(BreakLines(FitScale));
        Version++;
    }

    private void MeasureLetters()
    {
        var all = Letters;
        for (var i = 0; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            letter.Advance = letter.CellWidth > 0f ? letter.CellWidth : NaturalWidth(letter);
            if (letter.Code is '\n' or Letter.SpriteCode || letter.IsSpace)
                continue;
            letter.Glyph = Font.GlyphFor(letter.Code);
            letter.LineSize *= Font.HeightOf(letter.Glyph);
            if (i > 0 && all[i - 1] is { Glyph: { } left, CellWidth: 0f })
                all[i - 1].Advance += Font.Kerning(left, letter.Glyph) * all[i - 1].Size;
        }
    }

    private float NaturalWidth(in Letter letter)
    {
        if (letter.Code is '\n' or Letter.SpriteCode)
            return (letter.Sprite?.Advance ?? 0f) * letter.Size;
        var glyph = Font.GlyphFor(letter.Code == '\t' ? ' ' : letter.Code);
        return glyph.Advance * Font.WidthOf(glyph) * letter.Size;
    }

    private float LargestScaleThatFits()
    {
        // Shrunk as it stands it fits; wrapped anew at the smaller size it may fit with less shrinking.
        var fits = RoomFor(BreakLines(1f));
        if (fits * Slack >= 1f)
            return 1f;
        var tooLarge = 1f;
        for (var step = 0; format.Wrap && step < FittingSteps; step++)
        {
            var scale = (fits + tooLarge) / 2f;
            (fits, tooLarge) = RoomFor(BreakLines(scale)) >= scale ? (scale, tooLarge) : (fits, scale);
        }

        return fits;
    }

    /// <summary>The scale at which a block, measured in points, just fills the box.</summary>
    private float RoomFor(Vector2 block)
    {
        var room = format.Box / (block * format.UnitsPerPoint);
        return MathF.Min(room.X > 0f ? room.X : float.MaxValue, room.Y > 0f ? room.Y : float.MaxValue);
    }

    /// <summary>Fills <see cref="Lines"/> for text that will be shown at this scale, and gives the block's size in points.</summary>
    private Vector2 BreakLines(float scale)
    {
        var limit = format.Wrap && format.Box.X > 0f ? format.Box.X * Slack / (scale * format.UnitsPerPoint) : float.MaxValue;
        var block = Vector2.Zero;
        Lines.Clear();
        for (var start = 0; start < letters.Count;)
        {
            var line = MeasureLine(start, EndOfLine(start, limit));
            var top = Lines.Count == 0 ? 0f : block.Y + (format.LineSpacing - 1f) * Font.LineHeight * line.Size;
            Lines.Add(line with { Baseline = top + Font.Ascent * line.Size });
            block = new Vector2(MathF.Max(block.X, line.Width), top + Font.LineHeight * line.Size);
            start = line.End;
        }

        return block;
    }

    private int EndOfLine(int start, float limit)
    {
        var all = Letters;
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].Code == '\n')
                return i + 1;
            if (format.Wrap && i > start && LineBreaks.AllowedBetween(all[i - 1], all[i]))
                lastBreak = i;
            width += all[i].Advance;
            if (width <= limit || all[i].IsSpace || i == start)
                continue;
            if (lastBreak > start)
                return lastBreak;
            // A word longer than the line is cut only where shrinking is not allowed.
            if (!format.ShrinkToFit && !all[i].KeepsTogether)
                return i;
        }

        return all.Length;
    }

    private Line MeasureLine(int start, int end)
    {
        float pen = 0f, width = 0f, size = 0f;
        foreach (ref readonly var letter in Letters[start..end])
        {
            pen += letter.Advance;
            if (letter.IsSpace || letter.Code == '\n')
                continue;
            width = pen;
            size = MathF.Max(size, letter.LineSize);
        }

        return new Line(start, end, width, size > 0f ? size : letters[start].LineSize);
    }

    private void Place(Vector2 block)
    {
        var pivot = format.Pivot;
        var scale = FitScale * format.UnitsPerPoint;
        foreach (var line in Lines)
        {
            var pen = new Vector2(-line.Width * pivot.X, block.Y * (1f - pivot.Y) - line.Baseline);
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                var inset = letter.CellWidth > 0f ? (letter.CellWidth - NaturalWidth(letter)) / 2f : 0f;
                letter.Position = (pen + new Vector2(inset, letter.Rise)) * scale;
                pen.X += letter.Advance;
                letter.Size *= scale;
                letter.Advance *= scale;
            }
        }

        Bounds = Rect.Between(-block * pivot * scale, block * (Vector2.One - pivot) * scale);
        LineCount = Lines.Count;
    }

    private readonly record struct Line(int Start, int End, float Width, float Size, float Baseline = 0f);
}
