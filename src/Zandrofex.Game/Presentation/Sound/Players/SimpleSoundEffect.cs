/*
 * Plays through SoundPlayer but returns length 0 without playing while inactive or disabled, and
 * warns at creation about OnVisible, which it does not handle.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Plays a definition at a moment.</summary>
public sealed class SimpleSoundEffect : SoundPlayer
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (playWhen == PlayWhen.OnVisible)
            Log.Warning("PlayWhen.OnVisible not supported by SimpleSoundEffect");
    }

    protected override float PlaySound(SoundEffectDefinition? definition) => IsActiveAndEnabled ? base.PlaySound(definition) : 0f;
}
