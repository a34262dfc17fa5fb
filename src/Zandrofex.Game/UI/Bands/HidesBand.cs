namespace Zandrofex.Game.UI;

/// <summary>
/// While the screen that carries it stands, a lower band is not drawn beneath its cover, however translucent that is. The revive
/// screen hides the HUD's band: the level's line, prompts and signs showed through its dimming among the offer's buttons and its
/// own tip, and stayed under GAME OVER, while the HUD's own screen had gone. The world still shows, dimmed.
/// </summary>
public sealed class HidesBand : Component
{
    public UIBand band = UIBand.Hud;

    private bool hiding;

    protected override void OnEnable() => SetHiding(true);

    protected override void OnDisable() => SetHiding(false);

    protected override void OnDestroy() => SetHiding(false);

    private void SetHiding(bool hide)
    {
        if (hiding == hide)
            return;
        hiding = hide;
        BandCamera.Hide(band, hide);
    }
}
