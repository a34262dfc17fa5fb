namespace Zandrofex.Game.Levels;

/// <summary>Changes gravity, but not the pace of the characters' animations.</summary>
public sealed class SequencedGravity : OneShotStep
{
    public Vector3 gravity;

    protected override void Act() => PhysicsManager.SetGravity(gravity, changeGravityRatio: false);
}
