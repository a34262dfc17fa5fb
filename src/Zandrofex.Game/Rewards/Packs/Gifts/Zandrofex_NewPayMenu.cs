using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Lists the gift packs that are on sale, and closes itself when there are none.</summary>
public sealed class Zandrofex_NewPayMenu : ClosablePopup
{
    private const float PanelX = 0.08f;

    /// <summary>The panels, from the top.</summary>
    public List<SceneObject> payObjectLists = [];

    public UIDragScroll scrolling = null!;
    public float offsetY = 5.4f;
    public float startY = -0.6f;

    /// <summary>The range of scrolling that each panel after the first adds.</summary>
    public float offsetScrollY = 4.7f;

    private static Zandrofex_NewPayMenu? instance;

    private int showCount;

    private bool isStopUpdate => showCount == 0;

    public static Zandrofex_NewPayMenu? GetInstance() => instance.OrNull();

    /// <summary>The panel must have been loaded.</summary>
    public static void ShowStoreFocused() =>
        UIPopupMananger.ShowPopup<Zandrofex_NewPayMenu>(Constants.Popups.NewPayPopup, StackOptions.Pop)?.SetButton();

    public void SetButton()
    {
        LayOutPanels();
        if (isStopUpdate)
            Dismiss();
    }

    public void OnPurchased() => Dismiss();

    // It is created as it is loaded, before it is on the stack, so it cannot close itself here.
    protected override void OnCreate()
    {
        instance = this;
        Zandrofex_CostumesPayPopup.successUIReflash += SetButton;
        Zandrofex_NewUserPop.successUIReflash += SetButton;
        LayOutPanels();
    }

    protected override void OnUpdate()
    {
        if (!isStopUpdate)
            scrolling.LimitVertically(offsetScrollY * (showCount - 1));
    }

    protected override void OnDestroy()
    {
        Zandrofex_CostumesPayPopup.successUIReflash -= SetButton;
        Zandrofex_NewUserPop.successUIReflash -= SetButton;
    }

    private void LayOutPanels()
    {
        showCount = 0;
        foreach (var panel in payObjectLists)
        {
            panel.Get<Zandrofex_NewUserPop>()?.setButton();
            panel.Get<Zandrofex_CostumesPop>()?.setButton();
            if (panel.ActiveSelf)
                panel.Transform.LocalPosition = new Vector3(PanelX, startY - offsetY * showCount++, 0f);
        }

        if (showCount == 1)
            scrolling.contents?.LocalPosition = Vector3.Zero;
    }
}
