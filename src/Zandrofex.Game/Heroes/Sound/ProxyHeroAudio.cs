namespace Zandrofex.Game.Heroes;

/// <summary>On a collider: how the hero's steps sound from here on.</summary>
public sealed class ProxyHeroAudio : Component
{
    /// <summary>None brings back the usual ground.</summary>
    public HeroAudio? heroAudio;
}
