namespace Zandrofex.Platform.Canvas;

/// <summary>Rich text within its rectangle. As with a <see cref="Label"/>, its material gives it ink.</summary>
public sealed class CanvasText : CanvasElement
{
    private static readonly TextLayout Ruler = new();

    private readonly TextLayout layout = new();
    private TextMesh? drawn;

    public CanvasText() => SharedMaterial = TextMaterials.Plain;

    [field: Authored] public string Text { get; set => field = value ?? ""; } = "";

    [field: Authored] public Font Font { get; set; } = Font.Body;

    /// <summary>The height of an em in the canvas's units.</summary>
    [field: Authored] public float FontSize { get; set; } = 24f;

    [field: Authored] public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    [field: Authored] public bool Wrap { get; set; } = true;

    [field: Authored] public bool ShrinkToFit { get; set; }

    /// <summary>Turn it off for text that comes from outside the game.</summary>
    [field: Authored] public bool ReadTags { get; set; } = true;

    /// <summary>The width that the text takes without wrapping.</summary>
    public float PreferredWidth => Ruler.For(Format with { Box = default }).Bounds.Width;

    /// <summary>The height that the text takes at the rectangle's present width.</summary>
    public float PreferredHeight => Ruler.For(Format with { ShrinkToFit = false }).Bounds.Height;

    private TextFormat Format => new(Text, Font, FontSize, UnitsPerPoint: 1f)
    {
        Alignment = Alignment,
        Box = Rect.Area.Size,
        Wrap = Wrap,
        ShrinkToFit = ShrinkToFit,
        ReadTags = ReadTags,
    };

    private protected override Mesh Paint(in QuadPen pen, Colour colour)
    {
        var format = Format;
        var anchor = Rect.Area.Min + format.Box * format.Pivot;
        var anchored = new QuadPen { Transform = Matrix3x2.CreateTranslation(anchor) * pen.Transform, Clip = pen.Clip.Scaled(Vector2.One, -anchor) };
        drawn ??= new TextMesh();
        drawn.Show(layout.For(format), new TextPaint(TextStyle.Of(SharedMaterial), colour), anchored, pen.Transform.Y.Length());
        Block.SetTexture(ShaderProperty.MainTex, drawn.Texture);
        return drawn.Mesh;
    }
}
