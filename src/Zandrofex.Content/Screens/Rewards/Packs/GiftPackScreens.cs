/*
 * Builds the popups of the gift packs and the menu that leads to them. The weapon packs share
 * SellWeapon, which makes a DealFrame, binds the weapon's fields and finishes with SellPack; their
 * builders then add the coins and blueprints in a row below the description. The costume pack uses
 * the DealFrame directly, since it shows a costume instead of a weapon. The menu's panels come
 * from AddPanel and are handed to Zandrofex_NewPayMenu, which places them.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The popups of the one-time gift packs, and the menu that lists them.</summary>
public static class GiftPackScreens
{
    /// <summary>
    /// An amount 62 high covers -117 to -55 here, between the weapon's description, which ends at
    /// 22 - 55 = -33, and the buy button, which starts at -186 + 48 = -138.
    /// </summary>
    private const float GoodsRow = -86f;
    private const float PanelWidth = 800f;
    private const float PanelHeight = 204f;

    public static SceneObject First => field ??= Pack(Constants.Popups.FirstPayPopup, "ID_FIRST_PACK", frame =>
    {
        var popup = new Zandrofex_FirstPayPopup();
        SellWeapon(popup, frame, Offers.FirstGift, nameof(popup.FirstPayClicked));
        popup.goldText = frame.Body.AddAmount(Icon.Coin, 240, DealFrame.Column, GoodsRow, 62);
    });

    public static SceneObject Second => field ??= Pack(Constants.Popups.SecondPayPopup, "ID_SECOND_PACK", frame =>
    {
        var popup = new Zandrofex_SecondPayPopup();
        SellWeapon(popup, frame, Offers.SecondGift, nameof(popup.SecondPayClicked));
        // The two amounts fill the words' column exactly: the coins cover 75 ± 90, from -15 to
        // 165, and the blueprints 300 ± 125, from 175 to 425.
        popup.goldText = frame.Body.AddAmount(Icon.Coin, 180, DealFrame.Column - 130f, GoodsRow, 62);
        // The label is raised to 9 within its plate to make room for the blueprint's name, which
        // goes into the same plate at -18.
        popup.bluePrintNumText = frame.Body.AddAmount(Icon.Blueprint, 250, DealFrame.Column + 95f, GoodsRow, 62).At(30, 9);
        popup.bluePrintText = popup.bluePrintNumText.Holder().AddText("", Lettering.Note with { Size = 16f }, 170).At(30, -18);
    });

    public static SceneObject Costume => field ??= Pack(Constants.Popups.CostumesPayPopup, "ID_COSTUME_PACK", frame =>
    {
        var popup = new Zandrofex_CostumesPayPopup();
        // The callback stores the costume in the popup while the frame is being constructed, so
        // the popup must be created first.
        var deal = new DealFrame(frame, Tone.Special, card => popup.costomesObject = card.AddPackCostume(286));
        popup.titleName = deal.Name;
        popup.costumeDescription = frame.Body.AddPlate(PlateSkin.Well, DealFrame.ColumnWidth, 160).At(DealFrame.Column, 44)
            .AddText("", Lettering.Body with { Size = 30f }, DealFrame.ColumnWidth - 40f, 140);
        popup.goldText = frame.Body.AddAmount(Icon.Coin, 240, DealFrame.Column, GoodsRow, 62);
        deal.SellPack(popup, frame, Offers.CostumeGift, nameof(popup.CostumesPayClicked));
    });

    public static SceneObject Menu => field ??= Panel.Popup(Constants.Popups.NewPayPopup, "ID_GIFT_PACKS", 880, 350, frame =>
    {
        var list = frame.Body.AddList(PanelWidth + 20f, 260).At(0, 124);
        list.dynamicExtents = false;
        // The target is named by type because the menu component is made below, once its list
        // exists.
        frame.CloseButton.Does<Zandrofex_NewPayMenu>(nameof(Zandrofex_NewPayMenu.Dismiss));
        frame.Root.Add(new Zandrofex_NewPayMenu
        {
            scrolling = list,
            payObjectLists = [AddNewUserPanel(list.Contents), AddCostumePanel(list.Contents)]
        });
    }, staysBeneathPopups: true);

    private static SceneObject Pack(string name, string heading, Action<PopupFrame> build) =>
        Panel.Popup(name, heading, DealFrame.Width, DealFrame.Height, build, staysBeneathPopups: true);

    /// <summary>
    /// The DealFrame stays local, so a caller adds its further goods straight to the frame's body,
    /// by the column constants.
    /// </summary>
    private static void SellWeapon(WeaponGiftPopup popup, PopupFrame frame, SpecialOffer offer, string buyMethod)
    {
        var deal = new DealFrame(frame, Tone.Idle, card => popup.mount = DealFrame.AddGoodsMount(card));
        (popup.tierIcon, popup.tierDefinition) = (deal.Card, RewardParts.RarityLooks);
        (popup.weaponName, popup.weaponDescription) = (deal.Name, deal.AddDescription(22, 110));
        (popup.weaponTier, popup.weaponTierBackground) = deal.AddTier();
        deal.SellPack(popup, frame, offer, buyMethod);
    }

    // The menu places a panel by the middle of its top edge.
    private static (SceneObject Panel, Renderer Card) AddPanel(SceneItem list, string name, Colour tone)
    {
        // The panel's origin is its top edge, so the card is moved down by half its height, to
        // -102, and covers 0 to -204. Components go on the panel, which the menu moves; the
        // visible parts go on the card.
        var panel = list.SceneObject.AddChild(name);
        return (panel, panel.AddPlate(PlateSkin.Card(tone), PanelWidth, PanelHeight).At(0, -PanelHeight / 2f).Require<Renderer>());
    }

    private static SceneObject AddNewUserPanel(SceneItem list)
    {
        var (panel, card) = AddPanel(list, "NewUserPack", Tone.Neutral);
        card.AddText("ID_NEW_USER_PACK", Lettering.Heading, 420).At(-30, 52);
        // Made before the view, which needs its caption, and wired after it, because the click
        // goes to that instance.
        var buy = card.AddPriceButton("", width: 170).At(294, -36);
        // The amounts stand in a row with gaps of 8: coins from -250 to -90, gems from -82 to 58,
        // energy from 66 to 196. The buy button starts at 209.
        var view = panel.Add(new Zandrofex_NewUserPop
        {
            newUserPayPriceIconText = card.AddSticker(124, -322, 4),
            goldNumNewUserPayText = card.AddAmount(Icon.Coin, 160, -170, -36),
            gemNumNewUserPayText = card.AddAmount(Icon.Gem, 140, -12, -36),
            energyNumNewUserPayText = card.AddAmount(Icon.Energy, 130, 131, -36),
            oldNewUserPayPriceText = card.AddFormerPrice(150).At(294, 44), newNewUserPayPriceText = buy.Caption(),
        });
        buy.Does(view, nameof(view.NewUserPayClicked));
        return panel;
    }

    private static SceneObject AddCostumePanel(SceneItem list)
    {
        var (panel, card) = AddPanel(list, "CostumePack", Tone.Special);
        card.AddSunburst(Colour.White.WithAlpha(0.6f), 200).At(-280, 0);
        // The group gives the costume its place over the sunburst; 176 is its size here, against
        // 286 in the popup.
        card.AddGroup().At(-280, 2).AddPackCostume(176);
        card.AddText("ID_COSTUME_PACK", Lettering.Heading with { Gradient = Tone.Gold }, 340).At(10, 50);
        card.AddText("ID_COSTUME_PACK_INFO", Lettering.Body, 340, 96).At(10, -28);
        // This panel shows no price and takes no payment itself: its button calls showCostumePop
        // on the view.
        var view = panel.Add(new Zandrofex_CostumesPop());
        card.AddButton("ID_PACK_VIEW", Tone.Buy, 180).At(288, 0).Does(view, nameof(view.showCostumePop));
        return panel;
    }
}
