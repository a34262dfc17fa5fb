namespace Zandrofex.Platform.Scenes;

/// <summary>Data that copies of an object share instead of duplicating: meshes, materials, clips, curves.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";
}
