namespace Zandrofex.Content.Screens;

/// <summary>Stands on which menus show weapons and cases.</summary>
public static class Mounts
{
    /// <summary>A gun points to the right, a little upwards and towards the player.</summary>
    public static readonly Vector3 SideOn = new(-7f, 106f, 0f);

    /// <summary>A mount shows small things small. This much larger, a pistol fills most of its box.</summary>
    private const float Magnified = 1.7f;

    private static readonly Material Ink = new(Shader.Outline) { Name = "Menu ink", Colour = Palette.Ink, OutlineWidth = 2.5f };
    private static readonly Material Drawing = new(Shader.Blueprint) { Name = "Blueprint", Colour = Colour.Hex(0x9FEBFF) };

    /// <summary>
    /// Fits a model into a box of design pixels, turned by so many degrees. It is drawn in front of the whole panel,
    /// so words that overlap it need one of the "on top" text materials.
    /// </summary>
    public static WeaponUIMount AddMount(this SceneItem parent, float width, float height, Vector3? turn = null, float? depth = null)
    {
        var room = parent.AddGroup("Mount");
        var deep = Px.Units(depth ?? height);
        room.ReserveDepth(deep);
        var stand = room.AddChild("Stand");
        stand.Transform.LocalEulerAngles = turn ?? SideOn;
        var fitted = stand.AddChild("Fitted");
        var (primary, secondary) = (fitted.AddChild("Primary").Transform, fitted.AddChild("Secondary", new Vector3(0.2f, 0.16f, -0.26f)).Transform);
        primary.LocalScale = secondary.LocalScale = new Vector3(Magnified);
        return room.Add(new WeaponUIMount
        {
            mount = fitted.Transform,
            primaryMount = primary,
            secondaryMount = secondary,
            iconBounds = new Bounds(-Vector3.UnitZ * deep / 2f, Px.Units(width, height).WithZ(deep)),
            outlineMaterial = Ink,
            blueprintMaterial = Drawing,
        });
    }

    /// <summary>A case that code chooses, with its name under it.</summary>
    public static CaseMenuItemSimple AddCaseStand(this SceneItem parent, float size)
    {
        var stand = parent.AddGroup("Case");
        var caption = Lettering.Small with { Size = MathF.Max(16f, size * 0.17f), Material = TextMaterials.OutlinedOnTop };
        return stand.Add(new CaseMenuItemSimple
        {
            uiMount = stand.AddMount(size, size * 0.8f, new Vector3(-12f, -22f, 0f), depth: size * 1.3f),
            caseTier = stand.AddText("", caption, size * 1.1f).At(0, -size * 0.42f - 6f),
            raritySettings = Rarities.Settings,
        });
    }
}
