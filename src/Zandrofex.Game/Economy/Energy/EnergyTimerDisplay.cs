/*
 * While enabled, a routine asks EnergyManager once a second for the time to the next unit, writes
 * it to the label and hides the renderers when energy is full. Pressing opens a help popup, except
 * in NoEnergy mode.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>Counts down to the next unit of energy, and explains energy when pressed.</summary>
public sealed class EnergyTimerDisplay : Component
{
    public Label timerText = null!;

    private List<Renderer> renderers = [];
    private bool visible = true;

    public void SetVisible(bool wanted)
    {
        visible = wanted && EnergyManager.EnergyMode != EnergyMode.NoEnergy;
        foreach (var renderer in renderers)
            renderer.Enabled = visible;
    }

    public void OnPressed()
    {
        if (EnergyManager.EnergyMode == EnergyMode.NoEnergy)
            return;
        var help = GetLocalisedString("ID_ENERGY_HELP", $"{EnergyManager.energyRechargeMinutes}", $"{EnergyManager.MaxFreeEnergy}");
        GenericPopup.GetInstance(StackOptions.Push)?.Show(help, "", null, "", null, true, "");
    }

    protected override void OnCreate() => renderers = GetAllInChildren<Renderer>(includeInactive: true);

    protected override void OnEnable()
    {
        // Ends an earlier Tick first, so enabling again cannot leave two running.
        StopAllRoutines();
        StartRoutine(Tick());
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            var full = EnergyManager.IsEnergyFull();
            // Visibility should be the opposite of full, so equal values mean it is out of date:
            // full and visible hides it, neither shows it.
            if (visible == full)
                SetVisible(!full);
            timerText.Text = full ? "" : GetTimerString(EnergyManager.GetTimeUntilNextEnergyWrapped(), 2, 2, includeIcon: true);
            yield return Wait.RealSeconds(1f);
        }
    }
}
