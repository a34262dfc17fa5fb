namespace Zandrofex.Game.Heroes;

/// <summary>Sits beside the hero's animator and passes its clips' events on to him.</summary>
public sealed class HeroAnimator : Component
{
    private Hero? hero;

    public Hero? Hero => hero.Exists() ? hero : hero = GetInParent<Hero>();

    public void OnFootstep(int index) => Hero?.OnFootstep(index);

    /// <summary>The hero whom an animator moves; none for a figure that only borrows his controller.</summary>
    internal static Hero? Of(Animator animator) => animator.GetInParent<HeroAnimator>()?.Hero;
}
