/*
 * Drives one sight through static calls that act on the latest created instance. Show, Hide and
 * Pulse only set shared state and the renderer; OnUpdate then carries out the fade, the pulse's
 * scale and the placement in each frame. OnCreate must run first, since it supplies the instance,
 * the material and the camera that the static methods use.
 */
namespace Zandrofex.Game.Missions;

/// <summary>A pulsing sight near the middle of the screen. It stays hidden unless <see cref="CrosshairActivated"/> is set.</summary>
public sealed class Crosshair : Component
{
    private const float FaintestAlpha = 0.01f;

    public static bool CrosshairActivated;

    private static Camera? uiCamera;
    private static Material? material;
    /// <summary>
    /// A fade is under way, not that the sight is hidden: it drops back to false once the fade
    /// ends.
    /// </summary>
    private static bool hide;
    private static float hideTime;
    private static Colour color = Colour.White;
    private static float crosshairDepth = 10f;
    private static float displayTime;

    /// <summary>From the middle of the screen, in inches of the display.</summary>
    public Vector3 offsetInches;
    public Renderer Renderer = null!;

    /// <summary>The scale by the progress of a pulse, from 0 to 1.</summary>
    public Curve scaleCurve = null!;
    public float pulseDuration = 0.3f;
    public float fadeDuration = 0.1f;

    public static Crosshair? instance { get => field.OrNull(); private set; }

    public static Vector3 Offset
    {
        get => instance?.offsetInches ?? Vector3.Zero;
        set
        {
            instance?.offsetInches = value;
            instance?.Renderer.Transform.LocalPosition = GetOffsetValue();
        }
    }

    public static void Show()
    {
        if (!CrosshairActivated)
            return;

        SetAlpha(1f);
        instance?.Renderer.Enabled = true;
        hide = false;
    }

    public static void Hide()
    {
        // A repeated call must not move hideTime, or the fade would start over and never finish
        // under calls in every frame.
        if (hide)
            return;

        hide = true;
        hideTime = Time.GameTime;
    }

    public static void Pulse()
    {
        if (!CrosshairActivated)
            return;

        // Restarts the scale curve but, unlike Show, leaves a running fade to finish.
        displayTime = Time.GameTime;
        instance?.Renderer.Enabled = true;
    }

    /// <summary>The offset in the units of the UI camera's world.</summary>
    public static Vector3 GetOffsetValue()
    {
        if (!CrosshairActivated)
            return Vector3.Zero;
        if (instance is null || !uiCamera.Exists())
            return Offset;

        // Inches times dots per inch gives pixels, and dividing by the height gives a share of the
        // picture: 0.5 inches up at 200 dpi on a height of 1000 is 0.1. Subtracting the centre's
        // world point leaves a displacement, not a position.
        var centre = new Vector3(0.5f, 0.5f, crosshairDepth);
        return uiCamera.ViewportToWorld(centre + Offset * (Display.Dpi / Display.Height)) - uiCamera.ViewportToWorld(centre);
    }

    public static Vector3 GetCrosshairOffsetViewportPosition() =>
        instance is { } crosshair && uiCamera.Exists()
            ? uiCamera.WorldToViewport(crosshair.Transform.Position + GetOffsetValue())
            : Vector3.Zero;

    /// <summary><paramref name="position"/> is in pixels.</summary>
    public static void SetPosition(Vector3 position)
    {
        if (uiCamera.Exists())
            instance?.Transform.Position = uiCamera.ScreenToWorld(position.WithZ(crosshairDepth));
    }

    protected override void OnCreate()
    {
        instance = this;
        material = Renderer.Material;
        uiCamera = UIMenuManager.UICamera;
        // Keeps the distance at which the sight was laid out, so that later conversions from the
        // screen land at that depth.
        if (uiCamera.Exists())
            crosshairDepth = Vector3.Distance(uiCamera.Transform.Position, Transform.Position);
        Offset = offsetInches;
        Hide();
        Renderer.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (hide)
            Fade();
        if (!Renderer.Enabled)
            return;

        // Stays at 1 after the pulse, so the curve's end value is the resting scale.
        var progress = pulseDuration == 0f ? 0f : MathF.Clamp01((Time.GameTime - displayTime) / pulseDuration);
        Renderer.Transform.LocalScale = new Vector3(scaleCurve.Evaluate(progress));
        Renderer.Transform.LocalPosition = GetOffsetValue();
    }

    private static void SetAlpha(float alpha)
    {
        color = color.WithAlpha(alpha);
        material?.Colour = color;
    }

    private void Fade()
    {
        // With a duration of 0.1, 0.05 seconds after Hide gives 0.5; a duration of zero ends the
        // fade at once.
        var alpha = fadeDuration == 0f ? 0f : (hideTime + fadeDuration - Time.GameTime) / fadeDuration;
        if (alpha > FaintestAlpha)
        {
            SetAlpha(MathF.Min(alpha, 1f));
            return;
        }

        // Opaque again while switched off, because Pulse enables the renderer without setting the
        // alpha.
        SetAlpha(1f);
        hide = false;
        Renderer.Enabled = false;
    }
}
