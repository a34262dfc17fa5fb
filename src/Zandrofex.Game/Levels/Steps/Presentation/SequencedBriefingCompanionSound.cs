namespace Zandrofex.Game.Levels;

/// <summary>Has the companion make a sound.</summary>
public sealed class SequencedBriefingCompanionSound : OneShotStep
{
    public CompanionSounds sound;

    protected override void Act() => Companion.PlaySound(sound);
}
