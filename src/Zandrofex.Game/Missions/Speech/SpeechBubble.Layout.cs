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

        if (uiCamera is { } camera)
        {
            Transform.Position = camera.ViewportToWorld(viewportPosition.WithZ(depthFromCamera));
            Transform.Rotation = camera.Facing(bubble.Position);
        }

        scaleNode.LocalScale = Vector3.Zero;
    }

    private void PlaceTimerAndButton()
    {
        var box = background.MeshFilter!.Bounds;
        timer.OrNull()?.Transform.Position = box.Centre + box.Extents.WithY(-box.Extents.Y);
        if (!dismissButton.Exists())
            return;

        dismissButton.Transform.Position = box.Centre + box.Extents.WithY(-DismissButtonDrop * box.Extents.Y);
        dismissButton.SceneObject.SetActive(Dismissable);
    }
}
