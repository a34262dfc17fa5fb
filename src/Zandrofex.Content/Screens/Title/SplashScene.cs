namespace Zandrofex.Content.Screens;

/// <summary>The first scene: the boot screen, and the routine that starts the game behind it.</summary>
public static class SplashScene
{
    public static void Build()
    {
        var splash = new SceneObject("Splash");
        splash.Add(new SplashScreenController { splashCamera = BootScreen.Build(splash), tutorialLevelDefinition = LevelCatalogue.DefinitionOf(Scene.Beach01) });
    }
}
