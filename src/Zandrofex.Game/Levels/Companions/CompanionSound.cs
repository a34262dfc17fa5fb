namespace Zandrofex.Game.Levels;

/// <summary>Has the companion make a sound each time it is enabled, so that a clip can time her voice.</summary>
public sealed class CompanionSound : Component
{
    public CompanionSounds sound;

    protected override void OnEnable() => Companion.PlaySound(sound);
}
