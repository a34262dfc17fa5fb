/*
 * Packs glyph distance fields and painted sprites into one texture and tells where each landed.
 * ImageOf looks in its cache first; on a miss Add asks Reserve for a place, draws there, and the
 * result is cached. Nothing is moved or freed, so places stay valid, and once Reserve has set
 * IsFull, Current hands out a new atlas.
 */
using SkiaSharp;

namespace Zandrofex.Platform.Text;

/// <summary>One texture that glyphs and inline sprites are added to as they are first drawn, shelf by shelf.</summary>
internal sealed class GlyphAtlas
{
    private const int Side = 2048;
    private const int Gutter = 2;
    private const int ShelfStep = 16;

    /// <summary>
    /// A null is cached as well, for a glyph that draws nothing or was turned away, so this atlas
    /// does not try it again.
    /// </summary>
    private readonly Dictionary<Glyph, GlyphImage?> glyphs = [];
    private readonly Dictionary<(InlineSprite, int), Rect?> sprites = [];
    private readonly Dictionary<int, (int X, int Y)> openShelves = [];
    private int usedRows;

    /// <summary>A full atlas is succeeded by an empty one, and lives on for as long as a label still shows it.</summary>
    public static GlyphAtlas Current => field is { IsFull: false } ? field : field = new GlyphAtlas();

    public Texture Texture { get; } = new(Side, Side) { Name = "Glyphs" };

    /// <summary>Whether something has been turned away.</summary>
    public bool IsFull { get; private set; }

    public GlyphImage? ImageOf(Glyph glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var image))
            glyphs[glyph] = image = Add(glyph);
        return image;
    }

    /// <summary>The texture coordinates of a sprite painted this many texels high.</summary>
    public Rect? ImageOf(InlineSprite sprite, int height)
    {
        if (!sprites.TryGetValue((sprite, height), out var uv))
            sprites[(sprite, height)] = uv = Add(sprite, height);
        return uv;
    }

    /// <summary>
    /// Pixel rows count from the top and texture coordinates from the bottom, hence the flip.
    /// </summary>
    private static Rect UvOf(int x, int y, int width, int height) =>
        new((float)x / Side, 1f - (float)(y + height) / Side, (float)width / Side, (float)height / Side);

    private GlyphImage? Add(Glyph glyph)
    {
        // The field is made first, so a blank glyph reserves no space and cannot fill the atlas.
        if (DistanceField.Of(glyph) is not { } field || Reserve(field.Width, field.Height) is not var (x, y))
            return null;
        for (var row = 0; row < field.Height; row++)
        {
            // The field's rows run from the bottom: with y 1 and height 30, row 0 goes to pixel
            // row 30 and row 29 to row 1.
            var target = Texture.Pixels.Slice((y + field.Height - 1 - row) * Side + x, field.Width);
            // Multiplying copies the byte into all four channels: 0x80 becomes 0x80808080.
            for (var column = 0; column < target.Length; column++)
                target[column] = field.Texels[row * field.Width + column] * 0x01010101u;
        }

        Texture.MarkChanged(y, field.Height);
        return new GlyphImage(field.Area, field.Ink, UvOf(x, y, field.Width, field.Height));
    }

    private Rect? Add(InlineSprite sprite, int height)
    {
        var width = Math.Clamp(MathF.RoundToInt(height * sprite.Area.Width / sprite.Area.Height), 1, Side - Gutter);
        if (Reserve(width, height) is not var (x, y))
            return null;
        Log.Guard(() => Texture.Paint(x, y, width, height, canvas => sprite.Paint(canvas, new SKRect(0f, 0f, width, height))), "An inline sprite");
        return UvOf(x, y, width, height);
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        // Rounds up to a multiple of 16, gutter included, so that near heights share a shelf: 30
        // gives 32, and 31 gives 48.
        var shelfHeight = (height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(shelfHeight, out var free) || free.X + width > Side)
        {
            // Only the need for a new shelf can fill the atlas; an open shelf with room still
            // takes images afterwards.
            IsFull |= usedRows + shelfHeight > Side;
            if (IsFull)
                return null;
            // One row stays free above the image and at least one below, so images on neighbouring
            // shelves lie at least two rows apart.
            free = (Gutter, usedRows + Gutter / 2);
            usedRows += shelfHeight;
        }

        openShelves[shelfHeight] = (free.X + width + Gutter, free.Y);
        return free;
    }
}
