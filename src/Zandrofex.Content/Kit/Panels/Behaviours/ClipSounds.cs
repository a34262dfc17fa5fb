namespace Zandrofex.Content.Kit;

/// <summary>Lets the events of a panel's clips play sounds.</summary>
public sealed class ClipSounds : Component
{
    public void Sound(SoundEffectDefinition sound) => SoundEffectManager.Play(sound);
}
