/*
 * Subscribes to EnergyManager on the first Initialise; each later update runs Initialise again to
 * rebuild the suffix from MaxFreeEnergy, then redraws the text.
 */
namespace Zandrofex.Game.Economy;

/// <summary>Shows the energy balance against the most that recharges by itself.</summary>
public sealed class EnergyCounterDisplay : StatDisplay
{
    private bool registered;

    public override void Initialise()
    {
        // Refresh calls this method again, so without the flag each update would add another
        // subscription.
        if (!registered)
            EnergyManager.onEnergyManagerUpdated += Refresh;
        registered = true;
        additionalText = $"[INSERT]<sub>/{EnergyManager.MaxFreeEnergy}</sub>";
        base.Initialise();
    }

    protected override void OnDestroy()
    {
        EnergyManager.onEnergyManagerUpdated -= Refresh;
        base.OnDestroy();
    }

    private void Refresh()
    {
        Initialise();
        if (statCounter is not null)
            UpdateText(statCounter, statCounter.FloatValue, statCounter.FloatValue);
    }
}
