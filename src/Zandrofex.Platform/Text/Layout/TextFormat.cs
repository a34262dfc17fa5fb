namespace Zandrofex.Platform.Text;

/// <summary>Everything that decides where letters go. A side of the box that is 0 sets no limit.</summary>
internal readonly record struct TextFormat(string Text, Font Font, float FontSize, float UnitsPerPoint)
{
    public TextAlignment Alignment { get; init; }

    public Vector2 Box { get; init; }

    public bool Wrap { get; init; }

    public bool ShrinkToFit { get; init; }

    public float LineSpacing { get; init; } = 1f;

    public bool ReadTags { get; init; } = true;

    /// <summary>The aligned point of the block, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot => new((int)Alignment % 3 / 2f, 1f - (int)Alignment / 3 / 2f);
}
