namespace Zandrofex.Game.UI;

/// <summary>The ways out: leaving the game after a question, and going back to the title.</summary>
public sealed class AndroidExitGame : Component
{
    public void QuitApp()
    {
        if (UIPopupMananger.IsShowingPopup)
            return;

        GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop)
            ?.ShowPopupAndTranslate("ID_EXIT_GAME_POPUP", "ID_NO", null, "ID_EXIT", Quit, showCancelButton: false);
    }

    public void Quit() => App.Quit();

    public void MainMenu()
    {
        if (!UIPopupMananger.IsShowingPopup)
            UIFlowController.ShowTitle();
    }
}
