namespace Zandrofex.Game.Economy;

/// <summary>A smoothed copy of its object's mesh, made in advance for the outline on a <see cref="WeaponUIMount"/>.</summary>
public sealed class ProxyMesh : Component
{
    public Mesh mesh = null!;

    public static Mesh Smoothed(Mesh source)
    {
        var copy = source.Clone();
        copy.Normals.Clear();
        copy.Normals.AddRange(source.SmoothedNormals());
        copy.MarkChanged();
        return copy;
    }
}
