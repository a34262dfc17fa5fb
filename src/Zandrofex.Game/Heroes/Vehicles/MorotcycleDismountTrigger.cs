namespace Zandrofex.Game.Heroes;

/// <summary>Takes the hero off a motorcycle when the sequence node beside it starts, and ends the node.</summary>
public sealed class MorotcycleDismountTrigger : Component
{
    public Motorcycle motorcycle = null!;

    public void Dismount(LevelSequence levelSequence)
    {
        motorcycle.Dismount();
        levelSequence.EndSequence();
    }

    protected override void OnCreate() => Require<LevelSequence>().onSequenceStart += Dismount;
}
