using SkiaSharp;

namespace Zandrofex.Platform.Text;

/// <summary>A glyph as distances from its edge, from which it can be drawn sharp, or outlined, at any size.</summary>
internal sealed class DistanceField
{
    /// <summary>How far outside and inside the edge distances are kept, in ems. They are stored as 0 and 255.</summary>
    public const float Reach = 0.2f;
    public const float Depth = 0.06f;

    private const int LetterTexelsPerEm = 80;
    private const int IdeographTexelsPerEm = 52;
    private const int CurveSteps = 6;

    private readonly float texelsPerEm;
    private readonly float[] squaredDistances;

    private DistanceField(SKPath outline, float texelsPerEm)
    {
        this.texelsPerEm = texelsPerEm;
        var margin = MathF.Ceiling(Reach * texelsPerEm) + 1f;
        outline.Transform(SKMatrix.CreateScale(texelsPerEm / GlyphSet.UnitsPerEm, -texelsPerEm / GlyphSet.UnitsPerEm));
        var ink = outline.TightBounds;
        var corner = new Vector2(MathF.Floor(ink.Left) - margin, MathF.Floor(ink.Top) - margin);
        Width = MathF.CeilToInt(ink.Right + margin - corner.X);
        Height = MathF.CeilToInt(ink.Bottom + margin - corner.Y);
        Area = new Rect(corner.X / texelsPerEm, corner.Y / texelsPerEm, Width / texelsPerEm, Height / texelsPerEm);
        Ink = Rect.Between(new Vector2(ink.Left, ink.Top) / texelsPerEm, new Vector2(ink.Right, ink.Bottom) / texelsPerEm);
        outline.Transform(SKMatrix.CreateTranslation(-corner.X, -corner.Y));

        squaredDistances = new float[Width * Height];
        Array.Fill(squaredDistances, margin * margin);
        TraceEdges(outline, margin);
        Texels = Encode(outline);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row by row from the bottom.</summary>
    public byte[] Texels { get; }

    /// <summary>What the texels cover, in ems from the glyph's origin.</summary>
    public Rect Area { get; }

    /// <summary>What the glyph itself covers.</summary>
    public Rect Ink { get; }

    /// <summary>Null for a glyph that draws nothing.</summary>
    public static DistanceField? Of(Glyph glyph)
    {
        using var drawn = glyph.Face.GetGlyphPath(glyph.Index);
        if (drawn is null || drawn.IsEmpty)
            return null;
        // Strokes may overlap, and an edge hidden inside the glyph would show as a seam.
        using var merged = drawn.Simplify();
        return new DistanceField(merged ?? drawn, glyph.IsIdeograph ? IdeographTexelsPerEm : LetterTexelsPerEm);
    }

    /// <summary>The stored value, from 0 to 1, at this many ems outside the edge.</summary>
    public static float LevelAt(float emsOutside) => (Reach - emsOutside) / (Reach + Depth);

    private static Vector2 ToVector(SKPoint point) => new(point.X, point.Y);

    private static Vector2 PointOnCurve(ReadOnlySpan<SKPoint> controls, float t)
    {
        Span<Vector2> points = stackalloc Vector2[controls.Length];
        for (var i = 0; i < controls.Length; i++)
            points[i] = ToVector(controls[i]);
        for (var count = controls.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                points[i] = Vector2.Lerp(points[i], points[i + 1], t);
        }

        return points[0];
    }

    private void TraceEdges(SKPath outline, float margin)
    {
        using var edges = outline.CreateIterator(forceClose: true);
        Span<SKPoint> controls = stackalloc SKPoint[4];
        for (var verb = edges.Next(controls); verb != SKPathVerb.Done; verb = edges.Next(controls))
        {
            if (verb is SKPathVerb.Move or SKPathVerb.Close)
                continue;
            var curve = controls[..(verb switch { SKPathVerb.Line => 2, SKPathVerb.Cubic => 4, _ => 3 })];
            var steps = verb == SKPathVerb.Line ? 1f : CurveSteps;
            for (var step = 0; step < steps; step++)
                Trace(PointOnCurve(curve, step / steps), PointOnCurve(curve, (step + 1) / steps), margin);
        }
    }

    private void Trace(Vector2 from, Vector2 to, float margin)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(margin), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(margin), new Vector2(Width, Height));
        var (alongX, alongY) = (to.X - from.X, to.Y - from.Y);
        var perLengthSquared = 1f / MathF.Max(alongX * alongX + alongY * alongY, 1e-9f);
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var (dx, dy) = (x + 0.5f - from.X, y + 0.5f - from.Y);
                var t = MathF.Clamp01((dx * alongX + dy * alongY) * perLengthSquared);
                (dx, dy) = (dx - alongX * t, dy - alongY * t);
                ref var nearest = ref squaredDistances[y * Width + x];
                if (dx * dx + dy * dy < nearest)
                    nearest = dx * dx + dy * dy;
            }
        }
    }

    private byte[] Encode(SKPath outline)
    {
        using var coverage = new SKBitmap(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint();
        canvas.Clear();
        canvas.DrawPath(outline, paint);

        var covered = coverage.GetPixelSpan();
        var texels = new byte[Width * Height];
        for (var i = 0; i < texels.Length; i++)
        {
            var texelsAway = MathF.Sqrt(squaredDistances[i]);
            var (x, y) = (i % Width, i / Width);
            // The rasteriser rounds, so close to the edge only the outline itself can tell the side.
            var inside = texelsAway < 0.5f ? outline.Contains(x + 0.5f, y + 0.5f) : covered[y * coverage.RowBytes + x] != 0;
            texels[i] = (byte)MathF.Round(MathF.Clamp01(LevelAt((inside ? -texelsAway : texelsAway) / texelsPerEm)) * byte.MaxValue);
        }

        return texels;
    }
}
