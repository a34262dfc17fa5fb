namespace Zandrofex.Game.UI;

/// <summary>Claims every touch that reaches its element, even if the element itself does not block.</summary>
public sealed class UIBlockInput : Component
{
    public void OnInputDown(UIElementInputData input) => input.processed = true;

    public void OnInputUp(UIElementInputData input) => input.processed = true;

    public void OnInputMoved(UIElementInputData input) => input.processed = true;

    public void OnInputStationary(UIElementInputData input) => input.processed = true;

    public void OnInputTapped(UIElementInputData input) => input.processed = true;
}
