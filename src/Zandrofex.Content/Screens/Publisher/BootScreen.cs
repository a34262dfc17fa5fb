/*
 * Builds the start screen from flat quads, seen by an orthographic camera of its own. Build places
 * the pictures under one root, hands those that change to a Zandrofex_LoadingShow and returns the
 * camera. Picture makes each quad with its own material, so a new texture on one leaves the others
 * alone. The textures are drawn from SVG at first use and kept.
 */
namespace Zandrofex.Content.Screens;

/// <summary>What shows while the game starts: the logo over a bay, the progress bar and the age mark.</summary>
public static class BootScreen
{
    // A hundred design pixels to the unit.
    private const float HalfHeight = 3.6f;
    /// <summary>
    /// These are the sizes of the full fill. The trough is 0.24 larger each way, 6.64 by 0.54,
    /// which matches its 664 by 54 drawing. Its groove is then 6.46 by 0.36 and leaves a rim of
    /// 0.03 around the fill.
    /// </summary>
    private const float BarWidth = 6.4f, BarHeight = 0.3f;

    /// <summary>Out of sight of any level that loads behind it.</summary>
    private static readonly Vector3 Place = new(0f, -2000f, 0f);

    /// <summary>Three times as wide as it is high.</summary>
    public static Texture Logo => field ??= Texture.FromSvg(EmbeddedAssets.ReadText("Art/Logo.svg"), 1800, 600);

    private static Texture Backdrop => field ??= Texture.FromSvg(EmbeddedAssets.ReadText("Art/BootBackdrop.svg"), 1920, 1200);

    private static Texture Trough => field ??= Texture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 664 54">
          <rect width="664" height="54" rx="20" fill="#1D1630"/><rect x="9" y="9" width="646" height="36" rx="12" fill="#3B3160"/>
        </svg>
        """, 1328, 108);

    private static Texture Fill => field ??= Texture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 640 30">
          <linearGradient id="gold" x2="0" y2="1"><stop stop-color="#FFE866"/><stop offset="1" stop-color="#FF8A1A"/></linearGradient>
          <rect width="640" height="30" rx="9" fill="url(#gold)"/><rect x="6" y="4" width="628" height="8" rx="4" fill="#FFF" opacity=".45"/>
        </svg>
        """, 1280, 60);

    /// <summary>Builds it under the splash's object, with which it goes. Its camera draws over all others.</summary>
    public static Camera Build(SceneObject splash)
    {
        var root = splash.AddChild("BootScreen", Place);
        // The camera below draws this layer alone, so every picture has to be on it to be seen.
        root.Layer = Layers.IndexOf(TarveshSDK_CanvasDontDestory.LayerName);
        var backdrop = Picture(root, "Backdrop", Backdrop, new Vector3(0f, 0f, 4f), 16f, 10f);
        Picture(root, "Logo", Logo, new Vector3(0f, 1.35f, 2f), 9.3f, 3.1f);
        var bar = root.AddChild("Bar", new Vector3(0f, -2.6f, 0f));
        var track = bar.AddChild("Track", Vector3.UnitZ);
        // The track carries the bar's size and the fill in it is a unit quad, so a fill scaled to
        // 1 is a full bar. The trough hangs from the bar instead, where this scale does not
        // stretch it.
        track.Transform.LocalScale = new Vector3(BarWidth, BarHeight, 1f);
        // The mark has no texture yet and would show as a blank quad, so it stays inactive. Its
        // 0.8 by 1 fits the 80 by 100 picture that SdkArt.AgeMark draws.
        var ageMark = Picture(root, "Age", null, new Vector3(-4.1f, -2.6f, 1f), 0.8f, 1f).SceneObject;
        ageMark.SetActive(false);

        root.Add(new Zandrofex_LoadingShow
        {
            bg = backdrop.SceneObject,
            backgroundRenderer = Picture(bar, "Trough", Trough, new Vector3(0f, 0f, 2f), BarWidth + 0.24f, BarHeight + 0.24f),
            fillRenderer = Picture(track, "Fill", Fill, Vector3.Zero, 1f, 1f),
            upgradeBarText = bar.AddChild("Percentage", new Vector3(0f, 0.58f, 0f)).Add(new Label { FontSize = 3.6f }),
            AgeObject = ageMark,
        });
        // From 10 units in front, the pictures lie 10 to 14 units away, well within the far limit
        // of 20. The view is 7.2 units high, so the backdrop, 16 wide, fills it up to a ratio of
        // about 2.2 to 1. On wider screens the background colour shows at the sides.
        return root.AddChild("SplashCamera", new Vector3(0f, 0f, -10f)).Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = HalfHeight,
            Far = 20f,
            Depth = 100f,
            ClearMode = ClearMode.Colour,
            Background = Colour.Hex(0x1F7FE8),
            CullingMask = 1 << root.Layer,
            Lighting = Lighting.Studio,
        });
    }

    private static MeshRenderer Picture(SceneObject parent, string name, Texture? texture, Vector3 place, float width, float height) =>
        parent.AddChild(name, place).Add(new MeshRenderer
        {
            SharedMesh = Mesh.Quad(width, height),
            SharedMaterial = new Material(Shader.Transparent) { MainTexture = texture },
        });
}
