/*
 * Checks the graphics settings: quality level and battery saver, the frame rate check with its
 * popup, and the resolution that adapts to load. Frames.PerSecond plays a fast or slow machine,
 * and the tests then let simulated seconds pass and see how the settings react.
 */
namespace Zandrofex.Tests.Game;

public sealed class QualityTests
{
    [Fact]
    public void QualityAndBatterySaverAreStillSetAfterARestart()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            QualitySettingsManager.Initialise();
            // The values without any stored choice. They differ in all three places from those
            // expected after the restart, so a setting that was not stored would be noticed.
            Assert.Equal((3, 60, 0.025f), (Quality.Level, App.TargetFrameRate, Time.FixedStep));
            QualitySettingsManager.SetQualityLevel(2);
            QualitySettingsManager.ToggleBatterySaver();
            Frames.Run();
        });
        installation.Run(() =>
        {
            QualitySettingsManager.Initialise();
            Assert.Equal((2, 30, 0.05f), (Quality.Level, App.TargetFrameRate, Time.FixedStep));
        });
    }

    /// <summary>
    /// At 30 frames a second the machine passes and no mark is stored. At 20 it is marked as slow
    /// but keeps level 3, and at 8 it also drops to level 0.
    /// </summary>
    [Theory]
    [InlineData(30, false, 3)]
    [InlineData(20, true, 3)]
    [InlineData(8, true, 0)]
    public void ASlowMachineIsMarkedAndAVerySlowOneLosesQuality(int framesPerSecond, bool marked, int level) => Fresh.Run(() =>
    {
        new SceneObject("Quality").Add<QualitySettingsManager>();
        Frames.PerSecond = framesPerSecond;
        QualitySettingsManager.StartFrameRateCheck();
        Frames.RunSeconds(60f);
        Assert.Equal((marked, level), (Preferences.HasKey(PlayerPrefsKeys.FRAME_RATE_CHECKED), Quality.Level));
    });

    /// <summary>
    /// The button is the one clicked on the news: "Close" shuts it, while "Centre" leads on to the
    /// settings. With messageBefore another popup is already open when the news arrives.
    /// </summary>
    [Theory]
    [InlineData("Close", false)]
    [InlineData("Centre", false)]
    [InlineData("Close", true)]
    public void TheNewsThatTheMachineIsSlowHoldsTheMissionUntilItAndItsSettingsAreClosed(string button, bool messageBefore)
    {
        using var game = new Installation();
        game.Run(() =>
        {
            WholeGame.StartManagers();
            BootScreen.Build(new SceneObject("Splash"));
            Frames.Run(3);
            Zandrofex_UserLocalData.Init();
            Frames.PerSecond = 20;
            LevelController.SetSelectedLevelByScene(Scene.Ocean01);
            GameModeController.StartStoryRun("");
            Frames.RunUntil(() => !LoadingController.IsLoading, timeoutSeconds: 30f);
            // A message that holds nothing, and stays up after the news.
            var before = messageBefore
                ? Show(() => GenericPopup.GetInstance(UIMenuManager.StackOptions.Push)!.ShowPopupAndTranslate("ID_OK"))
                : null;
            // Opens nothing itself and waits until the frame rate check brings up its popup at 20
            // frames a second.
            var news = Show(() => null);
            var since = Time.SinceLevelLoad;
            Frames.RunSeconds(5f);
            // Time since the level was loaded has not moved in five seconds, which is how the test
            // sees that the mission is held.
            Assert.Equal(since, Time.SinceLevelLoad);

            ScreenUser.Click(news.GetAllInChildren<UIButton>().Single(found => found.SceneObject.Name == button));
            if (button == "Centre")
            {
                // Its button opens the settings, behind which the mission still waits.
                var settings = SceneObject.FindComponents<SimplePopup>().Single(popup => popup.IsActiveAndEnabled);
                Frames.RunSeconds(2f);
                Assert.Equal(since, Time.SinceLevelLoad);
                ScreenUser.Click(settings.GetAllInChildren<UIButton>().Single(found => found.SceneObject.Name == "Close"));
            }

            Frames.RunSeconds(1f);
            Assert.True(Time.SinceLevelLoad > since + 0.5f);
            // The mission has gone on although the earlier message is still up, so the hold hangs
            // on the news and its settings, not on all popups being gone. Without that message,
            // before is null and Exists gives false.
            Assert.Equal(messageBefore, before.Exists());
        });

        // The first popup that comes up besides those already shown.
        static GenericPopup Show(Func<GenericPopup?> open)
        {
            // Taken before open runs and turned into a list at once. A lazy query would later
            // include the new popup, which could then never be found.
            var shown = SceneObject.FindComponents<GenericPopup>().Where(popup => popup.IsActiveAndEnabled).ToList();
            var opened = open();
            GenericPopup? found = null;
            Frames.RunUntil(() => (found = opened ?? SceneObject.FindComponents<GenericPopup>()
                .FirstOrDefault(popup => popup.IsActiveAndEnabled && !shown.Contains(popup))) is not null, timeoutSeconds: 60f);
            // Lets the popup settle, so that the clicks that follow meet its buttons.
            ScreenUser.Settle();
            return found!;
        }
    }

    [Fact]
    public void ResolutionFallsToItsFloorUnderLoadAndClimbsBack() => Fresh.Run(() =>
    {
        QualitySettingsManager.SetQualityLevel(0);
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.SceneObject.Add<DynamicResolution>();

        // The calls build on one another, as the scale carries over, so their order matters. At 44
        // frames a second the scale falls to 0.8, and at 10 it stops at the floor of 0.6.
        Assert.Equal(0.8f, ScaleAfter(framesPerSecond: 44, seconds: 0.5f), 0.001f);
        Assert.Equal(0.6f, ScaleAfter(framesPerSecond: 10, seconds: 0.5f), 0.001f);
        // After 0.4 seconds at full speed the scale has not yet moved. Two more seconds bring it
        // back to 1, so it climbs later than it falls.
        Assert.Equal(0.6f, ScaleAfter(framesPerSecond: 60, seconds: 0.4f), 0.001f);
        Assert.Equal(1f, ScaleAfter(framesPerSecond: 60, seconds: 2f), 0.001f);
        QualitySettingsManager.SetQualityLevel(3);
        // At quality level 3 even 10 frames a second leave the scale at 1.
        Assert.Equal(1f, ScaleAfter(framesPerSecond: 10, seconds: 1f));
        QualitySettingsManager.SetQualityLevel(0);
        QualitySettingsManager.ToggleBatterySaver();
        // With the battery saver on, level 0 gives 0.8 even at 60 frames a second.
        Assert.Equal(0.8f, ScaleAfter(framesPerSecond: 60, seconds: 2f), 0.001f);

        float ScaleAfter(int framesPerSecond, float seconds)
        {
            Frames.PerSecond = framesPerSecond;
            Frames.RunSeconds(seconds);
            return camera.RenderScale;
        }
    });
}
