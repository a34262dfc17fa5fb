namespace Zandrofex.Content.Kit;

/// <summary>An edge or a corner of the screen.</summary>
public enum Dock
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Middle,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Places the parts of a panel, in design pixels. Whatever is added later lies in front.</summary>
public static class Layout
{
    /// <summary>What the names of docked groups begin with.</summary>
    internal const string DockName = "Docked";

    private const float DepthStep = 0.02f;

    /// <summary>An empty part, to move, hide or animate others together.</summary>
    public static SceneObject AddGroup(this SceneItem parent, string name = "Group")
    {
        var front = parent.Transform.Root.SceneObject.SelfAndDescendants().Min(part => part.Transform.Position.Z);
        var group = parent.SceneObject.AddChild(name);
        group.Transform.Position = group.Transform.Position.WithZ(front - DepthStep);
        return group;
    }

    /// <summary>A group whose origin stays on an edge or corner of the screen, and which enters from there. Its parent must be a menu.</summary>
    public static SceneObject AddDock(this SceneObject menu, Dock dock)
    {
        var anchor = menu.AddGroup(dock.ToString());
        var point = new Vector3((int)dock % 3 / 2f, 1f - (int)dock / 3 / 2f, anchor.Transform.LocalPosition.Z);
        anchor.At((point.X - 0.5f) * Px.ScreenWidth, (point.Y - 0.5f) * Px.ScreenHeight).Add(new CameraSpaceAnchor { anchorPoint = point });
        return anchor.AddChild($"{DockName}{anchor.Transform.SiblingIndex}");
    }

    public static T At<T>(this T part, float x, float y) where T : SceneItem
    {
        part.Transform.LocalPosition = Px.Units(x, y).WithZ(part.Transform.LocalPosition.Z);
        return part;
    }

    public static T Scaled<T>(this T part, float factor) where T : SceneItem
    {
        part.Transform.LocalScale = new Vector3(factor, factor, 1f);
        return part;
    }

    /// <summary>Anticlockwise.</summary>
    public static T Tilted<T>(this T part, float degrees) where T : SceneItem
    {
        part.Transform.LocalRotation = Quaternion.Euler(0f, 0f, degrees);
        return part;
    }

    public static T Named<T>(this T part, string name) where T : SceneItem
    {
        part.SceneObject.Name = name;
        return part;
    }

    public static T Hidden<T>(this T part) where T : SceneItem
    {
        part.SceneObject.SetActive(false);
        return part;
    }

    /// <summary>Spreads the children so far from left to right about the group's origin, <paramref name="pitch"/> from middle to middle.</summary>
    public static T AsRow<T>(this T group, float pitch) where T : SceneItem => group.AsGrid(group.Transform.ChildCount, pitch, 0f);

    public static T AsColumn<T>(this T group, float pitch) where T : SceneItem => group.AsGrid(1, 0f, pitch);

    /// <summary>Row by row from the top left. A short last row is centred.</summary>
    public static T AsGrid<T>(this T group, int columns, float pitchX, float pitchY) where T : SceneItem
    {
        var count = group.Transform.ChildCount;
        for (var i = 0; i < count; i++)
        {
            var (row, lastRow) = (i / columns, (count - 1) / columns);
            var inRow = Math.Min(columns, count - row * columns);
            group.Transform.GetChild(i).At((i % columns - (inRow - 1) / 2f) * pitchX, (lastRow / 2f - row) * pitchY);
        }

        return group;
    }

    /// <summary>Keeps later parts in front of what code will put into this one.</summary>
    internal static void ReserveDepth(this SceneItem part, float units) => part.SceneObject.AddChild("Front", -Vector3.UnitZ * units);
}
