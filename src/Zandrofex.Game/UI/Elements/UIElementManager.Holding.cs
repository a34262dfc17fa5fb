/*
 * Carries held touches on from frame to frame. Each element in activeElements is matched by id
 * with the input it last saw, and gets the handler calls that the input's phase asks for. IsOver
 * fills the shared uiInputData before the handlers get it, and a handler that marks it processed
 * claims the touch. New presses are looked for afterwards, so an element pressed in this frame is
 * first updated in the next.
 */
using static Zandrofex.Game.UI.UIElement;

namespace Zandrofex.Game.UI;

public sealed partial class UIElementManager
{
    private void UpdateActiveElements(List<InputData> inputs)
    {
        using var held = CopyOf(activeElements);
        foreach (var element in held.Items)
        {
            // Dropped without a cancel call; the Contains test below then skips its inputs.
            if (!element.Exists() || !element.SceneObject.ActiveInHierarchy)
                activeElements.Remove(element);

            // An earlier element's handler may have disabled this one, which input would revive.
            for (var i = 0; i < DispatchedCount(inputs) && activeElements.Contains(element); i++)
            {
                if (inputs[i].id == element.LastUIElementInputData.id)
                    UpdateActiveElement(element, inputs[i]);
            }
        }
    }

    private void UpdateActiveElement(UIElement element, InputData input)
    {
        // Comes before IsOver, because it refills uiInputData with the hits on the children.
        if (element.activateChildrenWhileActive)
            ActivateChildren(element, input);
        if (debugActiveElement)
            Log.Info($"DebugActiveElement: Updating element with input phase {input.phase}");

        // With a buffer of 0.1 a held touch may stray a tenth of the screen's height, but once off
        // it must come back with a tolerance of 0, so the press does not flicker at the edge.
        var tolerance = element.State >= UIElementState.Hover ? activeElementPhysicsBuffer : 0f;
        // A processed input counts as outside, so its release cancels instead of pressing.
        var inside = IsOver(element, input, tolerance) && !input.processed;
        if (!TouchGate.Admits(element))
        {
            input.Claim(TouchOwner.Transition);
            Cancel(element);
            if (element.State == UIElementState.Hover)
                element.InputHoverEnd(uiInputData);
            return;
        }

        switch (input.phase)
        {
            case TouchPhase.Began: element.InputDown(uiInputData); break;
            case TouchPhase.Moved: Move(element, input, inside); break;
            case TouchPhase.Stationary: element.InputStationary(uiInputData); break;
            case TouchPhase.Ended when inside: Release(element, input.wasTap); break;
            default: Cancel(element); break;
        }

        if (uiInputData.processed)
            input.Claim(TouchOwner.Element);
    }

    /// <summary>A touch that slides off keeps its element, and presses it again when it slides back.</summary>
    private void Move(UIElement element, InputData input, bool inside)
    {
        // The element's state serves as the memory of where the touch was.
        var wasInside = element.State >= UIElementState.Hover;
        if (inside && !wasInside)
        {
            element.InputHoverBegin(uiInputData);
            element.InputDown(uiInputData);
        }
        else if (wasInside && !inside)
        {
            element.InputCancel(uiInputData);
            // The cancel handler may have disabled the element, and ending the hover would revive
            // it.
            if (!element.IsDisabled)
                element.InputHoverEnd(uiInputData);
            // Straying alone keeps the element listed; a touch taken elsewhere is given up for
            // good.
            if (input.processed)
                Deactivate(element);
        }

        element.InputMoved(uiInputData);
    }

    private void Release(UIElement element, bool wasTap)
    {
        // Dropped first, so that a handler that flushes does not cancel the very press it is answering.
        Deactivate(element);
        element.InputUp(uiInputData);
        if (wasTap)
            element.InputTapped(uiInputData);
    }

    private void Cancel(UIElement element)
    {
        Deactivate(element);
        element.InputCancel(uiInputData);
    }

    private void Deactivate(UIElement element)
    {
        if (debugActiveElement)
            Log.Info($"DebugActiveElement: Deactivating element {element.SceneObject.Name}");
        activeElements.Remove(element);
    }

    private void CancelActiveElements()
    {
        // Reads the first element anew each time, since Cancel unlists it and its handler may
        // change the list further.
        while (activeElements is [var element, ..])
        {
            uiInputData.valid = false;
            Cancel(element);
        }
    }
}
