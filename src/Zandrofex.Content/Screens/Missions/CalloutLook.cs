/*
 * Turns a text, an award and a look into the template of a callout. The record holds what differs
 * between looks, while the clip and its controller are shared by them all. Of nests Part, Lift,
 * and then Burst and Words, so that scaling by distance, rising and popping each have a transform
 * of their own. It fills in the award it is given and attaches it to the root, so each template
 * needs a new Callout, as Callouts provides.
 */
namespace Zandrofex.Content.Screens;

/// <summary>How loudly a callout speaks: its colours, size and sound.</summary>
public sealed record CalloutLook(uint Top, uint Bottom, float Size, SoundEffectDefinition? Sound)
{
    private const float Seconds = 1.1f;
    private const float BurstRadius = 1.5f;
    /// <summary>
    /// Serves both as the clip's last Lift key and as the award's rise, so that the two agree on
    /// the height.
    /// </summary>
    private const float Rise = 1.9f;
    /// <summary>
    /// The burst takes this order, the caption one more and the counter two more, which keeps the
    /// words over the star although they are all drawn on top.
    /// </summary>
    private const int SortingOrder = 100;

    public static CalloutLook Small => field ??= new(0xFFFFFF, 0x8FDCFF, 1.05f, null);

    public static CalloutLook Good => field ??= new(0xFFFFFF, 0xFFD95A, 1.25f, CalloutSounds.Good);

    public static CalloutLook Great => field ??= new(0xFFF27A, 0xFF6A1A, 1.55f, CalloutSounds.Great) { Bursts = true };

    public static CalloutLook Amazing => field ??= new(0xFFE9A8, 0xFF2D8A, 1.85f, CalloutSounds.Amazing) { Bursts = true };

    public static CalloutLook Kind => field ??= new(0xEFFFD0, 0x43D957, 1.45f, CalloutSounds.Great) { Bursts = true };

    public static CalloutLook Bad => field ??= new(0xFFB9AE, 0xF0222E, 1.45f, CalloutSounds.Penalty);

    /// <summary>A star flashes behind the words as they land.</summary>
    public bool Bursts { get; init; }

    /// <summary>The words leap up from the spot, clear of whoever may stand beside it, hang, and shrink away.</summary>
    private static AnimationClip Pop => field ??= new AnimationClip("Pop", Seconds)
        .ScaleBy("Words", (0f, 0f), (0.09f, 1.35f), (0.18f, 0.92f), (0.26f, 1f), (0.88f, 1.04f), (0.96f, 1.15f), (Seconds, 0f))
        .Turn("Words", (0f, new Vector3(0f, 0f, -14f)), (0.12f, new Vector3(0f, 0f, 11f)), (0.3f, new Vector3(0f, 0f, 6f)))
        .Offset("Lift", (0f, Vector3.Zero), (0.16f, Vector3.Up * 1.25f), (Seconds, Vector3.Up * Rise))
        .ScaleBy("Burst", (0f, 0f), (0.08f, 1.1f), (0.16f, 1.2f), (0.34f, 0f))
        .Turn("Burst", (0f, Vector3.Zero), (0.34f, new Vector3(0f, 0f, 35f)));

    private static AnimatorController Controller => field ??= AnimatorController.Of(Pop);

    /// <summary>Makes the pooled template that shows a text and applies an award.</summary>
    public Callout Of(string textId, Callout award) => Template.Build(textId, root =>
    {
        var part = root.AddChild("Part");
        var lift = part.AddChild("Lift");
        AddBurst(lift.AddChild("Burst"));
        var words = lift.AddChild("Words");
        words.Transform.LocalScale = new Vector3(Size);
        AddCaption(words.AddChild("Caption"), textId);

        // The counter hangs from its top edge and the caption stands on its bottom edge, so they
        // grow apart from a common line, and a caption that wraps does not run into the number.
        award.counterText = words.AddChild("Counter", new Vector3(0f, -0.04f, 0f)).Add(new Label
        {
            FontSize = 4.4f, Alignment = TextAlignment.Top, SharedMaterial = TextMaterials.HeadingOnTop, SortingOrder = SortingOrder + 2,
        });
        award.distanceScaleTransforms = [part.Transform];
        award.rise = Rise;
        root.Add(new Animator { controller = Controller });
        // With the other two triggers off, the clip's 1.1 seconds alone decide when the callout is
        // recycled, however long its sound lasts.
        root.Add(new RecycleObject { animationClip = Pop, onSoundEnd = false, onEmitterLifetime = false });
        if (Sound is not null)
            root.Add(new SimpleSoundEffect { soundEffectDefinition = Sound });
        return root.Add(award);
    });

    private void AddCaption(SceneObject caption, string textId)
    {
        caption.Add(new Label
        {
            FontSize = 5.2f, Alignment = TextAlignment.Bottom, Box = new Vector2(2.7f, 0f), Wrap = true, LineSpacing = 0.78f,
            Gradient = new TextGradient(Colour.Hex(Top), Colour.Hex(Bottom)),
            SharedMaterial = TextMaterials.HeadingOnTop, SortingOrder = SortingOrder + 1,
        });
        caption.Add(new LocalisedTextLabel { stringID = textId });
    }

    private void AddBurst(SceneObject burst)
    {
        // Must be even, so that long and short corners still alternate where the ring closes: 20
        // corners make ten points.
        const int corners = 20;
        // The empty Burst node stays even then, since the shared clip has keys for it.
        if (!Bursts)
            return;

        var star = new Mesh { Name = "Burst" };
        star.AddVertex(Vector3.Zero, Vector2.Zero, Colour.White);
        for (var corner = 0; corner < corners; corner++)
        {
            // Even corners reach out in full and odd ones half as far: for Great, 1.55 * 1.5 =
            // 2.325 and 1.1625.
            var reach = Size * BurstRadius * (corner % 2 == 0 ? 1f : 0.5f);
            star.AddVertex(Quaternion.Euler(0f, 0f, corner * 360f / corners) * Vector3.Up * reach, Vector2.Zero, Colour.Hex(Top, 0.55f));
            // Vertex 0 is the centre, so a corner's vertex is its number plus one. The remainder
            // closes the ring: corner 19 gives the triangle 0, 1, 20. Before that, each triangle
            // names a vertex that the next pass adds.
            star.AddTriangle(0, 1 + (corner + 1) % corners, 1 + corner);
        }

        burst.Add(new MeshRenderer { SharedMesh = star, SharedMaterial = Materials.OnTop, SortingOrder = SortingOrder });
    }
}
