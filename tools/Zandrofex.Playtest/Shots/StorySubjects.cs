/*
 * Offers one subject, which shows three figures turned round in their idle gesture and then plays
 * Pike's gestures, all on one stand.
 */
namespace Zandrofex.Playtest;

/// <summary>The story's figures, turned round and in each gesture.</summary>
internal sealed class StorySubjects : ISubjects
{
    public string Family => "story";

    public IEnumerable<Subject> All => [new("Figures", ShootFigures)];

    private static void ShootFigures(Studio studio)
    {
        var stand = new ModelStand(studio);
        foreach (var figure in new[] { Figures.Pike, Figures.Juno, Figures.Dusk })
            stand.Turned(figure.Template.Name, root => figure.Template.Instantiate(root.Transform), figure[Gesture.Idle]);
        // The gestures come from the enum itself, so a new one is played too and Pike must answer
        // for it.
        stand.Playing(root => Figures.Pike.Template.Instantiate(root.Transform), [.. Enum.GetValues<Gesture>().Select(gesture => Figures.Pike[gesture])]);
    }
}
