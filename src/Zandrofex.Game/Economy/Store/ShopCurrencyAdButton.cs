/*
 * Shows at most one of three video buttons. Choose ranks the offers by the free counters and the
 * energy total, and UpdateButton applies the choice. While enabled, the component repeats this
 * whenever the availability of videos changes or a ShopCurrencyAdItem pays out.
 */
namespace Zandrofex.Game.Economy;

/// <summary>Shows the one video offer that the player most needs, and keeps the gift pack's button beside it.</summary>
public sealed class ShopCurrencyAdButton : Component
{
    private const int LowEnergy = 2;

    private static readonly Vector3 BesideTheButton = new(2.651f, -1.24f, 0f);

    public SceneObject energyAdButton = null!;
    public SceneObject gemsAdButton = null!;
    public SceneObject coinsAdButton = null!;
    public SceneObject? firstPayGameObject;
    public int MaxFreeNum = 3;

    public void UpdateButton()
    {
        var chosen = Choose();
        energyAdButton.SetActive(chosen == energyAdButton);
        gemsAdButton.SetActive(chosen == gemsAdButton);
        coinsAdButton.SetActive(chosen == coinsAdButton);
        // With no video to show, the gift pack's button moves into this component's own place.
        firstPayGameObject?.Transform.LocalPosition = chosen is null ? Transform.LocalPosition : BesideTheButton;
    }

    protected override void OnEnable()
    {
        UpdateButton();
        AdManager.onRewardedVideoAdChanged += UpdateButton;
        ShopCurrencyAdItem.onAdAwarded += UpdateButton;
    }

    protected override void OnDisable()
    {
        // Both events are static and would go on calling a disabled component.
        AdManager.onRewardedVideoAdChanged -= UpdateButton;
        ShopCurrencyAdItem.onAdAwarded -= UpdateButton;
    }

    private SceneObject? Choose()
    {
        var energyOffered = EnergyManager.EnergyMode == EnergyMode.StandardEnergy && Zandrofex_UserLocalData.EnergyFreeNum < MaxFreeNum;
        // Energy leads only when it is nearly gone. With 5 energy, gems come first, then coins,
        // and energy is offered last, once both other counters have reached MaxFreeNum.
        if (energyOffered && VirtualCurrencyManager.GetTotal(StatID.CurrencyEnergy) <= LowEnergy)
            return energyAdButton;
        if (Zandrofex_UserLocalData.GemFreeNum < MaxFreeNum)
            return gemsAdButton;
        if (Zandrofex_UserLocalData.CoinFreeNum < MaxFreeNum)
            return coinsAdButton;
        return energyOffered ? energyAdButton : null;
    }
}
