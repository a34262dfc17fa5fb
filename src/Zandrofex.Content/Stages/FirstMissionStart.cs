namespace Zandrofex.Content.Stages;

// TODO(wire): SplashScreenController replaces this as scene 0, and the real armoury as scene 2
/// <summary>Starts the game straight in the first mission, and comes back to it when it ends.</summary>
public sealed class FirstMissionStart : Component
{
    public static void BuildScene() => new SceneObject("Start").Add<FirstMissionStart>();

    protected override void OnStart() => StartRoutine(Begin());

    private static IEnumerator<Wait> Begin()
    {
        if (!LoadSaveManager.HasLoaded)
        {
            SceneLoader.Load(SceneHelper.Index(Scene.InitialisationScene), additive: true);
            yield return Wait.Frame;
            yield return Wait.Frame;
            LoadSaveManager.Load(resetGameIfNotSaveFound: true);
        }

        yield return Wait.Until(() => !LoadingController.IsLoading);
        yield return Wait.Frame;
        LevelController.SetSelectedLevelByScene(Scene.Ocean01);
        GameModeController.StartStoryRun("");
    }
}
