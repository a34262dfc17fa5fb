/*
 * Builds the costume menu on the first read of Menu and returns the same object afterwards. Two
 * browsers, one for helmets and one for body armour, are made by one helper and handed to the
 * CostumeMenu as its panels. The browsers' own buttons act on their browser, while the back button
 * and both buttons at the foot act on the menu. In each browser the locked notice, the equip group
 * and the price share one place, and components decide at run time which of them shows.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The wardrobe: a helmet and a body armour are leafed through while the hero tries them on.</summary>
public static class CostumeScreen
{
    private const float Column = -300f;
    private const float ActionRow = -52f;

    public static SceneObject Menu => field ??= Panel.Menu(Constants.Menus.CostumeMenu, menu =>
    {
        menu.Require<UIMenu>().keepCurrentBackground = true;
        var corner = menu.AddDock(Dock.TopLeft);
        corner.AddBackButton().At(52, -52).Does<CostumeMenu>(nameof(CostumeMenu.EquipItems));
        corner.AddText("ID_MENU_TITLE_COSTUME", Lettering.Title, 360, align: TextAlignment.Left).At(108, -52);

        var (side, foot) = (menu.AddDock(Dock.Right), menu.AddDock(Dock.BottomRight));
        // Both foot buttons are made by Leave at the same spot and call EquipItems, as the corner
        // back button does, so leaving by any of the three takes the same path.
        menu.Add(new CostumeMenu
        {
            panels =
            [
                AddBrowser(side, CostumeItemType.Helmet, "ID_COSTUME_HELMETS", Icon.Helmet).At(Column, 130),
                AddBrowser(side, CostumeItemType.Kevlar, "ID_MENU_TITLE_ARMOUR", Icon.Vest).At(Column, -120),
            ],
            equipButton = Leave("ID_DONE", Tone.Go, Icon.Tick),
            equipButtonDisabled = Leave("ID_BACK", Tone.Idle, Icon.Back),
        });
        menu.AddWallet();

        SceneObject Leave(string word, Colour tone, Icon icon) => foot.AddButton(word, tone, 380, 96, icon).At(Column, 64)
            .Does<CostumeMenu>(nameof(CostumeMenu.EquipItems)).SceneObject;
    });

    private static CostumeItemPanel AddBrowser(SceneObject parent, CostumeItemType kind, string heading, Icon icon)
    {
        var plate = parent.AddPlate(PlateSkin.Plate(Tone.Plate), 540, 216).Named($"{kind}Browser");
        plate.AddRibbon(heading, Tone.Prize, Lettering.Caption, 200).At(0, 104);
        plate.AddIcon(icon, 64).At(-214, ActionRow + 2);
        var well = plate.AddPlate(PlateSkin.Well, 340, 72).At(0, 30);
        var locked = plate.AddGroup("Locked").At(0, ActionRow);
        locked.AddText("ID_COSTUME_FROM_PACKS", Lettering.Small, 400).After(Icon.Lock, 40);

        // The browser must exist before the arrows, the equip button and the price button, because
        // each names it as the target of its action. Its equip and price fields are therefore
        // filled further down.
        var browser = plate.SceneObject.Add(new CostumeItemPanel
        {
            itemCategory = kind,
            unlockedTitle = well.AddText("", Lettering.Caption with { Size = 34f }, 316),
            lockedTitle = well.AddText("", Lettering.Caption with { Colour = Tone.Faint }, 316),
            counter = plate.AddText("", Lettering.Small, 120, align: TextAlignment.Right).At(240, 82),
            locked = locked,
        });
        plate.AddIconButton(Icon.Left, Tone.Neutral).Named($"Previous{kind}").At(-214, 30).Does(browser, nameof(browser.PreviousItem));
        plate.AddIconButton(Icon.Right, Tone.Neutral).Named($"Next{kind}").At(214, 30).Does(browser, nameof(browser.NextItem));
        browser.equip = plate.AddGroup("Owned").At(0, ActionRow);
        browser.equip.Add(new WornMark
        {
            browser = browser,
            button = browser.equip.AddButton("ID_EQUIP", Tone.Go, 240, 68).Named($"Equip{kind}").Sounding(UISounds.Equip)
                .Does(browser, nameof(browser.EquipItem)).SceneObject,
            mark = browser.equip.AddText("ID_EQUIPPED", Lettering.Caption, 300).After(Icon.Tick, 40).SceneObject,
        });
        browser.price = PriceAsParent(plate.AddPriceButton("", width: 240, height: 68).Named($"Buy{kind}").At(0, ActionRow)
            .Does(browser, nameof(browser.BuyPressed)));
        return browser;
    }

    // The browser hides only the price, and the button must go with it.
    private static Label PriceAsParent(UIButton button)
    {
        var price = button.Caption();
        // The order matters: the caption first moves out to the button's own parent, and then the
        // button goes under the caption. Reversed, the button would be put beneath its own
        // descendant.
        price.Transform.SetParent(button.Transform.Parent);
        button.Transform.SetParent(price.Transform);
        return price;
    }
}
