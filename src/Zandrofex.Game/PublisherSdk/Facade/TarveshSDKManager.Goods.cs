/*
 * Fetches goods and sends players' texts and media addresses to the service for checking.
 * queryGameGoods falls back from the service to the stored copy and then to the bundled table, and
 * passes on the first it finds. msgSecCheck reduces the reply to a yes or no, while QueryGameGood
 * and mediaCheckAsync only log theirs. Answers arrive in web callbacks, after the methods have
 * returned.
 */
namespace Zandrofex.Game.PublisherSdk;

// The list of goods, and the checks of what players write and upload.
public sealed partial class TarveshSDKManager
{
    private const string StoredGoodsKey = "queryGameGoods";
    private const int StoredCopyCode = 201;
    private const int HarmlessLabel = 100;

    private TarveshQueryGameGoodsReturnInfo? localQueryGameGoodsConfig;

    /// <summary>The service's list, else the last one received, else the game's own table. Without any there is no answer.</summary>
    public void queryGameGoods(Action<TarveshQueryGameGoodsReturnInfo> resovel)
    {
        ShowSDKLog("请求商品信息");
        Web.Get(Api("api/goods/queryGameGoods"), (isErr, text) =>
        {
            ShowSDKLog($"  isErr:{isErr}   code is include：{text.IndexOf("code")} data is include:{text.IndexOf("data")}请求商品信息返回的参数:{text}");
            // A reply counts only if the request worked, the text parses, the reply is marked good
            // and at least one product is in it. An empty list therefore leads to the fallback.
            if (!isErr && Json.TryRead<TarveshQueryGameGoodsReturnInfo>(text, out var goods) && goods is { IsOk: true, data.Count: > 0 })
            {
                ShowSDKLog("  将请求的商品信息储存在本地呀");
                resovel(goods);
                // The caller gets the goods under the service's code, and only then are they
                // marked 201 for storage. It is the same object, so a caller that keeps it sees
                // 201 afterwards.
                goods.code = StoredCopyCode;
                Storage.SetObject(StoredGoodsKey, goods);
            }
            else if ((StoredGoods() ?? LocalGoods()) is { } fallback)
            {
                resovel(fallback);
            }
        }, abs: true);
    }

    public void QueryGameGood(int productId) => Web.Get(Api("/api/goods/getGameGoodsByAId").WithQuery(("actionId", productId)), (isErr, text) =>
    {
        if (!isErr && Json.TryRead<QueryGameGoodResult>(text, out var good))
            Log.Info(good.data);
    }, abs: true);

    /// <summary>
    /// The error flag is not needed: unreadable text or a missing label compares unequal to 100, so
    /// cb gets false. Only label 100 gives true.
    /// </summary>
    public void msgSecCheck(string content, Action<bool>? cb) => Web.Get(
        Api("app/three/msgSecCheck").WithQuery(("content", content)),
        (_, text) => cb?.Invoke(Json.TryRead<msgSecCheckCBData>(text, out var reply) && reply.data?.result?.label == HarmlessLabel),
        abs: true);

    public void mediaCheckAsync(string pth) =>
        Web.Get(Api("app/three/mediaCheckAsync").WithQuery(("media_url", pth)), (isErr, text) => Log.Info($"   isSucc:{!isErr}    str:{text}"), abs: true);

    private static string Api(string path) => TarveshSDK_WebRequest.getUrlNoMini() + path;

    private static TarveshQueryGameGoodsReturnInfo? StoredGoods()
    {
        ShowSDKLog("商品请求111");
        // A missing key or an empty stored value gives null, which sends queryGameGoods on to the
        // local table.
        if (!Storage.JudgeHasKey(StoredGoodsKey) || Storage.GetObject<TarveshQueryGameGoodsReturnInfo?>(StoredGoodsKey, null) is not { } goods)
            return null;
        ShowSDKLog("请求后台商品数据失败  读取本地存储数据");
        return goods;
    }

    private TarveshQueryGameGoodsReturnInfo? LocalGoods()
    {
        ShowSDKLog("商品请求222");
        // The picked entry is kept for later calls, along with the platform it was chosen for. A
        // null result is not kept, so the table is read again next time.
        localQueryGameGoodsConfig ??= PickFromLocalTable();
        ShowSDKLog(localQueryGameGoodsConfig is null ? "请求后台商品数据失败  本地json数据不存在" : "请求后台商品数据失败  读取本地json数据");
        return localQueryGameGoodsConfig;
    }

    private TarveshQueryGameGoodsReturnInfo? PickFromLocalTable()
    {
        var text = TarveshSDK_ResMgr.GetInstance().Load<TextAsset>("config/queryGameGoods")?.Text;
        if (!Json.TryRead<List<TarveshQueryGameGoodsReturnInfo>>(text, out var table))
            return null;
        ShowSDKLog("商品请求333" + text);
        var channel = sdk.getPlatformString();
        // The first entry for this platform wins, then the last one marked "common", then the
        // first of all. For a platform that is not listed, entries for [a], [common] and [common,
        // b] give the third. An empty table gives null.
        return table.Find(entry => entry.Platforms.Contains(channel)) ?? table.FindLast(entry => entry.Platforms.Contains("common")) ?? table.FirstOrDefault();
    }
}
