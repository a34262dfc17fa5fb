namespace Zandrofex.Content.Screens;

/// <summary>The cards on which the store and the shortfall popups show what they sell.</summary>
public static class StoreTiles
{
    public const float Gap = 12f;
    public const float PitchX = Width + Gap;
    public const float PitchY = Height + Gap;

    private const float Width = 244f, Height = 250f;
    private const float PictureRow = 8f, PriceRow = -84f;
    private const string PriceName = "Price";

    private static readonly Colour VideoTone = Colour.Hex(0x22A58F);

    /// <summary>What is sold of a currency, smallest first.</summary>
    public static List<InAppPurchase> ProductsFor(StatID currency) =>
    [
        .. Products.Manager.GetAllInChildren<InAppPurchase>(includeInactive: true).Where(product =>
            product.Get<VirtualCurrencyPurchase>() is { isAdReward: false, includeInOfferPopup: true } pack && pack.currencyId == currency),
    ];

    public static Colour ToneOf(StatID currency) => currency switch
    {
        StatID.CurrencyCoins => Colour.Hex(0x2F86E0),
        StatID.CurrencyEnergy => Colour.Hex(0x2B62C9),
        _ => Colour.Hex(0x8A4FE0),
    };

    public static Label PriceIn(SceneObject part) => part.SelfAndDescendants().First(child => child.Name == PriceName).Require<Label>();

    public static IAPStoreItem AddProductTile(this SceneItem parent, InAppPurchase product, float width)
    {
        var card = new Card(parent, product.SceneObject.Name, ToneOf(product.Require<VirtualCurrencyPurchase>().currencyId), width);
        var tile = card.Button.SceneObject.Add(new IAPStoreItem
        {
            storeItemId = product.SceneObject.Name,
            button = card.Button,
            iconParent = card.AddPicture(),
            description = card.AddTitle(),
            price = card.AddPrice(Tone.Buy),
        });
        (tile.callout, tile.calloutText) = card.AddCallout();
        tile.doubleIcon = PayIds.GemPacks.Contains(product.payid) ? card.AddDoubleMark() : null;
        card.Button.Does(tile, nameof(tile.OnClick));
        return tile;
    }

    /// <summary>It is bought once, and then shows as active.</summary>
    public static void AddGameChangerTile(this SceneItem parent, float width)
    {
        var holder = parent.AddGroup("Unlock");
        var (sale, owned) = (Describe(Products.GameChanger), Describe("Owned"));
        var purchase = sale.Button.SceneObject.Add(new InAppPurchaseButton { iapId = Products.GameChanger, buttonText = sale.AddPrice(Tone.Buy) });
        sale.Button.Does(purchase, nameof(purchase.OnClick));
        owned.Face.AddText("ID_ACTIVATED", Lettering.Small, width - 80).At(0, PriceRow).After(Icon.Tick, 34);
        holder.Add(new ShownByUnlock { flag = GameChanger.UNLOCK_GAME_CHANGER, locked = sale.Button.SceneObject, unlocked = owned.Button.SceneObject });

        Card Describe(string name)
        {
            var card = new Card(holder, name, Colour.Hex(0xE0622B), width);
            card.Face.AddText("ID_TITLE_COM_QUILLFERN_ZANDROFEX2_GAMECHANGER", Lettering.Caption, width - 28).At(0, 94);
            card.Face.AddIcon(Icon.Crown, 78).At(0, 38);
            card.Face.AddText("ID_STORE_GAME_CHANGER", Lettering.Small with { Size = 19f }, width - 28, 54).At(0, -26);
            return card;
        }
    }

    /// <summary>A few gems for nothing, once a day.</summary>
    public static void AddFreeGemsTile(this SceneItem parent)
    {
        var card = new Card(parent, Products.FreeGems, ToneOf(StatID.CurrencyGems), Width);
        var open = card.Face.AddGroup("Open");
        card.Button.SceneObject.Add(new IAPStoreItem
        {
            storeItemId = Products.FreeGems, iconParent = card.AddPicture(), description = card.AddTitle(), price = card.AddPrice(Tone.Go, open),
        });
        var taken = card.Face.AddPlate(PlateSkin.Well, Width - 32, 58).At(0, PriceRow);
        taken.AddText("ID_CARD_CLAIMED", Lettering.Small, Width - 56);
        var gift = card.Button.SceneObject.Add(new Zandrofex_StoreFreeGemButton { gemObject = open, soldOutObject = taken.SceneObject });
        card.Button.Does(gift, nameof(gift.OnClick));
    }

    public static RewardCaseShopItem AddCaseTile(this SceneItem parent, RewardCaseOffer offer)
    {
        var card = new Card(parent, offer.SceneObject.Name, Tone.Plate, Width);
        var tile = card.Button.SceneObject.Add(new RewardCaseShopItem
        {
            rewardCaseOffer = offer,
            mount = card.Face.AddPrizeMount(170, 116).At(0, PictureRow),
            nameText = card.AddTitle(),
            price = card.AddPrice(Tone.Buy),
            soldOut = card.Face.AddRibbon("ID_STORE_SOLD_OUT", Tone.Danger, Lettering.Caption, 170).Tilted(10).SceneObject,
            idleDelay = 0.5f,
        });
        tile.soldOutText = tile.soldOut.Require<Label>();
        var gloss = tile.price.Transform.Parent!;
        var plates = new[] { gloss.Parent!.Require<Renderer>(), gloss.Require<Renderer>() };
        card.Button.SceneObject.Add(new SoldOutPrice { soldOut = tile.soldOut, price = plates });
        card.Button.Does(tile, nameof(tile.OnClick));
        return tile;
    }

