namespace Zandrofex.Game.Economy;

/// <summary>The store's entry for a case that is always on sale.</summary>
public sealed class RewardCaseShopItem : Component
{
    public RewardCaseOffer rewardCaseOffer = null!;
    public Label nameText = null!;
    public Label price = null!;
    public SceneObject soldOut = null!;
    public Label? soldOutText;
    public WeaponUIMount mount = null!;

    /// <summary>Lets neighbouring cases start to move one after another.</summary>
    public float idleDelay;

    private float idleTimer;

    public void OnClick() => SpecialOfferManager.ShowOffer(rewardCaseOffer, "store purchase");

    public void PlayIdle() => mount.GetIcon()?.GetInChildren<Animator>()?.Play("Idle");

    protected override void OnEnable()
    {
        nameText.Text = rewardCaseOffer.rewardCase.GetLocalisedName();
        price.Text = rewardCaseOffer.GetLocalizedPriceString();
        idleTimer = idleDelay;

        // The offer is what refuses a click, so it also decides the look.
        soldOut.SetActive(!rewardCaseOffer.IsOfferValidInternal());
        if (soldOutText is not null)
            ShopTexts.MarkUnsold(soldOutText, LoadoutManager.HasBlueprintsToCome(rewardCaseOffer.rewardCase.rewards.atLeastOneOfTeir));
        if (soldOut.ActiveSelf)
            mount.ClearWeaponMount();
        else if (!mount.HasMountedObject())
            mount.MountInstanceOfPrefab(rewardCaseOffer.rewardCase.SceneObject, greyScale: false);
    }

    protected override void OnUpdate()
    {
        if (idleTimer >= 0f && (idleTimer -= Time.RealDelta) < 0f)
            PlayIdle();
    }
}
