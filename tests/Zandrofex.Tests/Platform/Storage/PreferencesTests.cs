/*
 * Checks that Preferences reach the disk, and what happens when the file is damaged or cannot be
 * written. Running twice on one Installation lets the second run read what the first one stored,
 * while the other tests plant files or a directory where Preferences will look or write.
 */
namespace Zandrofex.Tests.Platform;

public sealed class PreferencesTests
{
    [Fact]
    public void EntriesKeepTheirKindAndSurviveAKill()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Preferences.SetInt("count", 3);
            Preferences.SetFloat("volume", 0.25f);
            // A name holds one kind at a time: the string set next replaces this number, so
            // reading an int later gives the fallback.
            Preferences.SetInt("name", 1);
            Preferences.SetString("name", "赞德");
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
            // The frame is what gets the changes written.
            Frames.Run();
        });
        installation.Run(() =>
        {
            Assert.Equal((3, 0.25f, "赞德"), (Preferences.GetInt("count"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
            Assert.Equal(-1, Preferences.GetInt("name", -1));
            Assert.False(Preferences.HasKey("gone"));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"ints\":{\"count\":")]
    public void ACorruptFileIsSetAsideWithoutReplacingAnEarlierOne(string corrupt) => Fresh.Run(() =>
    {
        // With this name already taken, the damaged file has to go to the one ending in -2, so no
        // earlier rescue is lost.
        DataFiles.Write("preferences.json.unreadable", "earlier");
        DataFiles.Write(Preferences.FileName, corrupt);

        Assert.Equal(7, Preferences.GetInt("count", 7));
        Assert.Equal("earlier", DataFiles.Read("preferences.json.unreadable"));
        Assert.Equal(corrupt, DataFiles.Read("preferences.json.unreadable-2"));
        Assert.Contains("preferences.json.unreadable-2", Assert.Single(Logged.Warnings));
    });

    [Fact]
    public void AFailedWriteIsTriedAgainOnClosing() => Fresh.Run(() =>
    {
        // A directory at the temporary file's path makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(DataFiles.PathOf(Preferences.FileName + ".tmp"));
        Preferences.SetInt("count", 3);
        Frames.Run();
        Logged.ExpectError("could not be written");

        obstacle.Delete();
        // Nothing is set again after the failure, so the change must have stayed pending for this
        // last attempt.
        Engine.Stop();
        Assert.Contains("count", DataFiles.Read(Preferences.FileName));
    });
}
