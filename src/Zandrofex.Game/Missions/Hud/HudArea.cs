namespace Zandrofex.Game.Missions;

/// <summary>
/// The parts of the picture that the HUD takes, in shares of the picture from its bottom left: the rows of its pieces along the
/// top and the foot, measured from the HUD's own layout at the window's size, and a lesson's picture of the keys while one is up.
/// The danger markers and the callouts keep to the open part between the rows; the banner is held back under a picture of the
/// keys.
/// </summary>
public static class HudArea
{
    private static readonly List<ControlsPicture> pictures = [];
    private static Rect open = Rect.Unit;
    private static int measuredFrame = -1;

    /// <summary>
    /// Between the lowest edge of the pieces along the top (pause, armour, score, coins) and the highest of those along the foot
    /// (magazine, combo, jump button), across the whole width; the whole picture while no HUD is up.
    /// </summary>
    public static Rect Open
    {
        get
        {
            if (measuredFrame != Time.Frame)
                (open, measuredFrame) = (MeasureOpen(), Time.Frame);
            return open;
        }
    }

    /// <summary>Whether a picture of the keys that is up lies over any of <paramref name="area"/>.</summary>
    public static bool PictureOver(Rect area)
    {
        foreach (var picture in pictures)
        {
            if (picture.Exists() && picture.IsActiveAndEnabled && picture.Area is { } taken && taken.Overlaps(area))
                return true;
        }

        return false;
    }

    /// <summary>Where a box in a thing's space shows in the camera's view, or none for one that does not lie wholly ahead of it.</summary>
    public static Rect? Seen(Bounds box, in Matrix4x4 toWorld, Camera camera)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var seen = camera.WorldToViewport(Vector3.Transform(point, toWorld));
            // Nearer than that, a corner is drawn nowhere that a rectangle could say, or mirrored from behind the camera.
            if (!camera.Orthographic && seen.Z <= camera.Near)
                return null;
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }

        return Rect.Between(min, max);
    }

    internal static void Show(ControlsPicture picture)
    {
        if (!pictures.Contains(picture))
            pictures.Add(picture);
    }

    internal static void Hide(ControlsPicture picture) => pictures.Remove(picture);

    private static Rect MeasureOpen()
    {
        var (floor, ceiling) = (0f, 1f);
        // Asked in every frame that a marker is up, so it walks the lists without an enumerator on the heap.
        for (var index = 0; index < HudLayout.Laid.Count; index++)
        {
            if (HudLayout.Laid[index] is not { } layout || !layout.Exists() || !layout.IsActiveAndEnabled)
                continue;
            for (var row = 0; row < layout.Rows.Count; row++)
            {
                var (pin, top, box) = layout.Rows[row];
                if (pin.Exists() && pin.cam.OrNull() is { } camera && Seen(box, pin.Transform.LocalToWorld, camera) is { } seen)
                    (floor, ceiling) = top ? (floor, MathF.Min(ceiling, seen.Min.Y)) : (MathF.Max(floor, seen.Max.Y), ceiling);
            }
        }

        return Rect.Between(new Vector2(0f, floor), new Vector2(1f, MathF.Max(floor, ceiling)));
    }
}
