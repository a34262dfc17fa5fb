namespace Zandrofex.Game.Presentation;

/// <summary>Holds a curve that several blinkers and damage flashes share.</summary>
public sealed class ProxyCurve : Component
{
    public Curve curve = null!;
}
