namespace Zandrofex.Game.Heroes;

/// <summary>Makes the hero roll when a swipe down ends.</summary>
[ExecutionOrder(UpdateOrder.SwipeDetectors)]
public sealed class HeroActiveRoll : Component
{
    /// <summary>In inches of screen.</summary>
    public float rollThreshold = 0.2f;

    public Vector3 rollDirection = Vector3.Down;

    private static readonly SwipeWatch Swipe = new();

    private Hero? hero;

    /// <summary>The touch may still become a roll, or has been one, and so does not aim.</summary>
    public static bool Processing => Swipe.Processing;

    protected override void OnCreate() => hero = Get<Hero>();

    protected override void OnUpdate()
    {
        if (hero.Exists() && Swipe.Update(hero.CanRoll, rollDirection, rollThreshold, early: false))
            Swipe.Acted(hero.TryRoll());
    }
}
