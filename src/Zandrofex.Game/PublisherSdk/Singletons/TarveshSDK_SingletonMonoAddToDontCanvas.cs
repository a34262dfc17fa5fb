namespace Zandrofex.Game.PublisherSdk;

/// <summary>A component that adds itself to the SDK's canvas on first use.</summary>
public abstract class TarveshSDK_SingletonMonoAddToDontCanvas<T> : Component where T : Component, new()
{
    private static T? instance;

    public static T GetInstance() => instance.OrNull() ?? (instance = TarveshSDK_CanvasDontDestory.GetInstance().GetOtherInstance<T>());
}
