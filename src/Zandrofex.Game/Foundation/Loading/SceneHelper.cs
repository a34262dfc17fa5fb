namespace Zandrofex.Game.Foundation;

/// <summary>Converts between scenes, their names and their places in the build order.</summary>
public static class SceneHelper
{
    public static string Name(Scene id) => id.ToString();

    public static int Index(Scene id) => (int)id;

    public static string GetNameFromIndex(int index) => Name((Scene)index);
}
