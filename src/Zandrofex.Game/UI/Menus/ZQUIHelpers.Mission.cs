/*
 * Handles leaving a mission by restart or by abort, with a warning in front when earnings would be
 * lost. The button methods go through ConfirmLoss, which drops the request during a repeat-level
 * soak and otherwise calls the static dialog method. That one lists the run's earnings and either
 * runs the action at once or ties it to the confirm button of a popup. An abort pauses time, ends
 * the run and heads for the armoury, whose callback lifts the pause.
 */
namespace Zandrofex.Game.UI;

// Restarting and leaving a mission.
public sealed partial class ZQUIHelpers
{
    private const string AbortWarningId = "ID_ABORT_MISSION_TEXT";
    private const string RestartWarningId = "ID_RESTART_MISSION_TEXT";
    private const string WholeNumber = "#,##0";

    /// <summary>Asks first only if the run has earned something, which the message lists over a button in the colour of danger.</summary>
    public static void ShowAbortMissionConfirmationDialog(string messageId, Action action, string confirmId = "ID_ABORT")
    {
        // RunEarnings yields only amounts above zero, so an empty join means that there is nothing
        // to lose. A run with 120 coins, no gems and no score gives one entry and no comma.
        var losses = string.Join(", ", RunEarnings());
        if (losses.Length == 0)
        {
            action();
            return;
        }

        var (message, confirm) = (LocalisationManager.GetLocalisedString(messageId, losses), LocalisationManager.GetLocalisedString(confirmId));
        // With no left text, the confirm button stands alone in the centre. Closing the popup by
        // its dismiss button leaves the action unrun.
        GenericPopup.GetInstance(Constants.Popups.WarningPopup, UIMenuManager.StackOptions.Pop)
            ?.Show(message, null, null, confirm, action, showCancelButton: true);
    }

    public void ShowAbortMissionConfirmationDialog() => ConfirmLoss(AbortWarningId, "ID_ABORT", AbortMission);

    /// <summary>Asked over "Abort", a restart looked like the way out of the mission, and the player who meant to leave started again.</summary>
    public void ShowRestartMissionConfirmationDialog() => ConfirmLoss(RestartWarningId, "ID_RESTART", RestartMission);

    public void RestartMission() => GameModeController.RestartRun("interstitialRestartLevel");

    public void AbortMission()
    {
        // The flag belongs to the shared default theme, so it is raised for this one change and
        // lowered straight after, or later changes would find it still set.
        AudioTheme.DefaultTheme?.fadePreviousTheme = true;
        AudioTheme.ApplyNewTheme(AudioTheme.DefaultTheme);
        AudioTheme.DefaultTheme?.fadePreviousTheme = false;
        // Time stays paused across the scene load until the callback given to ShowArmoury unpauses
        // it. Both calls pass the same pauseSound value, so they stay a matching pair.
        TimeController.PauseStatic(pauseSound: false);
        GameModeController.AbortRun();
        UIFlowController.ShowArmoury(
            UIMenuManager.TransitionType.Forward, () => TimeController.UnpauseStatic(pauseSound: false), forceLoadingScreen: true, forceSceneLoad: true);
        UIMenuManager.GetInstance()?.UnLoadPanel(Constants.Menus.LevelMapMenu);
    }

    private static void ConfirmLoss(string messageId, string confirmId, Action action)
    {
        if (!(DebugSoakTest.IsEnabled && DebugSoakTest.repeatLevelSoak))
            ShowAbortMissionConfirmationDialog(messageId, action, confirmId);
    }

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
