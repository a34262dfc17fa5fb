/*
 * Drives the level map through simulated mouse input and reads back where things stand on screen.
 * OpenAfter starts the managers, records wins up to a level, shows the map and waits until it
 * takes input; clicks, wheel turns and drags may follow. They feed InputFeed and then run frames
 * so that the map can react. Everything reads the current LevelMapController instance, so the map
 * must be showing before a level's pixel or selector is asked for.
 */
namespace Zandrofex.Tests.Content;

/// <summary>Works the level map of the whole game with the mouse.</summary>
internal static class MapUser
{
    /// <summary>The level at which the camera rests.</summary>
    public static Scene Centred => Scene.Beach01 + Map.GetNearestLandingPoint(Map.currentT);

    private static LevelMapController Map => LevelMapController.instance!;

    public static LevelDefinition Level(Scene scene) => LevelCatalogue.DefinitionOf(scene);

    public static MapLevelSelector Selector(Scene scene) => Map.GetMapLevelSelector(Level(scene))!;

    public static Vector2 PixelOf(Scene scene) => Map.mapCamera.WorldToScreen(Selector(scene).Transform.Position).XY;

    public static void Win(Scene upTo, int medals = 0)
    {
        // Includes the level of upTo itself. The high score is a multiple of the first target:
        // with a target of 500, two medals give 1000 and the default gives 0.
        foreach (var level in LevelController.LevelDefinitions.Where(level => level.sceneIndex <= (int)upTo))
        {
            level.Unlock();
            level.MarkAsComplete();
            level.SetHighScore(level.targetScore1 * medals);
        }

        LevelController.SetSelectedLevelByScene(upTo);
    }

    public static void OpenAfter(Scene won, int medals = 0)
    {
        WholeGame.StartManagers();
        Win(won, medals);
        UIFlowController.ShowLevelMap(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);
        WaitForMap();
    }

    public static void WaitFor(Func<bool> condition, float seconds = 20f)
    {
        // The condition is tested before a frame is run, so one that already holds costs no frame.
        // The limit is counted in real time.
        for (var end = Time.RealTime + seconds; !condition(); Frames.Run())
            Assert.True(Time.RealTime < end, $"Still waiting on {UIMenuManager.GetInstance()?.GetCurrentMenu()?.SceneObject.Name}.");
    }

    public static void WaitForMenu(string name, float seconds = 20f) =>
        WaitFor(() => UIMenuManager.GetInstance() is { Transitioning: false } menus && menus.GetCurrentMenu()?.SceneObject.Name == name, seconds);

    public static void WaitForMap()
    {
        WaitForMenu(Constants.Menus.LevelMapMenu);
        WaitFor(Map.IsMapInteractable);
        ScreenUser.Settle();
    }

    public static void ClickLevel(Scene scene)
    {
        InputFeed.Click(PixelOf(scene));
        ScreenUser.Settle();
    }

    public static void Wheel(int notches)
    {
        InputFeed.Scroll(notches);
        Frames.RunSeconds(1.5f);
    }

    public static void Drag(Vector2 from, float upwards)
    {
        const int Steps = 20;
        InputFeed.MovePointer(from);
        InputFeed.SetButton(MouseButton.Left, true);
        // Runs 23 frames, from step 0 to 22. Math.Min holds the pointer at its end for the last
        // three, so the button is released from a resting pointer.
        for (var step = 0; step <= Steps + 2; step++)
        {
            InputFeed.MovePointer(from + Vector2.UnitY * upwards * Math.Min(step, Steps) / Steps);
            Frames.Run();
        }

        InputFeed.SetButton(MouseButton.Left, false);
        Frames.RunSeconds(1.5f);
    }
}
