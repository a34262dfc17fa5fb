namespace Zandrofex.Game.Levels;

/// <summary>Lights up an interior for a moment when its object starts.</summary>
public sealed class InteriorLightingEffect : Component
{
    public Colour color;
    public Curve brightness = new();

    protected override void OnStart() => LightingController.StartInteriorLightingEffect(color, brightness);
}
