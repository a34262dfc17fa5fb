namespace Zandrofex.Game.Foundation;

/// <summary>Performs every change of scene. The game is paused meanwhile, so the sequences never wait in game time.</summary>
public sealed class LoadingController : Component
{
    private static LoadingController? instance;

    // Past this a scene shows although it is not ready, rather than keep the loading screen up.
    private const float MostReadyingSeconds = 2f;

    /// <summary>True from the start of a sequence until its continuation is called.</summary>
    public static bool IsLoading { get; private set; }

    /// <summary>
    /// Set by the view while it readies the scene loaded last, out of sight. A sequence waits for it, so that what the scene shows
    /// first does not hitch the play.
    /// </summary>
    public static bool SceneIsReadying { get; set; }

    private static LoadingController Host => instance.OrNull() ?? throw new InvalidOperationException("Start-up has made no LoadingController.");

    /// <summary>
    /// Saves, tidies up and loads behind the loading menu, which stays up for <paramref name="action"/> to replace.
    /// An empty name loads nothing.
    /// </summary>
    public static void LoadScene(string? levelName, UIMenuManager.TransitionType transitionType, Action? action, string? adPlacement = null) =>
        Host.StartRoutine(WhileLoading(LoadBehindMenu(levelName, transitionType), action));

    /// <summary>Loads behind a white flash. <paramref name="action"/> is called while the screen is still white.</summary>
    public static void LoadSceneWhiteTransition(float onDuration, float offDuration, string? levelName, Action? action) =>
        Host.StartRoutine(LoadBehindFlash(onDuration, offDuration, levelName, action));

    /// <summary>Steps for the caller to run: a load without menu, save or tidying.</summary>
    public static IEnumerator<Wait> LoadLevelAsyncSimple(string? levelName, Action? action) => WhileLoading(LoadAndSettle(levelName), action);

    protected override void OnCreate() => instance = this;

    private static IEnumerator<Wait> WhileLoading(IEnumerator<Wait> steps, Action? action)
    {
        Shootable.ClearAllTargets();
        TimeController.PauseStatic(pauseSound: false);
        IsLoading = true;
        try
        {
            yield return Wait.For(steps);
            var giveUp = Time.RealTime + MostReadyingSeconds;
            yield return Wait.Until(() => !SceneIsReadying || Time.RealTime > giveUp);
        }
        finally
        {
            // Also when a step fails, which must not leave the game paused for ever.
            IsLoading = false;
            TimeController.UnpauseStatic(pauseSound: false);
        }

        if (action is not null)
            Log.Guard(action, nameof(LoadingController));
    }

    private static IEnumerator<Wait> LoadBehindMenu(string? levelName, UIMenuManager.TransitionType transitionType)
    {
        UIMenuManager.GetInstance()?.TransitionToMenu(Constants.Menus.LoadingMenu, transitionType, UIMenuManager.StackOptions.Clear);
        yield return Wait.Until(() => UIMenuManager.AreStill);

        LoadSaveManager.SaveToDiskIfNeeded();
        ObjectPoolManager.EndOfLevelAutoPool();
        SharedParticleManager.ClearParticles();

        yield return Wait.For(Load(levelName));

        // The scene before is garbage now. Without a full collection here the runtime keeps the memory that it held,
        // and the process grows over a long game although what is alive does not.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        yield return Wait.Frame;
        yield return Wait.Until(() => UIMenuManager.AreStill);
        // What the scene's first frames readied is young still; collected now, it spares the play a long first collection.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> LoadBehindFlash(float onDuration, float offDuration, string? levelName, Action? action)
    {
        FlashToWhiteUI.BlendOn(onDuration);
        yield return Wait.RealSeconds(onDuration);
        yield return Wait.For(LoadLevelAsyncSimple(levelName, action));
        FlashToWhiteUI.BlendOff(offDuration);
    }

    private static IEnumerator<Wait> LoadAndSettle(string? levelName)
    {
        yield return Wait.For(Load(levelName));
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> Load(string? levelName)
    {
        if (string.IsNullOrEmpty(levelName) || SceneLoader.Load(levelName) is not { } load)
            yield break;

        yield return Wait.Until(() => load.IsDone);
        SceneLoader.Active = SceneLoader.Find(levelName) ?? SceneLoader.Active;
    }
}
