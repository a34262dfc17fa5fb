/*
 * Switches off the listed components when health raises onDeath, skipping entries that no longer
 * exist; nothing here enables them again.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Disables components when its health dies.</summary>
public sealed class DisableScriptOnDeath : Component
{
    public Health health = null!;
    public Component[] disableScripts = [];

    protected override void OnCreate() => health.onDeath += OnDeath;

    private void OnDeath()
    {
        foreach (var script in disableScripts)
            script.OrNull()?.Enabled = false;
    }
}
