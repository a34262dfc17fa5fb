namespace Zandrofex.Game.PublisherSdk;

/// <summary>The age mark of the first scene, which opens nothing.</summary>
public sealed class Zandrofex_AgeFirstScene : Component
{
    public void showAge() => Log.Info("111111111111111111");
}
