/*
 * Tests the SDK's calls to the publisher's web service: delivery of replies, private data, orders,
 * online parameters, archives and redeem codes. Each test starts a LoopbackServer with canned
 * replies and boots the SDK against it. RunUntil then keeps things going until a condition holds,
 * since replies arrive at no fixed frame. Many conditions and checks read the log, so the Chinese
 * texts searched for here must match those that the SDK writes.
 */
namespace Zandrofex.Tests.Game;

public class PublisherServiceTests
{
    private static TarveshSDK_WebRequest Web => TarveshSDK_WebRequest.GetInstance();

    [Theory]
    [InlineData(200, false, "好")]
    [InlineData(404, true, "404")]
    [InlineData(0, true, "timed out")]
    public void AReplyOrItsFailureArrivesOnTheMainThreadAlsoUnderPause(int status, bool fails, string text) => Fresh.Run(() =>
    {
        // Status 0 is this test's own mark for a server that does not answer: null leaves the
        // request open, and the timeout is cut to 1 s so that it soon fails.
        using var server = new LoopbackServer(_ => status == 0 ? null : (status, "好"));
        BootedSdk.Start(server);
        (Time.Scale, Web._timeout) = (0f, status == 0 ? 1 : 30);
        (bool IsErr, string Text, int Thread)? reply = null;
        // The callback notes its thread, so the test can check that it ran on the thread that
        // drives the frames.
        Web.Get("/x", (isErr, body) => reply = (isErr, body, Environment.CurrentManagedThreadId));
        // Time.Scale is 0 here, so the reply must be delivered without help from game time.
        LoopbackServer.RunUntil(() => reply is not null);

        Assert.Equal((fails, Environment.CurrentManagedThreadId), (reply!.Value.IsErr, reply.Value.Thread));
        Assert.Contains(text, reply.Value.Text);
    });

    [Fact]
    public void ThePlayersIdGoesToTheServiceAloneAndIsNeverLogged() => Fresh.Run(() =>
    {
        using LoopbackServer service = new(_ => (200, "not json")), other = new(_ => (200, ""));
        var sdk = BootedSdk.Start(service);
        var passed = false;
        sdk.sdk.isVerified = true;
        sdk.SetVerifiedCloseCB(() => passed = true);
        sdk.showVerified();
        // The absolute address sends this request to a different server, which must not be given
        // the player's id.
        Web.Get(other.Origin, null, abs: true);
        LoopbackServer.RunUntil(() => !other.Requests.IsEmpty && SceneObject.FindComponent<TarveshSDK_verified>() is not null);

        // The service's reply is not JSON, which must not count as a passed check; the form is
        // shown instead.
        Assert.False(passed);
        Assert.Contains($"uuid: {sdk.openid_uuid}", service.Requests.Single());
        Assert.DoesNotContain(other.Requests.Concat(Logged.Infos), line => line.Contains(sdk.openid_uuid));
    });

    [Fact]
    public void WhatThePlayerEntersInTheRealNameFormIsNeverLogged() => Fresh.Run(() =>
    {
        const string Name = "张三丰", Number = "11010519491231002X";
        // The reply repeats the name and number, so logging the reply would reveal them just as
        // logging the request would. With three dollar signs only triple braces insert values, and
        // the JSON's own braces stay literal.
        using var service = new LoopbackServer(path => (200, path.Contains("authenticationCheck")
            ? $$$"""{"code":200,"data":{"authenticationStatus":0,"realName":"{{{Name}}}","idNum":"{{{Number}}}"}}"""
            : "{}"));
        var sdk = BootedSdk.Start(service);
        sdk.sdk.isVerified = true;
        sdk.showVerified();
        LoopbackServer.RunUntil(() => SceneObject.FindComponent<TarveshSDK_verified>() is not null);
        var form = SceneObject.FindComponent<TarveshSDK_verified>()!;
        (form.nickName.Text, form.verNumber.Text) = (Name, Number);
        form.confirmCall();
        LoopbackServer.RunUntil(() => !form.Exists());

        // Shows that the check was logged at all; without it, the absence of the entered data
        // would prove nothing.
        Assert.Contains(Logged.Infos, line => line.Contains("checkFun"));
        Assert.DoesNotContain(Logged.Infos, line => line.Contains(Name) || line.Contains(Number));
    });

    /// <summary>
    /// A paid order is granted once and marked as such. Only a valid answer that says the payment
    /// failed drops the order. An error code or a reply that is not JSON leaves it at "buy", so
    /// that it can be asked about again.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200,"data":{"payCode":"SUCCESS"}}""", "giveLog", 1)]
    [InlineData("""{"code":200,"data":{"payCode":"FAIL"}}""", "", 0)]
    [InlineData("""{"code":500,"data":{"payCode":"FAIL"}}""", "buy", 0)]
    [InlineData("<html>", "buy", 0)]
    public void AnOrderIsDroppedOnlyWhenTheServiceSaysThatItWasNotPaid(string reply, string state, int grants) => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(path => (200, path.Contains("queryOrder") ? reply : """{"code":200}"""));
        BootedSdk.Start(server);
        var platform = new SceneObject("Platform").Add<TarveshSDKBase>();
        // The ampersand would split the query string if it were sent as it is; the request must
        // carry it as %26.
        platform.addOrderBOBaseLocal(new saveLocalOrderInfo("a&b", "Gems", 5, "buy"));
        platform.checkPayOrder("0");
        // A paid order passes through "give" before it ends at "giveLog", so the wait goes on
        // until that state is left.
        LoopbackServer.RunUntil(() => Logged.Infos.Exists(line => line.Contains("订单查询返回")) && platform.getOrderLocalStatus("a&b") != "give");

