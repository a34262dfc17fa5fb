/*
 * Holds the settings of one run and carries them between the command line and the code. AddTo
 * registers the shared options on the root command, From turns a parse result into a record, and
 * ToArguments writes a record back as arguments for a worker process. Language, IsDebugBuild and
 * Date have no option, so code sets them and ToArguments leaves them out.
 */
using System.CommandLine;

namespace Zandrofex.Playtest;

/// <summary>The options that all verbs share.</summary>
internal sealed record RunOptions(int Seed, int FramesPerSecond, string? DataFolder)
{
    /// <summary>
    /// Recursive lets the option stand after a verb's name as well as before it.
    /// </summary>
    private static readonly Option<int> SeedOption = new("--seed") { Description = "Seeds the game and the player.", DefaultValueFactory = _ => 1, Recursive = true };
    private static readonly Option<int> RateOption = new("--fps") { Description = "Frames to a virtual second.", DefaultValueFactory = _ => 60, Recursive = true };
    private static readonly Option<string> FolderOption = new("--data-dir") { Description = "Plays on this data folder instead of a temporary one.", Recursive = true };
    private static readonly Option<bool> VerboseOption = new("--verbose") { Description = "Tells what happens on the way.", Recursive = true };

    public bool Verbose { get; init; }

    public string Language { get; init; } = "en_US";

    public bool IsDebugBuild { get; init; }

    /// <summary>What the device's calendar shows at the start.</summary>
    public DateTimeOffset Date { get; init; } = new(2025, 3, 12, 10, 0, 0, TimeSpan.Zero);

    public static void AddTo(Command tool)
    {
        RateOption.Validators.Add(result =>
        {
            // Only a whole number is judged here: 9 and 1001 are refused, 10 and 1000 pass. Other
            // text fails TryParse and is left to the parser's own conversion.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var rate) && rate is < 10 or > 1000)
                result.AddError("--fps takes a number from 10 to 1000.");
        });
        tool.Add(SeedOption);
        tool.Add(RateOption);
        tool.Add(FolderOption);
        tool.Add(VerboseOption);
    }

    public static RunOptions From(ParseResult arguments) =>
        new(arguments.GetValue(SeedOption), arguments.GetValue(RateOption), arguments.GetValue(FolderOption)) { Verbose = arguments.GetValue(VerboseOption) };

    /// <summary>The same options for another process of this tool, which gets a data folder of its own.</summary>
    public string[] ToArguments() => [SeedOption.Name, $"{Seed}", RateOption.Name, $"{FramesPerSecond}", VerboseOption.Name, $"{Verbose}"];
}
