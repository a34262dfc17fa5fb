using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;
using static Zandrofex.Tests.Content.MapUser;

namespace Zandrofex.Tests.Content;

/// <summary>What a briefing, or any stage, leaves behind when it is left in the middle of a line.</summary>
public class BriefingTests
{
    private static List<SpeechBubble> Said() => SceneObject.FindComponents<SpeechBubble>().FindAll(bubble => bubble.IsActiveAndEnabled);

    [Fact]
    public void ASkippedBriefingSaysNothingMoreInTheArmouryOrOnTheWayToTheNextMission() => Fresh.Run(() =>
    {
        OpenAfter(Scene.Ocean02);
        // As after two bubbles were up at once: the pool then has one to spare.
        ObjectPoolManager.PreAllocatePool(SpeechBubbles.Template.SceneObject, 2, cleanUpOnLevelEnd: false);
        ClickLevel(Scene.OceanBriefing01);
        WaitFor(() => Said().Count == 1 && !LoadingController.IsLoading);
        Assert.Equal(nameof(Scene.OceanBriefing01), SceneLoader.Active.Name);
        var skippedLine = Said()[0];
        var words = skippedLine.speechText.Text;

        // From the click on, in every frame, the line that was up may only stay until the level takes it back.
        bool SaysNothingNew()
        {
            Assert.All(Said(), bubble => Assert.True(bubble == skippedLine && bubble.speechText.Text == words, bubble.speechText.Text));
            return true;
        }

        InputFeed.Click(ScreenUser.PixelOf(ScreenUser.Named(nameof(SkipBriefing)).Require<Collider>().Bounds.Centre));
        WaitFor(() => SaysNothingNew() && LoadingController.IsLoading);
        WaitFor(() => SaysNothingNew() && !LoadingController.IsLoading && IsStill(Constants.Menus.ArmouryMenu));
        Assert.Empty(Said());

        // The clicks that lead on to the next mission close nothing, and bring up nothing.
        UIMenuManager.GetInstance()!.GetCurrentMenu()!.Require<ArmouryMenu>().StartMission();
        WaitFor(() => SaysNothingNew() && IsStill(Constants.Menus.LevelMapMenu));
        WaitFor(() => SaysNothingNew() && LevelMapController.instance!.IsMapInteractable());
        InputFeed.Click(PixelOf(Scene.Ocean03));
        WaitFor(() => SaysNothingNew() && UIPopupMananger.IsShowingPopup);
        ScreenUser.Settle();
        Assert.Empty(Said());
        InputFeed.Click(ScreenUser.PixelOf(ScreenUser.Named("PlayLevel").Require<Collider>().Bounds.Centre));
        WaitFor(() => SaysNothingNew() && LoadingController.IsLoading);
        WaitFor(() => SaysNothingNew() && !LoadingController.IsLoading);
        Assert.Equal(nameof(Scene.Ocean03), SceneLoader.Active.Name);
        Assert.Empty(Said());
    });

    private static bool IsStill(string menu) =>
        UIMenuManager.GetInstance() is { Transitioning: false } menus && menus.GetCurrentMenu()?.SceneObject.Name == menu;

    [Fact]
    public void ALineThatIsUpWhenItsStageGoesWithoutTheLoadingScreenGoesWithIt() => Fresh.Run(() =>
    {
        TrialStage.Play(() => Stage.In(OceanSetting.Noon(1), Pier)
            .Run(Pier, metres: 4).Talk(Say("ID_BRIEFING_OCEAN_01"), Say("ID_BRIEFING_OCEAN_02")).Podium());
        Frames.RunUntil(() => Said().Count == 1);

        // As the next level of a survival run comes in: nothing is taken back first.
        SceneLoader.Load(SceneHelper.Index(Scene.ArmouryScene));
        Frames.Run(3);
        Assert.Empty(Said());
        InputFeed.Click(Display.Size / 2f);
        Frames.RunSeconds(1);
        Assert.Empty(Said());
    });
}
