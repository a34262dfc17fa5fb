namespace Zandrofex.Game.UI;

/// <summary>Shows a renderer only on a screen with a notch.</summary>
public sealed class iPhoneXOnly : Component
{
    public Renderer? Renderer;

    protected override void OnEnable() => (Renderer ??= Get<Renderer>())?.Enabled = iPhoneXHelper.iPhoneXModeEnabled();
}
