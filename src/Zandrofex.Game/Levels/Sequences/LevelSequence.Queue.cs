namespace Zandrofex.Game.Levels;

// The node's own timing. It stands still while the node is paused and while there is no live hero.
public partial class LevelSequence
{
    private readonly List<DelayedAction> delayedActions = new(3);
    private Hero? hero;

    /// <summary>Queues an action, whose delay begins when those before it have run. Without a delay it can run within this call.</summary>
    public void DelayAction(float newDelay, Action action)
    {
        delayedActions.Add(new DelayedAction(newDelay, action));
        Enabled = true;
        CountDown();
    }

    protected override void OnUpdate()
    {
        if (repeatDue && Time.Frame != passStartFrame && IsFreeToRun())
            Repeat();
        else
            CountDown();
    }

    private void CountDown()
    {
        if (delayedActions.Count == 0)
        {
            Enabled = repeatDue;
            return;
        }

        if (!IsFreeToRun())
            return;

        var head = delayedActions[0];
        var remaining = head.delay - Time.Delta;
        if (remaining > 0f)
        {
            delayedActions[0] = head with { delay = remaining };
            return;
        }

        delayedActions.RemoveAt(0);
        head.action();
    }

    private bool IsFreeToRun()
    {
        hero = hero.OrNull() ?? Hero.GetHero();
        return !Paused && hero.Exists() && hero.IsAlive;
    }

    private readonly record struct DelayedAction(float delay, Action action);
}
