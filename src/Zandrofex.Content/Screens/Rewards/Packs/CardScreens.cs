/*
 * Builds the cards menu: a scrolling list with the free card on top, the month and week cards
 * below it and a line of help at the end. The local AddPaid works out a paid card's place from its
 * row and passes it to FillPaid, while AddFree fills the free one. AddClaim gives them the same
 * pair of claim button and claimed plate. The buttons of a card report to the panel component on
 * that card, which also receives the objects it has to show or hide.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The menu of the free, month and week cards, each with its daily claim.</summary>
public static class CardScreens
{
    private const float PanelWidth = 880f;
    private const float WindowHeight = 524f;
    private const float FreeHeight = 164f;
    private const float PaidHeight = 276f;
    private const float Gap = 11f;
    private const float ButtonColumn = 310f;
    private const float ButtonWidth = 210f;

    public static SceneObject Menu => field ??= Panel.Popup(Constants.Popups.CardPayPopup, "ID_CARDS", 960, 620, frame =>
    {
        var list = frame.Body.AddList(PanelWidth + 20f, WindowHeight).At(0, 252);
        list.dynamicExtents = false;
        // The list runs downwards from 0, so the free card's middle is at -11 - 82 = -93.
        AddFree(list.Contents.AddPlate(PlateSkin.Card(Tone.Neutral), PanelWidth, FreeHeight).At(0, -Gap - FreeHeight / 2f).SceneObject);

        var month = new Zandrofex_MonthCardPop();
        // AddPaid returns the card so that the month card can have a daily coin amount, at x 86
        // beside the daily gems at -114. The week card has none.
        month.DailyCoinText = AddPaid(month, "Month", "ID_CARD_MONTH", Tone.Special, Icon.Crown, row: 0).AddAmount(Icon.Coin, 190, 86, -86);
        AddPaid(new Zandrofex_WeekCardPop(), "Week", "ID_CARD_WEEK", Tone.Of(ItemRarity.Heroic), Icon.Calendar, row: 1);
        // The 2 is the number of paid cards. The last one ends at -749 and this text is at -164 -
        // 552 - 90 = -806, so another card needs a higher factor here.
        list.Contents.AddText("ID_CARD_HELP", Lettering.Body with { Colour = Tone.Faint }, PanelWidth)
            .At(0, -FreeHeight - 2f * PaidHeight - 90f);
        frame.CloseButton.Does<Zandrofex_CardPayMenu>(nameof(Zandrofex_CardPayMenu.Dismiss));
        frame.Root.Add(new Zandrofex_CardPayMenu { scrolling = list });

        SceneObject AddPaid(CardPanel panel, string name, string title, Colour tone, Icon emblem, int row)
        {
            // The top edge, measured downwards. Row 0 gives 22 + 164 = 186, a middle of -324; row
            // 1 gives 186 + 287 = 473, a middle of -611.
            var top = 2f * Gap + FreeHeight + row * (PaidHeight + Gap);
            var card = list.Contents.AddPlate(PlateSkin.Card(tone), PanelWidth, PaidHeight).Named(name).At(0, -top - PaidHeight / 2f)
                .SceneObject;
            FillPaid(card, card.Add(panel), title, emblem);
            return card;
        }
    }, staysBeneathPopups: true);

    private static void AddFree(SceneObject card)
    {
        // The name has to be set before AddClaim runs, which builds the button's name from it:
        // ClaimFree.
        var panel = card.Named("Free").Add(new Zandrofex_FreeCardPop());
        AddEmblem(card, Icon.Gift);
        AddHeading(card, "ID_CARD_FREE", Lettering.Heading, 46f);
        AddHeading(card, "ID_CARD_EVERY_DAY", Lettering.Small, 6f);
        panel.DailyGemText = card.AddAmount(Icon.Gem, 190, -114, -38);
        (panel.GetRewardObject, panel.AlreadyObject) = AddClaim(card, panel, nameof(panel.OnClick));
    }

    private static void FillPaid(SceneObject card, CardPanel panel, string title, Icon emblem)
    {
        AddEmblem(card, emblem);
        panel.SignText = card.AddText("", Lettering.Small, 390, align: TextAlignment.Left).At(-206, -40);
        AddHeading(card, title, Lettering.Heading, 98f);
        AddHeading(card, "ID_CARD_AT_ONCE", Lettering.Small, 54f);
        panel.SendGemText = card.AddAmount(Icon.Gem, 190, -114, 8);
        panel.SendCoinText = card.AddAmount(Icon.Coin, 190, 86, 8);
        panel.DailyGemText = card.AddAmount(Icon.Gem, 190, -114, -86);
        // The lock and the tick below share one position, so the panel must show one and hide the
        // other.
        panel.LockObject = card.AddIcon(Icon.Lock, 56).At(-270, -54).SceneObject;
        panel.UnLockObject = card.AddIcon(Icon.Tick, 56).At(-270, -54).SceneObject;
        // The buy button, the claim button and the claimed plate lie on top of one another at
        // (310, 0), and the panel gets them separately to choose between. Buying and claiming both
        // call OnClick, so the panel must tell from its own state which is meant.
        var buy = card.AddPriceButton("", null, "ID_BUY", ButtonWidth, 92).Named($"Buy{card.Name}").At(ButtonColumn, 0)
            .Does(panel, nameof(panel.OnClick));
        (panel.BuyObject, panel.BuyPriceText) = (buy.SceneObject, buy.Caption());
        (panel.GetRewardObject, panel.AlreadyObject) = AddClaim(card, panel, nameof(panel.OnClick));
    }

    private static void AddEmblem(SceneObject card, Icon icon)
    {
        card.AddSunburst(Colour.White.WithAlpha(0.7f), 160).At(-326, 0);
        card.AddIcon(icon, 112).At(-326, 0);
    }

    private static void AddHeading(SceneObject card, string text, Lettering lettering, float y) =>
        card.AddText(text, lettering, 390, align: TextAlignment.Left).At(-206, y);

    /// <summary>
    /// Gives the object to show while the claim is open and the one to show once it has been made.
    /// Nothing is hidden here; that is left to the panel.
    /// </summary>
    private static (SceneObject Open, SceneObject Claimed) AddClaim(SceneObject card, Component panel, string method)
    {
        var claim = card.AddButton("ID_COLLECT", Tone.Go, ButtonWidth, 84).Named($"Claim{card.Name}").At(ButtonColumn, 0).Does(panel, method);
        var claimed = card.AddPlate(PlateSkin.Well, ButtonWidth, 120).At(ButtonColumn, 0);
        claimed.AddIcon(Icon.Tick, 50).At(0, 26);
        claimed.AddText("ID_CARD_CLAIMED", Lettering.Body with { Size = 20f }, ButtonWidth - 24f, 50).At(0, -28);
        return (claim.Pulsing(0.03f).SceneObject, claimed.SceneObject);
    }
}
