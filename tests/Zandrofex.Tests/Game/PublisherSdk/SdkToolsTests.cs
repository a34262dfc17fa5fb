/*
 * Checks an SDK's helper classes from the outside: timers, stored values, a Base64 codec, panels,
 * ID numbers, asset bundles, time formatting and a tap gesture. Tests that touch engine state wrap
 * their body in Fresh.Run, and those that need the running SDK call BootedSdk.Start before
 * anything else. Time passes as the test runs frames or ticks, so an effect is asserted after
 * enough frames to let it happen. The codec and ID number tests call pure functions and need
 * neither step.
 */
namespace Zandrofex.Tests.Game;

public class SdkToolsTests
{
    /// <summary>
    /// The repeating timer is due at 1.0, 1.5 and 2.0 s, so 1.6 s of frames give two calls and the
    /// next 3 s give just the third. One logged error in all that time shows that the throwing
    /// timer was not tried again.
    /// </summary>
    [Fact]
    public void AThrowingTimerFiresOnceAndStarvesNoOther() => Fresh.Run(() =>
    {
        BootedSdk.Start();
        var fired = 0;
        TarveshSDKTimer.Once(0f, () => throw new InvalidOperationException("broken"));
        TarveshSDKTimer.Forever(() => fired++, time: 1f, repeatRate: 0.5f, repeat: 3);
        Frames.RunSeconds(1.6f);
        Assert.Equal(2, fired);
        Frames.RunSeconds(3f);

        Assert.Equal((3, 1), (fired, Logged.Errors.Count));
        Logged.ExpectError("broken");
    });

    [Fact]
    public void StoredValuesComeBackAndCorruptOnesGiveTheDefault() => Fresh.Run(() =>
    {
        var storage = TarveshSDK_StorageMgr.GetInstance();
        storage.SetObject<List<string>>("list", ["三明治", "a"], isEncrypt: true);
        Assert.Equal(["三明治", "a"], storage.GetObject<List<string>>("list", [], isEncrypt: true));

        // Text that is neither JSON nor valid codec output has to end in the caller's default on
        // both paths, the plain read and the decrypting one.
        storage.SetString("list", "{oops");
        Assert.Equal(["default"], storage.GetObject<List<string>>("list", ["default"]));
        Assert.Equal(["default"], storage.GetObject<List<string>>("list", ["default"], isEncrypt: true));
    });

