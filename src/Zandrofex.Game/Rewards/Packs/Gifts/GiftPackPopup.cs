using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Sells a one-time gift pack for gems.</summary>
public abstract class GiftPackPopup : GiftPackView
{
    public Label price = null!;
    public Label oldPrice = null!;
    public Label goldText = null!;
    public Label giftInfoText = null!;

    /// <summary>The value badge.</summary>
    public Label PriceIconText = null!;

    public SoundEffectDefinition? lightningSound;

    /// <summary>A template whose product is priced in gems.</summary>
    public SpecialOffer specialOffer = null!;

    private SpecialOffer? offerCopy;

    protected abstract bool IsBought { get; set; }

    public virtual void Setup()
    {
        SoundEffectManager.Play(lightningSound, SceneObject);
        Init();
    }

    public override void Init()
    {
        var gemIcon = GetLocalisedString("ID_ICON_CURRENCYGEMS");
        price.Text = gemIcon + Row.gems;
        oldPrice.Text = gemIcon + Row.oldgems;
        PriceIconText.Text = ValueBadge(Row.oldgems, Row.gems);
        base.Init();
    }

    /// <summary>The live copy of the offer, which lasts as long as the popup.</summary>
    public SpecialOffer ShowOffer()
    {
        offerCopy ??= specialOffer.Instantiate(Transform);
        offerCopy.SceneObject.Name = specialOffer.inAppPurchase.id;
        return offerCopy;
    }

    public void onSuccessPurchaseForNewUserPay(bool success, string message)
    {
        IsBought = true;
        OnBought();
        Zandrofex_CrateRewardSummaryPopup.Show(Pack, nowGiftID);
        Dismiss();
    }

    protected override void OnStart() => Setup();

    protected override void GoldsDeal(PackReward reward) => goldText.Text = $"{reward.Amount}";

    /// <summary>Runs when the pack counts as bought, before it is granted.</summary>
    protected virtual void OnBought()
    {
    }

    protected void Buy()
    {
        if (!IsBought && !Dismissed)
            ShowOffer().inAppPurchase.InitiatePurcahse(false, onSuccessPurchaseForNewUserPay);
    }
}
