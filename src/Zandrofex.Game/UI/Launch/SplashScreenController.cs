using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>Starts the game behind the boot screen, and opens the tutorial for a new player or the main menu for any other.</summary>
public sealed class SplashScreenController : Component
{
    private const float PauseSeconds = 1f;

    public Camera splashCamera = null!;
    public LevelDefinition tutorialLevelDefinition = null!;
    public SceneObject? AgePanelGameObject;

    public void showAge() => AgePanelGameObject.OrNull()?.SetActive(true);

    public IEnumerator<Wait> SplashSequence()
    {
        yield return Wait.Until(() => GlobalDataManager.IsLoadOverAB);
        App.SleepTimeout = TimeSpan.MaxValue;
        SetDefaultMenu.useDefaultMenu = false;
        yield return Wait.Frame;
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(StartManagersAndLoadSave());

        var firstRun = !UnlockablesManager.IsUnlocked(Constants.TutorialFlags.TUTORIAL_LEVEL);
        if (firstRun)
            yield return Wait.For(BeginNewGame());

        Zandrofex_UserLocalData.Init();
        // In real time, since a tutorial that is already running may pause the game for its first words.
        yield return Wait.RealSeconds(PauseSeconds);
        GlobalDataManager.IsOverLoad = true;
        yield return Wait.For(firstRun ? OpenTutorial() : OpenMainMenu());
        SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        Time.Scale = 1f;
        StartRoutine(SplashSequence());
    }

    // Here, because a main menu that starts the game at once unloads the splash before its routine ends.
    protected override void OnDestroy() => TimeController.SetSleepTimeout();

    private static float ShowAlone(string menu) => UIMenuManager.GetInstance()?.TransitionToMenu(menu, TransitionType.Forward, StackOptions.Clear) ?? 0f;

    private static IEnumerator<Wait> StartManagersAndLoadSave()
    {
        SceneLoader.Load(SceneHelper.Index(Scene.InitialisationScene), additive: true);
        yield return Wait.Frame;
        yield return Wait.Frame;
        LoadSaveManager.Load(resetGameIfNotSaveFound: false);
        AnalyticsManager.LogAppStartEvent();
    }

    private static IEnumerator<Wait> OpenMainMenu()
    {
        yield return Wait.Until(() => !GlobalDataManager.IsOverLoad);
        yield return Wait.Seconds(ShowAlone(Constants.Menus.MainMenu));
    }

    private IEnumerator<Wait> BeginNewGame()
    {
        Log.Info("新游戏");
        LoadSaveManager.NewGame();
        AnalyticsManager.LogNewUser();
        TutorialManager.MarkTutorialStart(Constants.TutorialFlags.TUTORIAL_LEVEL);
        LevelController.SetSelectedLevel(tutorialLevelDefinition);

        var name = tutorialLevelDefinition.levelNameId;
        if (SceneLoader.Load(name, additive: true) is { } load)
            yield return Wait.Until(() => load.IsDone);

        SceneLoader.Active = SceneLoader.Find(name) ?? SceneLoader.Active;
    }

    private IEnumerator<Wait> OpenTutorial()
    {
        yield return Wait.RealSeconds(ShowAlone(Constants.Menus.None));
        ShowAlone(Constants.Menus.HUDSimpleMenu);
        splashCamera.SceneObject.Destroy();
    }
}
