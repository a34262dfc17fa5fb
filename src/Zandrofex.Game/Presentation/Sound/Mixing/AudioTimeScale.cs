namespace Zandrofex.Game.Presentation;

/// <summary>Slows sound with the game, but only half as much.</summary>
public sealed class AudioTimeScale : Component
{
    public const string timeScaleName = "TimeScale";
    public const string heroTimeScaleName = "HeroTimeScale";

    public AudioMixer mixer = null!;

    protected override void OnUpdate()
    {
        var speed = TimeController.Paused ? 1f : (Time.Scale + 1f) * 0.5f;
        mixer.Set(timeScaleName, speed);
        mixer.Set(heroTimeScaleName, speed);
    }
}
