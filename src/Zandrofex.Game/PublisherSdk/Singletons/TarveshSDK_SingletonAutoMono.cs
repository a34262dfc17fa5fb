namespace Zandrofex.Game.PublisherSdk;

/// <summary>A component that makes its own lasting object on first use, and again if that was destroyed.</summary>
public abstract class TarveshSDK_SingletonAutoMono<T> : Component where T : Component, new()
{
    private static T? instance;

    public static T GetInstance() => instance.OrNull() ?? (instance = SdkObjects.Lasting(typeof(T).Name).Add<T>());
}
