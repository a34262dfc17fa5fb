namespace Zandrofex.Playtest;

/// <summary>The scenes that are levels.</summary>
internal static class LevelScenes
{
    /// <summary>Those that the content has a stage for, in the order of the story.</summary>
    public static IEnumerable<Scene> All => LevelCatalogue.All.Where(level => level.Stage is not null).Select(level => level.Scene);

    /// <summary>A name is a stage, the start of several stages' names (such as a world), or "all". Null if one of them matches nothing.</summary>
    public static List<Scene>? Named(IEnumerable<string> names)
    {
        var matches = names.Select(name => All.Where(stage => name == "all" || $"{stage}".StartsWith(name, StringComparison.Ordinal)).ToList()).ToList();
        return matches.Exists(match => match.Count == 0) ? null : [.. matches.SelectMany(match => match).Distinct()];
    }

    public static int RefuseUnknown() => Results.Refuse($"There is no such stage. Choose from: all, {string.Join(", ", All)}.");
}
