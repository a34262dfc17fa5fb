/*
 * Runs one test body inside a newly started engine and fails it if any error was logged, even when
 * the body itself passed. The log is hooked before the engine starts, so errors from the start
 * count too.
 */
namespace Zandrofex.Tests.Support;

/// <summary>The host inside one isolated run.</summary>
public static class TestHost
{
    /// <summary>The device's calendar, which a test may set forward or back.</summary>
    public static VirtualClock Calendar { get; private set; } = null!;

    public static void Run(Action test, string dataFolder, int seed, DateTimeOffset now, bool isDebugBuild)
    {
        Log.Written += Logged.Record;
        Calendar = new VirtualClock(now);
        Engine.Start(new EngineOptions(dataFolder) { Seed = seed, Clock = Calendar, IsDebugBuild = isDebugBuild });
        try
        {
            test();
        }
        catch (Exception failure) when (Logged.Errors.Count > 0)
        {
            // The first five logged errors lead the message, since they may explain the failure,
            // which is kept as the inner exception.
            throw new AggregateException($"The test failed after these errors:\n{string.Join('\n', Logged.Errors.Take(5))}\n", failure);
        }

        Assert.True(Logged.Errors.Count == 0, $"Unexpected errors were logged:\n{string.Join('\n', Logged.Errors.Take(5))}");
    }
}
