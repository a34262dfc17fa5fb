/*
 * Turns folders of embedded topic files into one JSON table per language, and lists the tables for
 * the localisation manager. A table is read and joined on first use and then kept. Register offers
 * Global and English by path for the built-in default, while Chinese is reached through Manager.
 */
namespace Zandrofex.Content.Catalogue;

/// <summary>The language tables, each joined from the topic files of one folder of Assets/Languages.</summary>
public static class Languages
{
    /// <summary>
    /// Serves as the table's name, the manager's language code and the last part of the registered
    /// path, so the three stay in step.
    /// </summary>
    public const string EnglishCode = "en_US";
    public const string ChineseCode = "zh_CN";

    /// <summary>Icons and styles, which are the same in every language.</summary>
    public static TextAsset Global => field ??= Table("Global", folder: "global");

    public static TextAsset English => field ??= Table(EnglishCode, folder: "en");

    public static TextAsset Chinese => field ??= Table(ChineseCode, folder: "zh_CN");

    /// <summary>The template for the start-up list.</summary>
    public static LocalisationManager Manager => field ??= Template.Of(new LocalisationManager
    {
        globalStringsAsset = Global,
        defaultLanguageAsset = English,
        languages =
        [
            new() { languageCode = EnglishCode, defaultForLanguage = "en", languageAsset = English },
            new()
            {
                languageCode = ChineseCode,
                defaultForLanguage = "zh",
                languageAsset = Chinese,
                characterSet = LocalisationManager.AlphabetType.ChineseGlyphs,
            },
        ],
    });

    /// <summary>Gives the built-in default table its texts.</summary>
    public static void Register()
    {
        ResourceFolders.Register($"{LanguageDefault.ResourceFolder}/Global", () => Global);
        ResourceFolders.Register($"{LanguageDefault.ResourceFolder}/{EnglishCode}", () => English);
    }

    /// <summary>
    /// Topics are joined end to end without a check between them, so an id that stands in two files
    /// gives two pairs in the table.
    /// </summary>
    private static TextAsset Table(string name, string folder)
    {
        var pairs = EmbeddedAssets.In($"Languages/{folder}").SelectMany(ReadTopic).Select(entry => new StringPair(entry.Key, entry.Value));
        return new TextAsset(Json.Write(new ListContainer<StringPair>([.. pairs]))) { Name = name };
    }

    /// <summary>
    /// A topic that can't be read stops the whole table with an error naming its path, at the
    /// table's first use.
    /// </summary>
    private static Dictionary<string, string> ReadTopic(string path) =>
        Json.TryRead<Dictionary<string, string>>(EmbeddedAssets.ReadText(path), out var texts)
            ? texts
            : throw new InvalidDataException($"{path} is not a JSON object of string ids and texts.");
}
