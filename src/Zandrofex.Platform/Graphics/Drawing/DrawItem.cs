namespace Zandrofex.Platform.Graphics;

/// <summary>One mesh to draw. For a batch, the renderer is the first of those merged.</summary>
public readonly record struct DrawItem(Renderer Renderer, Mesh Mesh, bool InWorldSpace, float Distance)
{
    public ClipArea? Clip { get; } = ClipArea.Around(Renderer);

    public Material Material => Renderer.SharedMaterial;

    public Matrix4x4 MeshToWorld => InWorldSpace ? Matrix4x4.Identity : Renderer.Transform.LocalToWorld;
}
