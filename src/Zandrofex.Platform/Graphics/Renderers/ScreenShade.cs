namespace Zandrofex.Platform.Graphics;

/// <summary>
/// Marks the renderer beside it as a shade that dims the whole window, such as a popup's dimming. A shade on a screen canvas, which
/// lies over every camera, darkens what lies beneath only as far as the shades beneath it have not already done: a stack of them is
/// as dark as the darkest alone, so that a dialog over a popup reads as part of that popup and not as a new screen.
/// </summary>
public sealed class ScreenShade : Component
{
    private static readonly List<ScreenShade> Standing = [];
    private static readonly List<Camera> Cameras = [];

    /// <summary>How much of its own darkness a shade on a canvas has left to add, over the shades that are drawn before it.</summary>
    internal static float Adds(CanvasElement shade, float darkness)
    {
        var beneath = 1f - Light(shade);
        return darkness <= beneath ? 0f : (darkness - beneath) / (1f - beneath);
    }

    protected override void OnEnable() => Standing.Add(this);

    protected override void OnDisable() => Standing.Remove(this);

    /// <summary>The share of the light that the shades drawn before this one let through.</summary>
    private static float Light(CanvasElement over)
    {
        var (light, canvasDarkness) = (1f, 0f);
        Camera.ListInDrawingOrder(Cameras);
        foreach (var shade in Standing)
        {
            if (shade.Get<Renderer>() is not { } renderer || renderer == over)
                continue;
            if (renderer is CanvasElement element)
            {
                // Those on the canvases beneath were reduced alike, so together they are as dark as the darkest of them.
                if (element.IsPlacedBeneath(over))
                    canvasDarkness = MathF.Max(canvasDarkness, element.PlacedAlpha);
            }
            else if (IsDrawn(renderer))
            {
                light *= 1f - DrawnAlpha(renderer);
            }
        }

        return MathF.Min(light, 1f - canvasDarkness);
    }

    private static bool IsDrawn(Renderer renderer)
    {
        if (renderer.Slot == RendererRegistry.NoSlot)
            return false;
        var layer = 1u << (renderer.SceneObject.Layer & (Layers.Count - 1));
        foreach (var camera in Cameras)
        {
            if ((DrawList.VisibleLayers(camera) & layer) != 0)
                return true;
        }

        return false;
    }

    private static float DrawnAlpha(Renderer renderer)
    {
        var alpha = renderer.Overrides is { } block && block.Has(ShaderProperty.Color)
            ? block.GetColour(ShaderProperty.Color).A
            : renderer.SharedMaterial.Colour.A;
        if (renderer is MeshRenderer { SharedMesh.Colours: [var first, ..] })
            alpha *= first.A;
        return MathF.Clamp01(alpha);
    }
}
