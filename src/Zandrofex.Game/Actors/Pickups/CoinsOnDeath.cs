/*
 * Subscribes to a health's death event and sends a fixed number of coins to the HUD from the spawn
 * point, or from itself if there is none.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Pays coins when its health dies.</summary>
public sealed class CoinsOnDeath : Component
{
    public Coin? coinPrefab;
    public int quantity = 1;
    public Transform? spawnPoint;
    public Health? health;

    private const int CoinsInAdvance = 20;

    public void OnDeath() => coinPrefab?.SpawnHudCoins((spawnPoint ?? Transform).Position, quantity);

    protected override void OnCreate()
    {
        ObjectPoolManager.PreAllocatePool(coinPrefab?.SceneObject, CoinsInAdvance, cleanUpOnLevelEnd: false);
        // A health left unset is looked for on this object.
        health ??= this.Repaired("health", Get<Health>());
        health?.onDeath += OnDeath;
    }

    protected override void OnDestroy() => health?.onDeath -= OnDeath;
}
