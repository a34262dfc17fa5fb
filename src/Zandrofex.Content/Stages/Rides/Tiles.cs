namespace Zandrofex.Content.Stages;

/// <summary>Scenery that streams past in a random order. Each tile runs from x = 0 to its length, at its real depth, on ground at height 0.</summary>
/// <param name="make">Draws one tile into a model that has a seed of its own.</param>
public sealed class Tiles(double length, Action<Model> make)
{
    private const int Variants = 4;

    public static Tiles None { get; } = new(8, _ => { });

    /// <summary>Leads into these tiles, as the mouth of a tunnel does.</summary>
    public Action<Model>? First { get; init; }

    public Action<Model>? Last { get; init; }

    public Material Material { get; init; } = Materials.Scenery;

    public EnvironmentTileSet Set => field ??= Template.Of(new EnvironmentTileSet
    {
        tiles = [.. Enumerable.Range(1, Variants).Select(seed => Tile(seed, make))],
        startTile = First is null ? null : Tile(0, First),
        endTile = Last is null ? null : Tile(0, Last),
    });

    private EnvironmentTile Tile(int seed, Action<Model> draw) => Template.Build("Tile", root =>
    {
        var model = Model.Of(seed, draw);
        if (model.TriangleCount > 0)
            root.AddModel("Scenery", model, Material, at: (-length / 2, 0, 0));
        return root.Add(new EnvironmentTile { width = (float)length });
    });
}
