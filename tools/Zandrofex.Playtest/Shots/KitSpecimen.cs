/*
 * Builds two specimen menus from the panel kit: Show mixes the kit's parts on one screen, and
 * ShowIcons lays out the icons with their names. Both go through Open, which makes a menu
 * template, instantiates it and activates it. Show works in two passes: the Add methods place the
 * empty parts while the template is built, then the live copy is searched for the parts that need
 * a state or contents.
 */
namespace Zandrofex.Playtest;

/// <summary>Every part of the panel kit, side by side.</summary>
internal static class KitSpecimen
{
    public static void Show()
    {
        // Everything after this works on the instantiated copy, because the carousel, list and bar
        // get their contents at run time and not from the template.
        var shown = Open(menu =>
        {
            AddEdges(menu);
            var middle = menu.AddDock(Dock.Middle);
            AddControls(middle.AddPlate(PlateSkin.Plate(Tone.Plate), 600, 480).At(-320, 10));
            AddCards(middle.AddShelf(600, 200).At(10, 150));
            middle.AddCarousel(330, 130, pitch: 120).At(450, -40);
            middle.AddScrollingMenu(240, 250).At(130, 30);
            middle.AddRibbon("ID_FREE", Tone.Danger, Lettering.Caption, 200).At(450, -170).Tilted(5);
        });
        // The button is found by the text ID it was given in AddControls; rename one without the
        // other and the lookup finds nothing to disable. It shows how a disabled button looks.
        shown.Transform.FindDescendant("ID_LOCKED")!.Require<UIElement>().Disable();
        // Partly filled, 13 against 20, so both the filled and the empty stretch of the bar can be
        // seen.
        shown.GetInChildren<ProgressBar>()!.SetTotal(20, 13);
        FillCarousel(shown.GetInChildren<Carousel>()!);
        FillList(shown.GetInChildren<ScrollingMenu>()!);
    }

    public static void ShowIcons() => Open(menu =>
    {
        var grid = menu.AddGroup();
        // The loop goes over the enum itself, so a new icon appears here without further work,
        // captioned with its enum name.
        foreach (var icon in Enum.GetValues<Icon>())
            grid.AddIcon(icon, 92).AddText(icon.ToString(), Lettering.Small with { Size = 16f }, 100).At(0, -56);
        grid.AsGrid(12, 104, 132);
    });

    private static SceneObject Open(Action<SceneObject> build)
    {
        var shown = Panel.Menu(nameof(KitSpecimen), build).Instantiate();
        shown.SetActive(true);
        return shown;
    }

    private static void AddEdges(SceneObject menu)
    {
        menu.AddDock(Dock.TopLeft).AddBackButton().At(58, -54);
        menu.AddDock(Dock.Top).AddText("ID_MENU_TITLE_GUN_CUSTOMISE", Lettering.Title, 300).At(-240, -52);
        var purse = menu.AddDock(Dock.TopRight).AddGroup().At(-320, -50);
        purse.AddCounter(Icon.Energy, StatID.CurrencyEnergy);
        // Coins and gems are given an invoker and energy is not, which puts both forms of the
        // counter side by side.
        purse.AddCounter(Icon.Coin, StatID.CurrencyCoins, more: new Invoker());
        purse.AddCounter(Icon.Gem, StatID.CurrencyGems, more: new Invoker());
        purse.AsRow(200);
        menu.AddDock(Dock.BottomRight).AddButton("ID_PLAY", Tone.Go, 300, 96, Icon.Play).At(-174, 68);
        var tabs = menu.AddDock(Dock.BottomLeft).AddGroup().At(330, 56);
        var chosen = tabs.AddTab("ID_MENU_TITLE_GUN_CUSTOMISE", icon: Icon.Weapon);
        // No menu logic runs the tabs here, so the selected look is set by hand by swapping the
        // tab's two faces. The other two tabs keep the state they are built with.
        chosen.On.SetActive(true);
        chosen.Off.SetActive(false);
        tabs.AddTab("ID_MENU_TITLE_ARMOUR", icon: Icon.Vest);
        tabs.AddTab("ID_MENU_TITLE_COSTUME");
        tabs.AsRow(206);
    }

    private static void AddControls(SceneItem plate)
    {
        var grid = plate.AddGroup().At(0, 30);
        grid.AddButton("ID_GAME_COMPLETE_BUTTON", Tone.Neutral);
        grid.AddButton("ID_ABORT", Tone.Danger, icon: Icon.Skull);
        grid.AddPriceButton("1,250", Icon.Coin);
        grid.AddPriceButton("40", Icon.Gem, "ID_UNLOCK_NOW");
        // Show looks this button up by its text ID to disable it.
        grid.AddButton("ID_LOCKED", Tone.Go);
        grid.AddSwitch();
        grid.AddBar(Tone.Go, 240, counted: true);
        // Icons are written into the string itself, which tests them inline with text in one
        // label.
        grid.AddText($"{Icons.Inline(Icon.Medal)}12 {Icons.Inline(Icon.Clock)}1m 30s", Lettering.Caption, 240);
        grid.AsGrid(2, 270, 92);
        plate.AddText("ID_RATE_GAME_BODY", Lettering.Body, 520, 64).At(0, -175);
    }

    private static void AddCards(UIDragScroll shelf)
    {
        foreach (var (place, rarity) in new[] { ItemRarity.Standard, ItemRarity.Heroic, ItemRarity.Epic, ItemRarity.Elite }.Index())
        {
            // Cards stand 170 apart and are 160 wide, leaving a gap of 10. The four places are 80,
            // 250, 420 and 590 on a shelf 600 wide, so the last one lies at its edge and gives the
            // shelf something to scroll. The plate's tone comes from the rarity.
            var card = shelf.Contents.AddClickArea(160, 196).At(80 + place * 170, 0).Face().AddPlate(PlateSkin.Card(Tone.Of(rarity)), 160, 196);
            card.AddSunburst(Colour.White, 150).At(0, 20);
            HenchmanModel.AddTo(card.AddModelSlot(130, 2f, yaw: 160).At(0, -40));
            card.AddText(Rarities.Settings.GetRaritySettings(rarity)!.stringID, Lettering.Small, 140).At(0, -66);
        }
    }

    private static void FillCarousel(Carousel carousel)
    {
        // One template is built and instantiated five times. Returning the carousel item from the
        // builder makes each copy arrive as the type that Initialise takes.
        var item = Panel.Part("Item", root =>
        {
            var button = root.AddClickArea(110, 120);
            button.Face().AddPlate(PlateSkin.Card(Tone.Special), 110, 120).AddIcon(Icon.Gift, 80);
            return button.AsCarouselItem();
        });
        carousel.Initialise([.. Enumerable.Range(0, 5).Select(_ => item.Instantiate())], activateInactive: true);
        carousel.AnimateOn(2);
    }

    private static void FillList(ScrollingMenu list)
    {
        var entry = Panel.Part("Entry", root =>
        {
            root.AddPlate(PlateSkin.Paper, 236, 64).AddText("ID_REWARD", Lettering.Print, 200);
            // The list works with ScrollingMenuElement, so the entry's root carries one and
            // returns it; the padding on it is converted from pixels to units. Eight entries of
            // height 64 come to 512, more than the menu's 250, so the list has to scroll.
            return root.Add(new ScrollingMenuElement { padding = Px.Units(0, 6) });
        });
        list.Initialise(Enumerable.Range(0, 8).Select(_ => entry.Instantiate()));
    }
}
