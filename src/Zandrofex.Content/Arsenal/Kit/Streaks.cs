namespace Zandrofex.Content.Arsenal;

/// <summary>The ribbons that tracers are drawn with.</summary>
public static class Streaks
{
    public static Material Hero => field ??= Comet(glow: "#FF9414", core: "#FFFDE8");

    public static Material Enemy => field ??= Comet(glow: "#FFA43C", core: "#FFE9B8");

    public static Material Danger => field ??= Comet(glow: "#FF1F44", core: "#FFFFFF");

    /// <summary>A streak with a hot core, whose head is at the texture's right.</summary>
    public static Material Comet(string glow, string core) => new(Shader.Transparent)
    {
        Name = "Comet",
        ReceivesFog = false,
        MainTexture = Texture.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="128" height="32">
              <path d="M1 16L108 1L127 16L108 31z" fill="{glow}"/>
              <path d="M36 16L108 8L121 16L108 24z" fill="{core}"/>
            </svg>
            """, 128, 32),
    };

    public static (QVLineRenderer Line, MeshRenderer Renderer) AddRibbon(this SceneObject owner, Material material)
    {
        var renderer = owner.Add(new MeshRenderer { SharedMaterial = material, CastsShadows = false });
        return (owner.Add(new QVLineRenderer()), renderer);
    }
}
