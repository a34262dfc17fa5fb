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

    [Fact]
    public void TheNewsThatTheMachineIsSlowHoldsTheMissionUntilItIsClosed()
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
            Frames.RunUntil(() => SceneObject.FindComponents<GenericPopup>().Any(popup => popup.IsActiveAndEnabled), timeoutSeconds: 60f);
            var news = SceneObject.FindComponents<GenericPopup>().Single(popup => popup.IsActiveAndEnabled);
            ScreenUser.Settle();
            var since = Time.SinceLevelLoad;
            Frames.RunSeconds(5f);
            Assert.Equal(since, Time.SinceLevelLoad);

            ScreenUser.Click(news.GetAllInChildren<UIButton>().Single(button => button.SceneObject.Name == "Close"));
            Frames.RunSeconds(1f);
            Assert.True(Time.SinceLevelLoad > since + 0.5f);
        });
    }

    [Fact]
    public void ResolutionFallsToItsFloorUnderLoadAndClimbsBack() => Fresh.Run(() =>
    {
        QualitySettingsManager.SetQualityLevel(0);
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.SceneObject.Add<DynamicResolution>();

        Assert.Equal(0.8f, ScaleAfter(framesPerSecond: 44, seconds: 0.5f), 0.001f);
        Assert.Equal(0.6f, ScaleAfter(framesPerSecond: 10, seconds: 0.5f), 0.001f);
        Assert.Equal(0.6f, ScaleAfter(framesPerSecond: 60, seconds: 0.4f), 0.001f);
        Assert.Equal(1f, ScaleAfter(framesPerSecond: 60, seconds: 2f), 0.001f);
        QualitySettingsManager.SetQualityLevel(3);
        Assert.Equal(1f, ScaleAfter(framesPerSecond: 10, seconds: 1f));
        QualitySettingsManager.SetQualityLevel(0);
        QualitySettingsManager.ToggleBatterySaver();
        Assert.Equal(0.8f, ScaleAfter(framesPerSecond: 60, seconds: 2f), 0.001f);

        float ScaleAfter(int framesPerSecond, float seconds)
        {
            Frames.PerSecond = framesPerSecond;
            Frames.RunSeconds(seconds);
            return camera.RenderScale;
        }
    });
}
