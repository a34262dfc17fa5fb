/*
 * Plays small pier stages for what the stage builder promises: fights that lead to the podium,
 * obstacles that can be tried again, speech that holds the hero or lets him run on, and outlines
 * that are reported when they cannot work. Play loads each outline as a level; the tests then step
 * frames, send input, and read components, counters and the bubble pool.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;
using static Zandrofex.Tests.Content.TrialStage;

namespace Zandrofex.Tests.Content;

public class StageTests
{
    [Fact]
    public void AStageLeadsTheHeroThroughItsFightsToThePodium() => Fresh.Run(() =>
    {
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Pier)
            .Run(Pier, metres: 20, Gunner.On(Dinghy))
            .Cover(Village, v => [Rescue(v.Cliff, Gunner.At(v.Crates), Rescue(v.Square, Gunner.At(v.LeftPorch)))])
            .Podium());

        Frames.RunUntil(() => hero.InCover, timeoutSeconds: 15);
        Frames.RunUntil(() =>
        {
            // Repeated on each poll, since later steps have no live enemy until their turn comes.
            SceneObject.FindComponents<SequencedEnemy>().ForEach(step => step.LiveEnemy?.health.ForceKill());
            return LevelController.SelectedLevelCompleted;
        }, timeoutSeconds: 25);
        Assert.Equal(2, StatCounter.GetStatCounter(StatID.LevelRescuedHostages).IntValue);
        Assert.Equal(HeroGamePlayState.Podium, hero.GamePlayState);
    });

    /// <summary>
    /// The take-off may be a unit early or a unit late, for a gap and for a thing to leap over
    /// alike.
    /// </summary>
    [Theory]
    [InlineData(true, -1f)]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    [InlineData(false, 1f)]
    public void AMissedObstacleCostsArmourAndAnotherTryWhichAJumpNearTheMarkClears(bool isGap, float offMark) => Fresh.Run(() =>
    {
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Pier).Run(Pier, metres: 5).Jump(isGap ? BrokenPlanks : Urchins).Podium());
        var obstacle = SceneObject.FindComponent<PathObstacle>()!;
        // No key is pressed, so the first try must fail. The next wait sees him set back more than
        // 4 before the mark, which gives him a run-up for the second.
        Frames.RunUntil(() => !hero.ArmourController.FullArmour);
        Frames.RunUntil(() => hero.Transform.Position.X < obstacle.TakeOffX - 4f);

        Frames.RunUntil(() => hero.Transform.Position.X >= obstacle.TakeOffX + offMark);
        InputFeed.Tap(Key.W);
        // Only a cleared obstacle brings him 5 beyond its far edge within three seconds; another
        // failure would set him back.
        Frames.RunUntil(() => hero.Transform.Position.X > obstacle.Span.Max.X + 5f, timeoutSeconds: 3);
    });

    [Fact]
    public void TalkHoldsTheHeroWithoutABombUntilItIsClickedAwayWhileOtherLinesDoNot() => Fresh.Run(() =>
    {
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Pier)
            .Run(Pier, metres: 4).Meanwhile(Say("ID_BRIEFING_OCEAN_01")).Run(Pier, metres: 25).Talk(Say("ID_BRIEFING_OCEAN_02")).Podium());
        // The line said meanwhile is the one that cannot be dismissed. Waiting for it first keeps
        // the idle stand that follows from being mistaken for an effect of that line.
        Frames.RunUntil(() => SceneObject.FindComponent<SpeechBubble>() is { Dismissable: false });
        Frames.RunUntil(() => hero.CurrentState == HeroAnimationStates.IdleStand);
        // Six seconds without a click show that the talk neither runs out by itself nor starts the
        // bomb's timer.
        Frames.RunSeconds(6);
        Assert.Equal(HeroAnimationStates.IdleStand, hero.CurrentState);
        Assert.False(TimeBombTimer.timerRunning);

        InputFeed.Click(Display.Size / 2f);
        Frames.RunUntil(() => LevelController.SelectedLevelCompleted);
    });

    [Fact]
    public void ALineIsSaidInABubbleThatLoadedWithTheStageAndGoesBackWhenItCloses() => Fresh.Run(() =>
    {
        Play(() => Stage.In(OceanSetting.Noon(1), Pier).Run(Pier, metres: 8).Meanwhile(Say("ID_BRIEFING_OCEAN_01")).Run(Pier, metres: 40).Podium());
        var template = SpeechBubbles.Template.SceneObject;
        // The pair is spare bubbles, then bubbles in use: one was pooled while loading, and none
        // speaks yet.
        Assert.Equal((1, 0), (ObjectPoolManager.GetAvailableCount(template), FindSaid().Count));

        Frames.RunUntil(() => FindSaid().Count == 1);
        // With none to spare, the bubble now showing is the pooled one and not a fresh copy.
        Assert.Equal(0, ObjectPoolManager.GetAvailableCount(template));
        Frames.RunUntil(() => ObjectPoolManager.GetAvailableCount(template) == 1, timeoutSeconds: 10);
        Assert.Empty(FindSaid());

        static List<SpeechBubble> FindSaid() => SceneObject.FindComponents<SpeechBubble>().FindAll(bubble => bubble.IsActiveAndEnabled);
    });

    [Fact]
    public void AFightThatCannotBeSeenOrWonInTimeIsReported() => Fresh.Run(() =>
    {
        // Each error has its cause here: a gunner set 4 beside the porch is out of the picture,
        // two on the cliff share a spot, and seven such waves with the first gunner make 15 foes.
        Play(() => Stage.In(OceanSetting.Noon(1), Pier)
            .Cover(Village, v => [Gunner.At(v.RightPorch.Beside(4)), .. Enumerable.Repeat(Wave(Gunner.At(v.Cliff), Gunner.At(v.Cliff)), 7)])
            .Podium());
        Logged.ExpectError("out of the picture");
        Logged.ExpectError("share a spot");
        Logged.ExpectError("too many");
    });

    [Fact]
    public void ABubbleThatPausesTheGameCanBeClickedAway() => Fresh.Run(() =>
    {
        Play(() => Stage.In(OceanSetting.Noon(1), Pier).Run(Pier, metres: 30).Podium());
        // The HUD still comes in: the menus refuse the click, but the bubble over them takes it.
        Assert.True(UIMenuManager.GetInstance()!.Transitioning);
        SpeechBubbles.Pausing.Instantiate().Show("ID_TUTORIAL_WEAPON_AUTOMATIC", new Vector3(.5f, .75f, 0f), showTag: false, default, default,
            avatarType: default, minReadTime: 0f, dismissable: true, autoDismiss: false, portraitAlignment: 1, band: UIBand.Hud);
        // The pause takes hold within one frame; after that the click has to work although game
        // time stands still.
        Frames.Run();
        Assert.True(TimeController.Paused);

        InputFeed.Click(Display.Size / 2f);
        Frames.Run(5);
        Assert.False(TimeController.Paused);
    });

    /// <summary>
    /// Two timed lines in turn, as a boss talks, frame by frame through the change: the line that goes and the one that comes
    /// never show their words in one place, where the first, still shrinking, was drawn over the second's paper.
    /// </summary>
    [Fact]
    public void ALineThatFollowsAnotherIsNeverPrintedOverIt() => Fresh.Run(() =>
    {
        Play(() => Stage.In(OceanSetting.Noon(1), Pier).Run(Pier, metres: 4)
            .Meanwhile(Say("ID_MOONBOSS_TALK_02"), Say("ID_MOONBOSS_TALK_03")).Run(Pier, metres: 60).Podium());
        var camera = UIMenuManager.UICamera!;
        var said = new HashSet<string>();
        Frames.RunUntil(() =>
        {
            // A bubble shrunk to nothing or with its text switched off prints no words, so only
            // the others can collide.
            var shown = SceneObject.FindComponents<SpeechBubble>()
                .Where(bubble => bubble.scaleNode.LocalScale.X > 0f && bubble.speechText.IsActiveAndEnabled)
                .Select(bubble => (Text: bubble.speechText.Text, Area: ScreenArea.Of(bubble.speechText, camera))).ToList();
            said.UnionWith(shown.Select(line => line.Text));
            // The count is checked first, as a second area exists only while two lines are up.
            Assert.False(
                shown.Count > 1 && shown[0].Area.Overlaps(shown[1].Area), string.Join(" over ", shown.Select(line => line.Text)));
            // Done only when both lines have been seen and both are gone, so the whole change
            // between them is watched.
            return said.Count == 2 && shown.Count == 0;
        }, timeoutSeconds: 12);
    });
}
