namespace Zandrofex.Game.Foundation;

/// <summary>Tells whether a point is on screen. Depth is ignored, so a point behind the camera can count as inside.</summary>
public static class CameraExtensions
{
    /// <summary><paramref name="buffer"/> widens the screen on each side, in screen widths and heights.</summary>
    public static bool WorldPointInViewport(this Camera? camera, Vector3 worldPoint, Vector2 buffer = default)
    {
        if (!camera.Exists())
            return false;

        var point = camera.WorldToViewport(worldPoint).XY;
        return Vector2.GreaterThanOrEqualAll(point, -buffer) && Vector2.LessThanOrEqualAll(point, Vector2.One + buffer);
    }

    /// <summary>Negative inside the screen, 0 on its edge and positive outside, in screen widths or heights.</summary>
    public static float OutsideViewportFactor(this Camera? camera, Vector3 worldPoint)
    {
        if (!camera.Exists())
            return 1f;

        var fromCentre = Vector2.Abs(camera.WorldToViewport(worldPoint).XY - new Vector2(0.5f));
        return MathF.Max(fromCentre.X, fromCentre.Y) - 0.5f;
    }

    /// <summary>The turn that shows something flat at a point squarely: along the line of sight, which without perspective is one line.</summary>
    public static Quaternion Facing(this Camera camera, Vector3 worldPoint) =>
        camera.Orthographic ? camera.Transform.Rotation : Quaternion.LookRotation(worldPoint - camera.Transform.Position);
}
