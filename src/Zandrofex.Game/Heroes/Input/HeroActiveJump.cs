namespace Zandrofex.Game.Heroes;

/// <summary>Makes the hero jump on a swipe up.</summary>
[ExecutionOrder(UpdateOrder.SwipeDetectors)]
public sealed class HeroActiveJump : Component
{
    /// <summary>In inches of screen.</summary>
    public float jumpThreshold = 0.15f;

    public Vector3 jumpDirection = Vector3.Up;

    private static readonly SwipeWatch Swipe = new();

    private Hero? hero;

    /// <summary>The touch may still become a jump, or has been one, and so does not aim.</summary>
    public static bool Processing => Swipe.Processing;

    protected override void OnCreate() => hero = Get<Hero>();

    protected override void OnUpdate()
    {
        if (hero.Exists() && Swipe.Update(hero.CanJump, jumpDirection, jumpThreshold, early: hero.HeroActionState != HeroActionState.Disabled))
            Swipe.Acted(hero.TryJump());
    }
}
