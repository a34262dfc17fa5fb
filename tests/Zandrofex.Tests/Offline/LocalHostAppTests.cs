/*
 * Checks the offline host: purchases, reward videos, orders that outlive a quit, and switches read
 * from a file. Answers come back through callbacks, so the tests gather them in a list, press
 * buttons with BootedSdk.Click and run frames before looking.
 */
using Zandrofex.Offline;

namespace Zandrofex.Tests.Offline;

public class LocalHostAppTests
{
    [Theory]
    [InlineData("Confirm", "bought")]
    [InlineData("Cancel", "cancelled")]
    public void APurchaseIsAnsweredOnceEvenUnderPauseAndKeepsThePointerFromTheGame(string button, string outcome) => Fresh.Run(() =>
    {
        var sdk = BootedSdk.Start();
        new SceneObject("Input").Add<InputManager>();
        // Game time stands still from here, so the answer must not depend on it.
        Time.Scale = 0f;
        List<string> answers = [];
        Assert.True(sdk.CallPay(7, _ => answers.Add("bought"), _ => answers.Add("cancelled")));
        // The first purchase is still open, so a second is refused and its callback must stay
        // silent.
        Assert.False(sdk.CallPay(8, _ => answers.Add("second"), null));

        InputFeed.SetButton(MouseButton.Left, true);
        Frames.Run(2);
        Assert.Empty(InputManager.inputData);
        InputFeed.SetButton(MouseButton.Left, false);
        BootedSdk.Click(button);
        Frames.RunSeconds(1f);

        Assert.Equal([outcome], answers);
        Assert.Empty(new OrderBook().Unacknowledged);
        Assert.True(sdk.canClickADAndPay);
        InputFeed.SetButton(MouseButton.Left, true);
        Frames.Run();
        Assert.Single(InputManager.inputData);
    });

    [Theory]
    [InlineData(false, "rewarded")]
    [InlineData(true, "nothing")]
    public void AVideoRewardsOnlyIfItIsWatchedToTheEnd(bool skip, string outcome) => Fresh.Run(() =>
    {
        var sdk = BootedSdk.Start();
        Time.Scale = 0f;
        List<string> answers = [];
        sdk.showRewardVideo(() => answers.Add("rewarded"), () => answers.Add("nothing"));
        Frames.RunSeconds(1f);
        Assert.Empty(answers);
        if (skip)
            BootedSdk.Click("Skip");
        // The full length runs after a skip too, which shows that no reward follows later.
        Frames.RunSeconds(PlaceholderVideo.Seconds);

        Assert.Equal([outcome], answers);
        Assert.False(CanvasPointer.IsCaptured);
    });

    [Fact]
    public void OrdersInterruptedByAQuitAreDeliveredExactlyOnce()
    {
        using var installation = new Installation();
        // Each Run is a new start on the same stored data. Orders 3 and 7 are left undelivered by
        // the first, survive a second that takes nothing, are taken by the third and are gone by
        // the fourth.
        installation.Run(() =>
        {
            new OrderBook().TryAdd(3);
            OutsideServices.HostApp = new LocalHostApp();
            OutsideServices.HostApp.Call("com.util.JsUtil", "callPay", 7);
            BootedSdk.Click("Confirm");
        });

        // Killed again before the main menu could grant them.
        installation.Run(() => BootedSdk.Start());
        installation.Run(() =>
        {
            BootedSdk.Start();
            Assert.Equal([3, 7], BootedSdk.TakeWaitingOrders());
        });
        installation.Run(() =>
        {
            BootedSdk.Start();
            Assert.Empty(BootedSdk.TakeWaitingOrders());
        });
    }

    [Theory]
    [InlineData("""{"isOpenPay": 1, "AgeAppropriate": 2}""", false, 12)]
    [InlineData("""{"isOpenPay": 1, """, true, 0)]
    public void TheSettingsFileChangesTheSwitchesUnlessItIsMalformed(string text, bool isMalformed, int ageMark) => Fresh.Run(() =>
    {
        DataFiles.Write(HostSwitches.FileName, text);
        var sdk = BootedSdk.Start();

        // isMalformed doubles as the expected isOpenPay. The valid file's 1 makes it false; the
        // broken text has the same 1 but is dropped whole, so the default of true stands.
        Assert.Equal((isMalformed, ageMark), (sdk.isOpenPay(), sdk.GetAgeIconInd()));
        Assert.Equal(isMalformed, Logged.Warnings.Exists(line => line.Contains(HostSwitches.FileName)));
    });
}
