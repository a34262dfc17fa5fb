using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Tests.Support;

/// <summary>A player with the real catalogue, the host app's pay dialog, and blank popups for what is bought and opened.</summary>
public static class Shopper
{
    public static int CoinBalance => VirtualCurrencyManager.GetTotal(StatID.CurrencyCoins);

    public static int GemBalance => VirtualCurrencyManager.GetTotal(StatID.CurrencyGems);

    public static int EnergyBalance => VirtualCurrencyManager.GetTotal(StatID.CurrencyEnergy);

    public static int Parts => LoadoutManager.items.Sum(item => item.TotalItemParts);

    public static UIMenu? Popup => UIPopupMananger.GetInstance()!.GetCurrentMenu();

    public static void Start()
    {
        WholeGame.StartManagers();
        Zandrofex_UserLocalData.Init();
        BootScreen.Build(new SceneObject("Splash"));
        BlankScreen.ReplacePopup<CrateRewardPopup>(Constants.Popups.CrateRewardPopup);
        BlankScreen.ReplacePopup<WeaponOfferPopup>(Constants.Popups.WeaponOfferPopup);
        BlankScreen.ReplacePopup<NotEnoughCurrencyOptionsPopup>(Constants.Popups.NotEnoughCurrencyOptionsPopup);
        Frames.Run(3);
    }

    /// <summary>Replaces the catalogue's items by one findable weapon of each given rarity.</summary>
    public static List<WeaponItem> StockOnly(params ItemRarity[] rarities)
    {
        var weapons = rarities.Select((rarity, i) => ItemKit.Gun($"GUN{i}", Guns.Pistol, WeaponCategory.Pistol, rarity)).ToList();
        weapons.ForEach(weapon => weapon.Initialise());
        LoadoutManager.items.Clear();
        LoadoutManager.items.AddRange(weapons);
        LoadoutManager.weaponItems.Clear();
        LoadoutManager.weaponItems.AddRange(weapons);
        return weapons;
    }

    /// <summary>Unlocks and completes the story's levels in order until that many missions are done.</summary>
    public static void CompleteMissions(int count)
    {
        var levels = ResourceFolders.LoadAll<LevelDefinition>(Constants.ResourceFolders.LevelDefinitions).OrderBy(level => level.sceneIndex);
        foreach (var level in levels.TakeWhile(_ => LevelController.GetMissionsCompletedCount() < count))
        {
            level.Unlock();
            level.MarkAsComplete();
        }
    }

    public static InAppPurchase Product(string name) => BillingManager.GetInAppPurchase_list(name)!;

    public static VirtualCurrencyPurchase Pack(string name) => Product(name).Require<VirtualCurrencyPurchase>();

    public static void Give(StatID currency, int amount) =>
        VirtualCurrencyManager.SourceCurrency(currency, amount, VirtualCurrencyManager.VirutalCurrencySourceType.Debug);

    /// <summary>Clicks a button of the pay dialog, and lets its reply reach the game.</summary>
    public static void Answer(string button)
    {
        BootedSdk.Click(button);
        Frames.Run(2);
    }

    /// <summary>Confirms the pay dialog and waits for the delivery.</summary>
    public static void Pay()
    {
        Answer("Confirm");
        Frames.RunSeconds(1.2f);
    }

    public static void Wait(TimeSpan time)
    {
        TestHost.Calendar.Skip(time);
        Frames.Run();
    }

    public static void ClosePopups()
    {
        while (Popup is { } popup)
        {
            if (popup.Get<ClosablePopup>() is { Dismissed: false } closable)
                closable.Dismiss();
            else
                UIPopupMananger.Dismiss(popup, TransitionType.Forward);
            Frames.Run();
        }

        ScreenUser.Settle();
    }
}
