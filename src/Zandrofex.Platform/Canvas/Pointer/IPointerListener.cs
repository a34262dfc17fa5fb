namespace Zandrofex.Platform.Canvas;

/// <summary>A component that hears of the pointer on its object's element, or on a descendant that has no listener of its own.</summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The press that began here has ended, with or without a click.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    void OnPointerClick(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }
}
