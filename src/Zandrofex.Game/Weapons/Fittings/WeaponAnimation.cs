namespace Zandrofex.Game.Weapons;

/// <summary>Plays the model's "Fire" state for each shot that leaves.</summary>
public sealed class WeaponAnimation : Component
{
    public const string FireState = "Fire";

    public Weapon weapon = null!;
    public Animator animator = null!;

    public void OnProjectileLaunched(Projectile projectile) => animator.OrNull()?.Play(FireState);

    protected override void OnStart() => weapon.onProjectileLaunched += OnProjectileLaunched;
}
