namespace Zandrofex.Game.Actors;

/// <summary>Lets clips and volumes hurt the hero, for as long as the prop that does it is not destroyed.</summary>
public sealed class DamageHero : Component
{
    private Health? health;

    private Hero? Victim => health.Exists() && !health.IsAlive ? null : Hero.GetHero().OrNull();

    public void Damage()
    {
        if (Victim is { IsInvulnerable: false } hero)
            hero.ArmourController.Damage();
    }

    public void DamageOutsideCover()
    {
        if (Victim is not { } hero)
            return;
        if (hero.InCover || hero.IsInvulnerable)
            hero.CheckCloseShave(hero.EnemyAimPosition);
        else
            hero.ArmourController.Damage();
    }

    protected override void OnCreate() => health = GetInParent<Health>();
}
