namespace Zandrofex.Game.Economy;

/// <summary>Shows its object in one energy mode only.</summary>
public sealed class EnergyModeToggle : Component
{
    public EnergyMode requiredMode;

    private bool IsContinueButton => SceneObject.Name is "ContinueButton" or "ContinueButtonNoEnergy";

    // A video revives once in a run, and an owner of the permanent revive has no need of it.
    private static bool MayContinueByVideo => GlobalDataManager.ReLifeNum() <= 0 && !Zandrofex_UserLocalData.IsReLifeVipPay;

    public void SetActive() => SceneObject.SetActive(requiredMode == EnergyManager.EnergyMode && (!IsContinueButton || MayContinueByVideo));

    protected override void OnCreate() => EnergyManager.onEnergyModeChanged += SetActive;

    protected override void OnEnable() => SetActive();

    protected override void OnDestroy() => EnergyManager.onEnergyModeChanged -= SetActive;
}
