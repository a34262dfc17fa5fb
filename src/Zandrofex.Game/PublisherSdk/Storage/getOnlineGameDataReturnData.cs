namespace Zandrofex.Game.PublisherSdk;

/// <summary>The reply to a request for the online save.</summary>
public sealed class getOnlineGameDataReturnData : ServiceReply
{
    public getOnlineGameDataReturnData_data? data;
}
