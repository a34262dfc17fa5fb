/*
 * The verdict lies at data.result.label; either object may be null, and an unset label is 0, which
 * msgSecCheck does not count as harmless.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>The verdict on a text.</summary>
public sealed class msgSecCheckCBData : ServiceReply
{
    public msgSecCheckCBData_data? data;
}

public sealed class msgSecCheckCBData_data
{
    public msgSecCheckCBData_data_result? result;
}

public sealed class msgSecCheckCBData_data_result
{
    public int label;
}

public sealed class gameCommonEventData : ServiceReply;
