/*
 * Photographs the armoury and the menus and popups reached from it. Every subject is made by
 * Visit, directly or through Ceremony: it starts the managers, gives the player a fixed stock,
 * waits for the armoury, opens one thing and photographs it. An optional last step then works the
 * opened menu and takes further pictures through Later. The openers depend on that order, since
 * several look up menus or components that must already be there.
 */
using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Playtest;

/// <summary>The armoury and all that opens from it, for a player some missions into the game.</summary>
internal sealed class ArmourySubjects : ISubjects
{
    public string Family => "armoury";

    /// <summary>
    /// The lambdas run only when a subject is shot, so building this list touches no menu.
    /// Shortfall asks for five gems more than the player's total, which makes the purchase
    /// unaffordable whatever the starting stock.
    /// </summary>
    public IEnumerable<Subject> All =>
    [
        Visit(Constants.Menus.ArmouryMenu, () => { }),
        Visit(Constants.Popups.WeaponItemPopup, () => WeaponItemPopup.LoadAndShow(Items.Pistol)),
        Visit("FullArmoury", () => LoadoutManager.weaponItems.ForEach(weapon => weapon.Own()), ShowEachWeapon),
        Ceremony("WeaponAssembly", () => Items.SubMachineGun, 0.62f, 0.95f, 0.75f, 0.7f, 1.9f),
        Ceremony("WeaponUpgrade", () => Items.Pistol, 0.33f, 0.9f, 0.6f, 0.9f),
        Visit(Constants.Menus.CostumeMenu, () => ArmouryMenu.Showing!.ShowCostumeMenu(), studio =>
        {
            SceneObject.FindComponents<CostumeItemPanel>().ToList().ForEach(browser => browser.NextItem());
            Later(studio, 0.5f, "next");
        }),
        Visit(Constants.Popups.StorePopup, StoreMenu.ShowStore, studio =>
        {
            foreach (var section in (StoreSection[])[StoreSection.SuperCases, StoreSection.Gems, StoreSection.Energy])
            {
                // The focus moves with a blend, so each section gets 1.5 seconds to come to rest
                // before its picture.
                Find<StoreMenu>().Focus(section, blend: true);
                Later(studio, 1.5f, section.ToString());
            }
        }),
        Visit("Shortfall", () => TryPurchaseWithVirtualCurrency(
            StatID.CurrencyGems, GetTotal(StatID.CurrencyGems) + 5, "", LocalisationManager.GetLocalisedString("ID_PURCHASE_ITEM_INFO", Items.Shotgun.GetLocalisedName()),
            null, false, "", false)),
        Visit("MoreEnergy", () => NotEnoughCurrencyOptionsPopup.Show(StatID.CurrencyEnergy)),
        Visit(Constants.Popups.NotEnoughCurrencyPopup, () =>
            NotEnoughCurrencyPopup.Show(GetVirtualCurrencyInAppPurchases(StatID.CurrencyCoins, 0, includeAdViews: false)[0], 90, null)),
        Visit(Constants.Popups.RewardDoublerUpsellPopup, RewardDoublerUpsellPopup.Show),
        Visit(Constants.Popups.HeroRatingPopup, () => Find<HeroRatingDisplay>().ShowHeroRatingPopup()),
        Visit("RankUp", () =>
        {
            // Progress is raised to the target before the popup opens, so the popup starts with
            // the rank's goal already met.
            HeroRatingManager.Progress = HeroRatingManager.Target;
            Find<HeroRatingDisplay>().ShowHeroRatingPopup();
        }, studio => Later(studio, 0.75f, "named")),
    ];

    private static void ShowEachWeapon(Studio studio)
    {
        // The subject's opener has made the player own all these weapons before this loop equips
        // them. The popup is dismissed and given 0.6 seconds after each one, so that it does not
        // run into the next.
        foreach (var weapon in LoadoutManager.weaponItems)
        {
            weapon.Equip(saveToProfile: true, newItemEffect: false);
            WeaponItemPopup.LoadAndShow(weapon);
            Later(studio, 0.8f, weapon.ItemId);
            Find<WeaponItemPopup>().Dismiss();
            studio.Game.RunSeconds(0.6f);
        }
    }

    /// <summary>
    /// The weapon comes as a function so that it is looked up after Visit has started the managers.
    /// Pauses follow one another: 0.33, 0.9, 0.6 and 0.9 give pictures 1 to 4 at 0.33, 1.23, 1.83
    /// and 2.73 seconds after the upgrade begins.
    /// </summary>
    private static Subject Ceremony(string name, Func<WeaponItem> weapon, params float[] pauses) =>
        Visit(name, () => WeaponItemPopup.LoadAndShow(weapon()), studio =>
        {
            Find<WeaponItemPopup>().TryUpgradeWeapon();
            foreach (var (index, pause) in pauses.Index())
                Later(studio, pause, $"{index + 1}");
        });

    private static Subject Visit(string name, Action open, Action<Studio>? then = null) => new(name, studio =>
    {
        studio.Game.StartManagers();
        Zandrofex_UserLocalData.Init();
        Items.Pistol.AddParts(3);
        Items.SubMachineGun.AddParts(1);
        SourceCurrency(StatID.CurrencyCoins, 12_450, VirutalCurrencySourceType.Debug);
        SinkCurrency(StatID.CurrencyEnergy, 3, "");
        HeroRatingManager.Progress = 3200;
        UIFlowController.ShowArmoury(TransitionType.Forward, null, forceLoadingScreen: true, forceSceneLoad: true);
        // If the armoury does not show within RunUntil's 30 seconds, an error is logged and the
        // visit goes on regardless, so an opener that needs the menu may then throw.
        studio.Game.RunUntil(() => ArmouryMenu.Showing is not null);
        studio.Game.RunSeconds(1.5f);
        open();
        // This first picture carries no detail; those taken by the last step are told apart by
        // theirs.
        Later(studio, 1.2f, null);
        then?.Invoke(studio);
    });

    private static void Later(Studio studio, float seconds, string? detail)
    {
        studio.Game.RunSeconds(seconds);
        studio.Snap(detail);
    }

    /// <summary>
    /// Throws if the scene holds no such component, so the menu or popup must have been opened
    /// first.
    /// </summary>
    private static T Find<T>() where T : Component => SceneObject.FindComponents<T>().First();
}
