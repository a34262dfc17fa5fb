namespace Zandrofex.Content.Screens;

/// <summary>
/// Shrinks away a sign over the map before it would show through the globe, or stand under the buttons along the screen's bottom
/// (<see cref="ClearOfSigns"/>), which are drawn over the map: a pin or a tag that the map brought down there read as a label of the
/// button.
/// </summary>
public sealed class SignHider : Component
{
    private const float WholeWithin = 10.5f, GoneBeyond = 12f, ShrinkSeconds = .12f;

    /// <summary>A sign that the map pops by its own distance leaves the globe's edge to it.</summary>
    public bool byHorizon = true;

    /// <summary>
    /// The you-are-here tag also gives way to the badges of the levels before its own (<see cref="LevelBadge"/>): they come nearer the
    /// camera than the tag as the map moves back, and its portrait covered their numbers and medals.
    /// </summary>
    public bool clearOfBadges;

    private Vector3 wholeSize;
    private float clear = 1f;
    private YouAreHereTag? tag;

    protected override void OnCreate()
    {
        wholeSize = Transform.LocalScale;
        tag = clearOfBadges ? GetInParent<YouAreHereTag>() : null;
    }

    protected override void OnLateUpdate()
    {
        if (LevelMapController.GetMapCamera() is not { } camera)
            return;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var near = byHorizon ? MathF.InverseLerp(GoneBeyond, WholeWithin, distance) : 1f;
        clear = MathF.MoveTowards(clear, MustGiveWay(camera) ? 0f : 1f, Time.RealDelta / ShrinkSeconds);
        Transform.LocalScale = wholeSize * (.001f + near * clear);
    }

    /// <summary>Measures the sign at its whole size, so that its shrinking does not bring it back.</summary>
    private bool MustGiveWay(Camera camera)
    {
        var buttons = ClearOfSigns.AreasOnScreen();
        if ((buttons.Count == 0 && tag is null) || Footprint() is not { } footprint)
            return false;

        var whole = Pose(wholeSize, Transform) * (Transform.Parent?.LocalToWorld ?? Matrix4x4.Identity);
        var area = ClearOfSigns.AreaOf(footprint, whole, camera);
        return buttons.Any(button => area.Intersection(button) is { Width: > 0f, Height: > 0f })
            || (tag is not null && LevelBadge.AnyMeets(area, camera, except: tag.Level));
    }

    /// <summary>What the sign draws, in its own space.</summary>
    private Bounds? Footprint()
    {
        Bounds? footprint = null;
        foreach (var part in SceneObject.GetAllInChildren<Renderer>())
        {
            if (!part.Enabled || part.Space != MeshSpace.Local)
                continue;

            var toSign = Matrix4x4.Identity;
            for (var step = part.Transform; step != Transform && step is not null; step = step.Parent)
                toSign *= Pose(step.LocalScale, step);
            var box = part.MeshBounds.Transformed(toSign);
            footprint = footprint?.Including(box) ?? box;
        }

        return footprint;
    }

    private static Matrix4x4 Pose(Vector3 scale, Transform step) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(step.LocalRotation) * Matrix4x4.CreateTranslation(step.LocalPosition);
}
