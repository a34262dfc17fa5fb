namespace Zandrofex.Game.Heroes;

/// <summary>Puts the hero on a motorcycle when the sequence node beside it starts, and ends the node.</summary>
public sealed class MorotcycleMountTrigger : Component
{
    public Motorcycle motorcycle = null!;
    public HeroAnimationStates mountAnimation = HeroAnimationStates.MotorcycleMount;

    /// <summary>In spite of its name, this mounts.</summary>
    public void Dismount(LevelSequence levelSequence)
    {
        if (Hero.GetHero() is { } hero)
            motorcycle.Mount(hero, mountAnimation);
        levelSequence.EndSequence();
    }

    protected override void OnCreate() => Require<LevelSequence>().onSequenceStart += Dismount;
}
