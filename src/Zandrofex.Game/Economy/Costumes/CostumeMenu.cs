using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>Dresses the hero on his podium. Closing it equips whatever is shown and owned.</summary>
public sealed class CostumeMenu : Component
{
    public CostumeItemPanel[] panels = [];
    public SceneObject equipButton = null!;

    /// <summary>Stands in for the button while an item is shown that is not owned. It should still close the menu.</summary>
    public SceneObject equipButtonDisabled = null!;

    private List<CostumeItemPanel> itemPanels = [];
    private int armourLevel;

    private static HeroArmourController? Armour => Hero.GetHero()?.ArmourController;

    private bool AllOwned => Array.TrueForAll(panels, panel => panel.CurrentItem is not { IsOwned: false });

    public void DisplayCostumeMenu()
    {
        if (Zandrofex_CostumesPayDB.getCostumesPayState() && !Zandrofex_UserLocalData.IsShowCostumePop)
        {
            Log.Info("进入服装界面");
            Zandrofex_UserLocalData.IsShowCostumePop = true;
        }

        foreach (var panel in itemPanels)
            panel.DisplayEquippedItem();
        PodiumMenuBackground.TransitionsToCostumeState();
        TarveshSDKManager.Instance.showBanner();
    }

    public void OnPreviewItem(CostumeItemPanel panel)
    {
        equipButton.SetActive(AllOwned);
        equipButtonDisabled.SetActive(!AllOwned);
    }

    public void EquipItems()
    {
        if (UIMenuManager.GetInstance() is not { } menus || !menus.IsCurrentMenu(Constants.Menus.CostumeMenu))
            return;

        TarveshSDKManager.Instance.hideBanner();
        foreach (var panel in panels)
            panel.EquipItem();
        menus.PopTransitionMenu();
        menus.UnLoadPanel(Constants.Menus.CostumeMenu);
    }

    protected override void OnCreate()
    {
        itemPanels = GetAllInChildren<CostumeItemPanel>(includeInactive: true);
        foreach (var panel in panels)
        {
            panel.onPreviewItem += OnPreviewItem;
            panel.onEquipped += KeepTheOthersOn;
        }

        var menu = Require<UIMenu>();
        menu.onActivated += Enter;
        menu.onTransitionOff += Leave;
    }

    // Equipping dresses the hero from the loadout, which takes off what the other browser shows while its panel still names it.
    private void KeepTheOthersOn(CostumeItemPanel equipped)
    {
        foreach (var panel in panels)
        {
            if (panel != equipped)
                panel.TryOnShownItem();
        }
    }

    private void Enter(TransitionType transition)
    {
        armourLevel = Armour?.ArmourLevel ?? 0;
        Armour?.ResetArmour();
        DisplayCostumeMenu();
    }

    // Drops the preview of anything that was not equipped.
    private void Leave(TransitionType transition)
    {
        Armour?.costume.UpdateCostumeFromLoadout(false);
        Armour?.SetArmourLevel(armourLevel);
    }
}
