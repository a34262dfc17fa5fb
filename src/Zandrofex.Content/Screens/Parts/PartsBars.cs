/*
 * Builds the bar from a track, a fill, a count and an icon, and hands them to an InventoryItemBar
 * with a fill, a background and an icon for each of its three states. The clips of Hopping and
 * Bumping find their objects by the names Mark and Whole, so hierarchy and clips share these
 * constants. The three fill materials are built once and shared by all bars, while the animator
 * controllers are made for each bar, as the hop depends on its height.
 */
using SkiaSharp;

namespace Zandrofex.Content.Screens;

/// <summary>The bar that counts a weapon's blueprints: blue while collecting, amber when only coins are lacking, green when ready.</summary>
public static class PartsBars
{
    private const string Mark = "Mark";
    private const string Whole = "Whole";

    private static Material Collecting => field ??= Fill(Tone.Neutral);

    private static Material Complete => field ??= Fill(Tone.Prize);

    private static Material Ready => field ??= Fill(Tone.Go);

    public static InventoryItemBar AddPartsBar(this SceneItem parent, float width, float height = 30f)
    {
        var bar = parent.AddGroup("PartsBar");
        var whole = bar.AddGroup(Whole);
        var track = whole.AddPlate(PlateSkin.Pill, width, height).Require<Renderer>();
        var span = whole.AddGroup("Span");
        // The size sits in the scale of the span, so the fill inside can stay a unit square. At
        // 200 by 30 the span is 192.5 by 22.5, which leaves a rim of 3.75 on every side.
        span.Transform.LocalScale = Px.Units(width - height / 4f, height * 0.75f).WithZ(1f);
        var fill = span.AddPicture(Collecting, Px.PerUnit, Px.PerUnit);
        // The count moves right to make room for the icon. At 200 by 30 it runs from -70 to 82,
        // while the icon, 43.5 wide around -94, ends at -72.25.
        var count = whole.AddText("", Lettering.Small with { Size = height * 0.9f }, width - 1.6f * height).At(height * 0.2f, 1);
        var holder = whole.AddGroup("Icon").At(height * 0.2f - width / 2f, 1);
        return bar.Add(new InventoryItemBar
        {
            upgradeBarText = count,
            fillRenderer = fill,
            backgroundRenderer = track,
            iconRenderer = holder.AddIcon(Icon.Blueprint, height * 1.45f).Named(Mark),
            iconAnimator = holder.Add(new Animator { controller = Hopping(Px.Units(height * 0.25f)), realTime = true }),
            barAnimator = bar.Add(new Animator { controller = Bumping(), realTime = true }),
            noUpgradeFill = Collecting,
            availableUpgradeFill = Complete,
            affordableUpgradeFill = Ready,
            noUpgradeBackground = PlateSkin.Pill.Material,
            availableUpgradeBackground = PlateSkin.Pill.Material,
            affordableUpgradeBackground = PlateSkin.Pill.Material,
            noUpgradeIcon = Icons.MaterialOf(Icon.Blueprint),
            availableUpgradeIcon = Icons.MaterialOf(Icon.ArrowUp),
            affordableUpgradeIcon = Icons.MaterialOf(Icon.ArrowUp),
            counterSound = UISounds.Tick,
            counterFullSound = UISounds.Confirm,
        });
    }

    /// <summary>
    /// With time in seconds, the half second covers half a sine wave: up to the full rise at 0.25 s
    /// and back to zero, so the loop has no jump. Default holds the mark at rest.
    /// </summary>
    private static AnimatorController Hopping(float rise) => AnimatorController.Of(
        new AnimationClip("Default", 0.1f).Offset(Mark, _ => Vector3.Zero),
        new AnimationClip("UpgradeAvailable", 0.5f, loop: true).Offset(Mark, time => Vector3.Up * rise * MathF.Sin(time * MathF.Tau)));

    private static AnimatorController Bumping() =>
        AnimatorController.Waiting(new AnimationClip("Full", 0.14f).ScaleBy(Whole, (0f, 1f), (0.04f, 1.1f), (0.14f, 1f)));

    // The bar shows as much of this picture as it is full, so only a full one is round at both ends.
    private static Material Fill(Colour colour)
    {
        const int Width = 384, Height = 48;
        return new Material(Shader.UI)
        {
            Name = "Parts",
            Colour = colour.Lighter(0.1f),
            MainTexture = Texture.Painted(Width, Height, canvas =>
            {
                // The shades stay close to white because the material's colour gives the hue. The
                // quick step between 0.45 and 0.5 makes the glossy edge across the middle.
                SKColor[] shades = [SKColors.White, SKColors.White, new(214, 214, 226), new(180, 180, 204)];
                using var shading = SKShader.CreateLinearGradient(default, new SKPoint(0f, Height), shades, [0f, 0.45f, 0.5f, 1f], SKShaderTileMode.Clamp);
                using var paint = new SKPaint { IsAntialias = true, Shader = shading };
                // One pixel stays free around the shape for its smoothed edge. The radius of 24
                // exceeds half of the 46 drawn, so Skia reduces it and the ends become half
                // circles.
                canvas.DrawRoundRect(1f, 1f, Width - 2f, Height - 2f, Height / 2f, Height / 2f, paint);
            }),
        };
    }
}
