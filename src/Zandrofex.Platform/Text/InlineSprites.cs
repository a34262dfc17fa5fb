using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zandrofex.Platform.Text;

/// <summary>The pictures that <c>&lt;sprite="atlas" name="name"&gt;</c> can show. Register them before any text uses them.</summary>
public static class InlineSprites
{
    private const float UsualHeight = 1.05f;

    private static readonly InlineSprite Blank = new(new Vector2(UsualHeight), (_, _) => { });
    private static readonly List<(string Atlas, string Name, InlineSprite Sprite)> Known = [];

    /// <summary>The height is in ems; the aspect is width over height. The document is read only when the sprite is first drawn.</summary>
    public static void RegisterSvg(string atlas, string name, string svg, float aspect = 1f, float height = UsualHeight) =>
        Known.Add((atlas, name, new InlineSprite(new Vector2(aspect, 1f) * height, (canvas, area) => Texture.DrawSvg(canvas, svg, area))));

    public static void Register(string atlas, string name, Texture picture, float height = UsualHeight)
    {
        var size = new Vector2((float)picture.Width / picture.Height, 1f) * height;
        Known.Add((atlas, name, new InlineSprite(size, (canvas, area) => Draw(picture, canvas, area))));
    }

    /// <summary>An unknown sprite leaves a gap, and one warning in the log.</summary>
    internal static InlineSprite Find(ReadOnlySpan<char> atlas, ReadOnlySpan<char> name)
    {
        for (var i = Known.Count - 1; i >= 0; i--)
        {
            if (name.SequenceEqual(Known[i].Name) && atlas.SequenceEqual(Known[i].Atlas))
                return Known[i].Sprite;
        }

        Log.Warning($"There is no inline sprite \"{name}\" in \"{atlas}\".");
        Known.Add((atlas.ToString(), name.ToString(), Blank));
        return Blank;
    }

    private static void Draw(Texture picture, SKCanvas canvas, SKRect area)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(picture.Pixels));
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
