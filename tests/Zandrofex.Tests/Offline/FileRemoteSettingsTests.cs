/*
 * Checks that settings are read from the file on construction and again on Refresh, with the
 * caller's default returned wherever no usable value exists.
 */
using Zandrofex.Offline;

namespace Zandrofex.Tests.Offline;

public sealed class FileRemoteSettingsTests
{
    [Fact]
    public void ARefreshRereadsTheFileAndAMalformedOneGivesDefaults() => Fresh.Run(() =>
    {
        DataFiles.Write(FileRemoteSettings.FileName, """{"cost":2,"chance":0.5,"mode":"Fast","on":true}""");
        var settings = new FileRemoteSettings();
        Assert.Equal((2, 0.5f, "Fast"), (settings.GetInt("cost", 9), settings.GetFloat("chance", 9f), settings.GetString("mode", "")));
        Assert.True(settings.GetBool("on", false));
        Assert.Equal(9, settings.GetInt("mode", 9));

        var costAtUpdate = 0;
        // The variable starts at 0, so a final 9 proves both that the event ran and that the old
        // cost of 2 was already gone.
        settings.Updated += () => costAtUpdate = settings.GetInt("cost", 9);
        DataFiles.Write(FileRemoteSettings.FileName, "{cost");
        settings.Refresh();
        Frames.Run();
        Assert.Equal(9, costAtUpdate);
        Assert.Contains(FileRemoteSettings.FileName, Assert.Single(Logged.Warnings));
    });
}
