namespace Zandrofex.Desktop.Rendering;

/// <summary>The shader values of one draw: the globals, overridden by its material, overridden by its renderer's block.</summary>
internal sealed class SurfaceValues
{
    private static readonly Colour HitColour = new(1f, 0.93f, 0.85f);
    private static readonly Colour MuzzleColour = new(0.55f, 0.4f, 0.12f);
    private static readonly Colour WireColour = new(0.75f, 0.92f, 1f);
    private static readonly Colour BlueprintColour = new(0.16f, 0.42f, 0.85f);

    private static readonly ShaderProperty AdditiveTex = "_AdditiveTex";
    private static readonly ShaderProperty DamageColor = "_DamageColor";
    private static readonly ShaderProperty DamageColorStrength = "_DamageColorStrength";
    private static readonly ShaderProperty EmissionStrength = "_EmissionStrength";
    private static readonly ShaderProperty FloorYId = "_FloorY";
    private static readonly ShaderProperty Gradient1 = "_Gradient1";
    private static readonly ShaderProperty Gradient2 = "_Gradient2";
    private static readonly ShaderProperty MuzzleLightId = "_MuzzleLight";
    private static readonly ShaderProperty MuzzleLightStength = "_MuzzleLightStength";
    private static readonly ShaderProperty Press = "_Press";
    private static readonly ShaderProperty PressedOffset = "_PressedOffset";
    private static readonly ShaderProperty PressWeight = "_PressWeight";
    private static readonly ShaderProperty StarsFade = "_StarsFade";
    private static readonly ShaderProperty StarsScroll = "_StarsScroll";
    private static readonly ShaderProperty WireColor = "_WireColor";

    // By property id. An entry counts only if it was written by the latest Read, which saves clearing them all.
    private (int Reading, PropertyBlock.Entry Entry)[] slots = [];
    private int reading;
    private Shader shader;

    public Texture? Texture => TextureOf(ShaderProperty.MainTex) ?? TextureOf(AdditiveTex);

    /// <summary>Scale, then offset. A painted texture has its rows from the top, so it is turned over here.</summary>
    public Vector4 Tiling
    {
        get
        {
            var tiling = Get(ShaderProperty.MainTex, PropertyBlock.Entry.WholeTexture);
            return Texture is RenderTarget ? tiling : tiling with { Y = -tiling.Y, W = 1f - tiling.W };
        }
    }

    public Vector4 Colour
    {
        get
        {
            const float PressedShade = 0.12f;
            var plain = shader switch { Shader.Blueprint => BlueprintColour.ToVector4(), Shader.Outline => Ink, _ => Vector4.One };
            var shade = new Vector4(new Vector3(1f - PressedShade * Get(Press, 0f)), 1f);
            return Get(ShaderProperty.Color, plain) * Get(ShaderProperty.TintColor, Vector4.One) * shade;
        }
    }

    public static Vector4 Ink => Platform.Maths.Colour.Hex(0x1D1630).ToVector4();

    public Vector4 GradientTop => Get(ShaderProperty.GradientTop, Get(Gradient1, Vector4.One));

    public Vector4 GradientBottom => Get(ShaderProperty.GradientBottom, Get(Gradient2, Vector4.One));

    /// <summary>A colour and how much of it replaces the surface's own. For a blueprint, the colour of its edges.</summary>
    public Vector4 Flash => shader == Shader.Blueprint
        ? Get(WireColor, WireColour.ToVector4())
        : Get(DamageColor, HitColour.ToVector4()) with { W = MathF.Clamp01(Get(DamageColorStrength, 0f)) };

    /// <summary>A muzzle light's texture gives only its colour, from its middle.</summary>
    public Vector4 MuzzleLight
    {
        get
        {
            var strength = Get(MuzzleLightStength, 0f);
            if (strength <= 0f || TextureOf(MuzzleLightId) is not { } light)
                return MuzzleColour.ToVector4() * strength;
            var pixel = light.Pixels[light.Height / 2 * light.Width + light.Width / 2];
            return new Vector4((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), 0f) * (MuzzleColour.R * strength / byte.MaxValue);
        }
    }

    /// <summary>In the world, so that a button's face and label sink together whatever their scales.</summary>
    public Vector3 PressShift => Get(PressedOffset, Vector4.Zero).AsVector3() * Get(Press, 0f) * Get(PressWeight, 1f);

    public float Grey => shader == Shader.Grey ? 1f : Get(ShaderProperty.GreyScalar, 0f);

    public float Emission => Get(EmissionStrength, 1f);

    public float DepthScale => MathF.Max(Get(ShaderProperty.DepthScale, 1f), 0.01f);

    public float FloorY => Get(FloorYId, float.MinValue) is > -999f and var height ? height : float.MinValue;

    public Vector4 Stars => new(Get(StarsFade, 0f), Get(StarsScroll, 0f), 0f, 0f);

    public void Read(in DrawItem item)
    {
        reading++;
        shader = item.Material.Shader;
        Overlay(ShaderGlobals.Values);
        Overlay(item.Material.Properties);
        if (item.Renderer.Overrides is { } block)
            Overlay(block);
    }

    private void Overlay(PropertyBlock block)
    {
        foreach (ref readonly var entry in block.Entries)
        {
            var id = entry.Property.Id;
            if (id >= slots.Length)
                Array.Resize(ref slots, id * 2 + 1);
            slots[id] = (reading, Has(entry.Property) ? Merged(slots[id].Entry, entry) : entry);
        }
    }

    // A texture and its tiling share an entry, but each may be overridden without the other.
    private static PropertyBlock.Entry Merged(in PropertyBlock.Entry under, in PropertyBlock.Entry over) =>
        over.Texture is null ? over with { Texture = under.Texture }
        : over.Value == PropertyBlock.Entry.WholeTexture ? over with { Value = under.Value }
        : over;

    private bool Has(ShaderProperty property) => property.Id < slots.Length && slots[property.Id].Reading == reading;

    private Vector4 Get(ShaderProperty property, Vector4 absent) => Has(property) ? slots[property.Id].Entry.Value : absent;

    private float Get(ShaderProperty property, float absent) => Has(property) ? slots[property.Id].Entry.Value.X : absent;

    private Texture? TextureOf(ShaderProperty property) => Has(property) ? slots[property.Id].Entry.Texture : null;
}
