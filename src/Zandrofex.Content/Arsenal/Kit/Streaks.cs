/*
 * Draws the textures for tracers, beams and lightning as SVG and wraps them in transparent
 * materials that ignore fog. Comet, Ray and Lightning each compose a drawing and pass it to
 * Ribbon, making a new material on each call, while Hero, Enemy and Danger keep theirs. AddRibbon
 * puts such a material on an object together with the line that shapes it.
 */
namespace Zandrofex.Content.Arsenal;

/// <summary>The ribbons that tracers are drawn with.</summary>
public static class Streaks
{
    public const int LightningFrames = 4;

    public static Material Hero => field ??= Comet(glow: "#FF9414", core: "#FFFDE8");

    public static Material Enemy => field ??= Comet(glow: "#FFA43C", core: "#FFE9B8");

    public static Material Danger => field ??= Comet(glow: "#FF1F44", core: "#FFFFFF");

    /// <summary>A streak with a hot core, whose head is at the texture's right.</summary>
    public static Material Comet(string glow, string core) => Ribbon("Comet", 128, 32, $"""
        <path d="M1 16L108 1L127 16L108 31z" fill="{glow}"/>
        <path d="M36 16L108 8L121 16L108 24z" fill="{core}"/>
        """);

    /// <summary>An even beam with a hot core.</summary>
    public static Material Ray(string glow, string core) =>
        Ribbon("Ray", 8, 32, $"""<rect y="1" width="8" height="30" fill="{glow}"/><rect y="9" width="8" height="14" fill="{core}"/>""");

    /// <summary>A flip-book of zigzags.</summary>
    public static Material Lightning(string glow)
    {
        const int Height = 48, Step = 32, Bends = 15;
        // The fixed seed gives the same zigzags on each call, whatever the colour.
        var dice = new RandomStream(seed: 7);
        var frames = string.Concat(Enumerable.Range(0, LightningFrames).Select(frame =>
        {
            var middle = frame * Height + Height / 2;
            // Odd bends go below the middle and even ones above. At most 17 off centre plus half
            // the 11-wide stroke is 22.5, which stays inside a row's half height of 24, so frames
            // do not run into each other.
            var bends = Enumerable.Range(1, Bends).Select(i => $"L{i * Step + dice.Range(-9, 10)} {middle + dice.Range(3, 17) * (i % 2 * 2 - 1)}");
            return $"M0 {middle}{string.Concat(bends)}L{(Bends + 1) * Step} {middle}";
        }));
        // The picture is 16 steps of 32, or 512 wide, and 4 rows of 48, or 192 high.
        return Ribbon("Lightning", (Bends + 1) * Step, LightningFrames * Height, $"""
            <path d="{frames}" fill="none" stroke="{glow}" stroke-width="11" stroke-linejoin="round"/>
            <path d="{frames}" fill="none" stroke="#FFFFFF" stroke-width="4"/>
            """);
    }

    public static (QVLineRenderer Line, MeshRenderer Renderer) AddRibbon(this SceneObject owner, Material material)
    {
        var renderer = owner.Add(new MeshRenderer { SharedMaterial = material, CastsShadows = false });
        return (owner.Add(new QVLineRenderer()), renderer);
    }

    private static Material Ribbon(string name, int width, int height, string drawing) => new(Shader.Transparent)
    {
        Name = name,
        ReceivesFog = false,
        MainTexture = Texture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{drawing}</svg>""", width, height),
    };
}
