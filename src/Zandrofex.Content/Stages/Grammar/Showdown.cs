namespace Zandrofex.Content.Stages;

/// <summary>The outline of a boss fight.</summary>
/// <param name="Face">What the camera frames while the boss speaks, measured from the hero's cover.</param>
public sealed record Showdown(Xyz Face)
{
    /// <summary>A boss that is one enemy. It cannot be hurt until the phases are over, and its death ends the fight.</summary>
    public Foe? Body { get; init; }

    public Cue[] Entrance { get; init; } = [];

    public Line[] Taunts { get; init; } = [];

    /// <summary>Each has a fresh time bomb.</summary>
    public Cue[] Phases { get; init; } = [];

    /// <summary>Plays while the body can be hurt. Its foes fall with the boss.</summary>
    public Cue[] LastStand { get; init; } = [];

    public Cue[] Aftermath { get; init; } = [];

    public Line[] LastWords { get; init; } = [];
}