    /// <summary>
    /// Whole groups of four symbols give three bytes each and a leftover group gives none. Then one
    /// byte is dropped for each symbol from the first pad to the end: "TWE=TWFu" makes 6 bytes,
    /// "=TWFu" is 5 symbols, and so 1 byte, "M", is left. A count above the number of bytes gives
    /// an empty text, as does null.
    /// </summary>
    [Theory]
    [InlineData("TWE=", "Ma")]
    [InlineData("TWFu", "Man")]
    [InlineData("TWFuQ", "Man")]
    [InlineData("TWE=Q", "M")]
    [InlineData("TWE=TWFu", "M")]
    [InlineData("TQ==TWE=", "")]
    [InlineData("=", "")]
    [InlineData("TWE", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void ADecodeDropsAsManyBytesAsTheTextHoldsSymbolsFromItsFirstPadOn(string? text, string decoded) =>
        Assert.Equal(decoded, TarveshSDK_Base64.GetStandardBase64().Decode(text));

    [Fact]
    public void TheCodecGivesBackEveryTextAndRefusesOnlyForeignSymbols()
    {
        foreach (var text in new[] { "", "a", "ab", "abc", "abcd", "三明治" })
        {
            var encoded = TarveshSDK_Base64.Encrypt(text);
            Assert.Equal((0, text), (encoded.Length % 4, TarveshSDK_Base64.Decrypt(encoded)));
        }

        // Pads inside the text are no error: the first one marks where the bytes end.
        var pad = TarveshSDK_ConfigData.codecPad;
        Assert.Equal("", TarveshSDK_Base64.TryDecrypt(pad + pad + pad + pad));
        // The first text has its pad in fourth place, so 5 of the 8 symbols count from there and 6
        // - 5 = 1 byte remains.
        Assert.Equal("M", TarveshSDK_Base64.TryDecrypt(TarveshSDK_Base64.Encrypt("Ma") + TarveshSDK_Base64.Encrypt("n")));
        // Decrypt throws on a symbol outside the alphabet, while TryDecrypt answers null, which
        // callers can tell from a valid empty text.
        Assert.Throws<FormatException>(() => TarveshSDK_Base64.Decrypt("ZaY*"));
        Assert.Null(TarveshSDK_Base64.TryDecrypt("{oops}"));
    }

    /// <summary>
    /// With Time.Scale at 0 the closing must run on unscaled time, or no panel would ever go. The
    /// second panel is asked for before any frame has run since the first click, so both exist in
    /// the same transition.
    /// </summary>
    [Fact]
    public void APanelOpenedWhileItsPredecessorClosesCanStillBeClosedUnderPause() => Fresh.Run(() =>
    {
        var sdk = BootedSdk.Start();
        Time.Scale = 0f;
        sdk.ShowNoNetPanel();
        BootedSdk.Click("OK");
        sdk.ShowNoNetPanel();
        Frames.RunSeconds(0.5f);
        BootedSdk.Click("OK");
        Frames.RunSeconds(0.5f);

        Assert.Null(SceneObject.FindComponent<TarveshSDK_HaveNoNetPanel>());
    });

    [Fact]
    public void AReplacementNoticeThatASceneChangeTakesAwayLetsTheNextOneOpenAndGrant() => Fresh.Run(() =>
    {
        var sdk = BootedSdk.Start();
        List<string> grants = [];
        // The scene change removes this panel before it is answered, so its grant must neither run
        // nor block the next request. That is why only "second" is expected.
        sdk.ShowReplacementOrderPanel(() => grants.Add("first"));
        SceneLoader.Register(0, "Level", () => { });
        SceneLoader.Load(0);
        Frames.Run(2);
        Assert.Null(SceneObject.FindComponent<TarveshSDK_ReplacementOrderPanel>());

        sdk.ShowReplacementOrderPanel(() => grants.Add("second"));
        BootedSdk.Click("OK");
        Frames.RunSeconds(0.5f);

        Assert.Equal(["second"], grants);
    });

    /// <summary>
    /// The 18-digit form ends in a check character: the weighted sum of the first 17 digits here is
    /// 167, and 167 mod 11 = 2 stands for X, so a final 1 fails. The 15-digit form has a two-digit
    /// year and no check character, which leaves the date (30 February fails) and the province (99
    /// fails) to be tested.
    /// </summary>
    [Theory]
    [InlineData("11010519491231002X", true)]
    [InlineData("110105194912310021", false)]
    [InlineData("110105491231002", true)]
    [InlineData("110105490230002", false)]
    [InlineData("990105491231002", false)]
    public void IdNumbersAreCheckedByProvinceDateAndCheckCharacter(string number, bool isValid) =>
        Assert.Equal(isValid, TarveshSDK_verified.CheckIDCard(number));

    [Fact]
    public void ABundleIsReadFromThePackagedFolderAndNowhereElse() => Fresh.Run(() =>
    {
        Device.PackagedDataFolder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "packed")).FullName;
        // Both using blocks must close before the load, because a zip archive gets its directory
        // only when it is disposed.
        using (var zip = System.IO.Compression.ZipFile.Open(Path.Combine(Device.PackagedDataFolder, "notes"), System.IO.Compression.ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("greeting.txt").Open())
            entry.Write("hello"u8);
        var bundles = TarveshSDK_ABLoadMgr.GetInstance();

        Assert.Equal("hello", bundles.LocalLoad<TextAsset>("greeting", "notes")?.Text);
        // This path leads to the very same file, so the null comes from the refusal of a name that
        // steps out of the folder, not from an absent bundle.
        Assert.Null(bundles.LocalLoad<TextAsset>("greeting", "../packed/notes"));
    });

    [Fact]
    public void StampsReadOnTheTwelveHourClockAndAgesReadAsPhrases() => Fresh.Run(() =>
    {
        var afternoon = new DateTimeOffset(2026, 3, 4, 15, 6, 7, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal("2026-03-04 03:06:07", TarveshSDK_TimeTool.NormalizeStrTimpstamp(afternoon, isSecond: true));

        var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        // Ages are cut down to whole units, so 36 hours read as 1 day, and a stamp 60 s in the
        // future reads as the smallest age, 1 second.
        Assert.Equal(["1天前", "30秒前", "1秒前"], new[] { now - 36 * 3600, now - 30, now + 60 }.Select(stamp => TarveshSDK_TimeTool.DateStringFromNow($"{stamp}")));
    });

    [Fact]
    public void AStampReadsAsTheLocalTimeOfASummerDay() => Fresh.Run(() =>
    {
        // Week 5 means the last Sunday of the month, so summer time runs from late March to late
        // October and 1 July lies at UTC+2.
        var summerTime = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        var zone = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), "Summer", "Winter", "Summer", [summerTime]);
        Clock.Source = new ZonedClock(new DateTimeOffset(2026, 7, 1, 12, 0, 0, TimeSpan.FromHours(2)), zone);

        // This is 22:30 UTC on 30 June. With the zone's base offset alone it would read 23:30 on
        // the day before, and both checks would fail.
        var justAfterMidnight = new DateTimeOffset(2026, 7, 1, 0, 30, 0, TimeSpan.FromHours(2)).ToUnixTimeSeconds();
        Assert.Equal(new DateTime(2026, 7, 1, 0, 30, 0), TarveshSDK_TimeTool.NormalizeTimpstamp(justAfterMidnight, isSecond: true));
        Assert.True(TarveshSDK_TimeTool.IsSameDay(justAfterMidnight));
    });

