namespace Zandrofex.Game.Presentation;

/// <summary>Hands a colour that clips can drive on to its renderer's shared material, and so to all that use it.</summary>
public sealed class SharedMaterialAnimator : Component
{
    public Colour color = Colour.White;

    private Renderer? Renderer;

    protected override void OnStart() => Renderer = Get<Renderer>();

    protected override void OnUpdate() => Renderer?.SharedMaterial.Colour = color;
}
