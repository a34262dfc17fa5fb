/*
 * Lays out the armoury menu by filling docks at the edges of the screen. Menu builds it on first
 * use and keeps it for later reads. AddWeapons returns the list that ArmouryMenu needs, while the
 * other helpers only fill the dock they are given. Buttons hold no logic here: each names a method
 * of ArmouryMenu or ZQUIHelpers, both of which Menu adds.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The hub between missions: the hero on his podium, his weapons beside him, and the way to everything else.</summary>
public static class ArmouryScreen
{
    private const float ListWidth = 2f * WeaponTile.Pitch;
    private const float ListHeight = 440f;
    /// <summary>
    /// Shared by the weapon rack and the play button, so that the two stay in one column.
    /// </summary>
    private const float RightColumn = -276f;

    public static SceneObject Menu => field ??= Panel.Menu(Constants.Menus.ArmouryMenu, menu =>
    {
        menu.Add<ZQUIHelpers>();
        menu.Require<UIMenu>().menuBackground = TallyScreens.ArmouryBackground.Require<UIMenu>();
        // The initialiser calls AddWeapons, so the rack exists before ArmouryMenu is added.
        menu.Add(new ArmouryMenu
        {
            scrollingMenu = AddWeapons(menu.AddDock(Dock.Right).AddGroup("Weapons").At(RightColumn, 4)),
            weaponCarouselElementPrefab = WeaponTile.Template,
            tutorialBubblePrefab = SpeechBubbles.Template,
            gemAwardSound = RewardSounds.Gem,
        });
        AddCorner(menu.AddDock(Dock.TopLeft));
        AddOffers(menu.AddDock(Dock.Left));
        AddShops(menu.AddDock(Dock.BottomLeft));
        menu.AddDock(Dock.Bottom).AddPlate(PlateSkin.Plate(Tone.Plate), 452, 156).At(-136, 82).AddCaseSlots().At(0, 3);
        menu.AddDock(Dock.BottomRight).AddGroup().At(RightColumn, 66).Pulsing(0.015f)
            .AddButton("ID_PLAY", Tone.Go, 420, 104, Icon.Play).Sounding(UISounds.Confirm).OnKey(Key.Enter)
            .Does<ArmouryMenu>(nameof(ArmouryMenu.TryStartMission));
        menu.AddWallet();
    });

    /// <summary>
    /// Plate, ribbon and badge are all measured from the list's size, so they follow when it
    /// changes: at a height of 440 the list sits at 220 and the ribbon at 246.
    /// </summary>
    private static ScrollingMenu AddWeapons(SceneObject rack)
    {
        rack.AddPlate(PlateSkin.Plate(Tone.Night), ListWidth + 50, ListHeight + 42).At(4, 0);
        var list = rack.AddScrollingMenu(ListWidth, ListHeight).At(-2, ListHeight / 2f);
        rack.AddRibbon("ID_MENU_TITLE_GUN_CUSTOMISE", Tone.Prize, Lettering.Caption with { Size = 26f }, 160).At(0, ListHeight / 2f + 26);
        rack.AddUpgradeBadge(ListWidth / 2f + 12, ListHeight / 2f + 22);
        return list;
    }

    /// <summary>
    /// Offsets count right and up, so y is negative below a top dock and positive above a bottom
    /// one.
    /// </summary>
    private static void AddCorner(SceneObject corner)
    {
        corner.AddIconButton(Icon.Home, Tone.Neutral, 64).At(48, -48).Sounding(UISounds.Back).OnKey(Key.Escape)
            .Does<ZQUIHelpers>(nameof(ZQUIHelpers.MainMenu));
        corner.AddIconButton(Icon.Settings, Tone.Neutral, 64).At(120, -48).Does<ZQUIHelpers>(nameof(ZQUIHelpers.DisplaySettingsMenu));
        corner.AddRankBadge().At(386, -50);
    }

    private static void AddOffers(SceneObject edge)
    {
        var column = edge.AddGroup("Offers").At(58, 116);
        column.AddCardsButton();
        column.AddGiftButton();
        column.AddPacksButton();
        // Three buttons at a pitch of 96 take 288 of the 300 in height.
        column.Add(new PackedColumn { pitch = Px.Units(96), height = Px.Units(300), hangs = true });
        var videos = edge.AddGroup().At(58, 212).AddGroup("Videos");
        // ShopCurrencyAdButton is handed this group to place, so the offset for the button goes on
        // another group inside it, where it survives a move.
        var firstPay = videos.AddGroup("FirstPay");
        // The video button puts this place below and beside itself, and here the two are level.
        firstPay.AddGroup().At(-6, 50).AddWeaponPackButton();
        videos.Add(new ShopCurrencyAdButton
        {
            energyAdButton = videos.AddVideoButton(StatID.CurrencyEnergy).SceneObject,
            gemsAdButton = videos.AddVideoButton(StatID.CurrencyGems).SceneObject,
            coinsAdButton = videos.AddVideoButton(StatID.CurrencyCoins).SceneObject,
            firstPayGameObject = firstPay,
        });
    }

    private static void AddShops(SceneObject corner)
    {
        // The doors are 116 wide and their places 124 apart, which leaves a gap of 8.
        Door("ID_STORE_HEADING", Icon.Store, Tone.Buy).At(74, 70).Does<ZQUIHelpers>(nameof(ZQUIHelpers.DisplayShopMenu)).AddStoreBadge(46, 46);
        Door("ID_MENU_TITLE_COSTUME", Icon.Helmet, Tone.Neutral).At(198, 70).Does<ArmouryMenu>(nameof(ArmouryMenu.ShowCostumeMenu))
            .AddCostumeBadge(46, 46);

        // The name serves both as the object's name and as the label's text, so changing it
        // changes both.
        UIButton Door(string name, Icon icon, Colour tone)
        {
            var button = corner.AddBlankButton(tone, 116, 110).Named(name);
            button.Face().AddIcon(icon, 66).At(0, 13);
            button.Face().AddText(name, Lettering.Small, 96).At(0, -31);
            return button;
        }
    }
}
