namespace Zandrofex.Content.Kit;

/// <summary>The clips by which a panel's docks, cover and popup body come and go.</summary>
internal sealed class PanelMotion
{
    private const float EntranceSeconds = 0.28f;
    private const float ExitSeconds = 0.14f;
    private const float SlidePixels = 460f;

    public PanelMotion(SceneObject panel)
    {
        foreach (var part in panel.SelfAndDescendants())
        {
            if (part.Name == Backdrops.CoverName)
                Fade(part.Name);
            else if (part.Name == PopupFrame.BodyName)
                Pop(part.Name);
            else if (part.Name.StartsWith(Layout.DockName, StringComparison.Ordinal))
                Slide(part.Name, (part.Transform.Parent!.Require<CameraSpaceAnchor>().anchorPoint * 2f - Vector3.One).WithZ(0f));
        }
    }

    /// <summary>The pose of a panel that is shown without an entrance, whatever its last exit left.</summary>
    public AnimationClip Rest { get; } = new("Rest", 0.01f);

    public AnimationClip Entrance { get; } = new("On", EntranceSeconds);

    public AnimationClip Exit { get; } = new("Off", ExitSeconds);

    private static float Arrived(float time) => Ease.OutBack.At(time / EntranceSeconds);

    private static float Gone(float time) => Ease.InQuad.At(time / ExitSeconds);

    private void Fade(string part)
    {
        Rest.MaterialColour(part, ShaderProperty.Color, _ => Colour.White);
        Entrance.MaterialColour(part, ShaderProperty.Color, time => Colour.White.WithAlpha(MathF.Clamp01(time / ExitSeconds)));
        Exit.MaterialColour(part, ShaderProperty.Color, time => Colour.White.WithAlpha(1f - Gone(time)));
    }

    private void Pop(string part)
    {
        Rest.ScaleBy(part, _ => Vector3.One);
        // A popup is filled and measured at time 0, before it is first drawn, and must have its true size for that.
        Entrance.ScaleBy(part, time => time <= 0f ? Vector3.One : Flat(0.4f + 0.6f * Arrived(time)));
        Exit.ScaleBy(part, time => Flat(1f - 0.99f * Gone(time)));

        static Vector3 Flat(float size) => new(size, size, 1f);
    }

    private void Slide(string part, Vector3 outwards)
    {
        if (outwards == Vector3.Zero)
        {
            Pop(part);
            return;
        }

        var away = outwards * Px.Units(SlidePixels);
        Rest.Offset(part, _ => Vector3.Zero);
        Entrance.Offset(part, time => away * (1f - Ease.OutCubic.At(time / EntranceSeconds)));
        Exit.Offset(part, time => away * Gone(time));
    }
}
