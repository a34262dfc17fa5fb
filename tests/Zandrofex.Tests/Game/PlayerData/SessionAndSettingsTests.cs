/*
 * Checks session counting, the clock with a stored offset, remote settings and version comparison.
 * Time is moved by hand through the test calendar or the installation's Now, and Frames.Run lets
 * the game notice what changes once a frame.
 */
using Zandrofex.Offline;

namespace Zandrofex.Tests.Game;

public sealed class SessionAndSettingsTests
{
    [Fact]
    public void ASessionBeginsAfterMoreThanTenMinutesAwayInThisRunOrTheNext()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Boot();
            LoadSaveManager.NewGame();
            // Ten minutes away is not yet enough and keeps the count at 1, while eleven raises it
            // to 2. Select runs the two absences in order, and the second builds on the first.
            Assert.Equal([1, 2], new[] { 10, 11 }.Select(CountAfterMinutesAway));
            Engine.Stop();
        });
        // The first run skipped 10 + 11 = 21 minutes on its own calendar, so Now first catches up
        // with those and then adds 11 minutes away.
        installation.Now += TimeSpan.FromMinutes(21 + 11);
        installation.Run(() =>
        {
            Boot();
            Assert.Equal(3, SessionManager.SessionCount);
        });

        static void Boot()
        {
            new SceneObject("Saves").Add<LoadSaveManager>();
            new SceneObject("Sessions").Add<SessionManager>();
        }

        static int CountAfterMinutesAway(int minutes)
        {
            Engine.SetFocus(false);
            TestHost.Calendar.Skip(TimeSpan.FromMinutes(minutes));
            Engine.SetFocus(true);
            return SessionManager.SessionCount;
        }
    }

    [Fact]
    public void TheTrustedClockAddsItsOffsetAndStandsStillWithinAFrame() => Fresh.Run(() =>
    {
        Preferences.SetString("ticksOffset", $"{TimeSpan.TicksPerHour}");
        var first = Clock.UtcNow.AddHours(1);
        Assert.Equal(first, QVUnbiasedTime.UtcNow());
        TestHost.Calendar.Skip(TimeSpan.FromDays(1));
        // A day has passed on the calendar, but the frame is still the same, so the value must be
        // the one handed out before.
        Assert.Equal(first, QVUnbiasedTime.UtcNow());
        Frames.Run();
        Assert.Equal(Clock.UtcNow.AddHours(1), QVUnbiasedTime.UtcNow());
    });

    [Fact]
    public void TheTestGroupsValueComesBeforeThePlainOne() => Fresh.Run(() =>
    {
        DataFiles.Write(FileRemoteSettings.FileName, """{"cost":1,"cost_TestGroupA":2}""");
        OutsideServices.RemoteSettings = new FileRemoteSettings();
        var cost = RemoteSettingsHelper.GetInt("cost", 9);
        Assert.Equal((1, 9), (cost, RemoteSettingsHelper.GetInt("other", 9)));

        RemoteSettingsHelper.Updated += () => cost = RemoteSettingsHelper.GetInt("cost", 9);
        GlobalDataManager.SetString("TEST_GROUP", "A");
        // The group is set after the first read gave the plain 1. Refresh and a frame raise
        // Updated, whose listener reads again and now gets 2 from cost_TestGroupA.
        OutsideServices.RemoteSettings.Refresh();
        Frames.Run();
        Assert.Equal(2, cost);
    });

    /// <summary>
    /// Parts compare as whole numbers, so 1.204 is above 1.30 because 204 &gt; 30. A missing part
    /// counts as 0, and leading zeros and spaces do not matter. Depth -1 compares all parts; depth
    /// 0 stops after the first, which makes 1.9 and 1.2 equal.
    /// </summary>
    [Theory]
    [InlineData("1.204", "1.204.0", -1, 0)]
    [InlineData("1.204", "1.204.1", -1, -1)]
    [InlineData("1.204.1", "1.204", -1, 1)]
    [InlineData("1.204", "1.30", -1, 1)]
    [InlineData("1.05", "1.5 ", -1, 0)]
    [InlineData("1.9", "1.2", 0, 0)]
    public void VersionsCompareByNumberUpToADepth(string first, string second, int depth, int order) =>
        Assert.Equal(order, ApplicationVariables.CompareVersions(first, second, depth));
}
