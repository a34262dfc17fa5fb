/*
 * Builds the endure command, whose subcommands pass their parsed arguments to the trials and
 * return the exit code. The kills, files and full trials each judge the game through
 * StartReport.On, which runs this same tool again with the start subcommand. The seed and the data
 * folder come from RunOptions, not from the options declared here.
 */
using System.CommandLine;
using Zandrofex.Desktop.Hosting;

namespace Zandrofex.Playtest;

/// <summary>Tries whether a player's data survives crashes and damaged files.</summary>
internal static class EndureVerb
{
    private static readonly Argument<int> Rounds = new("rounds");
    /// <summary>
    /// Nullable, so that leaving it out gives null and the trial plays all its rounds.
    /// </summary>
    private static readonly Option<int?> Round = new("--round") { Description = "Replays this round of the files trial alone, as its failure names it." };
    private static readonly Argument<string> Place = new("folder") { Description = "An empty folder on a small filesystem of its own, which the trial fills up." };

    public static Command Create()
    {
        var kills = new Command("kills", "Kills a campaign at random moments, and starts the game again each time.") { Rounds };
        var files = new Command("files", "Damages the data files at random, and starts the game on them.") { Rounds, Round };
        var full = new Command("full", "Plays on a full disk, then starts the game on it, then makes room and plays on.") { Place };
        var start = new Command("start", "Starts the game on --data-dir, and tells what it found.");
        kills.SetAction(arguments => KillTrial.Run(arguments.GetValue(Rounds), RunOptions.From(arguments).Seed));
        files.SetAction(arguments => DamageTrial.Run(arguments.GetValue(Rounds), RunOptions.From(arguments).Seed, arguments.GetValue(Round)));
        full.SetAction(arguments => FullDiskTrial.Run(arguments.GetValue(Place)!));
        // StartReport.On reads this command's standard output as one report, so nothing else may
        // be printed there.
        start.SetAction(arguments => StartUpException.Report(() => StartReport.Write(RunOptions.From(arguments))));
        return new Command("endure", "Tries the save against crashes and damage.") { kills, files, full, start };
    }
}
