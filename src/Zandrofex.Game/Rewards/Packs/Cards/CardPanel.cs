/*
 * Runs one panel through the two stages of a paid card. While the card is not running a click goes
 * to the subclass's Buy, and OnSuccessPurchase then has GrantPurchase apply the sale; while it
 * runs, a click takes the daily reward. The card holds the state, and ReflashUI derives the
 * visible objects from it after each change and at each periodic check.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>Sells a card, and then gives its daily claim.</summary>
public abstract class CardPanel : PeriodicCheck
{
    /// <summary>
    /// The row of the pack's table that gives the price, and that the reward popup is told of.
    /// </summary>
    protected const int nowGiftID = PackTable.FirstRow;

    public SceneObject BuyObject = null!;
    public SceneObject GetRewardObject = null!;
    public SceneObject AlreadyObject = null!;
    public SceneObject? LockObject;
    public SceneObject? UnLockObject;
    public Label SendGemText = null!;
    public Label SendCoinText = null!;
    public Label DailyGemText = null!;
    public Label SignText = null!;
    public Label BuyPriceText = null!;

    /// <summary>
    /// Setup reads the price from this pack's table without a null check, so the pack must have one
    /// with the row nowGiftID.
    /// </summary>
    protected abstract NewPayName Pack { get; }

    protected abstract DailyCard Card { get; }

    protected abstract (int Coins, int Gems) PurchaseBonus { get; }

    protected abstract (int Coins, int Gems) DailyReward { get; }

    public virtual void Setup()
    {
        BuyPriceText.Text = ShopTexts.Yuan(PackTable.Of(Pack)![nowGiftID].money);
        SendCoinText.Text = ShopTexts.Times(PurchaseBonus.Coins);
        SendGemText.Text = ShopTexts.Times(PurchaseBonus.Gems);
        DailyGemText.Text = ShopTexts.Times(DailyReward.Gems);
        SignText.Text = GetLocalisedString("ID_CARD_ICONNUM", $"{Card.Days}");
        ReflashUI();
    }

    public void ReflashUI()
    {
        var running = Card.Running.Value;
        LockObject.SetShown(!running);
        BuyObject.SetShown(!running);
        UnLockObject.SetShown(running);
        // A running card shows either the claim or the mark that it has been taken, depending on
        // CanClaim.
        GetRewardObject.SetShown(Card.CanClaim);
        AlreadyObject.SetShown(running && !Card.CanClaim);
    }

    public void OnClick()
    {
        if (Card.Running.Value)
            GetDailyReward();
        else
            Buy();
    }

    public void OnSuccessPurchase(bool success, string message)
    {
        GrantPurchase();
        ReflashUI();
    }

    public void GetDailyReward()
    {
        if (!Card.CanClaim)
            return;
        // The claim is closed before the reward is shown and the game saved, so the save comes
        // after both.
        Card.ClaimOpen.Value = false;
        Zandrofex_CrateRewardSummaryPopup.Show(Pack, nowGiftID, true, new() { coins = DailyReward.Coins, gems = DailyReward.Gems });
        LoadSaveManager.Save();
        ReflashUI();
    }

    protected abstract void Buy();

    protected abstract void GrantPurchase();

    protected override void OnStart() => Setup();

    protected override void Check() => ReflashUI();
}
