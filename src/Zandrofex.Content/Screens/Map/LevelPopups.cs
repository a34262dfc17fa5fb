/*
 * Builds the map's two level popups, one to start a level and one for a level that is still
 * locked. Each property builds its popup on first use and then keeps returning that same object,
 * so whatever a previous level left in it must be overwritten before it is shown again. The layout
 * is made first, with empty texts where the content depends on the level, and then a controller
 * component on the root receives references to those texts, medals and buttons.
 */
namespace Zandrofex.Content.Screens;

/// <summary>What opens when a level on the map is clicked.</summary>
public static class LevelPopups
{
    public static SceneObject Start => field ??= Panel.Popup(Constants.Popups.StartLevelPopup, "", 680, 500, popup =>
    {
        // The order of the calls sets the ranks from 0 to 2, and the row is laid out only once its
        // three cards exist.
        var row = popup.Body.AddGroup().At(0, 76);
        var (bronze, silver, gold) = (AddTarget(row, 0), AddTarget(row, 1), AddTarget(row, 2));
        row.AsRow(204);

        var best = popup.Body.AddPlate(PlateSkin.Well, 600, 60).At(0, -76);
        best.AddIcon(Icon.Trophy, 46).At(-262, 0);
        // The handler is named by type and method, because the component itself joins the root
        // only further down.
        var play = popup.Body.AddButton("", Tone.Go, 340, 88).Named("PlayLevel").At(0, -170).Sounding(UISounds.Confirm)
            .Does<StartLevelPopup>(nameof(StartLevelPopup.TryPlay)).OnKey(Key.Enter);
        popup.CloseButton.Does<StartLevelPopup>(nameof(StartLevelPopup.Dismiss));
        // The title, taking 280 rightwards from -228, ends at 52, and the score, taking 220
        // leftwards from 276, starts at 56, so the two do not meet.
        popup.Root.Add(new StartLevelPopup
        {
            levelTitle = popup.Heading, background = popup.Background, dismissButton = popup.CloseButton.SceneObject, playButtonText = play.Caption(),
            medal1 = bronze.Medal, medal2 = silver.Medal, medal3 = gold.Medal,
            medal1Score = bronze.Score, medal2Score = silver.Score, medal3Score = gold.Score,
            bestScoreTitle = best.AddText("", Lettering.Caption, 280, align: TextAlignment.Left).At(-228, 0),
            bestScore = best.AddText("", Lettering.Heading with { Gradient = Tone.Gold }, 220, align: TextAlignment.Right).At(276, 0),
        });
    });

    public static SceneObject Locked => field ??= Panel.Popup(Constants.Popups.LevelLockedPopup, "", 720, 470, popup =>
    {
        // The lock keeps to the left of the well: at 140 wide around -210 it ends at -140, while
        // the texts, 400 wide around 100, begin at -100.
        var well = popup.Body.AddPlate(PlateSkin.Well, 640, 220).At(0, 70);
        well.AddGlow(Tone.Prize.WithAlpha(.6f), 230).At(-210, 0);
        well.AddIcon(Icon.Lock, 140).At(-210, 0).Tilted(8);
        well.AddText("ID_MAP_REPLAY_FOR_MEDALS", Lettering.Body with { Size = 22f, Colour = Tone.Faint }, 400, 64).At(100, -58);
        popup.Body.AddText("ID_UNLOCK_LEVEL_NOW", Lettering.Body, 620).At(0, -76);
        var buy = popup.Body.AddPriceButton("", action: "ID_LEVEL_UNLOCK_NOW", width: 300, height: 92).At(0, -152)
            .Does<LevelLockedPopup>(nameof(LevelLockedPopup.BuyNow));
        popup.CloseButton.Does<LevelLockedPopup>(nameof(LevelLockedPopup.Dismiss));
        // The world name, medal count and price start empty and are handed over here; the other
        // captions are fixed text keys.
        popup.Root.Add(new LevelLockedPopup
        {
            popupTitle = popup.Heading, background = popup.Background, dismissButton = popup.CloseButton.SceneObject, unlockNowPrice = buy.Caption(),
            worldName = well.AddText("", Lettering.Caption with { Gradient = Tone.Gold }, 400).At(100, 70),
            medalsRequired = well.AddText("", Lettering.Heading, 400).At(100, 14),
        });
    });

    private static (Renderer Medal, Label Score) AddTarget(SceneObject row, int rank)
    {
        var card = row.AddPlate(PlateSkin.Well, 192, 216);
        card.AddGlow(Tone.Faint.WithAlpha(.45f), 190).At(0, 22);
        var stand = card.AddGroup().At(0, 26).AddModelSlot(132, 1.05f);
        var medal = stand.AddModel("Medal", Medals.ModelOf(rank));
        // The periods of 3, 3.4 and 3.8 seconds keep the three medals from swaying in step.
        medal.SceneObject.Add(new Swaying { degrees = new Vector3(0f, 16f, 2f), seconds = 3f + rank * .4f });
        return (medal, card.AddText("", Lettering.Caption with { Size = 34f }, 168).At(0, -76));
    }
}
