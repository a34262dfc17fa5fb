namespace Zandrofex.Content.Screens;

/// <summary>Marks a group of buttons that the map's signs keep clear of (<see cref="SignHider"/>).</summary>
public sealed class ClearOfSigns : Component
{
    private static readonly List<ClearOfSigns> shown = [];
    private static readonly List<Rect> areas = [];
    private static int measuredInFrame = -1;

    /// <summary>The pixels that the shown buttons cover, measured once a frame.</summary>
    public static IReadOnlyList<Rect> AreasOnScreen()
    {
        if (measuredInFrame == Time.Frame)
            return areas;

        measuredInFrame = Time.Frame;
        areas.Clear();
        if (UIMenuManager.UICamera is { } camera)
        {
            foreach (var group in shown)
            {
                foreach (var part in group.SceneObject.GetAllInChildren<Renderer>())
                {
                    var toWorld = part.Space == MeshSpace.Local ? part.Transform.LocalToWorld : Matrix4x4.Identity;
                    if (part.Enabled && part.GetInParent<UIButton>() is not null)
                        areas.Add(AreaOf(part.MeshBounds, toWorld, camera));
                }
            }
        }

        return areas;
    }

    /// <summary>The screen's rectangle round a box, placed in the world by the matrix and seen through the camera.</summary>
    public static Rect AreaOf(Bounds box, in Matrix4x4 toWorld, Camera camera)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var (x, y, z) = ((corner & 1) == 0, (corner & 2) == 0, (corner & 4) == 0);
            var local = new Vector3(x ? box.Min.X : box.Max.X, y ? box.Min.Y : box.Max.Y, z ? box.Min.Z : box.Max.Z);
            var pixel = camera.WorldToScreen(Vector3.Transform(local, toWorld)).XY;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(min, max);
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);
}
