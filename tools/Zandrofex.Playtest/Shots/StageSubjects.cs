namespace Zandrofex.Playtest;

/// <summary>The stages, each at several moments.</summary>
internal sealed class StageSubjects : ISubjects
{
    private const int Moments = 3;

    public string Family => "stages";

    public IEnumerable<Subject> All => [new("Showcase", Shoot)];

    private static void Shoot(Studio studio)
    {
        studio.Game.Launch();
        for (var moment = 1; moment <= Moments; moment++)
        {
            studio.Game.RunSeconds(1.3f);
            studio.Snap($"{moment}");
        }
    }
}
