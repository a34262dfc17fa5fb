namespace Zandrofex.Tests.Support;

/// <summary>Advances the engine by hand. Seconds are real seconds, so they pass while the game is paused.</summary>
public static class Frames
{
    public static int PerSecond { get; set; } = 60;

    public static void Run(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Engine.Tick(1f / PerSecond);
    }

    public static void RunSeconds(float seconds) => Run(MathF.RoundToInt(seconds * PerSecond));

    public static void RunUntil(Func<bool> condition, float timeoutSeconds = 10f, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = timeoutSeconds * PerSecond; !condition(); left--)
        {
            Assert.True(left > 0, $"Still false after {timeoutSeconds} s: {what}");
            Run();
        }
    }
}
