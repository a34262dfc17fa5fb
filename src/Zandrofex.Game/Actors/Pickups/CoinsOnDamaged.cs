/*
 * Compares health with the last value paid for whenever damage is reported, and pays the
 * difference in coins.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Pays coins for every whole point of health that is shot away.</summary>
public sealed class CoinsOnDamaged : Component
{
    public Coin coinPrefab = null!;
    public int coinsPerHealthPoint = 1;
    public Transform? spawnPoint;
    public Health health = null!;
    public bool spawnAfterDeath;

    private int lastHealth;

    public void OnDamage()
    {
        var lost = lastHealth - health.CurrentHealthInt;
        // From 10 to 7 at two coins a point pays 6. A return here leaves lastHealth alone, so an
        // unpaid loss stays in the next difference.
        if (lost <= 0 || (!health.IsAlive && !spawnAfterDeath))
            return;
        coinPrefab.SpawnHudCoins((spawnPoint ?? Transform).Position, lost * coinsPerHealthPoint);
        lastHealth = health.CurrentHealthInt;
    }

    public void OnReset() => lastHealth = (int)health.MaxHealth;

    protected override void OnCreate()
    {
        health.onDamaged += OnDamage;
        health.onReset += OnReset;
        OnReset();
    }
}