    /// <summary>One choice in a shortfall popup.</summary>
    public static NotEnoughCurrencyOptionButton AddOption(this SceneItem parent, float width)
    {
        var card = new Card(parent, "PackOption", Tone.Neutral, width);
        var holder = parent.SceneObject;
        var option = holder.Add(new NotEnoughCurrencyOptionButton
        {
            button = card.Button,
            itemBackgroundRenderer = card.Plate,
            iconParent = card.AddPicture(),
            title = card.AddTitle(),
            buttonText = card.AddPrice(Tone.Buy),
            customFont = false,
            scrollingMenuElement = holder.Add(new ScrollingMenuElement { padding = Px.Units(Gap, 0), dimentsionsExcluded = [card.Face] }),
        });
        (option.callout, option.calloutText) = card.AddCallout();
        option.doubleIcon = card.AddDoubleMark().Hidden();
        card.Button.Does(option, nameof(option.OnPressed));
        return option;
    }

    public static ShopCurrencyAdItem AddVideoTile(this SceneItem parent, StatID currency, float width)
    {
        var card = new Card(parent, $"VideoFor{currency}", VideoTone, width);
        var picture = card.Face.AddIcon(IconOf(currency), 84).At(0, -4);
        var (ready, spent) = (card.Face.AddGroup("Ready"), card.Face.AddGroup("Spent").Hidden());
        card.AddPrice(Tone.Go, parent: ready);
        card.AddPrice(Tone.Idle, parent: spent);
        var reward = card.Face.AddText("", Lettering.Small with { Size = width / 10f }, width - 24, 62).At(0, 78);
        var video = ready.AddIcon(Icon.Video, 44).At(44 - width / 2f, PriceRow + 2);
        return MakeVideoOffer(card.Button, currency, picture, ready, spent, reward, video, corner: (width / 2f - 16, 110));
    }

    /// <summary>The same offer as a button of 84 design pixels.</summary>
    public static ShopCurrencyAdItem AddVideoButton(this SceneItem parent, StatID currency)
    {
        var button = parent.AddBlankButton(VideoTone, 84, 84).Named($"Free{currency}");
        var face = button.Face();
        var picture = face.AddIcon(IconOf(currency), 52).At(0, 8);
        var (ready, spent) = (face.AddGroup("Ready"), face.AddGroup("Spent").Hidden());
        ready.AddText($"+{ShopCurrencyAdItem.GetRewardValue(currency)}", Lettering.Small, 70).At(0, -23);
        return MakeVideoOffer(button, currency, picture, ready, spent, reward: null, face.AddIcon(Icon.Video, 38).At(32, 30), corner: (32, 32));
    }

    private static ShopCurrencyAdItem MakeVideoOffer(
        UIButton button, StatID currency, Renderer picture, SceneObject ready, SceneObject spent, Label? reward, Renderer video, (float X, float Y) corner)
    {
        var (dot, mark) = button.Face().AddBadge(Tone.Danger, corner.X, corner.Y);
        mark.Text = "!";
        var offer = button.SceneObject.Add(new ShopCurrencyAdItem
        {
            currencyId = currency,
            isFirstFree = currency == StatID.CurrencyGems,
            rewardEffect = Coins.OverPopups(currency switch { StatID.CurrencyCoins => Coins.Coin, StatID.CurrencyGems => Coins.Gem, _ => Coins.Energy }),
            successSound = RewardSounds.Purchase,
            icon = picture.SceneObject,
            adsAvailable = ready,
            noAdsAvailable = spent,
            rewardText = reward,
            ADIcon = video.SceneObject,
            RedPoint = dot.Hidden(),
        });
        button.Does(offer, nameof(offer.OnPressed));
        return offer;
    }

    private static Icon IconOf(StatID currency) => currency switch
    {
        StatID.CurrencyCoins => Icon.Coin,
        StatID.CurrencyEnergy => Icon.Energy,
        _ => Icon.Gem,
    };

    private sealed class Card
    {
        private readonly float width;

        public Card(SceneItem parent, string name, Colour tone, float width)
        {
            this.width = width;
            Button = parent.AddClickArea(width, Height).Named(name);
            Plate = Button.Face().AddPlate(PlateSkin.Card(tone), width, Height).Require<Renderer>();
            Face = Button.Face().AddGroup("Contents");
            Face.AddGlow(Colour.White.WithAlpha(0.55f), MathF.Min(width, 210)).At(0, PictureRow);
        }

        public UIButton Button { get; }

        public Renderer Plate { get; }

        public SceneObject Face { get; }

        public Transform AddPicture() => Face.AddIconPlace().At(0, PictureRow).Transform;

        public Label AddTitle() => Face.AddText("", Lettering.Caption with { Size = 32f }, width - 32).At(0, 94);

        public Label AddPrice(Colour tone, SceneObject? parent = null)
        {
            var socket = (parent ?? Face).AddPlate(PlateSkin.Socket(tone), width - 32, 58).At(0, PriceRow);
            var gloss = socket.AddPlate(PlateSkin.Gloss(tone), width - 40, 45).At(0, 2.5f);
            return gloss.AddText("", Lettering.Caption with { Size = 28f }, width - 60).Named(PriceName);
        }

        public (SceneObject Callout, Label Words) AddCallout()
        {
            var callout = Face.AddGroup("Callout").At(0, -42).Tilted(3);
            return (callout, callout.AddRibbon("", Tone.Danger, Lettering.Small with { Size = 18f }, width - 80));
        }

        public SceneObject AddDoubleMark()
        {
            var mark = Face.AddIcon(Icon.Star, 78).Named("Double").At(width / 2f - 42, 38).Tilted(-12).Pulsing();
            mark.AddText("x2", Lettering.Caption with { Size = 25f }, 44).At(-1, -3);
            return mark.SceneObject;
        }
    }
}
