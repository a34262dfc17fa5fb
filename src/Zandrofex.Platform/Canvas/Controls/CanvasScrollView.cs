namespace Zandrofex.Platform.Canvas;

/// <summary>Moves a tall child up and down within its rectangle, by drag and wheel. It needs a blocking element to be grabbed by.</summary>
public sealed class CanvasScrollView : Component
{
    private const float UnitsPerNotch = 60f;

    [field: Authored] public CanvasRect Content { get; set; } = null!;

    /// <summary>How far the content's top is above the view's.</summary>
    public float Offset { get; set; }

    private CanvasRect View => SceneObject.GetOrAdd<CanvasRect>();

    internal void Turn(float notches) => Offset -= notches * UnitsPerNotch;

    internal void Drag(float pixels) => Offset += View.ScreenArea.Height > 0f ? pixels * View.Area.Height / View.ScreenArea.Height : 0f;

    protected override void OnCreate() => View.ClipsChildren = true;

    protected override void OnLateUpdate()
    {
        Offset = MathF.Clamp(Offset, 0f, MathF.Max(0f, Content.Area.Height - View.Area.Height));
        Content.AnchorMin = Content.AnchorMin with { Y = 1f };
        Content.AnchorMax = Content.AnchorMax with { Y = 1f };
        Content.Transform.LocalPosition = Content.Transform.LocalPosition with { Y = Offset - Content.Area.Max.Y };
    }
}
