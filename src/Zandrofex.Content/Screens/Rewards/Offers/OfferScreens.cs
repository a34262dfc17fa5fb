/*
 * Builds popups on first use and keeps them in static properties. Weapon and Case go through Deal
 * and a DealFrame, whose Sell method binds the shared price fields and attaches the component. The
 * gift and prize popups go through AddGiftLayout, which draws the showcase and wires the collect
 * and close buttons by component type; the builder then adds a component of that type to the
 * frame's root. Without that component the buttons would have no target.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The popups of weapons and cases on offer, of gifts, and of survival prizes.</summary>
public static class OfferScreens
{
    private const float GiftWidth = 820f;
    private const float GiftHeight = 480f;
    private const float GiftColumn = 170f;
    /// <summary>
    /// The column spans 170 ± 200, from -30 to 370, and the showcase of AddGiftLayout ends at -215
    /// + 155 = -60, which leaves a gap of 30.
    /// </summary>
    private const float GiftColumnWidth = 400f;

    public static SceneObject Weapon => field ??= Deal(Constants.Popups.WeaponOfferPopup, frame =>
    {
        // The component has to exist before the DealFrame, because the callback on the next line
        // stores the mount in it while the frame is being constructed.
        var popup = new WeaponOfferPopup();
        var deal = new DealFrame(frame, Tone.Idle, card => popup.mount = DealFrame.AddGoodsMount(card));
        (popup.tierIcon, popup.weaponName, popup.buyButton) = (deal.Card, deal.Name, deal.Buy.SceneObject);
        (popup.weaponTier, popup.weaponTierBackground) = deal.AddTier();

        // Without a buy button, code moves the words to (-38, 21) in their holder.
        var holder = frame.Body.AddPlate(PlateSkin.Well, DealFrame.ColumnWidth, 196).At(DealFrame.Column, -20).AddGroup().At(38, -21);
        // The holder's (38, -21) and the label's (-38, 21) cancel out, so the text starts in the
        // middle of the plate and is still there after code moves it to that position. Change one
        // pair and the other must follow.
        popup.weaponDescription = holder.AddText("", Lettering.Body with { Size = 28f }, DealFrame.ColumnWidth - 40f, 170).At(-38, 21);
        // Changes the depth alone; x and y must keep the offset that the label's position cancels.
        holder.Transform.LocalPosition = holder.Transform.LocalPosition.WithZ(-0.1f);
        deal.Sell<WeaponOfferPopup, WeaponOffer>(popup, frame);
    });

    public static SceneObject Case => field ??= Deal(Constants.Popups.RewardCaseOfferPopup, frame =>
    {
        var popup = new RewardCaseOfferPopup();
        var deal = new DealFrame(frame, Tone.Idle, card => popup.mount = card.AddPrizeMount(290, 240).At(10, 6));
        frame.Body.AddText("ID_CASE_HOLDS", Lettering.Body with { Colour = Tone.Faint }, DealFrame.ColumnWidth).At(DealFrame.Column, 104);
        // CaseContents draws the counts and the guarantee in the words' column. Its Rarity joins
        // the card in tierIcons, so the popup has both renderers to match to the case's tier.
        var contents = new CaseContents(frame.Body, DealFrame.Column, 4);
        (popup.caseName, popup.tierIcons, popup.tierText) = (deal.Name, [deal.Card, contents.Rarity], contents.GuaranteeText);
        (popup.coinsCount, popup.gemsCount, popup.blueprintsCount) = (contents.Coins, contents.Gems, contents.Blueprints);
        deal.Sell<RewardCaseOfferPopup, RewardCaseOffer>(popup, frame);
    });

    public static SceneObject Gift => field ??=
        Panel.Popup(Constants.Popups.FreeOfferPopup, "ID_FREE_OFFER_POPUP", GiftWidth, GiftHeight, frame =>
    {
        // The buttons made here look for a FreeOfferPopup by type, so the component added to the
        // root below must be of that type.
        var card = AddGiftLayout<FreeOfferPopup>(frame, nameof(FreeOfferPopup.OnCollect));
        frame.Root.Add(new FreeOfferPopup
        {
            mount = card.AddPrizeMount(240, 190),
            itemName = frame.Body.AddText("", Lettering.Title, GiftColumnWidth).At(GiftColumn, 120),
            description = frame.Body.AddText("", Lettering.Body with { Size = 28f }, GiftColumnWidth, 130).At(GiftColumn, 0),
            lightningSound = RewardSounds.Unlock,
        });
    });

    public static SceneObject Prize => field ??=
        Panel.Popup(Constants.Popups.LeaderboardPrizePopup, "ID_LEADERBOARD_PRIZE_POPUP_HEADING", GiftWidth, GiftHeight, frame =>
        {
            var card = AddGiftLayout<LeaderboardPrizePopup>(frame, nameof(LeaderboardPrizePopup.OnCollect));
            var (place, round) = AddPlacing(frame.Body);
            frame.Body.AddText("ID_LEADERBOARD_PRIZE_POPUP_PRIZE_PREFIX", Lettering.Body with { Colour = Tone.Faint }, GiftColumnWidth)
                .At(GiftColumn, 8);
            frame.Root.Add(new LeaderboardPrizePopup
            {
                mount = card.AddPrizeMount(240, 190), positionText = place, modeRound = round, popOnSound = RewardSounds.Fanfare,
                prizeText = frame.Body.AddText("", Lettering.Title, GiftColumnWidth).At(GiftColumn, -46),
            });
            // Sits near the showcase's lower left corner, 155 - 128 = 27 from its side and 140 -
            // 104 = 36 from its bottom.
            card.AddIcon(Icon.Trophy, 104).At(-128, -104).Tilted(10f);
        });

    /// <summary>The prize for finishing a run, which has no place and no round to tell.</summary>
    public static SceneObject Survived => field ??=
        Panel.Popup("SurvivalCompletionPopup", "ID_SURVIVAL_COMPLETION_PRIZE_HEADING", GiftWidth, GiftHeight, frame =>
        {
            var card = AddGiftLayout<LeaderboardPrizePopup>(frame, nameof(LeaderboardPrizePopup.OnCollect));
            frame.Body.AddText("ID_LEADERBOARD_PRIZE_POPUP_PRIZE_PREFIX", Lettering.Body with { Colour = Tone.Faint }, GiftColumnWidth).At(GiftColumn, 146);
            frame.Body.AddText("ID_SURVIVAL_COMPLETION_PRIZE_DESCRIPTION", Lettering.Body with { Size = 28f }, GiftColumnWidth, 110).At(GiftColumn, -14);
            // This reuses the leaderboard's component but leaves positionText and modeRound unset,
            // so code in it that writes those labels has to allow for null.
            frame.Root.Add(new LeaderboardPrizePopup
            {
                mount = card.AddPrizeMount(240, 190), popOnSound = RewardSounds.Fanfare,
                prizeText = frame.Body.AddText("", Lettering.Title, GiftColumnWidth).At(GiftColumn, 92),
            });
        });

    public static SceneObject Consolation => field ??=
        Panel.Popup(Constants.Popups.LeaderboardConsolationPopup, "ID_LEADERBOARD_CONSOLATION_HEADING", GiftWidth, GiftHeight, frame =>
        {
            // A consolation gets no falling scraps, and a portrait fills the showcase where the
            // prize popups put a mount.
            var card = AddGiftLayout<LeaderboardConsolationPopup>(frame, nameof(LeaderboardConsolationPopup.OnCollect), festive: false);
            card.AddPicture(Portraits.Pike, 262, 262).At(0, 1);
            var (place, round) = AddPlacing(frame.Body);
            var speech = frame.Body.AddPlate(PlateSkin.Paper, GiftColumnWidth, 136).At(GiftColumn, -32);
            // The speech plate's transform doubles as the place where the coins appear, so moving
            // the plate moves them too.
            frame.Root.Add(new LeaderboardConsolationPopup
            {
                positionText = place, modeRound = round, speechText = speech.AddText("", Lettering.Print, GiftColumnWidth - 40f, 110),
                coinSpawn = speech.Transform, coinPrefab = Coins.Coin, popOnSound = RewardSounds.Coin,
            });
        });

    /// <summary>
    /// The heading is left empty because Sell hands the frame's heading label to the popup as its
    /// offerTitle, to be filled for the offer at hand.
    /// </summary>
    private static SceneObject Deal(string name, Action<PopupFrame> build) =>
        Panel.Popup(name, "", DealFrame.Width, DealFrame.Height, build, staysBeneathPopups: true);

    // Closing collects too: nobody means to refuse a prize.
    private static Renderer AddGiftLayout<T>(PopupFrame frame, string collect, bool festive = true) where T : Component
    {
        var card = frame.Body.AddShowcase(Tone.Neutral, 310, 280).At(-215, 40);
        // The button, the Enter key and the close button lead to the same method, named by the
        // caller, which must be a method of T.
        frame.Body.AddButton("ID_COLLECT", Tone.Go, 320, 88, Icon.Tick).At(0, -166).Does<T>(collect).OnKey(Key.Enter);
        frame.CloseButton.Does<T>(collect);
        // The scraps play on enable, so a kept popup that is hidden and shown again repeats the
        // burst.
        if (festive)
            frame.Root.AddScraps(80).At(-215, 120).PlayOnEnable = true;
        return card;
    }

    private static (Label Place, Label Round) AddPlacing(SceneObject body) => (
        body.AddText("", Lettering.Heading with { Colour = Tone.Prize }, GiftColumnWidth).At(GiftColumn, 140),
        body.AddText("", Lettering.Small with { Size = 26f, Colour = Tone.Prize }, GiftColumnWidth).At(GiftColumn, 80));
}
