namespace Zandrofex.Game.UI;

/// <summary>Claims every touch that reaches its element, even if the element itself does not block.</summary>
public sealed class UIBlockInput : Component
{
    public void OnInputDown(UIElementInputData input) => input.Claim();

    public void OnInputUp(UIElementInputData input) => input.Claim();

    public void OnInputMoved(UIElementInputData input) => input.Claim();

    public void OnInputStationary(UIElementInputData input) => input.Claim();

    public void OnInputTapped(UIElementInputData input) => input.Claim();
}
