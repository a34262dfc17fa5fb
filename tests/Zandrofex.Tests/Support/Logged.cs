namespace Zandrofex.Tests.Support;

/// <summary>What the game has logged in this run.</summary>
public static class Logged
{
    /// <summary>Errors that the test has not accounted for.</summary>
    public static List<string> Errors { get; } = [];

    public static List<string> Warnings { get; } = [];

    public static List<string> Infos { get; } = [];

    /// <summary>Asserts that an error with this text was logged, and accounts for all such errors.</summary>
    public static void ExpectError(string text) =>
        Assert.True(Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) > 0, $"No error with \"{text}\" was logged.");

    internal static void Record(LogLevel level, string message) =>
        (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => Infos }).Add(message);
}
