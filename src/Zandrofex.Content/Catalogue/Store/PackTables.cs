namespace Zandrofex.Content.Catalogue;

/// <summary>Puts the tables of Assets/Packs where the packs look for them. Their numbers are those of <see cref="Enums"/>.</summary>
public static class PackTables
{
    public static void Register()
    {
        foreach (var path in EmbeddedAssets.In("Packs").Where(path => path.EndsWith(".json", StringComparison.Ordinal)))
            ResourceFolders.Register($"data/{Path.GetFileNameWithoutExtension(path)}", () => new TextAsset(EmbeddedAssets.ReadText(path)));
    }
}
