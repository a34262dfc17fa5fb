/*
 * Credits a fixed amount of one currency per button, booked under the Debug source; outside a
 * debug build its object is destroyed on creation.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>The developer panel's gifts of currency.</summary>
public sealed class DebugBoostCoins : Component
{
    public void BoostCoins() => Give(StatID.CurrencyCoins, 990);

    public void BoostRevives() => Give(StatID.CurrencyEnergy, 10);

    public void BoostEagles() => Give(StatID.CurrencyGems, 90);

    protected override void OnCreate() => DebugZandrofex.RemoveOutsideDebugBuild(this);

    private static void Give(StatID currency, int amount) =>
        VirtualCurrencyManager.SourceCurrency(currency, amount, VirtualCurrencyManager.VirutalCurrencySourceType.Debug);
}
