/*
 * Shifts the background material's texture by the scroll position after each update, as a share of
 * the mesh height: a scroll of 5 over a height of 10 at speed 1 gives -0.5.
 */
namespace Zandrofex.Game.UI;

/// <summary>Scrolls a background's texture with a list.</summary>
public sealed class ScrollingMenuBackground : Component
{
    public Renderer backgroundRenderer = null!;
    public UIDragScroll dragScroll = null!;
    public float scrollSpeed = 1f;

    protected override void OnLateUpdate()
    {
        // A mesh without height is skipped, as the offset is divided by it.
        if (backgroundRenderer.MeshBounds.Size.Y is > 0f and var height)
            backgroundRenderer.SharedMaterial.MainTextureOffset = new Vector2(0f, -dragScroll.GetCurrentScrollPosition().Y * scrollSpeed / height);
    }
}