    /// <summary>
    /// The HTTP status is 200 in all three rows, so the code and data fields inside the body decide
    /// the outcome.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200,"data":1782900000000}""", true)]
    [InlineData("""{"code":200}""", false)]
    [InlineData("""{"code":500,"data":1782900000000}""", false)]
    public void OnlyAReplyThatHoldsATimeGivesTheServersTime(string reply, bool fromServer) => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => (200, reply));
        BootedSdk.Start(server);
        (bool Ok, long Stamp)? answer = null;
        TarveshSDK_TimeTool.GetTimeStampByReq((ok, stamp) => answer = (ok, stamp));
        LoopbackServer.RunUntil(() => answer is not null);

        Assert.Equal(fromServer, answer!.Value.Ok);
        Assert.Equal(fromServer, answer.Value.Stamp == 1782900000000);
    });

    [Fact]
    public void FifteenTapsInTheTopLeftCornerWithinTheWindowOpenTheTestersPanel() => Fresh.Run(() =>
    {
        BootedSdk.Start();
        TarveshSDK_GlobalValue.isAudit = false;
        TarveshSDK_CanvasDontDestory.GetInstance().GetOtherInstance<TarveshSDK_BuriedPointInfoManager>();
        // 1/32 is exact in binary floating point, so 80 steps add up to 2.5 s without rounding and
        // the window ends on a known frame.
        const float Step = 1f / 32f;
        void Tap(int frames = 2)
        {
            InputFeed.Click(new Vector2(10f, Display.Size.Y - 10f));
            for (var i = 0; i < frames; i++)
                Engine.Tick(Step);
        }

        // The first tap's window of 2.5 s runs out in the frame of the second, which starts a new count.
        Tap(frames: 80);
        // These 14 taps take 28 frames, 0.875 s, well inside one window. If the first tap still
        // counted, the panel would already be open after them.
        for (var taps = 1; taps < 15; taps++)
            Tap();
        Assert.Null(TarveshSDK_BuriedPointInfoPanel.instance);

        Tap();
        Assert.NotNull(TarveshSDK_BuriedPointInfoPanel.instance);
    });

    /// <summary>
    /// Stands still at one instant in a chosen zone. TimeProvider derives local time from these two
    /// members, so overriding them is enough to fix both the date and the offset.
    /// </summary>
    private sealed class ZonedClock(DateTimeOffset now, TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;

        public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();
    }
}
