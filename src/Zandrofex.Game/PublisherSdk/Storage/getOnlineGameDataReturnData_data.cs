namespace Zandrofex.Game.PublisherSdk;

/// <summary>The archive record in a reply to a request for the online save.</summary>
public sealed class getOnlineGameDataReturnData_data
{
    public string? id, accountId, archivesVersion, archivesContent, createdAt, updatedAt, uuid, openId, gameVersion;
}
