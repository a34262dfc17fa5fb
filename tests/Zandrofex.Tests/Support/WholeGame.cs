using Zandrofex.Offline;

namespace Zandrofex.Tests.Support;

/// <summary>The real content and the local services, for tests that cross the whole game.</summary>
public static class WholeGame
{
    /// <summary>Starts as a player's game does, from the splash.</summary>
    public static void Launch() => Load(Scene.SplashScene);

    /// <summary>Skips the splash: makes the managers and loads the save, or begins a new game. No menu shows yet.</summary>
    public static void StartManagers()
    {
        Load(Scene.InitialisationScene);
        Frames.Run(2);
        LoadSaveManager.Load(resetGameIfNotSaveFound: true);
        Frames.Run();
    }

    private static void Load(Scene scene)
    {
        OfflineServices.Install();
        GameContent.Install();
        SceneLoader.Load(SceneHelper.Index(scene));
    }
}
