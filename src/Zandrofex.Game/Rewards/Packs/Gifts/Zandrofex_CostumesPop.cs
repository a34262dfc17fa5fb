/*
 * Shows the Chinese or the other title and info objects by the current language, and opens the
 * costume popup on top of the menu when pressed.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>The gift menu's panel for the costume pack.</summary>
public sealed class Zandrofex_CostumesPop : Component
{
    public SceneObject? titleZhObject;
    public SceneObject? titleEnObject;
    public SceneObject? infoZhObject;
    public SceneObject? infoEnObject;

    public void Setup()
    {
        titleZhObject.SetShown(ShopTexts.IsChinese);
        infoZhObject.SetShown(ShopTexts.IsChinese);
        titleEnObject.SetShown(!ShopTexts.IsChinese);
        infoEnObject.SetShown(!ShopTexts.IsChinese);
    }

    public void showCostumePop() => UIPopupMananger.ShowPopup<UIMenu>(Constants.Popups.CostumesPayPopup, StackOptions.Push);

    /// <summary>
    /// The gift menu calls this just before it reads ActiveSelf, so a pack that is off sale takes
    /// up no place in the list.
    /// </summary>
    public void setButton() => SceneObject.SetActive(Zandrofex_CostumesPayPopup.IsOnSale);

    protected override void OnStart() => Setup();
}
