/*
 * PlaceCamera puts the camera node on the spline at the shown position, colours the sky and moons
 * for that same position, and then sets the camera back from its parent, or along the zoom once
 * ZoomInToLevel has named a level. PrepareSky must run before the sky can take colours.
 * ReadyYouAreHere arms the tag, and UpdateYouAreHere shows or hides it by its distance from the
 * camera.
 */
namespace Zandrofex.Game.UI;

// The camera, the sky and the you-are-here tag.
public sealed partial class LevelMapController
{
    private const float CameraDistance = 6f;
    private const float ZoomedDistance = 0.5f;
    private const float ZoomSeconds = 1f;
    /// <summary>
    /// The gap between the two distances keeps the tag from flickering: at 19 it stays as it was,
    /// shown or hidden.
    /// </summary>
    private const float TagShowsWithin = 18f;
    private const float TagHidesBeyond = 20f;

    private static readonly ShaderProperty Gradient1 = "_Gradient1", Gradient2 = "_Gradient2", StarsFade = "_StarsFade", StarsScroll = "_StarsScroll";

    public Transform cameraPositionNode = null!;
    public Camera mapCamera = null!;

    /// <summary>How far to the right the camera moves to make room for the goals.</summary>
    public float objectivesShift = 1f;

    public YouAreHereTag? youAreHerePrefab;
    public YouAreHereTag? youAreHerePin;
    public Gradient moonColor = new();
    public Gradient skyColour1 = new();
    public Gradient skyColour2 = new();
    public Gradient starsFade = new();
    public Curve starsScroll = new();
    public Curve starsDistance = Curve.Constant(1f);
    public Material? defaultSkyMaterial;
    public Renderer? skyRenderer;
    public Renderer[] moonRenderers = [];

    private readonly PropertyBlock moonBlock = new();
    private Material? skyMaterial;
    private Vector3 skyDefaultLocalPosition;
    private Transform? zoomTarget;
    private float zoomStart;
    private bool showingYouAreHere = true;
    private bool youAreHerePinActive;

    public bool ZoomingToLevel => zoomTarget is not null;

    /// <summary>
    /// With no highest unlocked level neither pattern matches, so the story counts as not over.
    /// </summary>
    private static bool StoryIsOver =>
        LevelController.GetHighestUnlockedLevel() is { levelType: LevelType.FinalCutScene } or { isFinalBoss: true, IsComplete: true };

    /// <summary>
    /// The start is taken from the same clock that Zoomed reads, and a second call starts the zoom
    /// afresh.
    /// </summary>
    public void ZoomInToLevel(Transform level) => (zoomTarget, zoomStart) = (level, TimeController.largestTimeSinceStartUp);

    /// <summary>The point of the menus' space that is seen where a point of the map is.</summary>
    public Vector3 ToUISpace(Vector3 point) => UIMenuManager.UICamera?.ViewportToWorld(mapCamera.WorldToViewport(point)) ?? point;

    public void SampleGradients(float t)
    {
        skyMaterial?.SetColour(Gradient1, skyColour1.Evaluate(t));
        skyMaterial?.SetColour(Gradient2, skyColour2.Evaluate(t));
        skyMaterial?.SetFloat(StarsFade, starsFade.Evaluate(t).A);
        skyMaterial?.SetFloat(StarsScroll, starsScroll.Evaluate(t));
        // Scales only the depth, and from the position stored at the start, so repeated calls do
        // not add up. A curve value of 1 leaves the sky where it was.
        skyRenderer?.Transform.LocalPosition = skyDefaultLocalPosition * Vector3.One.WithZ(starsDistance.Evaluate(t));
        moonBlock.SetColour(ShaderProperty.Color, moonColor.Evaluate(t));
        foreach (var moon in moonRenderers)
            moon.SetBlock(moonBlock);
    }

    private void PrepareSky()
    {
        if (skyRenderer is null)
            return;

        // The gradients write to a clone, which leaves the shared material unchanged.
        skyRenderer.SharedMaterial = skyMaterial = (defaultSkyMaterial ?? skyRenderer.SharedMaterial).Clone();
        skyDefaultLocalPosition = skyRenderer.Transform.LocalPosition;
    }

    private void PlaceCamera()
    {
        cameraPositionNode.SetPose(cameraSpline.PositionAt(ShownT), cameraSpline.OrientationAt(ShownT));
        SampleGradients(ShownT);
        var eye = mapCamera.Transform;
        // Measured from the parent, not from the camera's own last position, so the setback and
        // the shift do not build up. A scalar of 0 removes the shift for the goals.
        var usual = eye.Parent!.Position - eye.Forward * CameraDistance + eye.Right * objectivesShift * mapObjectives.mapCameraMoveScalar;
        eye.Position = zoomTarget is null ? usual : Zoomed(usual, zoomTarget.Position, eye.Forward);
    }

    private Vector3 Zoomed(Vector3 from, Vector3 level, Vector3 forward)
    {
        var t = MathF.Clamp01((TimeController.largestTimeSinceStartUp - zoomStart) / ZoomSeconds);
        // Two eased moves overlap: lining up with the level starts fast, and closing in starts
        // slowly. Halfway through, the first is about 71% done and the second about 29%. At the
        // end only the second counts, which leaves the camera 0.5 in front of the level.
        var linedUp = Vector3.Lerp(from, level - forward * CameraDistance, Ease.OutSine.At(t));
        return Vector3.Lerp(linedUp, level - forward * ZoomedDistance, Ease.InSine.At(t));
    }

    private void UpdateYouAreHere()
    {
        if (youAreHerePin is not { } tag || !youAreHerePinActive)
            return;

        var distance = Vector3.Distance(tag.Transform.Position, mapCamera.Transform.Position);
        if (showingYouAreHere && distance > TagHidesBeyond)
        {
            tag.Hide();
            showingYouAreHere = false;
        }
        else if (!showingYouAreHere && distance < TagShowsWithin)
        {
            // If the story is over, this disarms the tag instead of showing it, and the distance
            // is not checked again until ReadyYouAreHere arms it.
            youAreHerePinActive = showingYouAreHere = !StoryIsOver;
            if (showingYouAreHere)
                tag.Show(GetMapLevelSelector(LevelController.GetHighestUnlockedLevel()));
        }

        tag.Transform.Rotation = mapCamera.Transform.Rotation;
    }

    private void ReadyYouAreHere()
    {
        // Marked as hidden but armed, so the next update shows the tag if the camera is nearer
        // than 18.
        youAreHerePin?.Hide();
        (showingYouAreHere, youAreHerePinActive) = (false, !StoryIsOver);

        // The tag shows by its own distance from the camera, so it must already wait at its level.
        if (GetMapLevelSelector(LevelController.GetHighestUnlockedLevel()) is { } highest)
            youAreHerePin?.Transform.Position = highest.Transform.Position;
    }
}
