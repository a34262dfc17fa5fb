/*
 * Works out where the ribbon's vertices lie, in the object's own space. UpdateMesh asks for this
 * when the points have changed, and at each call for a billboard, since the camera may have moved.
 * Each point is widened at right angles to both the line and the direction it faces.
 */
namespace Zandrofex.Game.Presentation;

public sealed partial class QVLineRenderer
{
    private Camera? cam;

    /// <summary>Places the vertices on either side of the points. Without a camera they stay as they are.</summary>
    public void UpdateVerticies()
    {
        verticiesDirty = true;
        // SetVertCount also resets colours, coordinates and triangles, so it runs only when the
        // number of points has changed.
        if (verticies.Length != 2 * points.Length)
            SetVertCount(points.Length);
        if (FindCamera() is not { } camera || points.Length == 0)
            return;

        var eye = camera.Transform.Position;
        var isStraight = normalType == NormalType.StraightBillboard;
        var facing = isStraight ? (eye - InWorld(points[0])).Normalized : normal;
        var along = isStraight ? WorldDirection(points[0], points[^1]) : Vector3.Forward;
        for (var i = 0; i < points.Length; i++)
        {
            if (normalType == NormalType.Billboard)
                facing = (eye - InWorld(points[i])).Normalized;
            // The last point has no segment after it and keeps the direction of the one before.
            if (!isStraight && i + 1 < points.Length)
                along = WorldDirection(points[i], points[i + 1]);
            PlacePair(i, Vector3.Cross(facing, along).Normalized);
        }
    }

    private Camera? FindCamera()
    {
        // The camera found is kept while it exists, so a new cameraTag counts only once that
        // camera is gone.
        if (!cam.Exists())
            cam = (cameraTag.Length > 0 ? CachedUniqueTagObjectMap.GetObject(cameraTag)?.Get<Camera>() : null) ?? Camera.Main;
        return cam;
    }

    private Vector3 InWorld(Vector3 point) => pointSpace == Space.World ? point : Transform.TransformPoint(point);

    private Vector3 WorldDirection(Vector3 from, Vector3 to) =>
        pointSpace == Space.World ? (to - from).Normalized : Transform.TransformDirection((to - from).Normalized);

    private void PlacePair(int point, Vector3 side)
    {
        // Widths from 1 to 3 over three points give 1, 2 and 3, so the vertices lie 0.5, 1 and 1.5
        // from the centre.
        var width = float.Lerp(lineWidthStart, lineWidthEnd, Along(point, points.Length));
        var centre = pointSpace == Space.Self ? points[point] : Transform.InverseTransformPoint(points[point]);
        var reach = Transform.InverseTransformDirection(side * width / 2f);
        (verticies[2 * point], verticies[2 * point + 1]) = (centre + reach, centre - reach);
    }
}
