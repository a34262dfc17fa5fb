namespace Zandrofex.Platform.Text;

/// <summary>
/// Rich text in its object's XY plane, facing -Z and aligned about the object's origin. Outline and drop come from its
/// material (see <see cref="TextMaterials"/>). Its measures are exact whenever they are read.
/// </summary>
public sealed class Label : Renderer
{
    /// <summary>The height of an em in the label's own space for each point of font size.</summary>
    public const float UnitsPerPoint = 0.1f;

    private readonly TextLayout layout = new();
    private TextMesh? drawn;

    /// <summary>It shows the glyphs' picture from the start, so that it is readied before its first text as it will be drawn.</summary>
    public Label()
    {
        SharedMaterial = TextMaterials.Heading;
        Block.SetTexture(ShaderProperty.MainTex, GlyphAtlas.Current.Texture);
    }

    /// <summary>Tags: size, color, mspace, nobr, sub, sup, br, quad and sprite (see <see cref="InlineSprites"/>).</summary>
    [field: Authored] public string Text { get; set => field = value ?? ""; } = "";

    [field: Authored] public Font Font { get; set; } = Font.Heading;

    [field: Authored] public float FontSize { get; set; } = 5f;

    [field: Authored] public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    /// <summary>The room that the text has, in its own space. A side that is 0 has no limit.</summary>
    [field: Authored] public Vector2 Box { get; set; }

    [field: Authored] public bool Wrap { get; set; }

    [field: Authored] public bool ShrinkToFit { get; set; } = true;

    /// <summary>Turn it off for text that somebody else wrote.</summary>
    [field: Authored] public bool ReadTags { get; set; } = true;

    [field: Authored] public float LineSpacing { get; set; } = 1f;

    /// <summary>Multiplies the gradient. A colour tag replaces both, all but the opacity.</summary>
    [field: Authored] public Colour Colour { get; set; } = Colour.White;

    [field: Authored] public TextGradient? Gradient { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    public int LineCount => Layout.LineCount;

    /// <summary>Below 1 when the text has been shrunk into its box.</summary>
    public float FitScale => Layout.FitScale;

    /// <summary>The block of lines in the label's own space, without the ink about it.</summary>
    public override Bounds MeshBounds => Layout.Bounds.ToBounds();

    private TextLayout Layout => layout.For(Format);

    private TextFormat Format => new(Text, Font, FontSize, UnitsPerPoint)
    {
        Alignment = Alignment,
        Box = Box,
        Wrap = Wrap,
        ShrinkToFit = ShrinkToFit,
        LineSpacing = LineSpacing,
        ReadTags = ReadTags,
    };

    /// <summary>Lays the text out afresh, even if none of the label's settings has changed.</summary>
    public void Rebuild() => layout.Arrange(Format);

    protected internal override Mesh? MeshFor(Camera camera)
    {
        if (Layout.Letters.IsEmpty || Alpha <= 0f)
            return null;
        drawn ??= new TextMesh();
        drawn.Show(layout, new TextPaint(TextStyle.Of(SharedMaterial), Colour, Gradient), new QuadPen(), layout.HasSprites ? PixelsPerUnit(camera) : 0f);
        Block.SetTexture(ShaderProperty.MainTex, drawn.Texture);
        return drawn.Mesh;
    }

    private float PixelsPerUnit(Camera camera) =>
        (camera.WorldToScreen(Transform.TransformPoint(Vector3.UnitY)) - camera.WorldToScreen(Transform.Position)).AsVector2().Length();
}
