/*
 * Builds the popup for a case in a slot, with the case on the left, its contents on the right and
 * a row of buttons below. Slot is made on first use and kept. Every button that may be needed is
 * made at once and handed to one CaseItemPopup, whose methods they call and which holds them as
 * fields to tell the states apart.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The popup of a case that is not ready, with the ways to get it open.</summary>
public static class CaseScreens
{
    private const float ButtonRow = -170f;
    private const float ButtonWidth = 360f;
    private const float ButtonHeight = 88f;
    /// <summary>
    /// A button 360 wide here spans -375 to -15, and its mirror image at 195 spans 15 to 375, which
    /// leaves 30 pixels between them.
    /// </summary>
    private const float LeftButton = -195f;

    public static SceneObject Slot => field ??= Panel.Popup(Constants.Popups.CaseItemPopup, "ID_REWARD_CASE", 840, 500, popup =>
    {
        var body = popup.Body;
        // At 155 and 440 wide, the contents end at 375, in line with the right button's edge.
        var contents = new CaseContents(body, 155, 0);
        // The target is named by its type, since the buttons are made before the CaseItemPopup
        // that they call is added to the root.
        var openNow = body.AddPriceButton("", null, "ID_CASE_OPEN_NOW", ButtonWidth, ButtonHeight).At(-LeftButton, ButtonRow)
            .Does<CaseItemPopup>(nameof(CaseItemPopup.TryOpenNow));
        // Each offer comes as a pair in one place: the first calls the method for an ad, the
        // second, in the idle tone, the one for no ad. They would cover each other if both were
        // shown.
        var faster = Video("Faster", "", nameof(CaseItemPopup.TryFasterUnlockAd));
        var fasterNoVideo = Video("FasterNoVideo", "", nameof(CaseItemPopup.TryFasterUnlockNoAd), Tone.Idle);
        var skip = Video("Skip", "", nameof(CaseItemPopup.TryFasterUnlockAd));
        var skipNoVideo = Video("SkipNoVideo", "", nameof(CaseItemPopup.TryFasterUnlockNoAd), Tone.Idle);
        foreach (var button in (UIButton[])[faster, fasterNoVideo])
        {
            // The caption, filled in at run time, moves left to make room for the fixed words at
            // 66, which stay apart from it so that a new caption leaves them alone.
            button.Caption().At(-36, 1);
            button.Face().AddText("ID_CASE_SPEED_UP", Lettering.Caption, 140).At(66, 1);
        }

        popup.CloseButton.Does<CaseItemPopup>(nameof(CaseItemPopup.Dismiss));
        popup.Root.Add(new CaseItemPopup
        {
            caseItem = body.AddCaseSlot(zoom: 2.15f).At(-233, 45),
            title = body.AddText("", Lettering.Title, 440).At(155, 148),
            coinsCount = contents.Coins, gemsCount = contents.Gems, blueprintsCount = contents.Blueprints,
            teirObjects = contents.Guarantee, teirText = contents.GuaranteeText, teirIcons = [contents.Rarity],
            rarityDefinitions = RewardParts.RarityLooks,
            unlockButton = Action("ID_CASE_START_UNLOCK", Icon.Clock, LeftButton, nameof(CaseItemPopup.StartUnlock)),
            openButton = Action("ID_OPEN", Icon.Case, 0f, nameof(CaseItemPopup.OpenWhenTimerZero)),
            openNowButton = openNow.SceneObject, openNowButtonText = openNow.Caption(),
            startUnlockAdWatchButton = Video("UnlockToo", "ID_CASE_START_UNLOCK_AD", nameof(CaseItemPopup.TryStartUnlockAd)).SceneObject,
            fasterUnlockAdWatchButton = faster.SceneObject, fasterUnlockAdWatchButtonText = faster.Caption(),
            fasterUnlockAdWatchButtonNoAd = fasterNoVideo.SceneObject, fasterUnlockAdWatchButtonNoAdText = fasterNoVideo.Caption(),
            skipUnlockAdWatchButton = skip.SceneObject, skipUnlockAdWatchButtonText = skip.Caption(),
            skipUnlockAdWatchButtonNoAd = skipNoVideo.SceneObject, skipUnlockAdWatchButtonNoAdText = skipNoVideo.Caption(),
            timerSpeedMaxed = body.AddText("ID_CASE_TIMER_SPEED_MAXED", Lettering.Heading, ButtonWidth).At(LeftButton, ButtonRow).SceneObject,
            multiplierEarnedSound = RewardSounds.Unlock,
        });
        body.AddText("ID_CASE_HOLDS", Lettering.Body with { Colour = Tone.Faint }, 440).At(155, 92);

        SceneObject Action(string word, Icon icon, float x, string method) =>
            body.AddButton(word, Tone.Go, ButtonWidth, ButtonHeight, icon).At(x, ButtonRow).Does<CaseItemPopup>(method).SceneObject;

        // Without a tone the button is neutral. All of these stand in the left place, as do the
        // plain unlock button and the notice of full timer speed.
        UIButton Video(string name, string word, string method, Colour? tone = null) =>
            body.AddButton(word, tone ?? Tone.Neutral, ButtonWidth, ButtonHeight, Icon.Video).Named(name).At(LeftButton, ButtonRow)
                .Does<CaseItemPopup>(method);
    }, staysBeneathPopups: true);
}
