/*
 * Builds two speech bubble templates, one that pauses the game and one that does not, from the
 * same Build method, and stores each on first use. Build lays out a tree of named nodes, hands
 * them to a SpeechBubble component, and gives its animator the On, Talk and Off clips, which find
 * the nodes by name. The paper, tag, words, portrait and timer are separate renderers, layered by
 * their sorting order.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The bubbles in which the cast speaks, with a <see cref="Portraits">portrait</see> on a corner.</summary>
public static class SpeechBubbles
{
    private const float TagSize = 1.4f;
    private const float PortraitSize = 3.3f;
    /// <summary>
    /// The lowest of five layers: paper at 200, tag at 201, words at 202, portrait at 203 and timer
    /// at 204. A new part needs a place in this sequence.
    /// </summary>
    private const int SortingOrder = 200;

    /// <summary>Play goes on behind it.</summary>
    public static SpeechBubble Template => field ??= Build("SpeechBubble", pauseGame: false);

    /// <summary>For what must be read before going on.</summary>
    public static SpeechBubble Pausing => field ??= Build("PausingSpeechBubble", pauseGame: true);

    /// <summary>
    /// The face stays at no size for the first 0.1 s, so the paper is nearly open before the
    /// portrait springs up to 1.2 and settles at 1.
    /// </summary>
    private static AnimationClip On => field ??= new AnimationClip("On", 0.5f)
        .Scale("Scale", (0f, Vector3.Zero), (0.14f, new Vector3(1.08f, 1.14f, 1f)), (0.26f, Vector3.One))
        .ScaleBy("Face", (0f, 0f), (0.1f, 0f), (0.26f, 1.2f), (0.38f, 1f))
        .Turn("Face", (0.1f, new Vector3(0f, 0f, 25f)), (0.3f, new Vector3(0f, 0f, -8f)), (0.5f, Vector3.Zero));

    /// <summary>
    /// The face swings once in the 1.2 s and the timer swells twice, at a period of 0.6 s. Both
    /// waves end where they began, so the loop has no jump; a new length needs periods that divide
    /// it. Scale is held at one, the value On finishes with.
    /// </summary>
    private static AnimationClip Talk => field ??= new AnimationClip("Talk", 1.2f, loop: true)
        .Scale("Scale", _ => Vector3.One)
        .Turn("Face", time => new Vector3(0f, 0f, 3f * MathF.Sin(time / 1.2f * MathF.Tau)))
        .ScaleBy("Timer", time => 1f + 0.08f * MathF.Sin(time / 0.6f * MathF.Tau));

    private static AnimationClip Off => field ??= new AnimationClip("Off", 0.16f)
        .Scale("Scale", (0f, Vector3.One), (0.05f, new Vector3(1.06f)), (0.16f, Vector3.Zero));

    private static SpeechBubble Build(string name, bool pauseGame) => Platform.Scenes.Template.Build(name, root =>
    {
        root.Layer = UIBands.Layer(UIBand.Hud);
        var controller = new AnimatorController(name);
        // On runs on into Talk. Off is linked to neither, and the component below receives it as
        // its closing animation.
        controller.Base.Add(On).Then(Talk.Name);
        controller.Base.Add(Talk);
        controller.Base.Add(Off);

        var scale = root.AddChild("Scale");
        var bubble = scale.AddChild("Bubble");
        var content = bubble.AddChild("Content");
        var text = content.AddChild("Text").Add(new Label
        {
            Font = Font.Body, FontSize = 6.4f, Colour = Palette.Ink, SharedMaterial = TextMaterials.Plain, SortingOrder = SortingOrder + 2,
            Box = new Vector2(13f, 0f), Wrap = true,
        });
        var face = bubble.AddChild("Portrait").AddChild("Face", new Vector3(0f, -0.95f, 0f));
        return root.Add(new SpeechBubble
        {
            animator = root.Add(new Animator { controller = controller, realTime = true }), onAnimation = On, offAnimation = Off,
            onSound = UISounds.Speech, offSound = UISounds.PopupClose, pauseGame = pauseGame,
            scaleNode = scale.Transform, bubble = bubble.Transform, speechText = text, background = AddBackground(bubble, content),
            portraitImage = Draw(face, Mesh.Quad(PortraitSize, PortraitSize), Portraits.Pike, 3),
            timer = AddTimer(bubble.AddChild("Timer")),
        });
    });

    private static StretchyBubbleBackground AddBackground(SceneObject bubble, SceneObject content)
    {
        // The tag's origin is its tip, which is what the bubble is placed by.
        var tag = new Mesh { Name = "Tag" };
        // The square's lower left corner is at the mesh's origin, so the tag grows up and to the
        // right from there. The offset below uses three quarters of TagSize, 1.05 here, and
        // follows a change of size.
        tag.AddRect(new Rect(0f, 0f, TagSize, TagSize), Rect.Unit, Colour.White);
        var background = bubble.AddChild("Background");
        Draw(background, null, PlateSkin.Paper.Material, 0);
        // The portrait sits on a top corner, and swells by a fifth as the bubble comes in: the side padding keeps the ends of the
        // first lines clear of it even then.
        return background.Add(PlateSkin.Paper.Dress(new StretchyBubbleBackground
        {
            content = content.Transform, padding = new Vector3(1.6f, 0f, 0f), minDimensions = new Vector3(3f, 1.2f, -1f),
            speechBubbleTagRenderer = Draw(bubble.AddChild("Tag"), tag, TagPicture, 1),
            speechBubbleTagOffset = Vector3.Down * (Px.Units(PlateSkin.Paper.Cap) + 0.75f * TagSize),
            speechBubblePlacementScalar = new Vector3(0.55f, 1f, 1f),
        }));
    }

    /// <summary>An arrow that turns from grey to green as the reading time runs out.</summary>
    private static Renderer AddTimer(SceneObject timer)
    {
        // The share of the fill's width that the arrow covers. Its tip reads the texture at 0 and
        // its blunt end at 0.2, both in the grey half. Sliding the coordinates up by 0.3 brings
        // the blunt end to the green, and by 0.5 the tip, so the colour travels towards the point.
        const float window = 0.2f;
        var arrow = new Mesh { Name = "Arrow" };
        // The larger ink triangle goes in first and the white one over it, leaving an ink rim. The
        // corners lie evenly about zero, so the smaller triangle sits centred in the larger.
        foreach (var (size, colour) in new[] { (0.62f, Palette.Ink), (0.42f, Colour.White) })
        {
            // Taken before the corners are added, so that the second triangle uses vertices 3 to 5
            // and not 0 to 2 again.
            var first = arrow.VertexCount;
            foreach (var corner in new Vector2[] { new(-0.5f, -0.87f), new(-0.5f, 0.87f), new(1f, 0f) })
                arrow.AddVertex((corner * size + new Vector2(-2.5f, -0.12f)).WithZ(0f), new Vector2((1f - corner.X) / 1.5f * window, 0.5f), colour);
            arrow.AddTriangle(first, first + 1, first + 2);
        }

        var fill = new Texture(64, 1);
        // Pixels 0 to 31 are grey and 32 to 63 green, which puts the change at the middle of the
        // texture.
        for (var x = 0; x < fill.Width; x++)
            fill.SetPixel(x, 0, x < fill.Width / 2 ? Palette.Steel : Palette.Green);
        return Draw(timer, arrow, new Material(Shader.UI) { MainTexture = fill }, 4);
    }

    private static Material TagPicture =>
        field ??= new(Shader.UI) { Name = "Tag", MainTexture = Texture.FromSvg(EmbeddedAssets.ReadText("Art/SpeechBubbleTag.svg"), 128, 128) };

    private static MeshRenderer Draw(SceneObject owner, Mesh? mesh, Material material, int order) =>
        owner.Add(new MeshRenderer { SharedMesh = mesh, SharedMaterial = material, SortingOrder = SortingOrder + order });
}
