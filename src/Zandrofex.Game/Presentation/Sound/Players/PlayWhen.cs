namespace Zandrofex.Game.Presentation;

/// <summary>The moment at which a <see cref="SoundPlayer"/> plays.</summary>
public enum PlayWhen
{
    OnStart,
    OnVisible,
    Custom,
    OnCollision,
    OnInputDown,
    OnInputUp,
    OnInput,
    MenuTransitionOn,
    MenuTransitionOff,
    OnEnable,
}
