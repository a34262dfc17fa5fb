namespace Zandrofex.Playtest;

/// <summary>What the automatic player has noticed in the scene. It looks round ten times a second, and changes nothing.</summary>
internal sealed class Sight
{
    private const float SecondsBetweenLooks = 0.1f;

    private readonly List<Component> seen = [];
    private float nextLook;

    public void Look()
    {
        if (Time.RealTime < nextLook)
            return;
        nextLook = Time.RealTime + SecondsBetweenLooks;
        seen.Clear();
        seen.AddRange(SceneObject.FindComponents<Component>().Where(component => component is not (Renderer or Collider or Animator)));
    }

    public IEnumerable<T> All<T>() where T : Component => seen.OfType<T>().Where(IsPresent);

    public static bool IsPresent(Component component) =>
        component.Exists() && component.SceneObject.ActiveInHierarchy && component.SceneObject.Layer != LayerManager.disabledLayer;

    /// <summary>Where a point of the world shows, or null if it is off the screen.</summary>
    public static Vector2? PixelOf(Vector3 point)
    {
        const float Margin = 0.015f;
        if (HeroCamera.Instance?.cameraNode.WorldToViewport(point) is not { X: > Margin and < 1f - Margin, Y: > Margin and < 1f - Margin, Z: > 0f } shown)
            return null;
        return shown.XY * Display.Size;
    }
}
