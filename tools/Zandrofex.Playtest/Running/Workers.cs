using System.Diagnostics;

namespace Zandrofex.Playtest;

/// <summary>Runs this tool again, side by side, for jobs that each need a game of their own.</summary>
internal static class Workers
{
    private const string Marker = "ZANDROFEX_PLAYTEST_WORKER";

    /// <summary>Whether this process was started for one job by another.</summary>
    public static bool IsWorker => Environment.GetEnvironmentVariable(Marker) is not null;

    /// <summary>Passes the jobs' result lines on in the order of the jobs, and returns them with the worst exit code.</summary>
    /// <param name="atOnce">By default as many as there are processors; one for jobs that time themselves.</param>
    public static (int ExitCode, List<string> Lines) Run(IEnumerable<string[]> jobs, int? atOnce = null)
    {
        var turns = new System.Threading.SemaphoreSlim(atOnce ?? Environment.ProcessorCount);
        var exitCode = 0;
        List<string> lines = [];
        foreach (var job in jobs.Select(arguments => RunOne(arguments, turns)).ToList())
        {
            var (code, output) = job.Result;
            Console.Write(output);
            lines.AddRange(output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            exitCode = Math.Max(exitCode, Math.Abs(code));
        }

        return (exitCode, lines);
    }

    /// <summary>The caller reads its standard output.</summary>
    public static Process Start(params string[] arguments) => Process.Start(Job(arguments))!;

    /// <summary>The caller reads its standard output and its standard error.</summary>
    public static Process StartTelling(params string[] arguments)
    {
        var job = Job(arguments);
        job.RedirectStandardError = true;
        return Process.Start(job)!;
    }

    private static ProcessStartInfo Job(string[] arguments)
    {
        var program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Workers).Assembly.Location] : [];
        return new ProcessStartInfo(program, [.. assembly, .. arguments]) { RedirectStandardOutput = true, Environment = { [Marker] = "1" } };
    }

    private static async Task<(int ExitCode, string Output)> RunOne(string[] arguments, System.Threading.SemaphoreSlim turns)
    {
        await turns.WaitAsync();
        try
        {
            using var worker = Start(arguments);
            var output = await worker.StandardOutput.ReadToEndAsync();
            await worker.WaitForExitAsync();
            if (worker.ExitCode != 0)
                Results.Progress($"failed: {string.Join(' ', arguments)}");
            return (worker.ExitCode, output);
        }
        finally
        {
            turns.Release();
        }
    }
}
