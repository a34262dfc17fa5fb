using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>Shows the menu of a scene that was opened directly, and delivers paid orders that are still owed.</summary>
public sealed class SetDefaultMenu : Component
{
    public static bool useDefaultMenu = true;

    private const float SettleSeconds = 1f;
    private const float IndicatorSeconds = 2f;
    private const int NoOrder = -1;

    public bool onlyDefaultIfNoMenuActive;
    public UIMenu? menu;

    /// <summary>An order stays stored until it has been granted, so leaving half way loses none.</summary>
    public IEnumerator<Wait> DistributePayOutReward()
    {
        while (GlobalDataManager.PayOutAwardID() > 0)
        {
            yield return Wait.Seconds(SettleSeconds);
            BillingManager.ShowDistributePayOutRewardLoading();
            yield return Wait.RealSeconds(IndicatorSeconds);
            PayOutReward();
        }
    }

    public void PayOutReward()
    {
        var order = GlobalDataManager.PayOutAwardID();
        if (order < 0)
            return;

        Log.Info($"................补单ID:{order}");
        BillingManager.DistributePayOutReward(order);
        GlobalDataManager.PayOutAwardID(NoOrder);
    }

    protected override void OnStart()
    {
        if (useDefaultMenu)
            ShowDefaultMenu();

        StartRoutine(DistributePayOutReward());
    }

    private void ShowDefaultMenu()
    {
        useDefaultMenu = false;
        if (UIMenuManager.GetInstance() is { } menus && !(onlyDefaultIfNoMenuActive && menus.GetCurrentMenu() is not null))
            menus.TransitionToMenu(menu, TransitionType.Forward, StackOptions.Clear, TransitionOptions.TransitionBoth);
    }
}
