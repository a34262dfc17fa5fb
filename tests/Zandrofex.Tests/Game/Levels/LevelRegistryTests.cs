/*
 * Checks the list of levels, the choice of the current one, medals and the step from one level to
 * the next. Most tests start the game's managers, which fill LevelController, and then change the
 * selection, the saved data or the loaded scene. The selected level and the active scene are
 * separate things here, and several tests make them differ on purpose.
 */
namespace Zandrofex.Tests.Game;

public class LevelRegistryTests
{
    [Fact]
    public void EverySceneFromBeachToBeachHasALevelAndANewPlayerStartsAtTheFirst() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        // The scene indices must run from 3 to 59 without a gap and in order, because the
        // sequences are compared element by element.
        Assert.Equal(Enumerable.Range(3, 57), LevelController.LevelDefinitions.Select(level => level.sceneIndex));
        Assert.Equal(150, LevelController.GetMedalTotal());
        Assert.Equal(0, LevelController.GetMedalEarnedCount());
        Assert.Equal("Beach01", LevelController.CurrentLevel!.levelNameId);
        Assert.Null(LevelController.GetNextLevel(LevelController.GetLevelDefinition("Beach02")));
    });

    /// <summary>
    /// A saved name is kept if its level is unlocked, as Ocean01 is. Otherwise the choice falls to
    /// Ocean02, even though Beach02 is unlocked as well.
    /// </summary>
    [Theory]
    [InlineData("Atlantis07", "Ocean02")]
    [InlineData("Moon03", "Ocean02")]
    [InlineData("Ocean01", "Ocean01")]
    public void ASavedChoiceThatCannotBePlayedGivesWayToTheHighestUnlockedLevel(string saved, string selected) => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Array.ForEach(["Ocean01", "Ocean02", "Beach02"], LevelDefinition.UnlockFromSceneName);
        GlobalDataManager.SetString(GlobalDataKeys.CURRENT_SELECTED_LEVEL, saved);
        // The choice has to be written out first, since Load then reads the saved state back and
        // makes the selection from it.
        LoadSaveManager.Save();

        LoadSaveManager.Load(resetGameIfNotSaveFound: false);
        Assert.Equal(selected, LevelController.CurrentLevel!.levelNameId);
    });

    /// <summary>
    /// With a target of 100 the medals come at 100, 300 and 500, and a score of 99 earns none. Once
    /// the third is won there is no higher target, so the next target is the score itself, as with
    /// 777.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 100)]
    [InlineData(100, 1, 300)]
    [InlineData(300, 2, 500)]
    [InlineData(777, 3, 777)]
    public void MedalsComeAtOneThreeAndFiveTimesTheTarget(int score, int medals, int nextTarget) => Fresh.Run(() =>
    {
        var level = Template.Of(new LevelDefinition { targetScore1 = 100 }, "Ocean01");
        level.SetHighScore(score);
        Assert.Equal((medals, nextTarget), (level.CompletedMedalCount, level.NextScoreTarget));
        // Pins the key under which the score is stored. Changing its form would cut players off
        // from scores they have already saved.
        Assert.True(GlobalDataManager.ContainsKey("LEVEL_HIGHSCORE_Story_Ocean01"));
    });

    /// <summary>
    /// The last row is the end of the story: Beach02 has no next level, so the selection stays
    /// where it is.
    /// </summary>
    [Theory]
    [InlineData(nameof(Scene.OceanBriefing01), nameof(Scene.Ocean01))]
    [InlineData(nameof(Scene.JungleBriefing01), nameof(Scene.Jungle01))]
    [InlineData(nameof(Scene.Beach02), nameof(Scene.Beach02))]
    public void TheStoryMovesOnFromTheCurrentLevelWhicheverSceneIsLoaded(string current, string then) => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        LevelController.SetSelectedLevelByName(current);
        // Makes sure that the loaded scene is a different one, so a step that started from the
        // active scene would give the wrong answer.
        Assert.NotEqual(current, SceneLoader.Active.Name);

        GameModeController.SelectNextLevel();
        Assert.Equal(then, LevelController.CurrentLevel!.levelNameId);
    });

    [Fact]
    public void ABriefingLeadsStraightIntoTheNextLevel() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        // An empty scene stands in for the briefing, and two frames are run after loading so that
        // it becomes active before it is completed.
        SceneLoader.Register((int)Scene.OceanBriefing01, nameof(Scene.OceanBriefing01), () => { });
        SceneLoader.Load((int)Scene.OceanBriefing01);
        Frames.Run(2);
        LevelController.SetSelectedLevelByScene(Scene.OceanBriefing01);
        var events = new List<string>();
        // The handlers are attached after the briefing is loaded and selected, so the list holds
        // just the events that completing it sets off.
        LevelController.onLevelComplete += () => events.Add("complete");
        LevelController.onLevelReset += () => events.Add("reset");
        LevelController.onLevelStart += () => events.Add("start");

        GameModeController.CompleteLevel();
        Frames.RunUntil(() => events.Count == 3);
        Assert.Equal(["complete", "reset", "start"], events);
        Assert.Equal("Ocean01", SceneLoader.Active.Name);
        Assert.True(LevelController.CurrentLevel!.IsUnlocked);
    });
}
