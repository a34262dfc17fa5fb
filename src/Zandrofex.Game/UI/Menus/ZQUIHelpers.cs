/*
 * Moves the player between screens when a button is pressed. Ordinary moves are requests to
 * UIFlowController or GameModeController, which carry them out. The survival and armoury methods
 * ending in Instant skip that route: CutTo shows the menu directly and then plays the instant
 * effect. The armoury is a panel that has to be loaded first, so its cut runs as the callback of
 * LoadPanel.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>What the buttons of menus and popups can be bound to, to move about the game.</summary>
public sealed partial class ZQUIHelpers : Component
{
    private static UIMenuManager? Menus => UIMenuManager.GetInstance();

    public void StartGame() => UIFlowController.StartFromMainMenu();

    public void SelectNextLevel() => GameModeController.SelectNextLevel();

    public void MainMenu() => UIFlowController.ShowTitle();

    public void LevelMapInstant()
    {
        // ShowGameModeMenu takes no mode as an argument, so the mode has to be chosen before the
        // call.
        GameModeController.SelectedMode = GameMode.Story;
        UIFlowController.ShowGameModeMenu();
    }

    public void SurvivalMenuInstant() => CutTo(Constants.Menus.SurvivalMenu);

    public void ArmouryMenuInstant() =>
        Menus?.LoadPanel(Constants.Menus.ArmouryMenu, UIFlowController.GetPanelIndex(Constants.Menus.ArmouryMenu), CutToArmoury);

    public void LevelMap() => UIFlowController.ShowLevelMap(TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);

    public void SurvivalMenu() => UIFlowController.ShowSurvivalMenu(TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);

    public void Armoury(bool forceLoadScreen) => UIFlowController.ShowArmoury(TransitionType.Forward, null, forceLoadScreen, forceSceneLoad: false);

    public void TransitionToCurrentLevel() => GameModeController.StartStoryRun(MapLevelSelector.AdPlacement);

    private static void CutTo(string menu)
    {
        Menus?.ShowMenu(menu, StackOptions.Pop);
        UIFlowController.InstantTransitionEffect();
    }

    private static void CutToArmoury()
    {
        // The background takes its armoury framing before the menu appears over it. The map's
        // panel is unloaded last, once the armoury has been shown.
        PodiumMenuBackground.SetArmouryState();
        CutTo(Constants.Menus.ArmouryMenu);
        Menus?.UnLoadPanel(Constants.Menus.LevelMapMenu);
    }
}
