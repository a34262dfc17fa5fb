/*
 * Measures the content, applies limits and padding, and draws the nine-slice around the result.
 * MakeBubbleFitContent runs the steps in order: the bounds come first, because the alignment, the
 * mesh and the tag are all taken from contentBounds. Depending on anchorType, either this object
 * moves to the content or the content moves to it. The fit runs on request, at the start or after
 * each frame's updates, as the flags say.
 */
namespace Zandrofex.Game.UI;

/// <summary>A nine-slice mesh that fits about some content, with its caps outside it, and may have a speech bubble's tag.</summary>
public sealed class StretchyBubbleBackground : NineSlice
{
    public Transform? content;
    public bool clampPadding;
    public Vector3 padding;
    public Vector3 offset;

    /// <summary>A negative side has no limit, as in <see cref="minDimensions"/>.</summary>
    public Vector3 maxDimensions = -Vector3.One;
    public Vector3 minDimensions = -Vector3.One;
    public AnchorType anchorType;
    public bool includeContentPivotX;
    public bool includeContentPivotY;
    public float speechBubbleTagScale = 1f;
    public Vector3 speechBubbleTagOffset;
    public Vector3 speechBubblePlacementScalar = Vector3.One;

    /// <summary>Fits after every frame.</summary>
    public bool makeBubbleFitContent;
    public bool includeColliders = true;
    public bool includeDisabled;
    public bool fitContentOnStart;
    public Renderer? speechBubbleTagRenderer;
    public bool speechBubbleTag;
    public SpeechBubbleTagPosition speechBubbleTagPosition = SpeechBubbleTagPosition.Right;
    public SpeechBubbleTagPosition speechBubbleTagDirection = SpeechBubbleTagPosition.Left;

    /// <summary>Which of the two stays where it is.</summary>
    public enum AnchorType
    {
        AnchorToContent,
        AnchorOnBackground,
    }

    public Bounds contentBounds { get; private set; }

    public void MakeBubbleFitContent() => MakeBubbleFitContent(maxDimensions, minDimensions);

    public void MakeBubbleFitContent(Vector3 max, Vector3 min)
    {
        // Does nothing if there is a mesh already, so a fit may also be asked for before OnCreate
        // has run.
        CreateMesh();
        CalculateContentBounds(max, min);
        if (content.Exists())
            Align(content, content.TransformPoint(contentBounds.Centre + offset));
        // Brings a renderer on a child back to this object's origin. One on this same object is
        // left alone, since a reset would undo the alignment just made.
        if (MeshFilter is { } shown && shown.SceneObject != SceneObject)
            shown.Transform.ResetLocalPose();
        Stretch(contentBounds.Size);
        if (speechBubbleTagRenderer.Exists())
            PlaceTag(speechBubbleTagRenderer);
    }

    public void CalculateContentBounds(Vector3 max, Vector3 min)
    {
        var box = content.Exists() ? Measure(content) : new Bounds(Transform.Position, min);
        var size = new Vector3(Limit(box.Size.X, min.X, max.X), Limit(box.Size.Y, min.Y, max.Y), Limit(box.Size.Z, min.Z, max.Z));
        // Grows or shrinks the box away from the anchor, whose side stays put. With a left anchor,
        // a box from -2 to 2 and a minimum width of 6, the centre moves to 1 and the box runs from
        // -2 to 4.
        var centre = box.Centre + Inwards * (size - box.Size) / 2f;
        // Padding goes on both sides, after the limits, so the result may exceed the maximum.
        // Without content and with the default minimum the size is -1; clampPadding raises that to
        // 0 before the padding is added.
        contentBounds = new Bounds(centre, (clampPadding ? Vector3.Max(size, Vector3.Zero) : size) + 2f * padding);
    }

    protected override void OnCreate()
    {
        if (CreateMesh())
            Stretch(Vector3.One);
    }

    protected override void OnStart()
    {
        if (fitContentOnStart)
            MakeBubbleFitContent();
    }

    protected override void OnLateUpdate()
    {
        if (makeBubbleFitContent)
            MakeBubbleFitContent();
    }

    /// <summary>
    /// The minimum is applied last and so wins over a smaller maximum: size 5 with max 3 and min 4
    /// gives 4. Zero is a real limit; only negative values switch one off.
    /// </summary>
    private static float Limit(float size, float min, float max)
    {
        var capped = max < 0f ? size : MathF.Min(size, max);
        return min < 0f ? capped : MathF.Max(capped, min);
    }

    private Bounds Measure(Transform measured)
    {
        var box = measured.CalculateBounds(Space.Self, Vector3.Zero, includeColliders, includeDisabled);
        // An axis that is not to include the pivot uses the box's own centre, which lies inside it
        // and changes nothing. At scale 1, a box from 2 to 4 that includes the pivot becomes 0 to
        // 4.
        var pivot = new Vector3(includeContentPivotX ? 0f : box.Centre.X, includeContentPivotY ? 0f : box.Centre.Y, box.Centre.Z);
        // The size is brought to world scale, while the centre stays in the content's own space,
        // from which the caller converts it with TransformPoint.
        return (box with { Size = box.Size * measured.WorldScale }).Including(pivot);
    }

    private void Align(Transform framed, Vector3 middle)
    {
        if (anchorType == AnchorType.AnchorToContent)
            Transform.Position = middle;
        else
            framed.Position += Transform.Position - middle;
    }

    private void Stretch(Vector3 size)
    {
        // The world size is divided by the scale to get local units, and the caps are then added
        // unscaled. A width of 4 at scale 2 gives a half of 1, and caps of 1 make the mesh run
        // from -2 to 2.
        var half = (size / 2f).DividedBy(Transform.WorldScale).WithZ(0f);
        SetOutline(-half - new Vector3(leftCapWidth, bottomCapHeight, 0f), half + new Vector3(rightCapWidth, topCapHeight, 0f));
        SetUV();
        SetUV2(size);
    }

    private void PlaceTag(Renderer tag)
    {
        var side = speechBubbleTagPosition switch { SpeechBubbleTagPosition.Right => 1f, SpeechBubbleTagPosition.Left => -1f, _ => 0f };
        // Starts from the lower edge, at the right, the left or the middle. Extents of 2 by 1 with
        // Right give X 2 and Y -1 before the scalar and the offset.
        var place = contentBounds.Extents * new Vector3(side, -1f, -1f) * speechBubblePlacementScalar;
        tag.Enabled = speechBubbleTag;
        tag.Transform.Position = Transform.TransformPoint(speechBubbleTagOffset + place);
        // A negative X scale mirrors the tag for Right; Left and Center use it as it is.
        tag.Transform.LocalScale = speechBubbleTagScale * new Vector3(speechBubbleTagDirection == SpeechBubbleTagPosition.Right ? -1f : 1f, 1f, 1f);
    }
}
