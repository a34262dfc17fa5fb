namespace Zandrofex.Game.Heroes;

/// <summary>A pit or the like: it costs the hero a layer of armour and puts him back at the checkpoint.</summary>
public sealed class HeroDeathTrigger : HeroEnvironmentTrigger
{
    /// <summary>The scrolling world carries his body off.</summary>
    public bool inheritGlobalMovement;

    /// <summary>He falls through everything.</summary>
    public bool disableCollision;

    public string objectiveEvent = "";

    private const float RestartDelay = 1f;

    public HeroDeathTrigger() => OnEveryFiring(HeroDeath);

    public void HeroDeath(Hero hero) => StartRoutine(TakeHero(hero));

    private IEnumerator<Wait> TakeHero(Hero hero)
    {
        ContinueMenu.ProTipId = "ID_TIP_DEATH_HAZARD";
        Objective.TriggerObjectiveEvent(objectiveEvent, 1f);
        hero.PlayDeathAnimation();
        if (!TutorialManager.TutorialSectionActive)
            hero.ArmourController.Damage();
        hero.DeathTrigger = true;
        hero.InheritGlobalMovement = inheritGlobalMovement;
        if (disableCollision)
            hero.controller.Enabled = false;
        if (!hero.IsAlive)
            yield break;

        yield return Wait.Seconds(RestartDelay);
        HeroMovementStateTrigger.TriggerCheckpoint(hero.IsAlive);
    }
}
