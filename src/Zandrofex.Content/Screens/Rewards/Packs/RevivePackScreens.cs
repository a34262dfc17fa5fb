/*
 * Builds two revive popups: one that offers a single pack beside the permanent one, and one with
 * the permanent pack alone. AddTile draws a tile and returns the labels and the heart's animator
 * for the popup's fields. AddForever makes the permanent tile and also sets the sound, attaches
 * the popup to the root and wires the close button, so both popups depend on it for more than the
 * tile.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The popups that sell revives to a hero who has just fallen.</summary>
public static class RevivePackScreens
{
    private const float Height = 560f;
    private const float TileWidth = 360f;

    /// <summary>
    /// The heart swells by 0.13·e^(-5t)·|sin 16t|: a beat to about 1.08 at 0.08 s, a weaker one to
    /// about 1.03 at 0.28 s, then near rest. At 0.9 s the scale is about 1.001, so the loop
    /// restarts without a visible jump.
    /// </summary>
    private static AnimatorController Heartbeat => field ??= AnimatorController.Of(new AnimationClip("Beat", 0.9f, loop: true)
        .ScaleBy("", time => RewardParts.Flat(1f + 0.13f * MathF.Exp(-5f * time) * MathF.Abs(MathF.Sin(time * 16f)))));

    public static SceneObject Both => field ??= Panel.Popup(Constants.Popups.ReLifePayPopup, "ID_CONTINUE_TITLE", 830, Height, frame =>
    {
        // One component serves both tiles, so the first tile's fields are filled here and
        // AddForever fills the rest. Tiles 360 wide at ±192 leave a gap of 24.
        var popup = new Zandrofex_ReLifePopupInGame();
        (popup.reLifePayPriceText, popup.reLifePayGemNumText, popup.relifePayIcon) =
            AddTile(frame.Body, -192, Tone.Neutral, "ID_REVIVE_PACK", "ID_REVIVE_PACK_INFO", popup, nameof(popup.OnClicked));
        AddForever(frame, popup, 192);
    }, staysBeneathPopups: true);

    public static SceneObject Forever => field ??= Panel.Popup(Constants.Popups.ForeverLifePayPopup, "ID_CONTINUE_TITLE", 480, Height, frame =>
        AddForever(frame, new Zandrofex_ForeverLifePayPopupInGame(), 0), staysBeneathPopups: true);

    private static void AddForever(PopupFrame frame, RevivePackPopup popup, float x)
    {
        (popup.reLifeVipPayPriceText, popup.reLifeVipPayGemNumText, popup.relifeVipIcon) =
            AddTile(frame.Body, x, Tone.Special, "ID_REVIVE_PACK_FOREVER", "ID_REVIVE_PACK_FOREVER_INFO", popup, nameof(popup.OnClickedBuyVip));
        // The crown is a child of the heart, so it beats along with it.
        popup.relifeVipIcon.AddIcon(Icon.Crown, 70).At(-36, 52).Tilted(22f);
        popup.reviveSound = RewardSounds.Upgrade;
        frame.CloseButton.Does(frame.Root.Add(popup), nameof(popup.ClosePop));
    }

    private static (Label Price, Label Gems, Animator Heart) AddTile(
        SceneObject body, float x, Colour tone, string name, string info, Component popup, string buy)
    {
        var card = body.AddPlate(PlateSkin.Card(tone), TileWidth, 470).At(x, -8);
        card.AddSunburst(Colour.White.WithAlpha(0.7f), 250).At(0, 84);
        card.AddText(name, Lettering.Heading with { Size = 36f }, TileWidth - 40f).At(0, 196);
        var heart = card.AddIcon(Icon.Heart, 132).At(0, 82).Animated(Heartbeat);
        // The heart rests until the animator is enabled, which is left to the popup that receives
        // it.
        heart.Enabled = false;
        card.AddText(info, Lettering.Body with { Size = 22f }, TileWidth - 44f, 60).At(0, -26);
        var gems = card.AddAmount(Icon.Gem, 200, 0, -94);
        return (card.AddPriceButton("", width: 280, height: 80).Named(name).At(0, -176).Does(popup, buy).Caption(), gems, heart);
    }
}
