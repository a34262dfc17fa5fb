namespace Zandrofex.Platform.Text;

/// <summary>The ink about letters and the shading on them. Widths are in ems. A label takes its style from its material.</summary>
public readonly record struct TextStyle()
{
    private static readonly ShaderProperty InkProperty = "_InkColor";
    private static readonly ShaderProperty OutlineProperty = "_InkWidth";
    private static readonly ShaderProperty DropProperty = "_InkDrop";
    private static readonly ShaderProperty FootProperty = "_FootColor";

    public static TextStyle Plain => new();

    /// <summary>Enough ink to keep small text readable over anything.</summary>
    public static TextStyle Outlined => new() { Outline = 0.09f, Drop = 0.03f };

    public static TextStyle Heading => new() { Outline = 0.11f, Drop = 0.07f, Foot = Colour.Hex(0xC9D6F2) };

    public Colour Ink { get; init; } = Colour.Hex(0x1D1630);

    /// <summary>Up to 0.16.</summary>
    public float Outline { get; init; }

    /// <summary>How far the ink reaches down beyond the outline.</summary>
    public float Drop { get; init; }

    /// <summary>Tints the foot of each letter, unless the label has a gradient of its own.</summary>
    public Colour Foot { get; init; } = Colour.White;

    /// <summary>A new material: keep it and share it.</summary>
    public Material ToMaterial(string name = "Text", bool onTop = false)
    {
        var material = new Material(Shader.Text) { Name = name, OnTop = onTop };
        material.SetColour(InkProperty, Ink);
        material.SetFloat(OutlineProperty, Outline);
        material.SetFloat(DropProperty, Drop);
        material.SetColour(FootProperty, Foot);
        return material;
    }

    internal static TextStyle Of(Material material) => new()
    {
        Ink = material.GetColour(InkProperty),
        Outline = material.GetFloat(OutlineProperty),
        Drop = material.GetFloat(DropProperty),
        Foot = material.GetColour(FootProperty),
    };
}
