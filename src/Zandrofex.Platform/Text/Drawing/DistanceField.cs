using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
    private const int Lanes = 4;

    private readonly float texelsPerEm;

    // Working space, borrowed while the field is made: glyphs are made in play, when a callout first shows, and each would leave
    // tens of kilobytes to be collected.
    private readonly float[] squaredDistances;
    private readonly int[] crossings;

    private DistanceField(SKPath outline, float texelsPerEm)
    {
        this.texelsPerEm = texelsPerEm;
        var margin = MathF.Ceiling(Reach * texelsPerEm) + 1f;
        outline.Transform(SKMatrix.CreateScale(texelsPerEm / GlyphSet.UnitsPerEm, -texelsPerEm / GlyphSet.UnitsPerEm));
        var ink = outline.TightBounds;
        var corner = new Vector2(MathF.Floor(ink.Left) - margin, MathF.Floor(ink.Top) - margin);
        Width = MathF.CeilToInt((ink.Right + margin - corner.X) / Lanes) * Lanes;
        Height = MathF.CeilToInt(ink.Bottom + margin - corner.Y);
        Area = new Rect(corner.X / texelsPerEm, corner.Y / texelsPerEm, Width / texelsPerEm, Height / texelsPerEm);
        Ink = Rect.Between(new Vector2(ink.Left, ink.Top) / texelsPerEm, new Vector2(ink.Right, ink.Bottom) / texelsPerEm);
        outline.Transform(SKMatrix.CreateTranslation(-corner.X, -corner.Y));

        squaredDistances = ArrayPool<float>.Shared.Rent(Width * Height);
        crossings = ArrayPool<int>.Shared.Rent(Width * Height);
        try
        {
            squaredDistances.AsSpan(0, Width * Height).Fill(margin * margin);
            crossings.AsSpan(0, Width * Height).Clear();
            TraceEdges(outline, margin);
            Texels = Encode(outline.FillType == SKPathFillType.EvenOdd);
        }
        finally
        {
            ArrayPool<float>.Shared.Return(squaredDistances);
            ArrayPool<int>.Shared.Return(crossings);
        }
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

    private static Vector2 PointOnCurve(ReadOnlySpan<SKPoint> controls, float t) => t switch
    {
        // The ends are exact, so that neighbouring edges cross each row once between them.
        _ when controls.Length == 1 || t == 0f => ToVector(controls[0]),
        1f => ToVector(controls[^1]),
        _ => Vector2.Lerp(PointOnCurve(controls[..^1], t), PointOnCurve(controls[1..], t), t),
    };

    private void TraceEdges(SKPath outline, float margin)
    {
        using var edges = outline.CreateIterator(forceClose: true);
        Span<SKPoint> controls = stackalloc SKPoint[4];
        for (var verb = edges.Next(controls); verb != SKPathVerb.Done; verb = edges.Next(controls))
        {
            if (verb is SKPathVerb.Move or SKPathVerb.Close)
                continue;
            var curve = controls[..(verb switch { SKPathVerb.Line => 2, SKPathVerb.Cubic => 4, _ => 3 })];
            var steps = verb == SKPathVerb.Line ? 1f : MathF.Ceiling(1.5f * MathF.Sqrt(SKPoint.Distance(curve[0], curve[^1]) + 1f));
            for (var step = 0; step < steps; step++)
            {
                var (from, to) = (PointOnCurve(curve, step / steps), PointOnCurve(curve, (step + 1) / steps));
                MeasureFrom(from, to, margin);
                MarkCrossings(from, to);
            }
        }
    }

    // Optimised from its first call: a screen's glyphs are all made within one frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureFrom(Vector2 from, Vector2 to, float margin)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(margin), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(margin), new Vector2(Width, Height));
        var along = to - from;
        var towardsEnd = along / MathF.Max(along.LengthSquared(), 1e-9f);
        var firstCentres = new Vector4(0.5f, 1.5f, 2.5f, 3.5f) - new Vector4(from.X);
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            var row = MemoryMarshal.Cast<float, Vector4>(squaredDistances.AsSpan(y * Width, Width));
            var up = new Vector4(y + 0.5f - from.Y);
            for (var group = (int)min.X / Lanes; group * Lanes < max.X; group++)
            {
                var across = firstCentres + new Vector4(group * Lanes);
                var t = Vector4.ClampNative(across * towardsEnd.X + up * towardsEnd.Y, Vector4.Zero, Vector4.One);
                var (dx, dy) = (across - t * along.X, up - t * along.Y);
                row[group] = Vector4.MinNative(row[group], dx * dx + dy * dy);
            }
        }
    }

    /// <summary>Notes, on the first texel to its right, where an edge crosses the middle of each row.</summary>
    private void MarkCrossings(Vector2 from, Vector2 to)
    {
        for (var y = MathF.CeilToInt(MathF.Min(from.Y, to.Y) - 0.5f); y + 0.5f < MathF.Max(from.Y, to.Y); y++)
        {
            var x = float.Lerp(from.X, to.X, (y + 0.5f - from.Y) / (to.Y - from.Y));
            crossings[y * Width + MathF.CeilToInt(x - 0.5f)] += to.Y > from.Y ? 1 : -1;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private byte[] Encode(bool evenOdd)
    {
        var texels = new byte[Width * Height];
        for (int i = 0, winding = 0; i < texels.Length; i++)
        {
            winding += crossings[i];
            var inside = (evenOdd ? winding % 2 : winding) != 0;
            var ems = MathF.Sqrt(squaredDistances[i]) / texelsPerEm;
            texels[i] = (byte)(MathF.Clamp01(LevelAt(inside ? -ems : ems)) * byte.MaxValue + 0.5f);
        }

        return texels;
    }
}
