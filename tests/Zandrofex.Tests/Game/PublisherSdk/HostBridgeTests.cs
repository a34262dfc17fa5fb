/*
 * Tests how replies from the host app are matched to the purchases and videos that asked for them,
 * and what happens without a host. BootedSdk.Start sets up the SDK, the tests make requests with
 * callbacks, and ReceiverResult is fed JSON text as the host would send it. A paid order whose
 * callback can no longer be called must end up among the waiting orders.
 */
namespace Zandrofex.Tests.Game;

public class HostBridgeTests
{
    [Fact]
    public void MalformedRepeatedAndLateRepliesNeitherGrantTwiceNorLoseAnOrder() => Fresh.Run(() =>
    {
        var sdk = BootedSdk.Start();
        List<int> bought = [];
        sdk.CallPay(1, _ => bought.Add(1), null);
        Frames.RunSeconds(2.1f);
        sdk.CallPay(2, _ => bought.Add(2), null);

        const string First = """{"code":100,"flag":1,"action_id":1}""", Second = """{"code":100,"flag":1,"action_id":2}""";
        const string Unnamed = """{"code":100,"flag":2}""";
        // The broken replies must be ignored without an exception. Purchase 1 is no longer the
        // pending one, so its reply cannot reach the callback and the order is kept as waiting,
        // once in spite of the repeat. Purchase 2 is answered normally and its repeat is dropped.
        foreach (var reply in new[] { "", "{", "[1]", """{"code":100}""", """{"flag":1}""", First, First, Second, Second, Unnamed })
            TarveshSDK_AndroidUtil.GetInstance().ReceiverResult(reply);

        Assert.Equal([2], bought);
        Assert.Equal([1], BootedSdk.TakeWaitingOrders());
    });

    [Fact]
    public void ARequestMadeByAnAnswersCallbackKeepsItsOverlayAndGetsItsOwnAnswer() => Fresh.Run(() =>
    {
        var sdk = BootedSdk.Start();
        var bridge = TarveshSDK_AndroidUtil.GetInstance();
        bool Waiting() => TarveshSDK_Loading.GetInstance().loadingPanel?.isShow ?? false;
        List<string> answers = [];
        // The next request is made from inside the callback of the current one, while its reply is
        // still being handled.
        void Watch(string name, Action? then) => sdk.showRewardVideo(() =>
        {
            answers.Add(name);
            then?.Invoke();
        }, () => answers.Add("failed"));
        sdk.CallPay(1, _ => Watch("first", () => Watch("second", null)), null);

        // The purchase's callback asks for the first video, so the overlay must stay up. The next
        // reply answers that video and starts the second, which needs a reply of its own.
        bridge.ReceiverResult("""{"code":100,"flag":1,"action_id":1}""");
        Assert.True(Waiting());
        bridge.ReceiverResult("""{"code":2200,"flag":1}""");
        Assert.True(Waiting());
        bridge.ReceiverResult("""{"code":2200,"flag":1}""");

        Assert.Equal(["first", "second"], answers);
        Assert.False(Waiting());
    });

    [Fact]
    public void WithoutAHostAPurchaseFailsAndAVideoSucceeds() => Fresh.Run(() =>
    {
        var sdk = BootedSdk.Start();
        OutsideServices.HostApp = null;
        List<string> answers = [];
        sdk.CallPay(1, _ => answers.Add("bought"), acknowledge =>
        {
            acknowledge!();
            answers.Add("failed");
        });
        sdk.showRewardVideo(() => answers.Add("rewarded"), null);

        // No frame has run, so both answers came from within the calls themselves.
        Assert.Equal(["failed", "rewarded"], answers);
    });

    [Fact]
    public void TheBootBarReleasesASplashThatFinishesAfterIt() => Fresh.Run(() =>
    {
        BootedSdk.Start();
        Frames.RunSeconds(15f);
        Assert.True(GlobalDataManager.IsLoadOverAB);
        // The flag is raised only after the bar has finished, and it must still be cleared in the
        // next frame.
        GlobalDataManager.IsOverLoad = true;
        Frames.Run();
        Assert.False(GlobalDataManager.IsOverLoad);
    });
}
