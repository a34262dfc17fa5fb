/*
 * Starting the step either fires the triggers at once or subscribes to the blocking trigger and
 * fires on its next event. Both ways lead through TriggerTriggers, which ends the step even when
 * there is no hero.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Fires the hero triggers on its own object, if need be after waiting for the hero to reach another trigger.</summary>
public sealed class HeroEnvironmentTriggerSequence : LevelSequence
{
    public HeroEnvironmentTrigger? blockingTrigger;

    private int triggerCount;

    public HeroEnvironmentTriggerSequence()
    {
        onSequenceStart += Trigger;
        onSequenceReset += OnReset;
    }

    /// <summary>
    /// Each firing uses up one visit: with TriggeredCount at 2 and triggerCount at 1 the step fires
    /// at once, but at 2 and 2 it waits.
    /// </summary>
    public bool CanTrigger => !blockingTrigger.Exists() || triggerCount < blockingTrigger.TriggeredCount;

    public void TriggerTriggers()
    {
        triggerCount++;
        if (Hero.GetHero().OrNull() is { } hero)
        {
            foreach (var trigger in GetAll<HeroEnvironmentTrigger>())
                trigger.OnTrigger(hero);
        }

        EndSequence();
    }

    private void Trigger(LevelSequence sequence)
    {
        if (CanTrigger)
        {
            TriggerTriggers();
            return;
        }

        blockingTrigger!.onTrigger += DelayForWaitTrigger;
        blockingTrigger.onResume += DelayForWaitTrigger;
    }

    private void DelayForWaitTrigger(Hero hero)
    {
        // Either event may come first, so both are dropped to keep one wait from firing twice.
        blockingTrigger!.onTrigger -= DelayForWaitTrigger;
        blockingTrigger.onResume -= DelayForWaitTrigger;
        TriggerTriggers();
    }

    private void OnReset(LevelSequence sequence) => triggerCount = 0;
}
