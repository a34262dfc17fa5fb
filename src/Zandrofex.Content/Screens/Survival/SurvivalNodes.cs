namespace Zandrofex.Content.Screens;

/// <summary>The badges that stand for a survival run's missions, each with the bar that leads to it.</summary>
internal static class SurvivalNodes
{
    public const float Pitch = 210f;

    private const string Badge = "Badge", Halo = "Halo", Won = "Won", Lost = "Lost";
    private const float Size = 132f;
    private const float Pop = .22f;

    public static SurvivalLevelNode Mission => field ??= Node(nameof(Mission), Icon.Flag, Tone.Neutral);

    public static SurvivalLevelNode Boss => field ??= Node(nameof(Boss), Icon.Skull, Tone.Danger);

    private static Material GreenDisc => field ??= Disc(Tone.Go);

    private static SurvivalLevelNode Node(string name, Icon icon, Colour tone) => Panel.Part(name, root =>
    {
        var connector = AddConnector(root.AddGroup("Connector").At(-Pitch / 2, 0));
        root.AddGroup(Halo).AddSunburst(Tone.Prize.Lighter(.4f), 2.2f * Size);
        var badge = root.AddGroup(Badge);
        badge.AddPicture(Disc(tone), Size, Size);
        var background = AddBar(badge, GreenDisc, Size, Size);
        badge.AddIcon(icon, Size * .58f);
        badge.AddIcon(Icon.Tick, 66).Named(Won).At(44, -42);
        badge.AddPlate(PlateSkin.Capsule(Tone.Danger), 66, 66).Named(Lost).At(44, -42).AddIcon(Icon.Cross, 44);

        var node = root.Add(new SurvivalLevelNode
        {
            levelCounter = root.AddText("", Lettering.Caption with { Size = 32f }, Pitch - 24).At(0, -112),
            connector = connector,
            background = background,
            completeSound = RewardSounds.RunStep,
            selectedSound = UISounds.Popup,
            failedSound = UISounds.Stamp,
        });
        Animate(node);
        return node;
    });

    /// <summary>The row moves on after a quarter of a connector's clip and half of the others, so they do their work early.</summary>
    private static void Animate(SurvivalLevelNode node)
    {
        const float Still = .25f;
        AnimationClip[] clips =
        [
            node.defaultUnfilled = Clip("Unfilled", Still, size: Arriving),
            node.defaultSelected = Clip("Selected", Still, size: Arriving, halo: Arriving),
            node.defaultFilled = Clip("Filled", Still, size: Arriving, joined: Whole, filled: Whole, won: Whole),
            node.connectorFillClip = Clip("Connect", 1f, joined: time => time / .25f, halo: Whole),
            node.selectedAnimation = Clip("Select", 1.6f, size: Bump, halo: Arriving).Event(0f, nameof(node.PlaySelectedSound)),
            node.completeAnimation = Clip("Complete", 1f, Bump, Whole, filled: time => time / .18f, won: time => Arriving(time - .15f))
                .Event(.1f, nameof(node.PlayCompletedSound)),
            node.failedAnimation = Clip("Fail", .8f, Shudder, Whole, lost: Arriving).Event(0f, nameof(node.PlayFailedSound)),
        ];
        node.Animator = node.SceneObject.Add(new Animator { controller = AnimatorController.Of(clips), realTime = true });

        static float Whole(float time) => 1f;

        static float Arriving(float time) => Ease.OutBack.At(MathF.Clamp01(time / Pop));

        static float Bump(float time) => 1f + .25f * MathF.Sin(MathF.PI * MathF.Clamp01(time / (2 * Pop)));

        static float Shudder(float time) => 1f + .2f * MathF.Sin(time * 32f) * MathF.Clamp01(1f - time / .6f);
    }

    /// <summary>Every clip sets every part, so that none depends on the one before.</summary>
    private static AnimationClip Clip(
        string name, float seconds, Func<float, float>? size = null, Func<float, float>? joined = null, Func<float, float>? filled = null,
        Func<float, float>? halo = null, Func<float, float>? won = null, Func<float, float>? lost = null)
    {
        return new AnimationClip(name, seconds)
            .ScaleBy(Badge, Flat(size ?? (_ => 1f))).ScaleBy(Halo, Flat(halo)).ScaleBy(Won, Flat(won)).ScaleBy(Lost, Flat(lost))
            .Float<SurvivalLevelNode>("", node => node.connectorFill, Share(joined))
            .Float<SurvivalLevelNode>("", node => node.backgroundFill, Share(filled));

        static Func<float, Vector3> Flat(Func<float, float>? scale) => time => new Vector3(new Vector2(scale?.Invoke(time) ?? 0f), 1f);

        static Func<float, float> Share(Func<float, float>? fill) => time => MathF.Clamp01(fill?.Invoke(time) ?? 0f);
    }

    private static MeshRenderer AddConnector(SceneObject holder)
    {
        const float Length = Pitch - Size - 8f;
        holder.AddPlate(PlateSkin.Flat(Palette.Ink), Length + 4f, 24);
        var bar = holder.AddPicture(new Material(Shader.UI) { Name = "Connector", Colour = Tone.Go }, Px.PerUnit, 14);
        return Stretched(holder, bar, Length - 4f);
    }

    private static MeshRenderer AddBar(SceneObject parent, Material material, float width, float height)
    {
        var holder = parent.AddGroup("Fill");
        return Stretched(holder, holder.AddPicture(material, Px.PerUnit, height), width);
    }

    /// <summary>A node fills a bar that is one unit wide, so the bar's holder gives it its width, and whatever else it holds is spared.</summary>
    private static MeshRenderer Stretched(SceneObject holder, MeshRenderer bar, float width)
    {
        foreach (var other in holder.SelfAndDescendants().Where(part => part.Transform.Parent == holder.Transform && part != bar.SceneObject))
            other.Transform.LocalScale = new Vector3(1f / Px.Units(width), 1f, 1f);
        holder.Transform.LocalScale = new Vector3(Px.Units(width), 1f, 1f);
        return bar;
    }

    private static Material Disc(Colour tone) => new(Shader.UI)
    {
        Name = "Disc",
        MainTexture = Texture.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <circle cx="50" cy="50" r="49" fill="{Html(Palette.Ink)}"/>
              <circle cx="50" cy="50" r="45" fill="#fff"/>
              <circle cx="50" cy="50" r="40" fill="{Html(tone.Darker(.25f))}"/>
              <ellipse cx="50" cy="46.5" rx="38.5" ry="36.5" fill="{Html(tone)}"/>
              <ellipse cx="50" cy="29" rx="27" ry="16" fill="#fff" opacity=".22"/>
            </svg>
            """, 256, 256),
    };

    private static string Html(Colour colour) => $"rgb({colour.R * 255f:0},{colour.G * 255f:0},{colour.B * 255f:0})";
}
