namespace Zandrofex.Platform.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    [Authored] private Mesh? mesh;
    private bool ownsMesh;

    /// <summary>Changes to it show on every renderer that shares it.</summary>
    public Mesh? SharedMesh
    {
        get => mesh;
        set
        {
            ownsMesh &= mesh == value;
            mesh = value;
        }
    }

    /// <summary>This renderer's own mesh: on first use a copy of the shared one, or an empty one.</summary>
    public Mesh Mesh
    {
        get => ownsMesh ? mesh! : Mesh = mesh?.Clone() ?? new Mesh();
        set => (mesh, ownsMesh) = (value, true);
    }

    public override Bounds MeshBounds => mesh?.Bounds ?? default;

    protected internal override Mesh? MeshFor(Camera camera) => mesh;
}
