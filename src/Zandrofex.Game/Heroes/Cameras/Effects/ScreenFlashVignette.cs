namespace Zandrofex.Game.Heroes;

/// <summary>A flash over the whole view, whose opacity follows its curve.</summary>
public sealed class ScreenFlashVignette : ScreenOverlay
{
    protected override void Show(float value)
    {
        var material = Renderer.Material;
        material.SetColour(ShaderProperty.TintColor, material.GetColour(ShaderProperty.TintColor).WithAlpha(value));
    }
}
