/*
 * Enabling looks up both counters and subscribes to the base one; until it is disabled, each
 * change there adds its difference, negative ones included, to the other counter.
 */
namespace Zandrofex.Game.Missions;

/// <summary>While enabled, adds every change of one stat to another.</summary>
public sealed class PiggybackStat : Component
{
    public StatID baseStatId;
    public StatID piggybackStatId;

    private StatCounter? baseCounter;
    private StatCounter? piggybackCounter;

    public void Initialise()
    {
        // Drops the old subscription first, so a repeated call, or one after the ids changed,
        // leaves a single handler.
        Forget();
        baseCounter = StatCounter.GetStatCounter(baseStatId);
        piggybackCounter = StatCounter.GetStatCounter(piggybackStatId);
        if (IsActiveAndEnabled)
            baseCounter.onChanged += OnBaseChanged;
    }

    protected override void OnEnable() => Initialise();

    protected override void OnDisable() => Forget();

    private void OnBaseChanged(StatCounter counter, float oldValue, float newValue) => piggybackCounter?.FloatValue += newValue - oldValue;

    private void Forget()
    {
        baseCounter?.onChanged -= OnBaseChanged;
        baseCounter = piggybackCounter = null;
    }
}
