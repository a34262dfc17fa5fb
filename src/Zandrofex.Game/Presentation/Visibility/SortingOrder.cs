/*
 * Writes the configured sorting order to a renderer when enabled, or 0 when `enableSortingOrder`
 * is off.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Gives a renderer its place in the drawing order.</summary>
public sealed class SortingOrder : Component
{
    public bool enableSortingOrder = true;
    public int sortingOrder;
    public Renderer? Renderer;

    public void SetRenderOrder() => Renderer.OrNull()?.SortingOrder = enableSortingOrder ? sortingOrder : 0;

    protected override void OnEnable() => SetRenderOrder();

    protected override void OnStart()
    {
        // Without an assigned renderer `OnEnable` had nothing to set, so the order is applied
        // again after the lookup.
        if (Renderer.Exists())
            return;

        Log.Warning(SceneObject.Name + " SortingOrder GetComponent");
        Renderer = Get<Renderer>();
        SetRenderOrder();
    }
}
