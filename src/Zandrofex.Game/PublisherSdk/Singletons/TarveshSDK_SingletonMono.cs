namespace Zandrofex.Game.PublisherSdk;

/// <summary>A component that is placed by other means. The last one created is the instance.</summary>
public abstract class TarveshSDK_SingletonMono<T> : Component where T : Component
{
    private static T? instance;

    public static T? GetInstance() => instance.OrNull();

    protected override void OnCreate() => instance = this as T;
}
