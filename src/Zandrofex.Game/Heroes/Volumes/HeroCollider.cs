namespace Zandrofex.Game.Heroes;

/// <summary>Marks a collider by which the hero can be hit.</summary>
public sealed class HeroCollider : Component
{
    public Hero? Hero { get; private set; }

    public Shootable? Shootable { get; private set; }

    protected override void OnCreate() => (Hero, Shootable) = (GetInParent<Hero>(), Get<Shootable>());
}
