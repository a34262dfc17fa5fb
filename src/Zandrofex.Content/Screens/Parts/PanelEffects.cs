/*
 * Makes the menus' passing effects as templates. Burst, BigBurst and Flash are each built at first
 * use and then kept by their property. The first two go through Effect, which joins a sound to a
 * spawned object. That object and Flash both come from Passing, which sets the overlay layer, the
 * timeout and a holder for the caller to fill. AddStars and AddConfetti put particles into such a
 * holder, or under another item, and start from the settings in AddBurst.
 */
namespace Zandrofex.Content.Screens;

/// <summary>Stars, flashes and confetti for the menus. They are drawn over every panel, also while the game is paused.</summary>
public static class PanelEffects
{
    private const float InFront = -110f;

    public static EffectDefinition Burst => field ??= Effect(nameof(Burst), RewardSounds.Medal, 1f, holder => holder.AddStars(22, reach: 170));

    /// <summary>
    /// The time must outlast the slowest particle, or it vanishes in mid-air. Confetti lives up to
    /// 2.8 s, within these 3 s, and the stars of Burst up to 0.9 s, within its 1 s.
    /// </summary>
    public static EffectDefinition BigBurst => field ??= Effect(nameof(BigBurst), RewardSounds.RankUp, 3f, holder =>
    {
        holder.AddStars(40, reach: 380);
        holder.AddConfetti();
    });

    /// <summary>Whites the screen out for a moment.</summary>
    public static SceneObject Flash => field ??= Passing(nameof(Flash), 0.5f, holder =>
    {
        var sheet = holder.AddSheet(new Material(Shader.UI) { Name = "Flash", OnTop = true }, Colour.White).Named("Sheet");
        // The fade ends at 0.45 s and the object goes at 0.5 s, so the sheet is already clear when
        // it is recycled. The clip finds the sheet by name, so the name is read from the object.
        var fade = new AnimationClip("Fade", 0.45f)
            .MaterialColour(sheet.SceneObject.Name, ShaderProperty.Color, (0f, Colour.White), (0.45f, Colour.White.WithAlpha(0f)));
        holder.Add(new Animator { controller = AnimatorController.Of(fade), realTime = true });
    });

    /// <summary>Stars that fly out whenever their object is shown.</summary>
    public static ParticleSystem AddStars(this SceneItem parent, int count, float reach)
    {
        // Launch speed is multiplied by the drag, so that a change of Drag alters the pace more
        // than the distance. With a reach of 170, stars start at 272 to 816 design pixels a
        // second.
        const float Drag = 4f;
        var stars = parent.AddBurst("Stars", EffectShapes.Twinkle, count, Gradient.Through(Colour.White, Palette.Yellow, Palette.Flame));
        (stars.Drag, stars.StartSpeed) = (Drag, (Px.Units(reach) * Drag * 0.4f, Px.Units(reach) * Drag * 1.2f));
        (stars.StartSize, stars.StartLifetime) = ((0.7f, 1.6f), (0.45f, 0.9f));
        return stars;
    }

    public static ParticleSystem AddConfetti(this SceneItem parent)
    {
        var colours = Gradient.Through(Palette.Coral, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Pink);
        var confetti = parent.AddBurst("Confetti", Mesh.Quad(1f, 0.55f), 110, colours);
        (confetti.Drag, confetti.Gravity, confetti.StartSpeed) = (2.6f, 11f, (10f, 48f));
        (confetti.StartSize, confetti.StartLifetime) = ((0.35f, 0.65f), (1.6f, 2.8f));
        return confetti;
    }

    /// <summary>A template on top of all panels, whose copies go by themselves.</summary>
    public static SceneObject Passing(string name, float seconds, Action<SceneObject> fill) => Template.Build(name, root =>
    {
        root.Layer = UIBands.Layer(UIBand.Overlay);
        root.Add(new RecycleObject { onTimeout = true, timeout = seconds, realtime = true });
        fill(root.AddChild("Holder", Vector3.UnitZ * InFront / 2f));
    });

    private static EffectDefinition Effect(string name, SoundEffectDefinition sound, float seconds, Action<SceneObject> fill) =>
        Template.Of(new EffectDefinition { soundEffects = [sound], spawnObject = Passing(name, seconds, fill) }, name);

    /// <summary>
    /// The whole count leaves in a single burst, since the rate is zero and nothing loops. A
    /// particle keeps its size for 70% of its life, then shrinks to nothing, so it never pops out
    /// of view.
    /// </summary>
    private static ParticleSystem AddBurst(this SceneItem parent, string name, Mesh shape, int count, Gradient colours) =>
        parent.AddGroup(name).Add(new ParticleSystem
        {
            SharedMaterial = new Material(Shader.UI) { Name = name, OnTop = true },
            ParticleMesh = shape,
            Palette = colours,
            Shape = ParticleShape.Circle,
            ShapeRadius = 0.6f,
            StartAngle = (0f, 360f),
            Spin = (-400f, 400f),
            SizeOverLife = Curve.Linear((0f, 1f), (0.7f, 1f), (1f, 0f)),
            Bursts = [new(count, count)],
            Rate = 0f,
            Loop = false,
            RealTime = true,
        });
}
