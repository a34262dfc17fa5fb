/*
 * Keeps hoverElements in step with the pointer. UpdateHover copies the hovered elements, strikes
 * out those the rays still meet and ends the hover of the rest, except those held by a touch. New
 * hovers begin only while nothing is pressed, and spread to the element's ancestors.
 */
namespace Zandrofex.Game.UI;

public sealed partial class UIElementManager
{
    /// <summary>Whether the pointer is over an element with nothing that blocks input in between, the element's own children aside.</summary>
    public bool IsUnderPointer(UIElement element)
    {
        foreach (var entry in inputCameras)
        {
            if (InputManager.HoverData is not { valid: true } pointer || !entry.camera.Exists())
                continue;
            // All hits are needed, to look past the element's children and whatever does not
            // block.
            using var hits = SortedHits(entry.camera, pointer, entry.layers, nearestOnly: false);
            foreach (var hit in hits.Items)
            {
                // The first hit that is the element or a foreign blocker decides, and later
                // cameras are not asked.
                if (ElementOf(hit) is { } met && (met == element || (met.blockInput && !met.Transform.IsWithin(element.Transform))))
                    return met == element;
            }
        }

        return false;
    }

    /// <summary>
    /// Without a valid pointer nothing is struck out, so every hover not held by a touch ends.
    /// </summary>
    private void UpdateHover(InputData? pointer)
    {
        using var left = CopyOf(hoverElements);
        foreach (var entry in inputCameras)
        {
            if (pointer is { valid: true } && entry.camera.Exists())
                HoverThrough(entry.camera, entry.layers, pointer, left.Items);
        }

        foreach (var element in left.Items)
        {
            // Remove fails if an earlier handler already unlisted the element, which then gets no
            // second end.
            if (!activeElements.Contains(element) && hoverElements.Remove(element) && !element.IsDisabled)
                element.InputHoverEnd(null);
        }
    }

    /// <summary>Takes what the pointer is still over out of <paramref name="left"/>.</summary>
    private void HoverThrough(Camera camera, int layers, InputData pointer, List<UIElement> left)
    {
        using var hits = AllHits(camera.ScreenRay(pointer.position), layers);
        foreach (var hit in hits.Items)
        {
            uiInputData.Initialise(pointer, camera, hit.Point);
            // Hovering would revive a disabled element that is still playing its way out.
            if (ElementOf(hit) is not { IsDisabled: false } element)
                continue;

            if (hoverElements.Contains(element))
            {
                left.Remove(element);
            }
            else if (activeElements.Count == 0)
            {
                BeginHover(element);
                HoverAncestors(element);
            }
        }
    }

    private void BeginHover(UIElement element)
    {
        // Listed before the call, so that a handler that disables the element also unlists it.
        hoverElements.Add(element);
        element.InputHoverBegin(uiInputData);
    }

    private void HoverAncestors(UIElement element)
    {
        for (var parent = element.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            // A disabled or already hovered ancestor is passed over, but the climb goes on above
            // it.
            if (parent.Get<UIElement>() is not { IsDisabled: false } ancestor || hoverElements.Contains(ancestor))
                continue;

            hoverElements.Add(ancestor);
            ancestor.InputHoverBegin(element);
        }
    }
}
