/*
 * Loads the language tables once, then checks ids against them from three sides: strings that the
 * content walk passes in, the tables themselves, and the literals compiled into two assemblies.
 * All three use UnknownIdsIn, which picks ids out of a text by pattern and looks them up in the
 * union of all tables.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zandrofex.Playtest;

/// <summary>Makes sure that every text id in content and code has a text in every language.</summary>
internal sealed partial class TextCheck
{
    private const string Folder = "Languages";
    private const string Placeholder = "[INSERT]";

    /// <summary>
    /// Texts by language, then by id.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> tables = [];
    private readonly List<Finding> repeats = [];
    private readonly HashSet<string> ids;

    public TextCheck()
    {
        foreach (var path in EmbeddedAssets.In(Folder).Where(path => path.EndsWith(".json", StringComparison.Ordinal)))
            Read(path);
        ids = [.. tables.Values.SelectMany(table => table.Keys)];
    }

    /// <summary>
    /// A stem counts as known: with ID_GUN_1 in a table, both ID_GUN and ID_GUN_ pass, but ID_GU
    /// does not.
    /// </summary>
    public IEnumerable<string> UnknownIdsIn(string text) =>
        from match in IdPattern().Matches(text)
        where !IsKnown(match.Value)
        select $"no text has the id {match.Value}";

    /// <summary>
    /// Ids in the global table need no text in any language. If the tables hold A, B and C and
    /// global has C, each language must have A and B.
    /// </summary>
    public IEnumerable<Finding> CheckTables() => repeats.Concat(
        from language in tables.Keys
        where language != "global"
        from id in ids.Except(tables.GetValueOrDefault("global")?.Keys.AsEnumerable() ?? [])
        from problem in ProblemsOf(id, tables[language])
        select new Finding(problem, $"{language} {id}"));

    /// <summary>Reads the string literals of the rules and the content.</summary>
    public IEnumerable<Finding> CheckCode() =>
        from assembly in new[] { typeof(Invoker).Assembly, typeof(GameContent).Assembly }
        from literal in LiteralsOf(assembly)
        from problem in UnknownIdsIn(literal)
        select new Finding(problem, assembly.GetName().Name!);

    [GeneratedRegex(@"\b(ID|PLURAL|SPECIAL)_\w+")]
    private static partial Regex IdPattern();

    private static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Offset 0 of the user string heap is its empty entry, so reading starts at 1.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }

    // Code builds some ids from a stem and a number or a name.
    private bool IsKnown(string id) => ids.Contains(id) || ids.Any(known => known.StartsWith(id.TrimEnd('_') + '_', StringComparison.Ordinal));

    private IEnumerable<string> ProblemsOf(string id, Dictionary<string, string> table)
    {
        if (!table.TryGetValue(id, out var text))
            return ["is missing"];
        // If one language has "Kill [INSERT] enemies" and this one "Kill enemies", the number
        // would be lost.
        var losesAValue = !text.Contains(Placeholder, StringComparison.Ordinal)
            && tables.Values.Any(other => other.GetValueOrDefault(id, "").Contains(Placeholder, StringComparison.Ordinal));
        return UnknownIdsIn(text).Concat(losesAValue ? [$"lacks the {Placeholder} that another language has"] : []);
    }

    private void Read(string path)
    {
        // The second part of the path names the language: Languages/en.json and
        // Languages/en/menus.json both fill the table "en".
        var language = Path.GetFileNameWithoutExtension(path.Split('/')[1]);
        tables.TryAdd(language, []);
        using var file = JsonDocument.Parse(EmbeddedAssets.ReadText(path));
        foreach (var entry in file.RootElement.EnumerateObject())
        {
            // The first text read stays; a repeat is reported, also when it stands in another file
            // of the same language.
            if (!tables[language].TryAdd(entry.Name, entry.Value.ToString()))
                repeats.Add(new Finding($"{entry.Name} is written twice", path));
        }
    }
}
