namespace Zandrofex.Content.Kit;

/// <summary>Keeps those of its children that are shown in a column about its origin, closer together if they are many.</summary>
public sealed class PackedColumn : Component
{
    public float pitch;
    public float height;

    /// <summary>The first child is at the origin, instead of the middle of the column.</summary>
    public bool hangs;

    protected override void OnLateUpdate()
    {
        var shown = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
            shown += Transform.GetChild(i).SceneObject.ActiveSelf ? 1 : 0;

        var step = MathF.Min(pitch, height / Math.Max(1, shown));
        var y = hangs ? 0f : step * (shown - 1) / 2f;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var row = Transform.GetChild(i);
            if (!row.SceneObject.ActiveSelf)
                continue;
            row.LocalPosition = row.LocalPosition.WithY(y);
            y -= step;
        }
    }
}