        Assert.Equal((state, grants), (platform.getOrderLocalStatus("a&b"), BootedSdk.TakeWaitingOrders().Count));
        Assert.Contains("orderSn=a%26b&", server.Requests.First());
    });

    [Fact]
    public void OnlineParametersCompleteOnceAndAreRetriedUntilTheyArrive() => Fresh.Run(() =>
    {
        // The first reply is a server error and the second is broken JSON, so the parameters
        // arrive only with the third request. The completion callback must still run just once.
        var replies = new Queue<(int, string)?>([(500, ""), (200, "{"), (200, """{"code":200,"data":{"gameConfig":{"isprotocol":1,"AgeAppropriate":3}}}""")]);
        using var server = new LoopbackServer(_ => replies.Dequeue());
        var (sdk, completions) = (BootedSdk.Start(server), 0);
        sdk.isUserTimer = false;
        sdk.initOnlineData(() => completions++);
        LoopbackServer.RunUntil(() => sdk.hasGetOnLineData);

        Assert.Equal((1, 16), (completions, sdk.GetAgeIconInd()));
    });

    [Fact]
    public void OnlineParametersThatTimeOutAreAskedForOnceAgainEachTime() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => null);
        var (sdk, completions) = (BootedSdk.Start(server), 0);
        // The request's own limit is long, so that the SDK's wait for the parameters runs out
        // first and causes the repeats.
        Web._timeout = 30;
        sdk.initOnlineData(() => completions++);
        // Two waits that ran out and three requests: the first one and one more for each wait.
        LoopbackServer.RunUntil(() => Logged.Infos.Count(line => line.Contains("秒之后在线参数没有请求成功")) == 2 && server.Requests.Count >= 3);
        // Another 300 ms of real time give a surplus request the chance to show up before the
        // count is checked.
        var settled = System.Diagnostics.Stopwatch.StartNew();
        LoopbackServer.RunUntil(() => settled.ElapsedMilliseconds > 300);

        Assert.Equal((1, 3), (completions, server.Requests.Count));
    });

    [Theory]
    [InlineData("""{"code":500,"data":{}}""")]
    [InlineData("""{"code":200,"data":{"archivesContent":"!!!!"}}""")]
    public void AnUnsoundArchiveIsAFailureAndIsNotUploadedOver(string reply) => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => (200, reply));
        var sdk = BootedSdk.Start(server);
        (sdk.isGameData, sdk.isUserTimer, TarveshSDK_ConfigData.isOpenOnFile) = (true, false, true);
        TarveshSDKGetArchivesStatue? outcome = null;
        TarveshSDK_OnFileMgr.Instance.getOnlineGameData((status, _) => outcome = status);
        LoopbackServer.RunUntil(() => outcome is not null);
        Frames.Run(2);

        Assert.Equal((TarveshSDKGetArchivesStatue.FAIL, true), (outcome!.Value, TarveshSDK_OnFileMgr.canSaveToOnline));
    });

    /// <summary>
    /// Versions 0 and 0 upload as 1 and leave the local version at 2, whether the server answers
    /// 200 or 500. A local 3 is behind the server's 4, so nothing is sent and it stays at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 200, 1, 2)]
    [InlineData(0, 0, 500, 1, 2)]
    [InlineData(3, 4, 200, 0, 3)]
    public void AnUploadRisesAboveTheServersVersionAndMovesTheLocalOneOnWhateverTheReply(
        int local, int onServer, int status, int uploads, int localAfter) => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => (status, """{"code":200}"""));
        var sdk = BootedSdk.Start(server);
        sdk.isGameData = true;
        Preferences.SetInt(TarveshSDK_OnFileMgr.LocalVersionKey, local);
        Preferences.SetInt(TarveshSDK_OnFileMgr.ServerVersionKey, onServer);
        TarveshSDK_OnFileMgr.Instance.BackupData("{}");
        // A refused upload is not waited for, since the condition holds at once; a sent one is
        // awaited through the log line about its outcome.
        LoopbackServer.RunUntil(() => uploads == 0 || Logged.Infos.Exists(line => line.Contains("存档是否成功")));

        Assert.Equal((uploads, localAfter), (server.Requests.Count, Preferences.GetInt(TarveshSDK_OnFileMgr.LocalVersionKey)));
        Assert.Contains(Logged.Infos, line => line.Contains(uploads == 0 ? "本地存档小于线上存档" : "开始请求存档 版本号：1"));
    });

    [Fact]
    public void ARedeemCodeIsGrantedOnceAndStaysUsedWhileTheServiceHasNotConfirmedIt() => Fresh.Run(() =>
    {
        // Looking up the code succeeds with action 9, but every other request, such as the
        // confirmation of its use, fails.
        using var server = new LoopbackServer(path => path.Contains("codeInfo") ? (200, """{"code":200,"data":{"actionId":"9"}}""") : (500, ""));
        var (sdk, accepted) = (BootedSdk.Start(server), false);
        TarveshSDKCdkeyErr? refusal = null;
        // With isAtOnce false the grant waits for CdkKeySuccPayOut. That is called twice below and
        // must grant only once.
        sdk.ReqCdkey("SANDWICH42", () => accepted = true, null, isAtOnce: false);
        LoopbackServer.RunUntil(() => accepted);
        sdk.CdkKeySuccPayOut();
        sdk.CdkKeySuccPayOut();
        Frames.RunSeconds(2.1f);
        sdk.ReqCdkey("SANDWICH42", null, reason => refusal = reason);

        Assert.Equal([9], BootedSdk.TakeWaitingOrders());
        // The second attempt is refused although the service has not confirmed the use, so the
        // code must have been remembered locally.
        Assert.Equal(TarveshSDKCdkeyErr.hasUsed, refusal);
        Assert.DoesNotContain(Logged.Infos, line => line.Contains("SANDWICH42"));
    });
}
