/*
 * Turns touches that have just begun into presses. Each is cast through the cameras in turn, and
 * the elements it meets join hoverElements and activeElements and get InputDown, until one claims
 * the touch or the gate refuses it. The code for held touches drives them from the next frame.
 * ActivateChildren adds presses below an element that is already held.
 */
namespace Zandrofex.Game.UI;

public sealed partial class UIElementManager
{
    private void ActivateNewElements(List<InputData> inputs)
    {
        for (var i = 0; i < DispatchedCount(inputs); i++)
        {
            var input = inputs[i];
            if (!input.processed)
                ActivateUnder(input);
            // Asked after the press, so that the elements have first pick of the touch.
            if (TouchGate.HoldsUntakenTouches(uiMenuManager))
                input.Claim(TouchOwner.Transition);
        }
    }

    /// <summary>A touch that has just begun presses every element under it, front to back, until one claims it.</summary>
    private void ActivateUnder(InputData input)
    {
        if (input.phase != TouchPhase.Began)
            return;

        foreach (var entry in inputCameras)
        {
            // True means that the touch has been claimed, so later cameras are not tried.
            if (entry.camera.Exists() && ActivateThrough(entry, entry.camera, input))
                return;
        }
    }

    private bool ActivateThrough(InputCameraParameters entry, Camera camera, InputData input)
    {
        var eye = camera.Transform.Position;
        using var hits = SortedHits(camera, input, entry.layers, nearestOnly: !entry.raycastAllCheck);
        foreach (var hit in hits.Items)
        {
            uiInputData.Initialise(input, camera, hit.Point);
            var element = ElementOf(hit);
            // Nor does the touch go through to what it covers.
            if (element is not null && !TouchGate.Admits(element))
            {
                input.Claim(TouchOwner.Transition);
                return true;
            }

            // An element that is disabled or already held is passed over, and the touch goes on to
            // the next hit.
            if (element is not null && CanActivate(element))
            {
                // Listed without a hover call, which keeps UpdateHover from beginning one while
                // the pointer stays on it.
                AddOnce(hoverElements, element);
                Activate(element);
                // The depth at which FindPointOn turns the screen tolerance into a world radius,
                // so that it covers the same share of the screen near or far.
                element.ActivationDistance = Vector3.Distance(eye, hit.Point);
                if (uiInputData.processed)
                {
                    input.Claim(TouchOwner.Element);
                    return true;
                }
            }

            if (input.processed)
                break;
        }

        return false;
    }

    private void ActivateChildren(UIElement parent, InputData input)
    {
        using var children = ScratchList<UIElement>.Rent();
        // Takes the nearest elements of each branch, so an element nested below another child is
        // not pressed from here.
        GetUIElementChildren(parent, children.Items, recursive: false);
        foreach (var entry in inputCameras)
        {
            if (!entry.camera.Exists())
                continue;

            using var hits = SortedHits(entry.camera, input, entry.layers, nearestOnly: true);
            if (hits.Items is not [var hit])
                continue;

            uiInputData.Initialise(input, entry.camera, hit.Point);
            // Only the foremost hit counts, so a child covered by its parent or by a stranger is
            // not pressed.
            if (hit.Collider.Get<UIElement>() is not { } child || !CanActivate(child) || !children.Items.Contains(child))
                continue;

            if (!hoverElements.Contains(child))
                BeginHover(child);
            Activate(child);
        }
    }

    private bool CanActivate(UIElement element) => !element.IsDisabled && !activeElements.Contains(element);

    private void Activate(UIElement element)
    {
        if (debugActiveElement)
            Log.Info($"DebugActiveElement: Activating element {element.SceneObject.Name}");
        // Listed before InputDown, so that a handler that disables the element or flushes finds it
        // here and removes it.
        activeElements.Add(element);
        element.InputDown(uiInputData);
    }
}
