namespace Zandrofex.Platform.Graphics;

/// <summary>A shader with its values and drawing rules.</summary>
public sealed class Material(Shader shader = Shader.Lit) : Asset
{
    public const int SolidQueue = 2000;
    public const int LastSolidQueue = 2500;
    public const int TransparentQueue = 3000;

    /// <summary>The usual <see cref="OutlineWidth"/> of characters and things to shoot.</summary>
    public const float InkWidth = 2f;

    private int? renderQueue;

    /// <summary>Lit vertex colours: what a renderer starts with.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public Shader Shader { get; set; } = shader;

    public PropertyBlock Properties { get; } = new();

    /// <summary>Lower queues draw first. Follows the shader until it is set; a negative value resets it.</summary>
    public int RenderQueue
    {
        get => renderQueue ?? (IsBlended ? TransparentQueue : SolidQueue);
        set => renderQueue = value < 0 ? null : value;
    }

    public bool IsBlended => Shader is Shader.LitTransparent or Shader.Transparent or Shader.Additive or Shader.UI or Shader.Text;

    /// <summary>The ink line about a solid mesh, in pixels of a screen 720 high. 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Counts only for <see cref="Shader.Lit"/>.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Off for a backdrop that must keep its own colours.</summary>
    public bool ReceivesFog { get; set; } = true;

    /// <summary>Shows the backs of a solid mesh's triangles too.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Whether the backs of its triangles show: a see-through surface shows them unless it is lit.</summary>
    public bool ShowsBacks => TwoSided || IsBlended && Shader != Shader.LitTransparent;

    /// <summary>Shows through whatever was drawn before it.</summary>
    public bool OnTop { get; set; }

    public Colour Colour
    {
        get => GetColour(ShaderProperty.Color);
        set => SetColour(ShaderProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTex);
        set => SetTexture(ShaderProperty.MainTex, value);
    }

    public Vector2 MainTextureScale
    {
        get => Properties.GetTextureScale(ShaderProperty.MainTex);
        set => Properties.SetTextureScale(ShaderProperty.MainTex, value);
    }

    public Vector2 MainTextureOffset
    {
        get => Properties.GetTextureOffset(ShaderProperty.MainTex);
        set => Properties.SetTextureOffset(ShaderProperty.MainTex, value);
    }

    /// <summary>True for the values that every shader reads, and for any other once it is set.</summary>
    public bool Has(ShaderProperty property) =>
        property == ShaderProperty.Color || property == ShaderProperty.MainTex || property == ShaderProperty.GreyScalar
        || property == ShaderProperty.DepthScale || Properties.Has(property);

    public float GetFloat(ShaderProperty property) => Properties.GetFloat(property, property == ShaderProperty.DepthScale ? 1f : 0f);

    /// <summary>White until it is set.</summary>
    public Colour GetColour(ShaderProperty property) => Properties.GetColour(property, Colour.White);

    public Texture? GetTexture(ShaderProperty property) => Properties.GetTexture(property);

    public void SetFloat(ShaderProperty property, float value) => Properties.SetFloat(property, value);

    public void SetColour(ShaderProperty property, Colour value) => Properties.SetColour(property, value);

    public void SetTexture(ShaderProperty property, Texture? texture) => Properties.SetTexture(property, texture);

    public Material Clone()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            renderQueue = renderQueue,
            OutlineWidth = OutlineWidth,
            CastsShadows = CastsShadows,
            ReceivesShadows = ReceivesShadows,
            ReceivesFog = ReceivesFog,
            TwoSided = TwoSided,
            OnTop = OnTop,
        };
        copy.Properties.CopyFrom(Properties);
        return copy;
    }
}
