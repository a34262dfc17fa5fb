/*
 * Sets out sample text in English and Chinese and photographs it, once as labels in the world and
 * once on a screen canvas. Shoot prepares the ground for both, in order: the first scene, the star
 * sprite, and a camera that draws only the specimen layer; then it runs the method it was given
 * and snaps. Both ways use the same sentences and star, so their pictures can be compared.
 */
namespace Zandrofex.Playtest;

/// <summary>Specimens of the lettering, to judge how this machine's fonts come out.</summary>
internal sealed class TypeSubjects : ISubjects
{
    /// <summary>
    /// This is the last layer, and the camera's mask has only its bit set, so objects on other
    /// layers stay out of that camera's view.
    /// </summary>
    private const int SpecimenLayer = Layers.Count - 1;
    /// <summary>
    /// The two names here must match those passed to RegisterSvg, or the tag would not find the
    /// star.
    /// </summary>
    private const string Star = "<sprite=\"Specimen\" name=\"Star\">";
    private const string StarPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
          <path d="M32 5l8 18 19 2-14 14 4 19-17-10-17 10 4-19L5 25l19-2z" fill="#FFC933" stroke="#1D1630" stroke-width="6" stroke-linejoin="round"/>
        </svg>
        """;

    private const string English = $"Click to shoot, and <color=yellow>hold</color> to aim. Rescue all hostages to earn <nobr>{Star}250</nobr> and a medal.";
    private const string Chinese = $"点击射击，<color=yellow>按住</color>瞄准。救出所有人质，即可获得<nobr>{Star}250</nobr>和一枚勋章。摧毁敌人的赛艇！";

    public string Family => "type";

    public IEnumerable<Subject> All => [new("Lettering", studio => Shoot(studio, ShowLabels)), new("Canvas", studio => Shoot(studio, ShowCanvas))];

    private static void Shoot(Studio studio, Action show)
    {
        // The first scene is loaded first, or it would sweep the specimens away.
        studio.Game.RunSeconds(0.1f);
        InlineSprites.RegisterSvg("Specimen", "Star", StarPicture);
        // One unit is 10 pixels of a window 720 high, so that font sizes read as pixels.
        new SceneObject("Specimen camera").Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = 36f,
            Depth = 1000f,
            CullingMask = 1 << SpecimenLayer,
            ClearMode = ClearMode.Colour,
            Background = Colour.Hex(0x3F8FDB),
        });
        show();
        studio.Game.RunSeconds(0.1f);
        studio.Snap();
    }

    private static void ShowLabels()
    {
        var fire = new TextGradient(Colour.Hex(0xFFE94D), Colour.Hex(0xFF6A1F));
        Place(-28f, 26f, new Label { Text = "VICTORY!", FontSize = 150f, Gradient = fire });
        Place(36f, 26f, new Label { Text = "任务完成", FontSize = 110f, Gradient = fire });
        Place(-46f, 9f, new Label { Text = "12,480", FontSize = 60f });
        Place(-18f, 9f, new Label { Text = "<size=66%>DOUBLE</size>\nKILL", FontSize = 54f, Gradient = fire, LineSpacing = 0.9f });
        Place(14f, 9f, new Label { Text = $"{Star}137 ¥6<sup>99</sup> 4<sub>/5</sub>", FontSize = 44f });
        Place(48f, 9f, new Label { Text = "Fading away", FontSize = 40f, Alpha = 0.6f });
        foreach (var (row, size) in new[] { 14f, 18f, 24f }.Index())
        {
            // The gap between rows grows with the font size: y is -4, -14 and -26 for rows 0, 1
            // and 2. The box is 29 units wide in columns 32 apart, which leaves 3 units between
            // neighbours.
            var (y, box) = (-4f - row * row - 9f * row, new Vector2(29f, 11f));
            Place(-48f, y, new Label { Text = English, FontSize = size, Box = box, Wrap = true });
            Place(-16f, y, new Label { Text = Chinese, FontSize = size, Box = box, Wrap = true });
            Place(16f, y, new Label { Text = English, FontSize = size, Box = box, Wrap = true, Font = Font.Body, SharedMaterial = TextMaterials.Plain });
            Place(48f, y, new Label { Text = Chinese, FontSize = size, Box = box, Wrap = true, Font = Font.Body, SharedMaterial = TextMaterials.Plain });
        }
    }

    /// <summary>
    /// The layer is what brings a label into the specimen camera's view.
    /// </summary>
    private static void Place(float x, float y, Label label) =>
        new SceneObject("Specimen") { Layer = SpecimenLayer }.Add(label).Transform.Position = new Vector3(x, y, 10f);

    private static void ShowCanvas()
    {
        var canvas = new SceneObject("Specimen canvas");
        canvas.Add(new ScreenCanvas { SortingOrder = 1000 });
        canvas.Add<CanvasScaler>();
        var panel = canvas.AddChild("Panel").Add(new CanvasImage { Colour = Colour.Hex(0x1D1630, 0.8f) });
        panel.Rect.Size = new Vector2(520f, 300f);
        panel.Rect.ClipsChildren = true;
        var words = panel.SceneObject.AddChild("Words").Add(new CanvasText { Text = $"{English}\n{Chinese}", FontSize = 40f, Alignment = TextAlignment.TopLeft });
        // A margin of 24 on each side leaves 472 by 252 of the panel for the text; what runs past
        // the panel's edge is clipped.
        words.Rect.Stretch(margin: 24f);

        var badge = canvas.AddChild("Badge").Add(new CanvasImage { Texture = Texture.FromSvg(StarPicture, 128, 128) });
        // Anchor and pivot share a corner, so the badge keeps that corner on the canvas's own,
        // whatever size the texture gives it on the next line.
        badge.Rect.Anchor = badge.Rect.Pivot = Vector2.One;
        badge.UseTextureSize();
    }
}
