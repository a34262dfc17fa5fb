/*
 * Finds a glyph for a code point and remembers it. Find calls Load on a character's first use;
 * Load tries the set's own face, then the fallbacks, and settles for the own face's missing glyph
 * if none has it. The own face is opened on first need, while the list of fallbacks is shared by
 * the sets and grows as characters call for it. Kerning is remembered apart, by pair.
 */
using SkiaSharp;

namespace Zandrofex.Platform.Text;

/// <summary>The first installed family of a list, and the fonts that stand in for the characters that it lacks.</summary>
internal sealed class GlyphSet(params string[] families)
{
    /// <summary>The size at which faces are measured and their outlines read.</summary>
    public const float UnitsPerEm = 256f;

    private const float AdvanceWithoutFont = 0.6f;

    private static readonly string[] ChineseFamilies =
        ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC", "Hiragino Sans GB", "WenQuanYi Micro Hei"];

    private static readonly List<SKFont> Fallbacks = [];
    private static bool soughtChinese;

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<int, float> kerning = [];

    // The families of each list are of much the same width, so that a screen laid out with one suits the others.
    public static GlyphSet Heavy { get; } = new("DejaVu Sans", "Verdana", "Bitstream Vera Sans", "Noto Sans", "Open Sans", "Liberation Sans", "Arial");

    public static GlyphSet Plain { get; } = new("Liberation Sans", "Arial", "Arimo", "Helvetica", "Nimbus Sans", "Noto Sans", "DejaVu Sans");

    private SKFont Primary => field ??= Open(FirstInstalled(families) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default);

    public Glyph Find(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
            glyphs[codePoint] = glyph = Load(codePoint);
        return glyph;
    }

    public float Kerning(Glyph left, Glyph right)
    {
        if (left.Face != Primary || right.Face != Primary)
            return 0f;
        // Glyph indices have 16 bits, so two fit one key without clashing: left 3 and right 5 give
        // 196613.
        var pair = left.Index << 16 | right.Index;
        if (kerning.TryGetValue(pair, out var ems))
            return ems;
        Span<int> units = [0];
        var kerned = Primary.Typeface.GetKerningPairAdjustments([left.Index, right.Index], units);
        // The adjustment is in the typeface's own design units, so it is divided by their number
        // and not by the constant above: -100 in 2000 gives -0.05 em.
        return kerning[pair] = kerned ? units[0] / (float)Primary.Typeface.UnitsPerEm : 0f;
    }

    /// <summary>
    /// The font manager may answer with a substitute, so a match counts only if its family name is
    /// in the list.
    /// </summary>
    private static SKTypeface? FirstInstalled(string[] names) => names
        .Select(name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold))
        .FirstOrDefault(typeface => typeface is not null && names.Contains(typeface.FamilyName));

    private static SKFont Open(SKTypeface typeface) =>
        new(typeface, UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static SKFont? FallbackFor(int codePoint)
    {
        // Sought once, before any other fallback is added, so that this family is tried ahead of
        // those the system offers.
        if (!soughtChinese && FirstInstalled(ChineseFamilies) is { } chinese)
            Fallbacks.Add(Open(chinese));
        soughtChinese = true;

        if (Fallbacks.Find(face => face.ContainsGlyph(codePoint)) is { } known)
            return known;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], codePoint) is not { } offered)
            return null;
        Fallbacks.Add(Open(offered));
        return Fallbacks[^1];
    }

    private Glyph Load(int codePoint)
    {
        var face = Primary.ContainsGlyph(codePoint) ? Primary : FallbackFor(codePoint) ?? Primary;
        var index = face.GetGlyph(codePoint);
        var advance = face.MeasureText([index]) / UnitsPerEm;
        // A missing glyph that also measures 0 is given a width, so that the character still takes
        // up room.
        return new Glyph(face, index, index == 0 && advance == 0f ? AdvanceWithoutFont : advance, LineBreaks.IsIdeograph(codePoint));
    }
}
