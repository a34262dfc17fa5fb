/*
 * Checks that the choice between full screen and a window lasts from one run to the next, and that
 * bad files or failed writes end in a window and a warning. WindowChoice.Keep stores the choice as
 * a short text and IsFullScreen reads it back, so the tests either chain runs on one Installation
 * or plant the file themselves.
 */
namespace Zandrofex.Tests.Platform;

public sealed class WindowChoiceTests
{
    [Fact]
    public void EachStartOpensAsTheOneBeforeItWasLeft()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            // With no file yet, the answer is a window.
            Assert.False(WindowChoice.IsFullScreen());
            WindowChoice.Keep(fullScreen: true);
        });
        installation.Run(() =>
        {
            Assert.True(WindowChoice.IsFullScreen());
            WindowChoice.Keep(fullScreen: false);
        });
        installation.Run(() => Assert.False(WindowChoice.IsFullScreen()));
    }

    /// <summary>
    /// Surrounding white space is ignored but case is not. A window is the answer both for " window
    /// " and for nonsense; setAside tells the two apart.
    /// </summary>
    [Theory]
    [InlineData("full screen\r\n", true, false)]
    [InlineData(" window ", false, false)]
    [InlineData("", false, true)]
    [InlineData("Full Screen", false, true)]
    [InlineData("{\"fullScreen\":true}", false, true)]
    public void AFileThatSaysNeitherOpensAWindowAndIsSetAside(string text, bool fullScreen, bool setAside) => Fresh.Run(() =>
    {
        DataFiles.Write(WindowChoice.FileName, text);

        Assert.Equal(fullScreen, WindowChoice.IsFullScreen());
        Assert.Equal(setAside, DataFiles.Exists(WindowChoice.FileName + ".unreadable"));
        Assert.Equal(setAside, Logged.Warnings.Any(warning => warning.Contains(WindowChoice.FileName, StringComparison.Ordinal)));
    });

    // In the way of the temporary file, or of the file that it would become.
    [Theory]
    [InlineData(".tmp")]
    [InlineData("")]
    public void AChoiceThatCannotBeWrittenIsLoggedLeavesNothingBehindAndPlayGoesOn(string obstacle) => Fresh.Run(() =>
    {
        Directory.CreateDirectory(DataFiles.PathOf(WindowChoice.FileName + obstacle));

        WindowChoice.Keep(fullScreen: true);

        Assert.Contains("could not be written", Assert.Single(Logged.Warnings), StringComparison.Ordinal);
        // File.Exists is false for a directory, so the obstacle itself passes, and a temporary
        // file left behind would not.
        Assert.False(File.Exists(DataFiles.PathOf(WindowChoice.FileName + ".tmp")));
        Assert.False(WindowChoice.IsFullScreen());
    });
}
