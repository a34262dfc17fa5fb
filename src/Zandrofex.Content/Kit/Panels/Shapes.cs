namespace Zandrofex.Content.Kit;

/// <summary>The parts of a panel that are only looked at: words, icons, plates and bars.</summary>
public static class Shapes
{
    private const string IdPrefix = "ID_";

    /// <summary>
    /// A string id follows the language; any other text stands as it is until code replaces it. The text shrinks to stay
    /// within the width, and wraps if it is also given a height.
    /// </summary>
    public static Label AddText(
        this SceneItem parent, string text, Lettering lettering, float width, float height = 0f, TextAlignment align = TextAlignment.Centre)
    {
        var part = parent.AddGroup("Text");
        if (text.StartsWith(IdPrefix, StringComparison.Ordinal))
            part.Add(new LocalisedTextLabel { stringID = text });
        return part.Add(new Label
        {
            Text = text,
            Font = lettering.Font,
            FontSize = Px.Units(lettering.Size) / Label.UnitsPerPoint,
            SharedMaterial = lettering.Material,
            Colour = lettering.Colour,
            Gradient = lettering.Gradient,
            Alignment = align,
            Box = Px.Units(width, height).XY,
            Wrap = height > 0f,
        });
    }

    public static MeshRenderer AddIcon(this SceneItem parent, Icon icon, float size) =>
        parent.AddPicture(Icons.MaterialOf(icon), size, size).Named(icon.ToString());

    public static MeshRenderer AddPicture(this SceneItem parent, Material material, float width, float height) =>
        parent.AddGroup("Picture").Add(new MeshRenderer { SharedMaterial = material, SharedMesh = Mesh.Quad(Px.Units(width), Px.Units(height)) });

    /// <summary>Other parts can be added to the plate, to go with it.</summary>
    public static Mesh9Slice AddPlate(this SceneItem parent, PlateSkin skin, float width, float height)
    {
        var part = parent.AddGroup(skin.Material.Name);
        var box = new Bounds(Vector3.Zero, Px.Units(width, height));
        // The slices are made when the plate first wakes. Until then this gives it its size.
        part.Add(new MeshRenderer { SharedMaterial = skin.Material, SharedMesh = Mesh.Quad(box.Size.X, box.Size.Y) });
        return part.Add(skin.Dress(new Mesh9Slice { bounds = box }, MathF.Min(width, height) / 2f));
    }

    /// <summary>Set its <c>content</c> to a part added after it. It lies just behind that part, with the skin's corners as a margin.</summary>
    public static StretchyBubbleBackground AddBubble(this SceneItem parent, PlateSkin skin)
    {
        const float Behind = 0.01f;
        var part = parent.AddGroup("Bubble");
        part.Add(new MeshRenderer { SharedMaterial = skin.Material });
        return part.Add(skin.Dress(new StretchyBubbleBackground { fitContentOnStart = true, offset = Vector3.UnitZ * Behind }));
    }

    /// <summary>Words on a slanted banner that keeps to their width. The banner moves and hides with the label.</summary>
    public static Label AddRibbon(
        this SceneItem parent, string text, Colour tone, Lettering lettering, float width, TextAlignment align = TextAlignment.Centre)
    {
        const float HeightPerSize = 1.7f;
        var label = parent.AddText(text, lettering, width, align: align);
        var height = lettering.Size * HeightPerSize;
        var ribbon = label.AddPlate(PlateSkin.Ribbon(tone), 2f * height, height);
        // The slant is one straight line only if the rows are stretched alike.
        ribbon.leftCapWidth = ribbon.rightCapWidth = ribbon.topCapHeight = ribbon.bottomCapHeight = Px.Units(height * PlateSkin.Ribbon(tone).CapShare);
        ribbon.Transform.LocalPosition = new Vector3(0f, Px.Units(-2f), 0.005f);
        ribbon.SceneObject.Add(new LabelBacking { label = label, plate = ribbon, margin = Px.Units(lettering.Size * 0.75f) });
        return label;
    }

    /// <summary>With <paramref name="counted"/> it writes "3/10" across itself.</summary>
    public static ProgressBar AddBar(this SceneItem parent, Colour tone, float width, float height = 32f, bool counted = false)
    {
        var bar = parent.AddGroup("Bar");
        var track = bar.AddPlate(PlateSkin.Pill, width, height);
        var inset = MathF.Min(PlateSkin.Ink, height / 8f);
        var fill = bar.AddPlate(PlateSkin.Gloss(tone), width - 2f * inset, height - 2f * inset);
        fill.anchor = TextAlignment.Left;
        fill.bounds = fill.bounds with { Centre = Px.Units(inset - width / 2f, 0f) };
        return bar.Add(new ProgressBar
        {
            width = Px.Units(width),
            height = Px.Units(height),
            boarderWidth = Px.Units(inset),
            background = track,
            fill = fill,
            text = counted ? bar.AddText("", Lettering.Small with { Size = height * 0.68f }, width - height) : null,
        });
    }

    /// <summary>An icon on a capsule with a stat that counts up beside it, and a button for more if there is an action for one.</summary>
    public static StatDisplay AddCounter(this SceneItem parent, Icon icon, StatID stat, float width = 180f, Invoker? more = null)
    {
        const float Height = 50f;
        var counter = parent.AddGroup($"{stat}Counter");
        counter.AddPlate(PlateSkin.Pill, width - 20f, Height).At(10f, 0f);
        counter.AddIcon(icon, 62f).At(28f - width / 2f, 0f);
        var right = width / 2f - (more is null ? 18f : 54f);
        var number = counter.AddText("0", Lettering.Caption, right + width / 2f - 62f, align: TextAlignment.Right).At(right, 0f);
        if (more is not null)
            counter.AddIconButton(Icon.Plus, Tone.Go, Height).At(width / 2f - 22f, 0f).Does(more);
        return counter.Add(new StatDisplay { displayStat = stat, textMesh = [number], displayFormat = "#,##0", blendTime = 0.6f });
    }

    /// <summary>A parent for a model, in which <paramref name="metres"/> appear as <paramref name="size"/> design pixels.</summary>
    public static SceneObject AddModelSlot(this SceneItem parent, float size, float metres, float yaw = 0f)
    {
        var room = parent.AddGroup("ModelRoom");
        room.ReserveDepth(Px.Units(size));
        var slot = room.AddChild("Model", -Vector3.UnitZ * Px.Units(size) / 2f);
        slot.Transform.LocalScale = new Vector3(Px.Units(size) / metres);
        slot.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
        return slot;
    }

    /// <summary>Turns the part for ever, clockwise.</summary>
    public static T Spinning<T>(this T part, float degreesPerSecond) where T : SceneItem
    {
        part.SceneObject.GetOrAdd<IdleMotion>().spin = -Vector3.UnitZ * degreesPerSecond;
        return part;
    }

    /// <summary>Swells and shrinks the part, to draw the eye.</summary>
    public static T Pulsing<T>(this T part, float amount = 0.04f) where T : SceneItem
    {
        part.SceneObject.GetOrAdd<IdleMotion>().pulse = amount;
        return part;
    }
}
