/*
 * Turns the pointer's calls into a click for other code. Down and up only set the flag behind
 * Brightness; a click sends the authored call first and then raises the event.
 */
namespace Zandrofex.Platform.Canvas;

/// <summary>Makes the elements on and below its object clickable.</summary>
public sealed class CanvasButton : Component, IPointerListener
{
    private const float PressedBrightness = 0.8f;
    private const float DisabledBrightness = 0.55f;

    private bool isPressed;

    public event Action? Clicked;

    [field: Authored] public CanvasCall? OnClick { get; set; }

    [field: Authored] public bool Interactable { get; set; } = true;

    /// <summary>Whether it darkens while pressed or not interactable.</summary>
    [field: Authored] public bool ShowsState { get; set; } = true;

    /// <summary>
    /// Not interactable outranks pressed, so such a button stays at 0.55 while held.
    /// </summary>
    internal float Brightness => !ShowsState ? 1f : !Interactable ? DisabledBrightness : isPressed ? PressedBrightness : 1f;

    void IPointerListener.OnPointerDown(PointerEvent pointer) => isPressed = true;

    void IPointerListener.OnPointerUp(PointerEvent pointer) => isPressed = false;

    void IPointerListener.OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        OnClick?.Send();
        Clicked?.Invoke();
    }

    /// <summary>
    /// CanvasPointer tells disabled listeners nothing, so the release would be missed and the
    /// button would come back looking pressed.
    /// </summary>
    protected override void OnDisable() => isPressed = false;
}
