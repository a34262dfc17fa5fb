using SkiaSharp;

namespace Zandrofex.Content.Kit;

/// <summary>A painted shape that stretches to any size. Its corners, <paramref name="Cap"/> design pixels each way, do not.</summary>
public sealed record PlateSkin(Material Material, float Cap)
{
    /// <summary>The width of the ink about a shape.</summary>
    public const float Ink = 4f;

    private const float Middle = 32f;
    private const int TexelsPerPixel = 2;

    private static readonly Dictionary<(string Kind, Colour Colour), PlateSkin> Made = [];

    /// <summary>A dark hollow in a plate, to set a row or a list in.</summary>
    public static PlateSkin Well => Paint(nameof(Well), Palette.Ink, cap: 16f, (brush, ink) =>
        brush.Round(0f, 15f, ink.WithAlpha(0.55f), ink.WithAlpha(0.36f)));

    /// <summary>What sentences and speech are written on.</summary>
    public static PlateSkin Paper => Paint(nameof(Paper), Tone.Paper, cap: 20f, (brush, paper) =>
    {
        brush.Round(0f, 19f, Palette.Ink);
        brush.Round(Ink, 15f, Colour.Hex(0xDCCBB0));
        brush.Round(Ink, 15f, Colour.White, paper, foot: 4f);
    });

    /// <summary>A dark capsule, for counters and the tracks of bars.</summary>
    public static PlateSkin Pill => Capsule(Tone.Night);

    /// <summary>The share of the texture that a corner takes.</summary>
    public float CapShare => Cap / (2f * Cap + Middle);

    public static PlateSkin Capsule(Colour colour) => Paint(nameof(Capsule), colour, cap: 24f, (brush, fill) =>
    {
        brush.Round(0f, 23f, Palette.Ink);
        brush.Round(Ink, 19f, fill.Darker(0.25f), fill.Lighter(0.1f));
    });

    /// <summary>The body of a popup, or any large panel.</summary>
    public static PlateSkin Plate(Colour colour) => Paint(nameof(Plate), colour, cap: 36f, (brush, fill) =>
    {
        brush.Round(0f, 32f, Palette.Ink);
        brush.Round(5f, 27f, fill.Darker(0.5f));
        brush.Round(5f, 27f, fill.Lighter(0.5f), fill.Lighter(0.08f), foot: 8f);
        brush.Round(9f, 23f, fill.Lighter(0.1f), fill.Darker(0.24f), foot: 8f);
    });

    /// <summary>A tile for one thing, brightest at the top.</summary>
    public static PlateSkin Card(Colour colour) => Paint(nameof(Card), colour, cap: 22f, (brush, fill) =>
    {
        brush.Round(0f, 19f, Palette.Ink);
        brush.Round(Ink, 15f, fill.Darker(0.52f));
        brush.Round(Ink, 15f, fill.Lighter(0.6f), fill, foot: 5f);
        brush.Round(Ink + 3f, 12f, fill.Lighter(0.2f), fill.Darker(0.3f), foot: 5f);
    });

    /// <summary>The outline and lip of a button.</summary>
    public static PlateSkin Socket(Colour colour) => Paint(nameof(Socket), colour, cap: 22f, (brush, fill) =>
    {
        brush.Round(0f, 20f, Palette.Ink);
        brush.Round(Ink, 16f, fill.Darker(0.42f));
    });

    /// <summary>The face of a button, or the fill of a bar. It has no outline.</summary>
    public static PlateSkin Gloss(Colour colour) => Paint(nameof(Gloss), colour, cap: 18f, (brush, fill) =>
    {
        brush.Round(0f, 16f, fill.Lighter(0.55f), fill.Lighter(0.1f));
        brush.Round(2f, 14f, fill.Lighter(0.12f), fill.Darker(0.06f));
        brush.Round(4f, 12f, Colour.White.WithAlpha(0.42f), Colour.White.WithAlpha(0.1f), foot: brush.Side / 2f - 4f);
    });

    /// <summary>A slanted banner for a heading or a tag.</summary>
    public static PlateSkin Ribbon(Colour colour) => Paint(nameof(Ribbon), colour, cap: 24f, (brush, fill) =>
    {
        brush.Slant();
        brush.Round(0f, 10f, Palette.Ink);
        brush.Round(Ink, 6f, fill.Darker(0.35f));
        brush.Round(Ink, 6f, fill.Lighter(0.4f), fill, foot: 6f);
    });

    /// <summary>A plain rounded shape, for marks, dividers and scroll bars.</summary>
    public static PlateSkin Flat(Colour colour) => Paint(nameof(Flat), colour, cap: 16f, (brush, fill) => brush.Round(0f, 15f, fill));

    /// <summary>Makes a nine-slice mesh show this skin, with corners of at most a given size.</summary>
    public T Dress<T>(T slices, float largestCap = float.MaxValue) where T : NineSlice
    {
        slices.leftCapWidth = slices.rightCapWidth = slices.topCapHeight = slices.bottomCapHeight = Px.Units(MathF.Min(Cap, largestCap));
        slices.leftCapUVEnd = slices.topCapUVEnd = CapShare;
        slices.rightCapUVStart = slices.bottomCapUVStart = 1f - CapShare;
        return slices;
    }

    private static PlateSkin Paint(string kind, Colour colour, float cap, Action<Brush, Colour> paint)
    {
        if (Made.TryGetValue((kind, colour), out var skin))
            return skin;
        var side = 2f * cap + Middle;
        var texture = Texture.Painted((int)side * TexelsPerPixel, (int)side * TexelsPerPixel, canvas =>
        {
            canvas.Scale(TexelsPerPixel);
            paint(new Brush(canvas, side), colour);
        });
        // Skins are seldom shown much smaller than they are painted, and cover many pixels.
        texture.Filter = TextureFilter.Linear;
        return Made[(kind, colour)] = new PlateSkin(new Material(Shader.UI) { Name = kind, MainTexture = texture }, cap);
    }

    private readonly record struct Brush(SKCanvas Canvas, float Side)
    {
        /// <summary>Left clear, so that the outermost edge is smooth too.</summary>
        private const float Margin = 1f;

        public void Round(float inset, float radius, Colour top, Colour? bottom = null, float foot = 0f)
        {
            var area = new SKRect(Margin + inset, Margin + inset, Side - Margin - inset, Side - Margin - inset - foot);
            using var fill = SKShader.CreateLinearGradient(
                new SKPoint(0f, area.Top), new SKPoint(0f, area.Bottom), [Convert(top), Convert(bottom ?? top)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = fill };
            Canvas.DrawRoundRect(area, radius, radius, paint);
        }

        public void Slant()
        {
            const float Lean = 0.16f;
            Canvas.Translate(Side * Lean, 0f);
            Canvas.Skew(-Lean, 0f);
            Canvas.Scale(1f - Lean, 1f);
        }

        private static SKColor Convert(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
    }
}
