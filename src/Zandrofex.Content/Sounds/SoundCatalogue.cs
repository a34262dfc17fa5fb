using System.Reflection;

namespace Zandrofex.Content.Sounds;

/// <summary>Lists every clip of the library, to be recorded or checked.</summary>
public static class SoundCatalogue
{
    /// <summary>The classes that hold sounds. Listing them builds nothing.</summary>
    public static IEnumerable<Type> Topics =>
        typeof(SoundCatalogue).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(SoundCatalogue).Namespace && SoundsOf(type).Any());

    /// <summary>Each clip once, also when two sounds share it.</summary>
    public static IEnumerable<(AudioClip Clip, bool Loops)> ClipsOf(Type topic) =>
        SoundsOf(topic).SelectMany(sound => sound.GetValue(null) switch
    {
        SoundEffectDefinition definition => definition.clips.Select(clip => (clip!, definition.loop)),
        var clip => [((AudioClip)clip!, topic != typeof(Stings))],
    }).Distinct();

    private static IEnumerable<PropertyInfo> SoundsOf(Type topic) => topic.GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(AudioClip) || property.PropertyType == typeof(SoundEffectDefinition));
}
