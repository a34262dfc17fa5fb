using SkiaSharp;

namespace Zandrofex.Content.Kit;

/// <summary>What lies behind the parts of a panel: light, shade, and covers for the whole screen.</summary>
public static class Backdrops
{
    /// <summary>The name of a part that fades as its menu comes and goes.</summary>
    internal const string CoverName = "Cover";

    /// <summary>Wide and high enough for any window.</summary>
    internal const float Everywhere = 8000f;
    private const float CoverDepth = 20f;
    private const int RayCount = 14;
    private const int LightSize = 256;

    private static readonly Material Paint = new(Shader.UI) { Name = "Paint" };

    private static Material Glow => field ??= Light(nameof(Glow), (canvas, light) => canvas.DrawPaint(light));

    internal static Material Rays => field ??= Light(nameof(Rays), (canvas, light) =>
    {
        const float Step = 360f / RayCount;
        for (var ray = 0; ray < RayCount; ray++)
            canvas.DrawArc(new SKRect(0f, 0f, LightSize, LightSize), ray * Step, Step / 2f, useCenter: true, light);
    });

    /// <summary>A soft round light behind a thing.</summary>
    public static MeshRenderer AddGlow(this SceneItem parent, Colour colour, float size) => parent.AddSheet(Glow, colour, size).Named("Glow");

    /// <summary>Turning rays behind a prize.</summary>
    public static MeshRenderer AddSunburst(this SceneItem parent, Colour colour, float size) =>
        parent.AddSheet(Rays, colour, size).Named("Sunburst").Spinning(14f);

    /// <summary>Darkens all that is behind the menu, and takes the clicks meant for it.</summary>
    public static MeshRenderer AddDimming(this SceneObject menu, float opacity = DialogParts.PopupDimming)
    {
        var dimming = AsCover(menu.AddSheet(Paint, Palette.Ink.WithAlpha(opacity), Everywhere));
        dimming.SceneObject.Add<ScreenShade>();
        return dimming;
    }

    /// <summary>Hides all that is behind the menu with slowly turning rays, and takes the clicks meant for it.</summary>
    public static MeshRenderer AddBackdrop(this SceneObject menu, Colour colour) =>
        AsCover(menu.AddGroup().Add(new MeshRenderer { SharedMaterial = Paint, SharedMesh = RayFan(colour) }).Spinning(3f));

    /// <summary>An unseen area that clicks do not pass.</summary>
    public static UIElement AddBlocker(this SceneItem parent, float width = Everywhere, float height = Everywhere) =>
        parent.AddGroup("Blocker").MakeTouchable(width, height);

    internal static MeshRenderer AddSheet(this SceneItem parent, Material material, Colour colour, float size = Everywhere)
    {
        var (mesh, side) = (new Mesh(), Px.Units(size));
        mesh.AddRect(new Rect(-side / 2f, -side / 2f, side, side), Rect.Unit, colour);
        return parent.AddGroup().Add(new MeshRenderer { SharedMaterial = material, SharedMesh = mesh });
    }

    private static MeshRenderer AsCover(MeshRenderer cover)
    {
        cover.Transform.LocalPosition = Vector3.UnitZ * CoverDepth;
        cover.Transform.Parent!.AddBlocker().Transform.LocalPosition = cover.Transform.LocalPosition;
        return cover.Named(CoverName);
    }

    // Rays and vignette in one layer of plain triangles, since every pixel of the screen pays for it.
    private static Mesh RayFan(Colour colour)
    {
        var mesh = new Mesh { Name = "Rays" };
        for (var wedge = 0; wedge < 2 * RayCount; wedge++)
        {
            var lift = wedge % 2 * 0.05f;
            (float Radius, Colour Colour)[] rings =
                [(0f, colour.Lighter(0.4f)), (300f, colour.Lighter(lift * 1.6f)), (900f, colour.Darker(0.6f - lift)), (Everywhere, colour.Darker(0.9f))];
            for (var ring = 1; ring < rings.Length; ring++)
                mesh.AddQuad(Corner(wedge, rings[ring - 1]), Corner(wedge, rings[ring]), Corner(wedge + 1, rings[ring]), Corner(wedge + 1, rings[ring - 1]));
        }

        return mesh;

        int Corner(int spoke, (float Radius, Colour Colour) ring)
        {
            var (sine, cosine) = MathF.SinCos(spoke % (2 * RayCount) * MathF.PI / RayCount);
            return mesh.AddVertex(Px.Units(sine * ring.Radius, cosine * ring.Radius), default, ring.Colour);
        }
    }

    private static Material Light(string name, Action<SKCanvas, SKPaint> draw)
    {
        var texture = Texture.Painted(LightSize, LightSize, canvas =>
        {
            const float Radius = LightSize / 2f;
            SKColor[] fading = [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(50), SKColors.White.WithAlpha(0)];
            using var fade = SKShader.CreateRadialGradient(new SKPoint(Radius, Radius), Radius, fading, SKShaderTileMode.Clamp);
            using var light = new SKPaint { IsAntialias = true, Shader = fade };
            draw(canvas, light);
        });
        texture.Filter = TextureFilter.Linear;
        return new Material(Shader.UI) { Name = name, MainTexture = texture };
    }
}
