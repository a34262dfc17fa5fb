namespace Zandrofex.Content.Kit;

/// <summary>Keeps its object just before the first letter of the label that it is a child of.</summary>
public sealed class LabelPrefix : Component
{
    public Label label = null!;
    public float gap;

    protected override void OnLateUpdate() => Transform.LocalPosition = Transform.LocalPosition.WithX(label.MeshBounds.Min.X - gap);
}
