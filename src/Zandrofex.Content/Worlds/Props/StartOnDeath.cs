namespace Zandrofex.Content.Worlds;

/// <summary>Starts a step when a health dies.</summary>
public sealed class StartOnDeath : Component
{
    public Health health = null!;
    public LevelSequence step = null!;

    protected override void OnCreate() => health.onDeath += step.StartSequence;
}
