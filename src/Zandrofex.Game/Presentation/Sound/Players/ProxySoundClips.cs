namespace Zandrofex.Game.Presentation;

/// <summary>Holds clips for others to pick from.</summary>
public sealed class ProxySoundClips : Component
{
    public List<AudioClip> clips = [];

    public AudioClip? GetRandomClip() => clips.GetRandomElement();
}
