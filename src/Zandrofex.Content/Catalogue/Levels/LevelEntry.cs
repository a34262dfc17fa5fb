namespace Zandrofex.Content.Catalogue;

/// <summary>One line of a world's table of levels.</summary>
/// <param name="Stage">Builds the level's scene.</param>
public sealed record LevelEntry(Scene Scene, LevelType Type, Action? Stage = null)
{
    public int Difficulty { get; private init; }

    /// <summary>For the first medal. The second takes three times as much and the third five times.</summary>
    public int TargetScore { get; private init; }

    public int RequiredMedals { get; private init; }

    public bool IsBoss { get; private init; }

    public static LevelEntry Briefing(Scene scene, Action? stage = null) => new(scene, LevelType.Briefing, stage);

    public static LevelEntry Mission(Scene scene, int difficulty, int target, int medals = 0, Action? stage = null) =>
        new(scene, LevelType.Mission, stage) { Difficulty = difficulty, TargetScore = target, RequiredMedals = medals };

    public static LevelEntry Boss(Scene scene, int difficulty, int target, int medals, Action? stage = null) =>
        Mission(scene, difficulty, target, medals, stage) with { IsBoss = true };
}
