/*
 * Carries the outcome of a start from a child process to the trial that asked for it. On launches
 * the child, whose Write runs the game and prints the report that On then reads back.
 */
namespace Zandrofex.Playtest;

/// <summary>How a start on some data folder went.</summary>
internal sealed record StartReport(bool Started, List<string> Completed, KeptProgress? Progress, int Exceptions)
{
    /// <summary>Starts the game in a process of its own.</summary>
    public static StartReport On(string folder)
    {
        using var worker = Workers.Start("endure", "start", "--data-dir", folder, "--fps", "20");
        var line = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        // A child that died before reporting printed nothing, which counts as a failed start with
        // one exception.
        return line.Length > 0 ? Results.Read<StartReport>(line) : new StartReport(false, [], null, 1);
    }

    public static int Write(RunOptions options)
    {
        var exceptions = 0;
        // Subscribed before the game is made, to catch its earliest errors. Only errors with a
        // stack trace count.
        Log.Written += (level, message) => exceptions += level == LogLevel.Error && message.Contains("\n   at ", StringComparison.Ordinal) ? 1 : 0;
        using var game = new GameRun(options);
        game.Launch();
        var started = game.RunUntil(() => ScreenView.IsSettled
            && ScreenView.Menu is Constants.Menus.HUDSimpleMenu or Constants.Menus.ArmouryMenu or Constants.Menus.LevelMapMenu);
        game.RunSeconds(1f);
        var completed = LevelController.LevelDefinitions.Where(level => level.IsComplete).Select(level => level.levelNameId);
        Results.Write(new StartReport(started, [.. completed], KeptProgress.OfGame(), exceptions));
        return started && exceptions == 0 ? 0 : 1;
    }
}
