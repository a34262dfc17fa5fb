namespace Zandrofex.Game.UI;

/// <summary>Marks the camera on its object as one through which no scene object is pointed at.</summary>
public sealed class NoMouseEvents : Component
{
    protected override void OnCreate() => Get<Camera>()?.EventMask = 0;
}
