namespace Zandrofex.Game.Heroes;

/// <summary>Hits the hero twice, which only full armour survives.</summary>
public sealed class HeroDamageTrigger : HeroEnvironmentTrigger
{
    /// <summary>The scrolling world carries his body off.</summary>
    public bool inheritGlobalMovement;

    public HeroDamageTrigger() => onTrigger += HeroDamage;

    public void HeroDamage(Hero hero)
    {
        hero.ArmourController.Damage();
        if (hero.IsAlive)
            hero.ArmourController.Damage();
        if (!hero.IsAlive)
            hero.InheritGlobalMovement = inheritGlobalMovement;
    }
}
