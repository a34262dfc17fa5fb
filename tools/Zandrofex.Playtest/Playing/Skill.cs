namespace Zandrofex.Playtest;

internal enum SkillLevel
{
    Expert,
    Novice,
    Idle,
}

/// <summary>How well the automatic player plays. Aim error is a share of the screen's height, and timing error is in metres of path.</summary>
internal sealed record Skill(float ReactionSeconds, float AimError, float SecondsBetweenTaps, float MissedDodges, float TimingError, bool PlaysForScore)
{
    public static Skill Expert { get; } = new(0.2f, 0.005f, 0.15f, 0f, 0f, PlaysForScore: true);

    public static Skill Novice { get; } = new(0.6f, 0.045f, 0.3f, 1f / 3f, 0.5f, PlaysForScore: false);

    /// <summary>Null for the idle player, who only dismisses dialogue.</summary>
    public static Skill? Of(SkillLevel level) => level switch { SkillLevel.Expert => Expert, SkillLevel.Novice => Novice, _ => null };
}
