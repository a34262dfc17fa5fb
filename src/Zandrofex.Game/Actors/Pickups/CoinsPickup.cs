/*
 * Sends coins to the HUD when the pickup reports its collection.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Bursts into coins when its pickup is collected.</summary>
public sealed class CoinsPickup : Component
{
    public Pickup pickup = null!;
    public Coin coinPrefab = null!;
    public int quantity = 10;

    /// <summary>
    /// Ten coins set off within 9 × 0.025 = 0.225 seconds.
    /// </summary>
    private const float DelayPerCoin = 0.025f;

    public void OnPickedUp() => coinPrefab.SpawnHudCoins(Transform.Position, quantity, DelayPerCoin);

    protected override void OnCreate() => pickup.onPickedUp += OnPickedUp;
}
