using SkiaSharp;
using Svg.Skia;

namespace Zandrofex.Platform.Graphics;

public enum TextureWrap
{
    Clamp,
    Repeat,
}

public enum TextureFilter
{
    Nearest,
    Linear,
    Mipmapped,
}

/// <summary>A picture. Pixels count from the top left, as when painting; texture coordinates from the bottom left.</summary>
public class Texture(int width, int height) : Asset
{
    private readonly Lock painting = new();
    private uint[]? pixels;
    private Action<SKCanvas>? firstPainting;
    private (int Top, int Bottom) changedRows;

    public int Width { get; } = width > 0 ? width : throw new ArgumentOutOfRangeException(nameof(width));

    public int Height { get; } = height > 0 ? height : throw new ArgumentOutOfRangeException(nameof(height));

    public TextureWrap Wrap { get; set; }

    public TextureFilter Filter { get; set; } = TextureFilter.Linear;

    public int Version { get; private set; }

    /// <summary>
    /// Rows from the top, packed as by <see cref="Colour.Pack"/>, with the colour already multiplied by the opacity.
    /// The first painting may happen on any thread; one that asks meanwhile waits for it.
    /// </summary>
    public Span<uint> Pixels => Volatile.Read(ref pixels) ?? PaintFirst();

    /// <summary>Whether <see cref="Pixels"/> is ready without painting.</summary>
    public bool IsPainted => Volatile.Read(ref pixels) is not null;

    /// <summary>The painting waits until the pixels are needed, which without a window is never.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) =>
        new(width, height) { firstPainting = paint, Filter = TextureFilter.Mipmapped };

    /// <summary>Stretches an SVG document over the texture, as late as <see cref="Painted"/> does.</summary>
    public static Texture FromSvg(string svg, int width, int height) =>
        Painted(width, height, canvas => DrawSvg(canvas, svg, new SKRect(0f, 0f, width, height)));

    /// <summary>Reads an image file's bytes. Null if they are no picture.</summary>
    public static Texture? Decode(byte[] file, int mostPixelsAcross = int.MaxValue)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > mostPixelsAcross ? null : SKBitmap.Decode(codec);
        if (bitmap is null)
            return null;
        var texture = new Texture(bitmap.Width, bitmap.Height);
        using var image = SKImage.FromBitmap(bitmap);
        texture.Paint(canvas => canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default));
        return texture;
    }

    public static void DrawSvg(SKCanvas canvas, string svg, SKRect area)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException("The text is not an SVG picture.");
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    public void Paint(Action<SKCanvas> paint) => Paint(0, 0, Width, Height, paint);

    /// <summary>Paints over one region, whose top left corner is the canvas's origin.</summary>
    public void Paint(int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"The region reaches outside {this}.");
        PaintOver(Pixels, x, y, width, height, paint);
        MarkChanged(y, height);
    }

    public void SetPixel(int x, int y, Colour colour)
    {
        Pixels[y * Width + x] = colour.Shaded(colour.A).Pack();
        MarkChanged(y, 1);
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        var (top, bottom) = changedRows.Bottom == 0 ? (firstRow, 0) : changedRows;
        changedRows = (Math.Min(top, firstRow), Math.Max(bottom, firstRow + rowCount));
        Version++;
    }

    private uint[] PaintFirst()
    {
        lock (painting)
        {
            if (pixels is not null)
                return pixels;
            // The pixels are shown to other threads only once they are painted.
            var painted = new uint[Width * Height];
            if (firstPainting is not null)
            {
                PaintOver(painted, 0, 0, Width, Height, firstPainting);
                MarkChanged(0, Height);
            }

            Volatile.Write(ref pixels, painted);
            return painted;
        }
    }

    private void PaintOver(Span<uint> target, int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var region = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var row = 0; row < height; row++)
            target.Slice((y + row) * Width + x, width).CopyTo(region[(row * width)..]);
        using (var canvas = new SKCanvas(bitmap))
            paint(canvas);
        for (var row = 0; row < height; row++)
            region.Slice(row * width, width).CopyTo(target[((y + row) * Width + x)..]);
    }

    /// <summary>For the renderer: the rows changed since it last asked, the bottom one excluded.</summary>
    public (int Top, int Bottom) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = default;
        return rows;
    }
}
