namespace Zandrofex.Game.UI;

/// <summary>What the buttons of menus and popups can be bound to, to move about the game.</summary>
public sealed partial class ZQUIHelpers : Component
{
    private const string LossWarningId = "ID_ABORT_MISSION_TEXT";
    private const string WholeNumber = "#,##0";

    /// <summary>Asks first only if the run has earned something, which the message then lists.</summary>
    public static void ShowAbortMissionConfirmationDialog(string messageId, Action action)
    {
        var losses = string.Join(", ", RunEarnings());
        if (losses.Length == 0)
        {
            action();
            return;
        }

        var (message, confirm) = (LocalisationManager.GetLocalisedString(messageId, losses), LocalisationManager.GetLocalisedString("ID_ABORT"));
        GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop)?.Show(message, null, null, confirm, action, showCancelButton: true);
    }

    // TODO(wire): DebugSoakTest. Neither of these two does anything while it repeats a level.
    public void ShowAbortMissionConfirmationDialog() => ShowAbortMissionConfirmationDialog(LossWarningId, AbortMission);

    public void ShowRestartMissionConfirmationDialog() => ShowAbortMissionConfirmationDialog(LossWarningId, RestartMission);

    public void RestartMission() => GameModeController.RestartRun("interstitialRestartLevel");

    public void AbortMission()
    {
        AudioTheme.DefaultTheme?.fadePreviousTheme = true;
        AudioTheme.ApplyNewTheme(AudioTheme.DefaultTheme);
        AudioTheme.DefaultTheme?.fadePreviousTheme = false;
        TimeController.PauseStatic(pauseSound: false);
        LevelController.AbortLevel();
        UIFlowController.ShowArmoury(
            UIMenuManager.TransitionType.Forward, () => TimeController.UnpauseStatic(pauseSound: false), forceLoadingScreen: true, forceSceneLoad: true);
        UIMenuManager.GetInstance()?.UnLoadPanel(Constants.Menus.LevelMapMenu);
    }

    public void DisplayInGameSettingsMenu() =>
        SimplePopup.GetInstance(Constants.Popups.SettingsPopupInGame, UIMenuManager.StackOptions.Push)?.Show(showCancelButton: true);

    private static IEnumerable<string> RunEarnings()
    {
        foreach (var (earned, currency) in new[] { (StatID.ModeRunCoins, StatID.CurrencyCoins), (StatID.ModeRunGems, StatID.CurrencyGems) })
        {
            if (StatCounter.GetStatCounter(earned).IntValue is > 0 and var amount)
                yield return VirtualCurrencyManager.GetCurrencyIconValue(currency, amount, WholeNumber);
        }

        if (StatCounter.GetStatCounter(StatID.ModeRunScore).IntValue is > 0 and var score)
            yield return LocalisationManager.GetPluralString(score, "PLURAL_VEXMOR", includeValue: true, WholeNumber, " ");
    }
}
