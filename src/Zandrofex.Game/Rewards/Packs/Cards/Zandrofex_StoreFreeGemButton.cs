using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>Gives away, once a day, the gems of the store entry on its object.</summary>
public sealed class Zandrofex_StoreFreeGemButton : PeriodicCheck
{
    public SceneObject soldOutObject = null!;
    public SceneObject gemObject = null!;

    private VirtualCurrencyPurchase? vcp;

    private static bool canClicked => !Zandrofex_UserLocalData.IsOverStoreFreeGem;

    public void SetUp()
    {
        vcp = Require<IAPStoreItem>().getInAppPurchase()?.Get<VirtualCurrencyPurchase>();
        ReflashButton();
    }

    public void ReflashButton()
    {
        soldOutObject.SetShown(!canClicked);
        gemObject.SetShown(canClicked);
    }

    public void OnClick()
    {
        if (!canClicked || vcp is null)
            return;
        Zandrofex_UserLocalData.IsOverStoreFreeGem = true;
        Zandrofex_CrateRewardSummaryPopup.Show(NewPayName.None, -1, true, new() { gems = vcp.quantity });
        // The day's claim is a preference, on disk by the next frame; the gems must not wait for a later save.
        LoadSaveManager.Save();
        ReflashButton();
    }

    protected override void OnStart() => SetUp();

    protected override void Check() => ReflashButton();
}
