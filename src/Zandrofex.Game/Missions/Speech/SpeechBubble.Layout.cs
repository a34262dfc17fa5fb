namespace Zandrofex.Game.Missions;

public sealed partial class SpeechBubble
{
    private const float DismissButtonDrop = 1.5f;

    /// <summary>What the entrance grows from nothing.</summary>
    public Transform scaleNode = null!;

    /// <summary>Shifted so that the tag, or without one the middle, sits on the point that was asked for.</summary>
    public Transform bubble = null!;
    public Label speechText = null!;
    public StretchyBubbleBackground background = null!;

    /// <summary>Its parent is put on a top corner of the bubble.</summary>
    public Renderer? portraitImage;
    public float depthFromCamera = 18f;

    /// <summary>
    /// The viewport point of what lies beneath the bubble and is spoken of, if anything: the read arrow then stands on the bubble's
    /// bottom edge above it and points down at it. Set before <see cref="Show"/>, which uses it and clears it.
    /// </summary>
    public Vector3? pointsDownAt;

    private static Camera? uiCamera => UIMenuManager.UICamera;

    private void LayOut(string textId, Vector3 viewportPosition, int portraitAlignment)
    {
        // The measures are taken in the world, and a pooled bubble is still shrunk, turned and shifted from its last use.
        Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        scaleNode.ResetLocalPose();
        bubble.LocalPosition = Vector3.Zero;

        speechText.SceneObject.SetActive(!string.IsNullOrEmpty(textId));
        speechText.Text = LocalisationManager.GetLocalisedString(textId);
        speechText.Rebuild();
        background.MakeBubbleFitContent();
        GenericPopup.CenterPopup(SceneObject, background, portraitImage.OrNull()?.Transform.Parent?.SceneObject, portraitAlignment, null);

        var anchor = background.speechBubbleTag ? background.speechBubbleTagRenderer.OrNull()?.Transform : null;
        bubble.LocalPosition = bubble.Position - (anchor ?? background.Transform).Position;
        PlaceTimerAndButton();
        var paperWidth = background.MeshFilter!.Bounds.Size.X;

        if (uiCamera is { } camera)
        {
            Transform.Position = camera.ViewportToWorld(viewportPosition.WithZ(depthFromCamera));
            Transform.Rotation = camera.Facing(bubble.Position);
            if (pointsDownAt is { } target)
                PointTimerDownAt(camera.ViewportToWorld(target.WithZ(depthFromCamera)), paperWidth);
        }

        pointsDownAt = null;
        scaleNode.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// Turns the read arrow, which points right from the bubble's bottom-right corner, a quarter round about its own middle, and
    /// puts that middle on the bottom edge over the point, kept within the bubble's width.
    /// </summary>
    private void PointTimerDownAt(Vector3 point, float paperWidth)
    {
        if (!timer.Exists() || timer.Transform.Parent is not { } frame)
            return;

        var arrow = timer.MeshBounds.Centre;
        var corner = timer.Transform.LocalPosition;
        var leftmost = corner.X - paperWidth / frame.WorldScale.X - arrow.X;
        var over = MathF.Min(MathF.Max(frame.InverseTransformPoint(point).X, leftmost), corner.X + arrow.X);
        var turn = Quaternion.Euler(0f, 0f, -90f);
        timer.Transform.LocalRotation = turn;
        timer.Transform.LocalPosition = new Vector3(over, corner.Y + arrow.Y, corner.Z) - Vector3.Transform(arrow, turn);
    }

    private void PlaceTimerAndButton()
    {
        var box = background.MeshFilter!.Bounds;
        timer.OrNull()?.Transform.LocalRotation = Quaternion.Identity;
        timer.OrNull()?.Transform.Position = box.Centre + box.Extents.WithY(-box.Extents.Y);
        if (!dismissButton.Exists())
            return;

        dismissButton.Transform.Position = box.Centre + box.Extents.WithY(-DismissButtonDrop * box.Extents.Y);
        dismissButton.SceneObject.SetActive(Dismissable);
    }
}
