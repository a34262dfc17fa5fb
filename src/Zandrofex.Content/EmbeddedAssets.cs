namespace Zandrofex.Content;

/// <summary>The files of the Assets folder, by paths such as "Art/AppIcon.svg".</summary>
public static class EmbeddedAssets
{
    public static string ReadText(string path)
    {
        using var file = typeof(EmbeddedAssets).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"There is no asset {path}.");
        return new StreamReader(file).ReadToEnd();
    }

    /// <summary>The paths of the files in a folder and below it, sorted.</summary>
    public static IEnumerable<string> In(string folder) =>
        typeof(EmbeddedAssets).Assembly.GetManifestResourceNames().Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);
}
