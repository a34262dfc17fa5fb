namespace Zandrofex.Platform.Graphics;

/// <summary>Draws, in one go, a mesh whose every vertex follows one bone.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    private readonly Bounds?[] boneBounds = new Bounds?[MaxBones];
    private (Mesh? Mesh, int Version) measured;

    [field: Authored]
    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's. A bone without one has its vertices in its own space.</summary>
    [field: Authored]
    public Matrix4x4[] BindPoses { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            MeasureBones();
            Bounds? whole = null;
            for (var bone = 0; bone < Math.Min(Bones.Length, MaxBones); bone++)
            {
                if (boneBounds[bone]?.Transformed(MeshToWorld(bone)) is { } part)
                    whole = whole?.Including(part) ?? part;
            }

            return whole ?? base.Bounds;
        }
    }

    /// <summary>Takes the bones as they stand now for the pose that the mesh was modelled in.</summary>
    public void Bind(IEnumerable<Transform> bones)
    {
        Bones = [.. bones];
        if (Bones.Length > MaxBones)
            throw new ArgumentException($"{this} has {Bones.Length} bones, and {MaxBones} is the most.", nameof(bones));
        BindPoses = [.. Bones.Select(bone => Transform.LocalToWorld * bone.WorldToLocal)];
    }

    /// <summary>Where the vertices of one bone go. Those of a destroyed bone shrink to nothing.</summary>
    public Matrix4x4 MeshToWorld(int bone)
    {
        if (!Bones[bone].Exists())
            return Matrix4x4.CreateScale(0f) * Transform.LocalToWorld;
        return bone < BindPoses.Length ? BindPoses[bone] * Bones[bone].LocalToWorld : Bones[bone].LocalToWorld;
    }

    private void MeasureBones()
    {
        var mesh = SharedMesh;
        if (measured == (mesh, mesh?.Version ?? 0))
            return;
        measured = (mesh, mesh?.Version ?? 0);
        Array.Clear(boneBounds);
        for (var i = 0; i < mesh?.Bones.Count; i++)
        {
            ref var box = ref boneBounds[mesh.Bones[i]];
            box = box?.Including(mesh.Positions[i]) ?? new Bounds(mesh.Positions[i], Vector3.Zero);
        }
    }
}
