namespace Zandrofex.Game.Missions;

/// <summary>
/// The parts of the picture that the HUD takes, in shares of the picture from its bottom left: the rows of its pieces along the
/// top and the foot, measured at the window's size from the layout that its menu keeps (<see cref="UIMenu.hudRows"/>), and a
/// lesson's picture of the keys while one is up.
/// The danger markers and the callouts keep to the open part between the rows; the banner is held back under a picture of the
/// keys.
/// </summary>
public static class HudArea
{
    private static readonly List<ControlsPicture> pictures = [];
    private static readonly List<UIMenu> huds = [];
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

    /// <summary>
    /// Keeps in a HUD's template, in its menu, where its pieces along the top and the foot lie about the points that pin them to
    /// its edges, the jump button and the combo with them whether or not they show, so that the open part does not change as they
    /// come and go. Each copy of the HUD has them with its own pins. Measured in the template, which never runs, they lie as laid
    /// out: no entrance or clip has moved them.
    /// </summary>
    public static void Lay(UIMenu hud)
    {
        // Kept by the menu, with no object or component of their own: one more in every HUD shifted the ids of all that is made
        // after it, from which the particle systems draw their randomness, and the particles of every stage came out otherwise.
        var rows = new List<HudRow>();
        foreach (var pin in hud.SceneObject.GetAllInChildren<CameraSpaceAnchor>(includeInactive: true))
        {
            if (pin.anchorPoint.Y is > 0f and < 1f || Box(pin) is not { } box)
                continue;
            rows.Add(new HudRow { pin = pin, top = pin.anchorPoint.Y >= 1f, box = box });
        }

        hud.hudRows = [.. rows];
    }

    /// <summary>A HUD that has been shown, whether or not it is up now: the open part is measured from those that are.</summary>
    internal static void Take(UIMenu hud)
    {
        if (!huds.Contains(hud))
            huds.Add(hud);
    }

    internal static void Drop(UIMenu hud) => huds.Remove(hud);

    internal static void Show(ControlsPicture picture)
    {
        if (!pictures.Contains(picture))
            pictures.Add(picture);
    }

    internal static void Hide(ControlsPicture picture) => pictures.Remove(picture);

    private static Rect MeasureOpen()
    {
        var (floor, ceiling) = (0f, 1f);
        // Asked in every frame that a marker is up, so it walks the list and the rows without an enumerator on the heap.
        foreach (var hud in huds)
        {
            if (!hud.Exists() || !hud.IsActiveAndEnabled)
                continue;
            foreach (var row in hud.hudRows)
            {
                if (row.pin.OrNull() is not { } pin || pin.cam.OrNull() is not { } camera)
                    continue;
                if (Seen(row.box, pin.Transform.LocalToWorld, camera) is { } seen)
                    (floor, ceiling) = row.top ? (floor, MathF.Min(ceiling, seen.Min.Y)) : (MathF.Max(floor, seen.Max.Y), ceiling);
            }
        }

        return Rect.Between(new Vector2(0f, floor), new Vector2(1f, MathF.Max(floor, ceiling)));
    }

    /// <summary>Round all that is pinned there, in the pin's space.</summary>
    private static Bounds? Box(CameraSpaceAnchor pin)
    {
        Bounds? box = null;
        var fromWorld = pin.Transform.WorldToLocal;
        foreach (var part in pin.GetAllInChildren<Renderer>(includeInactive: true))
        {
            var toPin = part.Space == MeshSpace.Local ? part.Transform.LocalToWorld * fromWorld : fromWorld;
            var bounds = part.MeshBounds.Transformed(toPin);
            box = box?.Including(bounds) ?? bounds;
        }

        return box;
    }
}
