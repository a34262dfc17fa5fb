namespace Zandrofex.Content.Screens;

/// <summary>Stands on which menus show weapons and cases.</summary>
public static class Mounts
{
    /// <summary>A gun points to the right, a little upwards and towards the player.</summary>
    public static readonly Vector3 SideOn = new(-7f, 106f, 0f);

    private static readonly Material Ink = new(Shader.Outline) { Name = "Menu ink", Colour = Palette.Ink, OutlineWidth = 2.5f };
    private static readonly Material Drawing = new(Shader.Blueprint) { Name = "Blueprint", Colour = Colour.Hex(0xE4F6FF) };

    /// <summary>Fits a model into a box of design pixels, turned by so many degrees. One that spins needs a depth of its whole length.</summary>
    public static WeaponUIMount AddMount(this SceneItem parent, float width, float height, Vector3? turn = null, float? depth = null)
    {
        var room = parent.AddGroup("Mount");
        var deep = Px.Units(depth ?? height);
        room.ReserveDepth(deep);
        var stand = room.AddChild("Stand");
        stand.Transform.LocalEulerAngles = turn ?? SideOn;
        var fitted = stand.AddChild("Fitted");
        return room.Add(new WeaponUIMount
        {
            mount = fitted.Transform,
            primaryMount = fitted.AddChild("Primary").Transform,
            secondaryMount = fitted.AddChild("Secondary", new Vector3(0.14f, 0.12f, -0.16f)).Transform,
            iconBounds = new Bounds(-Vector3.UnitZ * deep / 2f, Px.Units(width, height).WithZ(deep)),
            outlineMaterial = Ink,
            blueprintMaterial = Drawing,
        });
    }

    /// <summary>A case that code chooses, with its name under it.</summary>
    public static CaseMenuItemSimple AddCaseStand(this SceneItem parent, float size)
    {
        var stand = parent.AddGroup("Case");
        return stand.Add(new CaseMenuItemSimple
        {
            uiMount = stand.AddMount(size, size * 0.8f, new Vector3(-12f, -22f, 0f), depth: size * 1.3f),
            caseTier = stand.AddText("", Lettering.Small with { Size = MathF.Max(16f, size * 0.17f) }, size * 1.1f).At(0, -size * 0.44f),
            raritySettings = Rarities.Settings,
        });
    }
}
