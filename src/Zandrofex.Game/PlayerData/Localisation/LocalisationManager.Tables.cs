/*
 * Reads language tables and sorts their entries by key prefix into three static maps, from which
 * the lookup methods draw. LoadStrings is the common way in: it adds the entries of a table and
 * then resolves the plural forms against stringMap. Because later entries replace earlier ones,
 * the order of loading decides which text wins, and an id missing from a new table keeps its older
 * text.
 */
using System.Reflection;

namespace Zandrofex.Game.PlayerData;

// The maps are never cleared: each table adds to them and replaces the entries with the same ids.
public sealed partial class LocalisationManager
{
    private const string IDPrefix = "ID_";
    private const string specialPrefix = "SPECIAL_";
    private const char pluralDivider = '|';
    public const string pluralPrefix = "PLURAL_";

    private static readonly Dictionary<string, string> stringMap = [];
    private static readonly Dictionary<string, string[]> pluralsMap = [];
    private static readonly Dictionary<string, Dictionary<string, string>> specialMap = [];

    /// <summary>Makes each plain text that is loaded begin with the code of its table.</summary>
    public static bool debugStrings { get; set; }

    public static List<StringPair> ParseTable(TextAsset table) => Json.Read<ListContainer<StringPair>>(table.Text)?.list ?? [];

    /// <summary>
    /// Leaves out the fields that Language itself declares, the code and the name, which are not
    /// texts to show.
    /// </summary>
    public static FieldInfo[] GetStringFields(Language language) => Array.FindAll(
        language.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public),
        field => field.FieldType == typeof(string) && field.DeclaringType != typeof(Language));

    public static void LoadStrings(TextAsset? jsonStrings)
    {
        if (jsonStrings is not null)
            LoadStrings(jsonStrings.Name, ParseTable(jsonStrings));
    }

    public static void LoadStrings(string languageCode, List<StringPair> strings)
    {
        foreach (var pair in strings)
        {
            // The first matching prefix decides the map. Only plain texts get the debug prefix,
            // such as "ENG_Play" for code "ENG".
            if (pair.key.StartsWith(pluralPrefix, StringComparison.Ordinal))
                pluralsMap[pair.key] = pair.value.Split(pluralDivider);
            else if (pair.key.StartsWith(specialPrefix, StringComparison.Ordinal))
                specialMap[pair.key] = ParseSpecial(pair.value);
            else
                stringMap[pair.key] = debugStrings ? $"{languageCode}_{pair.value}" : pair.value;
        }

        // Runs after the loop, so that a plural form may name an id that stands later in the same
        // table.
        ResolvePluralForms();
    }

    /// <summary>Makes screens show string ids instead of texts.</summary>
    public static void LoadStringKeysAsStrings(TextAsset jsonStrings) =>
        LoadStrings("keys", ParseTable(jsonStrings).ConvertAll(pair => new StringPair(pair.key, pair.key)));

    /// <summary>
    /// Lasts until a table with the same id is loaded. Plural forms already resolved from this id
    /// keep the old text.
    /// </summary>
    public static void ChangeString(string key, string newValue) => stringMap[key] = newValue;

    /// <summary>
    /// Pieces alternate between an ending and its text: "1|[INSERT]st|2|[INSERT]nd" gives two
    /// entries. A last piece without a partner is dropped, so an entry without a divider gives an
    /// empty map.
    /// </summary>
    private static Dictionary<string, string> ParseSpecial(string entry)
    {
        var pieces = entry.Split(pluralDivider);
        var texts = new Dictionary<string, string>();
        for (var i = 0; i + 1 < pieces.Length; i += 2)
            texts[pieces[i]] = pieces[i + 1];
        return texts;
    }

    private static void ResolvePluralForms()
    {
        // Goes over the plurals of earlier tables too: a form whose id was unknown then still
        // holds that id and can be resolved now. A form that is already text normally has no entry
        // and stays the same.
        foreach (var forms in pluralsMap.Values)
        {
            for (var i = 0; i < forms.Length; i++)
                forms[i] = GetLocalisedString(forms[i]);
        }
    }
}
