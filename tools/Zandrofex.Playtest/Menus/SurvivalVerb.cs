/*
 * Runs one survival run of a chosen day from the command line. Create binds the options to Run,
 * which parses the day strictly, starts a game dated to it and hands that game to a Campaign to
 * play. StartUpException.Report wraps the whole action, so the exception for a malformed day goes
 * through it.
 */
using System.CommandLine;
using System.Globalization;
using Zandrofex.Desktop.Hosting;

namespace Zandrofex.Playtest;

/// <summary>Plays one day's survival run from its menu, by clicks alone.</summary>
internal static class SurvivalVerb
{
    private const string DateFormat = "yyyy-MM-dd";

    private static readonly TimeOnly Morning = new(10, 0);
    private static readonly Option<string> Date = new("--date") { Description = "The day of the run, as YYYY-MM-DD.", Required = true };
    private static readonly Option<SkillLevel> PlayerSkill = new("--skill") { Description = "How well to play." };

    public static Command Create()
    {
        var verb = new Command("survival", "Plays a day's survival run, and sees whether its score and its prizes arrive.") { Date, PlayerSkill };
        verb.SetAction(arguments => StartUpException.Report(() => Run(RunOptions.From(arguments), arguments.GetValue(Date), arguments.GetValue(PlayerSkill))));
        return verb;
    }

    private static int Run(RunOptions options, string? date, SkillLevel skill)
    {
        if (!DateOnly.TryParseExact(date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
            throw new StartUpException($"{date} is not a date. Write it as YYYY-MM-DD.");

        using var game = new GameRun(options with { Date = new DateTimeOffset(day, Morning, TimeSpan.Zero) });
        // A run that does not succeed gives 1 whatever the game's own code; one that succeeds
        // still returns game.ExitCode.
        return new Campaign(game, skill).PlaySurvivalRun() ? game.ExitCode : 1;
    }
}
