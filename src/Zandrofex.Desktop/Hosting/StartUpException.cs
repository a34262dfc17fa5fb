namespace Zandrofex.Desktop.Hosting;

/// <summary>The game cannot start on this machine as it is. The message is one line that tells the player what to do.</summary>
public sealed class StartUpException(string message, Exception? cause = null) : Exception(message, cause)
{
    public const int ExitCode = 1;

    /// <summary>Runs a program and returns its exit code; if it cannot start, says why.</summary>
    public static int Report(Func<int> program)
    {
        try
        {
            return program();
        }
        catch (StartUpException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return ExitCode;
        }
    }
}
