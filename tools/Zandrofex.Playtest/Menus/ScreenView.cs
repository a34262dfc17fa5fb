namespace Zandrofex.Playtest;

/// <summary>A button that a click would reach.</summary>
internal sealed record Reachable(UIButton Button, Vector2 Pixel)
{
    public string Name => Button.SceneObject.Name;

    public bool Calls(string method) =>
        Button.onUpEvent.listeners.Concat(Button.onTappedEvent.listeners).Concat(Button.onDownEvent.listeners).Any(call => call.methodNameSimple == method);
}

/// <summary>What the menus show at this moment.</summary>
internal static class ScreenView
{
    private static readonly RayHit[] Hits = new RayHit[16];

    public static string Menu => UIMenuManager.GetInstance()?.GetCurrentMenu()?.SceneObject.Name ?? "";

    public static string Popup => UIPopupMananger.GetInstance()?.GetCurrentMenu()?.SceneObject.Name ?? "";

    /// <summary>The popup if there is one, else the menu.</summary>
    public static string Front => Popup == "" ? Menu : Popup;

    public static bool IsSettled => !LoadingController.IsLoading && UIMenuManager.GetInstance() is { Transitioning: false };

    public static List<Reachable> Buttons() =>
    [
        .. from button in SceneObject.FindComponents<UIButton>()
           where Sight.IsPresent(button) && button.Get<UIElement>() is { IsDisabled: false }
           let pixel = PixelOf(button)
           where pixel is not null
           select new Reachable(button, pixel.Value),
    ];

    /// <summary>Where to click the item, or null if it is off the screen or something lies over it.</summary>
    public static Vector2? PixelOf(SceneItem item)
    {
        if (UIMenuManager.UICamera is not { } camera || item.Get<Collider>() is not { Enabled: true } collider)
            return null;
        var pixel = camera.WorldToScreen(collider.Bounds.Centre).XY;
        if (!new Rect(0f, 0f, Display.Width, Display.Height).Contains(pixel))
            return null;
        var front = Hits.Take(PhysicsWorld.Raycast(camera.ScreenRay(pixel), Hits, mask: UIRoots.LayerMask))
            .Where(hit => hit.Collider == collider || hit.Collider.Get<UIElement>() is { blockInput: true, IsDisabled: false })
            .OrderByDescending(hit => UIBands.Of(hit.Collider.SceneObject.Layer))
            .FirstOrDefault();
        return front.Collider == collider ? pixel : null;
    }

    /// <summary>The buttons of the host's and the publisher's dialogs, which lie over everything else.</summary>
    public static List<(string Name, Vector2 Pixel)> DialogButtons() =>
    [
        .. SceneObject.FindComponents<CanvasButton>().Where(button => button.Enabled).Select(button => (button.SceneObject.Name, button.Require<CanvasRect>().ScreenArea.Centre)),
    ];
}
