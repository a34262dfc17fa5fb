namespace Zandrofex.Game.PublisherSdk;

/// <summary>The goods with their prices, for some platforms or for "common".</summary>
public sealed class TarveshQueryGameGoodsReturnInfo : ServiceReply
{
    public List<string> Platforms = [];
    public List<TarveshQueryGameGoodsReturnInfo_data> data = [];
}

public sealed class TarveshQueryGameGoodsReturnInfo_data
{
    public float price;
    public int actionId;
    public string productName = "";
}

public sealed class QueryGameGoodResult : ServiceReply
{
    public string data = "";
}
