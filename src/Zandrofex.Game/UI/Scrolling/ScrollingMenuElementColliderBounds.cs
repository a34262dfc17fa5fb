/*
 * Copies an entry's size and centre to a box collider, once at the start and again whenever the
 * entry reports a new size.
 */
namespace Zandrofex.Game.UI;

/// <summary>Keeps a collider the size of a scrolling menu's entry.</summary>
public sealed class ScrollingMenuElementColliderBounds : Component
{
    private const float Thickness = 0.1f;

    public BoxCollider boundsCollider = null!;
    public ScrollingMenuElement menuElement = null!;
    public Vector3 padding;

    public void ResizeCollider(ScrollingMenuElement entry) =>
        (boundsCollider.Size, boundsCollider.Centre) = (entry.GetDimensions().WithZ(Thickness) + padding, entry.GetCenter());

    protected override void OnStart()
    {
        menuElement.onDimensionsChanged += ResizeCollider;
        // The entry may have measured itself before this handler was attached.
        ResizeCollider(menuElement);
    }
}
