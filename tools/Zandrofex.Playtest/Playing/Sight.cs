namespace Zandrofex.Playtest;

/// <summary>What the automatic player has noticed in the scene. It looks round ten times a second, and changes nothing.</summary>
internal sealed class Sight
{
    private const float SecondsBetweenLooks = 0.1f;

    private readonly List<Component> everything = [];
    private readonly List<Component> seen = [];
    private readonly List<(string Name, Rect Area)> covers = [];
    private float nextLook;

    public void Look()
    {
        if (Time.RealTime < nextLook)
            return;
        nextLook = Time.RealTime + SecondsBetweenLooks;
        seen.Clear();
        // The lists are kept, since a fresh one each look would be garbage of the player's own that the game's frames then collect.
        SceneObject.FindComponents(everything);
        seen.AddRange(everything.Where(component => component is not (Renderer or Collider or Animator)));
        everything.Clear();
        covers.Clear();
        foreach (var notice in seen.Where(component => component is ObjectiveNotification or ComboCounter && IsPresent(component)))
        {
            if (ScreenAreaOf(notice) is { } area)
                covers.Add((notice.GetType().Name, area));
        }
    }

    public IEnumerable<T> All<T>() where T : Component => seen.OfType<T>().Where(IsPresent);

    public static bool IsPresent(Component component) =>
        component.Exists() && component.SceneObject.ActiveInHierarchy && component.SceneObject.Layer != LayerManager.disabledLayer;

    /// <summary>Where a point of the world shows, or null if it is off the screen or under the goal banner or the combo counter.</summary>
    public Vector2? PixelOf(Vector3 point) => FramePixelOf(point) is { } pixel && CoverOver(pixel) is null ? pixel : null;

    /// <summary>Where a point of the world shows, whatever the HUD draws over it, or null if it is off the screen.</summary>
    public static Vector2? FramePixelOf(Vector3 point)
    {
        const float Margin = 0.015f;
        if (HeroCamera.Instance?.cameraNode.WorldToViewport(point) is not { X: > Margin and < 1f - Margin, Y: > Margin and < 1f - Margin, Z: > 0f } shown)
            return null;
        return shown.XY * Display.Size;
    }

    /// <summary>The name of the notice that now lies over the pixel, if one does.</summary>
    public string? CoverOver(Vector2 pixel) => covers.Find(cover => cover.Area.Contains(pixel)).Name;

    /// <summary>The screen's rectangle round everything that the notice draws at this moment, or null if it draws nothing.</summary>
    private static Rect? ScreenAreaOf(Component notice)
    {
        if (UIMenuManager.UICamera is not { } camera)
            return null;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var renderer in notice.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled && IsPresent(renderer)))
        {
            var bounds = renderer.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                var pixel = camera.WorldToScreen(point).XY;
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
        }

        var area = Rect.Between(min, max);
        return area is { Width: > 1f, Height: > 1f } ? area : null;
    }
}
