namespace Zandrofex.Tests.Content;

public class FinaleTests
{
    [Fact]
    public void TheLastBeachLeadsToTheTitleAndItsCongratulations() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        LevelDefinition.UnlockFromSceneName(nameof(Scene.Beach02));
        LevelController.SetSelectedLevelByScene(Scene.Beach02);
        GameModeController.StartStoryRun("");
        Frames.RunUntil(() =>
        {
            if (SceneObject.FindComponents<SpeechBubble>().Count > 0)
                InputFeed.Click(Display.Size / 2f);
            Frames.RunSeconds(.2f);
            return LevelController.SelectedLevelCompleted;
        }, timeoutSeconds: 90);

        Frames.RunSeconds(8);
        Assert.True(UnlockablesManager.IsUnlocked(Constants.TutorialFlags.TUTORIAL_GAME_COMPLETE));
        Assert.True(UIMenuManager.GetInstance()!.IsCurrentMenu(Constants.Menus.MainMenu));
        Assert.Contains(SceneObject.FindComponents<Label>(), label => label.Text.StartsWith("You saved the Sun", StringComparison.Ordinal));
    });
}
