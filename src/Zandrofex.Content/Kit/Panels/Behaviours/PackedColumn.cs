namespace Zandrofex.Content.Kit;

/// <summary>Keeps those of its children that are shown in a column about its origin, closer together if they are many.</summary>
public sealed class PackedColumn : Component
{
    public float pitch;
    public float height;

    protected override void OnLateUpdate()
    {
        var shown = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
            shown += Transform.GetChild(i).SceneObject.ActiveSelf ? 1 : 0;

        var step = MathF.Min(pitch, height / Math.Max(1, shown));
        var y = step * (shown - 1) / 2f;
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
