namespace Zandrofex.Game.Missions;

/// <summary>
/// A lesson's picture of the keys to press. While one is up the HUD's banner is not drawn: it lies on the same part of the screen,
/// and "let go to reload" over the jump key hid the very key that the lesson asks for.
/// </summary>
public sealed class ControlsPicture : Component
{
    private static readonly HashSet<ControlsPicture> Shown = [];

    /// <summary>A picture of the controls is on screen.</summary>
    public static bool AnyShown => Shown.Any(picture => picture.Exists() && picture.IsActiveAndEnabled);

    protected override void OnEnable()
    {
        Shown.Add(this);
        ActionCallout.instance?.ShowOrHoldBack();
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        ActionCallout.instance?.ShowOrHoldBack();
    }

    protected override void OnDestroy() => Shown.Remove(this);
}
