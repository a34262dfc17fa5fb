/*
 * Both replies extend ServiceReply but differ in data: a code's details are an object that may be
 * null, while a status update has a bare number that is 0 when unset.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>What the service knows of a redeem code.</summary>
public sealed class TarveshSDKRedeemCodeData : ServiceReply
{
    public TarveshSDKRedeemCodeData_data? data;
}

public sealed class TarveshSDKRedeemCodeData_data
{
    public string redeemCode = "", gameName = "", actionId = "", actionName = "";
    public int redeemStatus;
}

public sealed class TarveshSDKRedeemUpdateStatus : ServiceReply
{
    public int data;
}
