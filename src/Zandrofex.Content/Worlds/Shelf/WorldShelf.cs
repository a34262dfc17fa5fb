using System.Reflection;

namespace Zandrofex.Content.Worlds;

/// <summary>
/// Keeps what the current and the last world have built and cached, and lets the rest go when a stage of another world is built,
/// so that memory stays level over the story while a return to the last world stays quick.
/// A cache is a <c>field ??=</c> property of a class marked <see cref="OfWorldAttribute"/>; letting it go empties its field.
/// </summary>
public static class WorldShelf
{
    private static readonly Lazy<ILookup<World, FieldInfo>> Caches = new(FindCaches);
    private static World? current;
    private static World? last;

    /// <summary>To be called before a stage of the world is built.</summary>
    public static void Enter(World world)
    {
        if (world == current)
            return;
        (last, current) = (current, world);
        foreach (var shelf in Caches.Value.Where(shelf => shelf.Key != current && shelf.Key != last))
        {
            foreach (var cache in shelf)
                cache.SetValue(null, null);
        }

        // The pools would otherwise keep the templates that were just let go.
        ObjectPoolManager.ForgetIdlePools();
    }

    private static ILookup<World, FieldInfo> FindCaches() =>
        (from type in typeof(WorldShelf).Assembly.GetTypes()
         let mark = type.GetCustomAttribute<OfWorldAttribute>()
         where mark is not null
         from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
         where !field.IsInitOnly && !field.FieldType.IsValueType && field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
         select (mark.World, field)).ToLookup(cache => cache.World, cache => cache.field);
}
