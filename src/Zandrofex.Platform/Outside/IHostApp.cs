namespace Zandrofex.Platform.Outside;

/// <summary>
/// The publisher's app around the game, which takes payments and shows adverts. Calls are synchronous and may throw.
/// It answers a payment or a video on a later frame, by a message to a named scene object.
/// </summary>
public interface IHostApp
{
    bool Offers(string service);

    void Call(string service, string method, params object[] arguments);

    T Ask<T>(string service, string method, params object[] arguments);
}
