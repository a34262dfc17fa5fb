using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Holds the panels of the month, week and free cards.</summary>
public sealed class Zandrofex_CardPayMenu : ClosablePopup
{
    private const float ScrollRange = 8.37f;

    public UIDragScroll scrolling = null!;

    private static Zandrofex_CardPayMenu? instance;

    public static Zandrofex_CardPayMenu? GetInstance() => instance.OrNull();

    /// <summary>The panel must have been loaded.</summary>
    public static void ShowStoreFocused() => UIPopupMananger.ShowPopup<UIMenu>(Constants.Popups.CardPayPopup, StackOptions.Pop);

    /// <summary>The menu stays open after a purchase, for the first claim.</summary>
    public void OnPurchased()
    {
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate() => scrolling.LimitVertically(ScrollRange);
}
