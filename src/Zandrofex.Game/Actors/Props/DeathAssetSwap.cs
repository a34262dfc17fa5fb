/*
 * Switches two sets of objects in opposition when health dies or resets. Death is subscribed at
 * creation and reset at start, where a living health also shows the whole objects at once. With
 * enableOnReset off, neither start nor reset touches them.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Shows one set of objects while its health lives and another once it has died.</summary>
public sealed class DeathAssetSwap : Component
{
    public Health health = null!;
    public SceneObject[] aliveObjects = [];
    public SceneObject[] deathObjects = [];
    public bool enableOnReset = true;

    protected override void OnCreate()
    {
        health ??= this.Repaired("health", Require<Health>());
        health.onDeath += () => Show(alive: false);
    }

    protected override void OnStart()
    {
        // Removing it first keeps a single subscription if start runs again.
        health.onReset -= OnReset;
        health.onReset += OnReset;
        if (health.IsAlive)
            OnReset();
    }

    private void OnReset()
    {
        if (enableOnReset)
            Show(alive: true);
    }

    private void Show(bool alive)
    {
        foreach (var whole in aliveObjects)
            whole.OrNull()?.SetActive(alive);
        foreach (var broken in deathObjects)
            broken.OrNull()?.SetActive(!alive);
    }
}
