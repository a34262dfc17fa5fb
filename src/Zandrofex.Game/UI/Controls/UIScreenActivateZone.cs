namespace Zandrofex.Game.UI;

/// <summary>Lets its element keep only the touches that begin inside, or outside, a rectangle of the screen.</summary>
public sealed class UIScreenActivateZone : Component
{
    /// <summary>From 0 to 1 across the screen, like <see cref="activateZoneMax"/>.</summary>
    public Vector3 activateZoneMin;

    public Vector3 activateZoneMax;
    public bool activateInside = true;

    private UIElement? uiElement;
    private Bounds testBounds;

    public void OnInputDown(UIElementInputData input)
    {
        if (Enabled && input.cam.Exists() && testBounds.Contains(input.cam.ScreenToViewport(input.position).WithZ(0f)) != activateInside)
            uiElement?.IgnoreInput(input);
    }

    protected override void OnStart()
    {
        testBounds = Bounds.Between(activateZoneMin.WithZ(-1f), activateZoneMax.WithZ(1f));
        uiElement = Get<UIElement>();
    }
}
