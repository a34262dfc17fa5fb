namespace Zandrofex.Platform.Graphics;

/// <summary>Halves a picture again and again, down to one pixel, by averaging each square of four.</summary>
/// <remarks>A software renderer makes mipmaps far more slowly, and the first time compiles code for it, which held up the first frame.</remarks>
public static class MipChain
{
    private const uint EvenBytes = 0x00FF00FF;
    private const uint Rounding = 0x00020002;

    /// <summary>The size of the next level down.</summary>
    public static (int Width, int Height) Below(int width, int height) => (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>Every level below the picture's own, largest first.</summary>
    public static uint[][] Levels(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var levels = new List<uint[]>();
        while (width > 1 || height > 1)
        {
            var (smallerWidth, smallerHeight) = Below(width, height);
            var smaller = new uint[smallerWidth * smallerHeight];
            Halve(pixels, width, height, smaller);
            levels.Add(smaller);
            pixels = smaller;
            (width, height) = (smallerWidth, smallerHeight);
        }

        return [.. levels];
    }

    /// <summary>Fills <paramref name="smaller"/>, of the size that <see cref="Below"/> gives, from packed, premultiplied pixels.</summary>
    public static void Halve(ReadOnlySpan<uint> pixels, int width, int height, Span<uint> smaller)
    {
        var (newWidth, newHeight) = Below(width, height);
        for (var y = 0; y < newHeight; y++)
        {
            var top = pixels.Slice(Math.Min(y * 2, height - 1) * width, width);
            var bottom = pixels.Slice(Math.Min(y * 2 + 1, height - 1) * width, width);
            var row = smaller.Slice(y * newWidth, newWidth);
            for (var x = 0; x < newWidth; x++)
            {
                var (left, right) = (Math.Min(x * 2, width - 1), Math.Min(x * 2 + 1, width - 1));
                row[x] = Average(top[left], top[right], bottom[left], bottom[right]);
            }
        }
    }

    // Two channels at once: each sum of four bytes fits in the sixteen bits that it has.
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        var even = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + Rounding;
        var odd = (a >> 8 & EvenBytes) + (b >> 8 & EvenBytes) + (c >> 8 & EvenBytes) + (d >> 8 & EvenBytes) + Rounding;
        return (even >> 2 & EvenBytes) | (odd >> 2 & EvenBytes) << 8;
    }
}
