namespace Zandrofex.Platform.Scenes;

/// <summary>The tags that content has defined or put on an object.</summary>
public static class Tags
{
    public const string None = "";

    private static readonly HashSet<string> Defined = [None];

    public static void Define(string tag) => Defined.Add(tag);

    public static bool IsDefined(string tag) => Defined.Contains(tag);
}

/// <summary>A search used a tag that no object can have, which is most likely a misspelling.</summary>
public sealed class UndefinedTagException(string tag) : Exception($"The tag \"{tag}\" is not defined.");
