namespace Zandrofex.Platform.Graphics;

/// <summary>Cuts off whatever is drawn below its object at the edges of a rectangle, as the camera sees it. The nearest one counts.</summary>
public sealed class ClipArea : Component
{
    private static int running;

    /// <summary>In the object's own XY plane.</summary>
    [field: Authored]
    public Rect Area { get; set; }

    public static ClipArea? Around(SceneItem item) =>
        running > 0 && item.GetInParent<ClipArea>() is { Enabled: true } clip ? clip : null;

    /// <summary>Whatever the point's depth.</summary>
    public bool Contains(Vector3 point) => Area.Contains(Transform.InverseTransformPoint(point).XY);

    /// <summary>From 0 to 1 across the camera's view.</summary>
    public Rect SeenBy(Camera camera) => Rect.Between(
        camera.WorldToViewport(Transform.TransformPoint(Area.Min.WithZ(0f))).XY,
        camera.WorldToViewport(Transform.TransformPoint(Area.Max.WithZ(0f))).XY).Intersection(Rect.Unit);

    protected override void OnEnable() => running++;

    protected override void OnDisable() => running--;
}
