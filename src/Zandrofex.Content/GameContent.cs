namespace Zandrofex.Content;

/// <summary>Tells the engine what there is to load. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public static void Install()
    {
        LayerRules.Define();
        Particles.Register();
        Languages.Register();
        SdkResources.Register();
        LevelCatalogue.Register();
        ScreenList.Register();
        Items.Register();
        PackTables.Register();
        Register(Scene.InitialisationScene, StartUp.BuildScene);
        Register(Scene.SplashScene, SplashScene.Build);
        Register(Scene.ArmouryScene, ArmouryScene.Build);
    }

    internal static void Register(Scene scene, Action build) => SceneLoader.Register(SceneHelper.Index(scene), SceneHelper.Name(scene), build);
}
