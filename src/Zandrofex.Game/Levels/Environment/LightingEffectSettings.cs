namespace Zandrofex.Game.Levels;

/// <summary>An ambient colour and the curve along which a lighting volume blends to it.</summary>
public sealed class LightingEffectSettings : Component
{
    public Colour lightColour = Colour.White;
    public Curve brightness = new();
}
