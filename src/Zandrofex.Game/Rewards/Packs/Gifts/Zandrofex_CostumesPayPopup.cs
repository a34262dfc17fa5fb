/*
 * Sells the costume pack for gems and tells the gift menu when it is bought. On start, Setup
 * records that the popup was shown and runs the base Init, which sends the row's rewards to
 * GemsDeal and CostumesDeal. CostumesPayClicked starts the purchase; its callback in the base sets
 * IsBought, then calls OnBought, which raises successUIReflash.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>Sells the costume pack.</summary>
public sealed class Zandrofex_CostumesPayPopup : GiftPackPopup
{
    public SceneObject costomesObject = null!;

    /// <summary>Its parent is hidden: a pack that is sold for gems does not advertise any.</summary>
    public Label? gemText;

    public Label titleName = null!;
    public Label costumeDescription = null!;

    private static Zandrofex_CostumesPayPopup? instance;

    /// <summary>
    /// Static, so it outlives each popup: a listener has to unsubscribe when it is destroyed, as
    /// the gift menu does.
    /// </summary>
    public static event Action? successUIReflash;

    /// <summary>The pack is not bought, and enough missions are done.</summary>
    public static bool IsOnSale =>
        !Zandrofex_CostumesPayDB.getCostumesPayState() && LevelController.GetMissionsCompletedCount() >= Enums.GetCostumeMissionIndex;

    protected override NewPayName Pack => NewPayName.CostumesPay;

    protected override bool IsBought
    {
        get => Zandrofex_CostumesPayDB.getCostumesPayState();
        set => Zandrofex_CostumesPayDB.setCostumesPayState(value);
    }

    public static Zandrofex_CostumesPayPopup? GetInstance() => instance.OrNull();

    public override void Setup()
    {
        Zandrofex_UserLocalData.IsShowCostumePay = true;
        base.Setup();
        gemText?.Transform.Parent.SetShown(false);
    }

    public void CostumesPayClicked() => Buy();

    protected override void OnCreate() => instance = this;

    protected override void GemsDeal(PackReward reward) => gemText?.Text = $"{reward.Amount}";

    protected override void CostumesDeal(PackReward reward)
    {
        // An id without a costume leaves the costume object and its texts untouched.
        if (PackReward.FindCostume(reward.BindId) is not { } costume)
            return;
        costomesObject.SetActive(true);
        titleName.Text = costume.GetLocalisedName();
        giftInfoText.Text = GetLocalisedString("ID_COSTUMEPAY_OFF_DECR", costume.GetLocalisedName());
        costumeDescription.Text = GetLocalisedString("ID_COSTUMEPAY_DECR");
    }

    /// <summary>
    /// IsBought is set before this runs, so a listener that reads IsOnSale gets the state after the
    /// purchase.
    /// </summary>
    protected override void OnBought() => successUIReflash?.Invoke();
}
