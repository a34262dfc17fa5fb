namespace Zandrofex.Game.Foundation;

/// <summary>Finds the one object that bears a tag, and remembers it for as long as it exists.</summary>
public static class CachedUniqueTagObjectMap
{
    public static bool debug;

    private static readonly Dictionary<string, SceneObject?> cachedObjects = new(50);
    private static bool preCached;

    /// <exception cref="UndefinedTagException">No content has ever defined or used the tag.</exception>
    public static SceneObject? GetObject(string? tag)
    {
        if (string.IsNullOrEmpty(tag))
            return null;

        return cachedObjects.GetValueOrDefault(tag).OrNull() ?? (cachedObjects[tag] = SceneObject.FindWithTag(tag));
    }

    public static void SetCachedObject(string? tag, SceneObject? cached)
    {
        if (string.IsNullOrEmpty(tag))
            return;

        if (debug && cachedObjects.GetValueOrDefault(tag).Exists())
            Log.Info($"CachedUniqueTagObjectMap.SetCachedObject() : Cached object overridden. tag: {tag}");
        cachedObjects[tag] = cached;
    }

    /// <summary>Searches again for every object that has gone. The first call also caches the given tags.</summary>
    public static void AquireCachedObjects(IEnumerable<string> preCacheTags)
    {
        foreach (var tag in cachedObjects.Keys.ToArray())
            GetObject(tag);

        if (preCached)
            return;

        preCached = true;
        foreach (var tag in preCacheTags)
            GetObject(tag);
    }
}
