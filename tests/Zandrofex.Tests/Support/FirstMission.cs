namespace Zandrofex.Tests.Support;

/// <summary>The whole game in its first mission, for tests of how a run ends.</summary>
public static class FirstMission
{
    public static string? CurrentMenu => UIMenuManager.GetInstance()!.GetCurrentMenu()?.SceneObject.Name;

    /// <summary>Needs <see cref="WholeGame.StartManagers"/> first.</summary>
    public static void Start()
    {
        LevelController.SetSelectedLevelByScene(Scene.Ocean01);
        GameModeController.StartStoryRun("");
        WaitFor(() => CurrentMenu == Constants.Menus.HUDMenu);
        ScreenUser.Settle();
    }

    public static void WaitFor(Func<bool> condition, float seconds = 40f)
    {
        for (var end = Time.RealTime + seconds; !condition(); Frames.Run())
            Assert.True(Time.RealTime < end, $"Still waiting after {seconds} s, on {CurrentMenu}.");
    }

    public static T Menu<T>() where T : Component => UIMenuManager.GetInstance()!.GetCurrentMenu()!.Require<T>();
}
