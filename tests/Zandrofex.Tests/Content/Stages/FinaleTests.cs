/*
 * Covers the end of the story: one test plays the last beach through to the title menu and its
 * congratulations, the other reads the closing lines in two languages. The first drives the whole
 * game by clicks and frames, while the second only starts the managers and looks up localised
 * text.
 */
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
            // Each round of the wait clicks away a bubble if one exists, then runs a fifth of a
            // second itself, so that clicks come spaced out and not in every frame.
            if (SceneObject.FindComponents<SpeechBubble>().Count > 0)
                InputFeed.Click(Display.Size / 2f);
            Frames.RunSeconds(.2f);
            return LevelController.SelectedLevelCompleted;
        }, timeoutSeconds: 90);

        // Completion comes before the change of scene, so the title menu and its label need these
        // seconds to appear.
        Frames.RunSeconds(8);
        Assert.True(UnlockablesManager.IsUnlocked(Constants.TutorialFlags.TUTORIAL_GAME_COMPLETE));
        Assert.True(UIMenuManager.GetInstance()!.IsCurrentMenu(Constants.Menus.MainMenu));
        Assert.Contains(SceneObject.FindComponents<Label>(), label => label.Text.StartsWith("You saved the Sun", StringComparison.Ordinal));
    });

    /// <summary>What the last beach's recap calls each world that the story passes through.</summary>
    public static TheoryData<string, string[]> WorldsRecalled => new()
    {
        { "en_US", ["ocean", "jungle", "train", "rocket base", "Moon"] },
        { "zh_CN", ["大海", "丛林", "火车", "火箭基地", "月球"] },
    };

    [Theory]
    [MemberData(nameof(WorldsRecalled))]
    public void TheFinalesLinesAreTrueOfTheStoryAndTheBeach(string language, string[] worlds) => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset(language));
        // One world goes without a name in the recap, so five words go with six enum values. A new
        // world fails here until both languages name it.
        Assert.Equal(Enum.GetValues<World>().Length - 1, worlds.Length);
        var recap = LocalisationManager.GetLocalisedString("ID_GIRLFRIEND_ENDING_05");
        Assert.All(worlds, world => Assert.Contains(world, recap));

        // Bo lies on his lounger in his shorts, with nothing in his hands.
        var weapons = LoadoutManager.weaponItems.Select(item => LocalisationManager.GetLocalisedString(item.NameId)).ToArray();
        // The two-digit format turns 1 to 9 into the keys ending in 01 to 09; a tenth line would
        // need a higher limit.
        for (var line = 1; line <= 9; line++)
        {
            var words = LocalisationManager.GetLocalisedString($"ID_GIRLFRIEND_ENDING_{line:00}");
            Assert.DoesNotContain(weapons, weapon => words.Contains(weapon, StringComparison.OrdinalIgnoreCase));
        }
    });
}
