namespace Zandrofex.Game.Missions;

/// <summary>The banner that announces a completed goal. It pays nothing: the map does.</summary>
public sealed class ObjectiveNotification : Component
{
    public const string ShowState = "Show";

    /// <summary>Between the banner and a screen's buttons, in shares of the picture's height.</summary>
    private const float Gap = 0.01f;

    /// <summary>The steps in which a place clear of a screen's buttons is sought, in shares of the picture's height.</summary>
    private const float Step = 0.01f;

    /// <summary>The banner's clip holds this for as long as it is on screen.</summary>
    public bool isShowing;
    public Animator animator = null!;
    public Label objectiveText = null!;
    public Label completedObjectiveText = null!;
    public Label prize = null!;

    /// <summary>All that the clip slides in and out, which lies about this object as laid out.</summary>
    public Transform body = null!;

    private Vector3 laidOut;
    private Matrix4x4 bodyAtRest = Matrix4x4.Identity;

    /// <summary>
    /// The queue names the <paramref name="band"/>, and the screen, if any, whose buttons the banner keeps clear of: it slides in
    /// at its own place unless that would cover one of them, and then at the nearest place that covers none.
    /// </summary>
    public void Show(Objective objective, UIBand band, UIMenu? clearOf = null)
    {
        UIBands.Lay(this, band);
        prize.Text = ObjectiveUIElement.PrizeText;
        objectiveText.Text = completedObjectiveText.Text = objective.GetBriefingString();
        Transform.LocalPosition = laidOut;
        if (clearOf.Exists() && UIMenuManager.UICamera is { } camera)
            KeepClear(clearOf, camera);
        animator.Play(ShowState, 0, 0f);
    }

    // Before the clip has moved the body from where it is laid out.
    protected override void OnCreate()
    {
        laidOut = Transform.LocalPosition;
        bodyAtRest = body.LocalToWorld * Transform.WorldToLocal;
    }

    private void KeepClear(UIMenu screen, Camera camera)
    {
        if (BodyBox() is not { } box || HudArea.Seen(box, bodyAtRest * Transform.LocalToWorld, camera) is not { } area)
            return;
        var buttons = new List<Rect>();
        foreach (var element in screen.GetAllInChildren<UIElement>())
        {
            if (element.SceneObject.ActiveInHierarchy && element.SceneObject.Layer != LayerManager.disabledLayer
                && element.Get<Collider>() is { Enabled: true } collider
                && HudArea.Seen(collider.Bounds, Matrix4x4.Identity, camera) is { } seen && seen.Overlaps(Rect.Unit))
                buttons.Add(seen.Grown(Gap));
        }

        if (Nearest(area, buttons, camera.Aspect) is not { } move || move == Vector2.Zero)
            return;
        var at = camera.WorldToViewport(Transform.Position);
        Transform.Position = camera.ViewportToWorld(new Vector3(at.XY + move, at.Z));
    }

    /// <summary>
    /// The shortest move, in steps, that keeps the area within the picture and off all the buttons; none if there is no such place,
    /// when the banner keeps its own.
    /// </summary>
    private static Vector2? Nearest(Rect area, List<Rect> buttons, float aspect)
    {
        var (stepX, stepY) = (Step / aspect, Step);
        Vector2? best = null;
        var bestLength = float.PositiveInfinity;
        for (var dy = -MathF.Floor(area.Min.Y / stepY) * stepY; area.Max.Y + dy <= 1f; dy += stepY)
        {
            for (var dx = -MathF.Floor(area.Min.X / stepX) * stepX; area.Max.X + dx <= 1f; dx += stepX)
            {
                var length = (dx * aspect * dx * aspect) + (dy * dy);
                if (length >= bestLength)
                    continue;
                var placed = area with { X = area.X + dx, Y = area.Y + dy };
                if (!buttons.Exists(placed.Overlaps))
                    (best, bestLength) = (new Vector2(dx, dy), length);
            }
        }

        return best;
    }

    /// <summary>Round all that the body draws, in its own space.</summary>
    private Bounds? BodyBox()
    {
        Bounds? box = null;
        var fromWorld = body.WorldToLocal;
        foreach (var part in body.GetAllInChildren<Renderer>(includeInactive: true))
        {
            var toBody = part.Space == MeshSpace.Local ? part.Transform.LocalToWorld * fromWorld : fromWorld;
            var bounds = part.MeshBounds.Transformed(toBody);
            box = box?.Including(bounds) ?? bounds;
        }

        return box;
    }
}
