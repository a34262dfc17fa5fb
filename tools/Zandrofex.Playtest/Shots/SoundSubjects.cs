/*
 * Makes one subject for each topic of the catalogue, which saves the topic's clips as WAV files
 * through the studio, with spaces in their names turned to hyphens.
 */
namespace Zandrofex.Playtest;

/// <summary>Recordings of the effects and the music, topic by topic.</summary>
internal sealed class SoundSubjects : ISubjects
{
    public string Family => "sounds";

    public IEnumerable<Subject> All => SoundCatalogue.Topics.Select(topic => new Subject(topic.Name, studio => Record(topic, studio)));

    private static void Record(Type topic, Studio studio)
    {
        foreach (var (clip, _) in SoundCatalogue.ClipsOf(topic))
            studio.Save(clip.Name.Replace(' ', '-'), "wav", path => WavFile.Write(clip, path));
    }
}
