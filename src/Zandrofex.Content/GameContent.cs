namespace Zandrofex.Content;

/// <summary>Tells the engine what there is to load. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public static void Install()
    {
        Languages.Register();
        SceneLoader.Register(0, "Showcase", Showcase.Build);
    }
}
