namespace Zandrofex.Game.Heroes;

/// <summary>Camera settings that several volumes share.</summary>
public sealed class HeroCameraSettings : Component
{
    public HeroCameraSettingsData settings = new();
}
