/*
 * Runs the mission goals end to end, from the events and stats that feed them, through saving and
 * loading, to the map panel and the banner that present them. A test first starts the managers,
 * directly or through OpenPanel, since the goals are looked up from them. Post then raises events
 * and Current gives the names of the goals in play, in order. State is held in static managers, so
 * a test body runs inside Fresh.Run, or inside an Installation where two runs must share what was
 * saved.
 */
using static Zandrofex.Game.Missions.MissionObjectivesManager;
using static Zandrofex.Tests.Support.ScreenUser;

namespace Zandrofex.Tests.Game;

public sealed class GoalsTests
{
    private static string[] Current => [.. GetCurrentObjectives().Select(goal => goal.SceneObject.Name)];

    [Theory]
    [InlineData("en_US")]
    [InlineData("zh_CN")]
    public void EveryGoalHasItsWords(string language) => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset(language));
        // The pattern catches an untranslated key, a plural marker or INSERT slot left unfilled,
        // and the double space that an empty insertion leaves behind.
        Assert.All(Objectives, goal => Assert.DoesNotMatch("ID_|PLURAL_|INSERT|  ", goal.GetBriefingString()));
    });

    [Fact]
    public void ProgressAndUnpaidGoalsSurviveARestart()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            WholeGame.StartManagers();
            Post("Kill", times: 4);
            Post("MissionComplete");
            LoadSaveManager.Save();
        });
        installation.Run(() =>
        {
            WholeGame.StartManagers();
            Post("Kill");
            // Four kills came from the saved run and one from this run, so the count goes on from
            // 4 to 5.
            Assert.Equal(5f, GetObjective("KILLS_1")!.value);
            Assert.True(GetObjective("FIRST_MISSION") is { IsComplete: true, CompleteAndShown: false });
        });
    }

    [Fact]
    public void ALoadReplacesAGoalThatIsGoneByOneThatWasNotRerolledAway() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        // RETIRED names no goal, and FIRST_MISSION was rerolled away, so the gap in the middle has
        // to be filled by HEADSHOTS_1, in the same place.
        var saved = new ObjectivesSaveData { activeIds = ["KILLS_1", "RETIRED", "BARRELS_1"], rerolledIds = ["FIRST_MISSION"] };
        GlobalDataManager.Set("OBJECTIVES_DATA", saved);
        SceneObject.FindComponent<MissionObjectivesManager>()!.OnLoad();
        Logged.ExpectError("Objective does not exist");
        Assert.Equal(["KILLS_1", "HEADSHOTS_1", "BARRELS_1"], Current);
    });

    [Fact]
    public void TrackersFollowStatsAndRestartRules() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        var (gain, total, streak, inOne) = (Begin("COINS_2"), Begin("COMBO_2"), Begin("STREAK_1"), Begin("HEADSHOTS_2"));
        // The coin goal adds up rises and ignores the drop, 9 + 4 = 13, while the combo goal takes
        // the latest value, 4, and not the peak of 9.
        foreach (var value in (float[])[9, 0, 4])
        {
            StatHelper.SetStatValue(StatID.ModeRunCoins, value);
            StatHelper.SetStatValue(StatID.ComboMultiplier, value);
        }

        // The damage sets the streak back to 0 and the last kill makes it 1. The headshot count is
        // untouched by damage and is cleared by the next mission start.
        foreach (var happening in (string[])["Kill", "KillHeadshot", "HeroDamage", "Kill"])
            Post(happening);
        Assert.Equal((13f, 4f, 1f, 1f), (gain.value, total.value, streak.value, inOne.value));
        LevelController.StartMission();
        Assert.Equal((1f, 0f), (streak.value, inOne.value));

        static Objective Begin(string id)
        {
            GetObjective(id)!.Activate();
            return GetObjective(id)!;
        }
    });

    [Fact]
    public void ARerollChargesForAndReplacesOnlyTheOpenGoals() => Fresh.Run(() =>
    {
        var panel = OpenPanel();
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyCoins, 250, VirtualCurrencyManager.VirutalCurrencySourceType.Debug);
        Post("MissionComplete");
        Click("Goal3");
        Assert.Same(GetObjective("BARRELS_1"), MapObjectives.hintObjective);

        Click(panel.rerollButton);
        Click("Centre");
        // KILLS_1 has just been replaced, so this kill must leave its value at 0.
        Post("Kill");
        // FIRST_MISSION was complete before the reroll and keeps its place; the two open goals
        // around it are exchanged. The hint pointed at BARRELS_1 and goes with it.
        Assert.Equal(["HEADSHOTS_1", "FIRST_MISSION", "COINS_1"], Current);
        Assert.Equal((50, 0f), (VirtualCurrencyManager.GetTotal(StatID.CurrencyCoins), GetObjective("KILLS_1")!.value));
        Assert.Null(MapObjectives.hintObjective);
    });

    [Fact]
    public void ASetIsPaidOnceHoweverOftenTheCeremonyIsCutShort() => Fresh.Run(() =>
    {
        var panel = OpenPanel();
        foreach (var goal in GetCurrentObjectives())
            goal.Complete();
        // Thirteen passes, from 0.2 to 3.8 seconds, switch the panel off at ever later moments of
        // the ceremony, so a payment made twice or lost at some stage would show in the totals
        // below.
        for (var seconds = 0.2f; seconds < 4f; seconds += 0.3f)
        {
            UIMenuManager.GetInstance()!.StartRoutine(panel.GoalCompleteSequence());
            Frames.RunSeconds(seconds);
            panel.SceneObject.SetActive(false);
            Frames.Run();
            panel.SceneObject.SetActive(true);
        }

        Assert.Equal(["HEADSHOTS_1", "COINS_1", "HATS_1"], Current);
        Assert.Equal(VirtualCurrencyManager.defaultGems + 3, VirtualCurrencyManager.GetTotal(StatID.CurrencyGems));
        // Pending progress is added in, so the sum holds however much of the reward has been
        // credited so far.
        Assert.Equal(75 * HeroRatingManager.GetXPMultiplier(), HeroRatingManager.Progress + HeroRatingManager.PendingProgress);
    });

    [Fact]
    public void CompletedGoalsAreAnnouncedOneAfterAnother() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        var banner = Assert.Single(SceneObject.FindComponents<ObjectiveNotification>());
        // Both goals are completed before a frame runs, so the second announcement has to wait for
        // the first.
        Post("Kill", times: 15);
        Post("MissionComplete");
        foreach (var words in (string[])["Defeat 15 henchmen", "Complete a mission"])
        {
            Frames.RunSeconds(2.5f);
            Assert.Equal((true, words), (banner.isShowing, banner.objectiveText.Text));
        }

        Frames.RunSeconds(2.5f);
        Assert.False(banner.isShowing);
    });

    private static void Post(string eventId, int times = 1)
    {
        // Raises separate events of value 1, not one event of value n, as play would.
        for (var i = 0; i < times; i++)
            Objective.TriggerObjectiveEvent(eventId, 1f);
    }

    private static MapObjectives OpenPanel()
    {
        WholeGame.StartManagers();
        var map = Panel.Part("Map", root => GoalsScreens.AddMapPanel(root).Transform.Root).Instantiate();
        Settle();
        return map.GetInChildren<MapObjectives>()!;
    }
}
