/*
 * Lays out a sale popup for weapons, cases and gift packs alike. A caller constructs a DealFrame
 * on a PopupFrame, which builds the card, name, prices and buy button, then stores those parts in
 * its own popup component and calls either Sell or SellPack. These bind the remaining fields, wire
 * the buy and close buttons and attach the component to the frame's root, so a frame should get
 * one of the two, once.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The layout of every popup that sells one thing cheaply: the goods on the left, the words on the right, the price below.</summary>
internal sealed class DealFrame
{
    public const float Width = 940f;
    public const float Height = 540f;

    /// <summary>The middle of the words' column, and its width.</summary>
    public const float Column = 205f;
    /// <summary>
    /// 205 ± 220 spans -15 to 425, which clears the card's right edge at -230 + 200 = -30 by 15.
    /// </summary>
    public const float ColumnWidth = 440f;

    private const float CardWidth = 400f;
    private const float CardHeight = 320f;
    private const float PriceRow = -186f;

    private readonly SceneObject body;

    public DealFrame(PopupFrame popup, Colour tone, Action<Renderer> showGoods)
    {
        body = popup.Body;
        Card = body.AddShowcase(tone, CardWidth, CardHeight).At(-230, 42);
        // Runs inside the constructor, before the caller has its DealFrame, so the callback must
        // work from the renderer it is given.
        showGoods(Card);
        Value = body.AddSticker(132, -384, -70);
        Name = body.AddText("", Lettering.Title with { Size = 50f }, ColumnWidth).At(Column, 176);
        FormerPrice = body.AddFormerPrice(170).At(40, PriceRow);
        // The former price ends at 40 + 85 = 125 and this button starts at 280 - 150 = 130, so
        // widening either makes them overlap.
        Buy = body.AddPriceButton("", null, "ID_BUY_NOW", 300, 96).Named("Buy").At(280, PriceRow).Pulsing(0.02f);
    }

    public Renderer Card { get; }

    public Label Value { get; }

    public Label Name { get; }

    public Label FormerPrice { get; }

    public UIButton Buy { get; }

    public static WeaponUIMount AddGoodsMount(Renderer card) => card.AddMount(320, 200).At(0, 10);

    /// <summary>The name of a rarity on a plate that code gives the rarity's gradient.</summary>
    public (Label Name, Renderer Plate) AddTier()
    {
        var plate = body.AddPlate(PlateSkin.Capsule(Colour.White), 210, 46).At(Column, 116);
        // The pill leaves a rim of 7 at the sides and 5 above and below, where the outer plate
        // shows; the renderer returned is the outer plate's.
        return (plate.AddPlate(PlateSkin.Pill, 196, 36).AddText("", Lettering.Small with { Size = 24f }, 170), plate.Require<Renderer>());
    }

    public Label AddDescription(float y, float height) => body.AddText("", Lettering.Body, ColumnWidth, height).At(Column, y);

    /// <summary>Words under the goods.</summary>
    public Label AddFootnote() => body.AddText("", Lettering.Small with { Gradient = Tone.Gold }, 380, 84).At(-236, PriceRow);

    /// <summary>
    /// C# does not infer TOffer from the constraint, so callers spell out both types. The strike is
    /// taken as the former price's first child, so the order of its children matters.
    /// </summary>
    public T Sell<T, TOffer>(T popup, PopupFrame frame) where T : PricedOfferPopup<TOffer> where TOffer : PricedOffer
    {
        (popup.price, popup.oldPrice, popup.strike) = (Buy.Caption(), FormerPrice, FormerPrice.Transform.GetChild(0).SceneObject);
        (popup.offerTitle, popup.offerValueText, popup.offerValueObject) = (frame.Heading, Value, Value.Holder());
        popup.offerSubText = body.AddText("", Lettering.Body with { Colour = Tone.Faint }, 340).At(-250, PriceRow + 22f);
        popup.timerText = body.AddText("", Lettering.Heading with { Size = 36f, Gradient = Tone.Gold }, 340).At(-250, PriceRow - 18f);
        (popup.lightningSound, popup.tierDefinition) = (UISounds.Thunder, RewardParts.RarityLooks);
        Buy.Does(popup, nameof(popup.TryPurchase));
        frame.CloseButton.Does(popup, nameof(popup.Dismiss));
        return frame.Root.Add(popup);
    }

    /// <summary>
    /// There is no timer or subtext here: the footnote takes their place under the goods. The buy
    /// method's name comes from the caller because it differs by pack.
    /// </summary>
    public T SellPack<T>(T popup, PopupFrame frame, SpecialOffer offer, string buyMethod) where T : GiftPackPopup
    {
        (popup.price, popup.oldPrice, popup.PriceIconText) = (Buy.Caption(), FormerPrice, Value);
        (popup.giftInfoText, popup.lightningSound, popup.specialOffer) = (AddFootnote(), UISounds.Thunder, offer);
        Buy.Does(popup, buyMethod);
        frame.CloseButton.Does(popup, nameof(popup.Dismiss));
        return frame.Root.Add(popup);
    }
}
