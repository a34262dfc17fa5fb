namespace Zandrofex.Game.Weapons;

/// <summary>Plays the model's "Fire" state for each shot that leaves.</summary>
public sealed class WeaponAnimation : Component
{
    public const string FireState = "Fire";

    public Weapon weapon = null!;
    public Animator animator = null!;

    public void OnProjectileLaunched(Projectile projectile)
    {
        // Shots leave after the animators have run, and the flash must not come a frame late.
        animator.OrNull()?.Play(FireState);
        animator.OrNull()?.Update(0f);
    }

    protected override void OnStart() => weapon.onProjectileLaunched += OnProjectileLaunched;
}
