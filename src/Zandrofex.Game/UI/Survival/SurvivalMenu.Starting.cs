/*
 * Decides whether a run may start and what it costs. TryStartSurvival may first show a warning
 * about an outdated version; TryStartSurvivalInternal then starts a free run at once or tries to
 * buy one, and both ways end in StartSurvival. Price and required version are static and come from
 * the remote settings, with usable values until those arrive.
 */
namespace Zandrofex.Game.UI;

// The price of a run, and the warning that an old version's score will not count.
public sealed partial class SurvivalMenu
{
    private static int survivalRunPrice = 1;
    /// <summary>
    /// Starts as the app's own version, so no update is asked for until the remote settings name a
    /// newer one.
    /// </summary>
    private static string onlineRequiredVersion = ApplicationVariables.version;

    public SceneObject freeIcon = null!;
    public SceneObject payButton = null!;
    public SceneObject energyIcon = null!;
    public SceneObject gemIcon = null!;
    public Label? priceText;

    /// <summary>
    /// Set once a run starts, whether or not the warning was shown. Later starts from this menu
    /// then skip it.
    /// </summary>
    private bool onlinePopupShown;

    public static bool HasUpToDateAppVersion() => ApplicationVariables.IsBuildNewerOrEqual(onlineRequiredVersion, ApplicationVariables.AllParts);

    /// <summary>The day's first attempt is free.</summary>
    public static int GetPrice() => GameChanger.IsUnlocked() || !GameModeController.HasMadeSurvivalAttempt() ? 0 : survivalRunPrice;

    public static StatID GetPlayCurrency() => EnergyManager.EnergyMode == EnergyMode.NoEnergy ? StatID.CurrencyGems : StatID.CurrencyEnergy;

    public void TryStartSurvival()
    {
        // The warning concerns online scores, so a player who is not logged in goes straight on.
        if (onlinePopupShown || !PlayFabManager.IsLoggedIn() || HasUpToDateAppVersion())
        {
            TryStartSurvivalInternal();
            return;
        }

        GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop)?.ShowPopupAndTranslate(
            "ID_ONLINE_UPDATE_MESSAGE", "ID_PLAY_ANYWAY", TryStartSurvivalInternal, "ID_UPDATE", ZQUIHelpers.ShowStorePageStatic, showCancelButton: true);
    }

    private static void OnRemoteSettingsUpdated()
    {
        onlineRequiredVersion = RemoteSettingsHelper.GetString("onlineRequiredVersion", ApplicationVariables.version);
        // The present price is passed as the default, where the version above falls back to the
        // app's own.
        survivalRunPrice = RemoteSettingsHelper.GetInt("survivalRunPrice", survivalRunPrice);
    }

    private void TryStartSurvivalInternal()
    {
        if (GetPrice() <= 0)
        {
            StartSurvival(true, "");
            return;
        }

        // The purchase reports to StartSurvival, so the run waits for its success.
        VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(
            GetPlayCurrency(), GetPrice(), "SurvivalRun", LocalisationManager.GetLocalisedString("ID_SURVIVAL_ENERGY_ITEM"), StartSurvival,
            autoPurchaseIfShortfallResolved: true, "startSurvivalEnergy", saveOnPurchase: true);
    }

    private void StartSurvival(bool success, string error)
    {
        // A failed purchase starts no run and leaves the warning due next time.
        if (!success)
            return;

        onlinePopupShown = true;
        GameModeController.StartSurvivalRun("");
    }

    private void ShowPrice()
    {
        var paysEnergy = EnergyManager.EnergyMode == EnergyMode.StandardEnergy;
        // Before the day's first attempt the price is 0, so the free icon shows in place of the
        // pay button.
        payButton.SetActive(GetPrice() > 0);
        freeIcon.SetActive(GetPrice() <= 0);
        priceText?.Text = GetPrice().ToStringLookup();
        energyIcon.SetActive(paysEnergy);
        gemIcon.SetActive(!paysEnergy);
    }
}
