namespace Zandrofex.Game.PublisherSdk;

/// <summary>A plain manager, made on first use and kept.</summary>
public abstract class TarveshSDK_BaseManager<T> where T : class, new()
{
    private static T? instance;

    public static T GetInstance() => instance ??= new T();
}
