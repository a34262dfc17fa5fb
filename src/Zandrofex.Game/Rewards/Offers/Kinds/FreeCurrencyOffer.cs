namespace Zandrofex.Game.Rewards;

/// <summary>A gift of the currency pack on its object.</summary>
public sealed class FreeCurrencyOffer : FreeOffer
{
    private const int MostTokens = 20;

    public StatID currency;
    public Coin? coinPrefab;

    public override void OnOfferSuccess(WeaponUIMount uiMount) =>
        coinPrefab.FlyToCounter(currency, uiMount, Math.Min(Require<VirtualCurrencyPurchase>().quantity, MostTokens), playSound: true);
}
