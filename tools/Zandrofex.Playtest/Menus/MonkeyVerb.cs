/*
 * Defines the command that lets the Monkey loose on the game for a given virtual time. With
 * several seeds, Run only hands each one to a worker as a command of its own and returns their
 * joint exit code. With one seed it launches the game, perhaps grants an advanced save, and lets
 * the monkey act until the time is up or it is stuck, then writes one result.
 */
using System.CommandLine;
using Zandrofex.Desktop.Hosting;

namespace Zandrofex.Playtest;

/// <summary>Mistreats the game at random, to find errors and screens with no way out.</summary>
internal static class MonkeyVerb
{
    private static readonly Option<float> Minutes = new("--minutes") { Description = "Virtual minutes to go on for.", Required = true };
    private static readonly Option<int> Seeds = new("--seeds") { Description = "Runs this many seeds, from --seed on.", DefaultValueFactory = _ => 1 };

    public static Command Create()
    {
        var verb = new Command("monkey", "Clicks, drags, types, resizes and looks away at random. Even seeds start far into the game.") { Minutes, Seeds };
        verb.SetAction(arguments => StartUpException.Report(() => Run(RunOptions.From(arguments), arguments.GetValue(Minutes), arguments.GetValue(Seeds))));
        return verb;
    }

    private static int Run(RunOptions options, float minutes, int seeds)
    {
        // From seed 10 with 3 seeds, the workers get 10, 11 and 12. The count is not put on their
        // command line, so it falls back to 1 and they do not split again.
        if (seeds > 1)
            return Workers.Run(Enumerable.Range(options.Seed, seeds).Select(seed => (string[])["monkey", Minutes.Name, $"{minutes}", .. (options with { Seed = seed }).ToArguments()])).ExitCode;

        using var game = new GameRun(options);
        var luck = new RandomStream(options.Seed);
        game.Launch();
        // A given data folder brings its own save, which is left as it is. The grant draws from
        // the same stream as the monkey, so it also affects what the monkey does later.
        if (options.Seed % 2 == 0 && options.DataFolder is null)
            AdvancedSave.Grant(game, luck);

        var monkey = new Monkey(game, luck);
        // The limit is compared with the clock itself, not with the time since this loop began: 2
        // minutes end at a reading of 120 seconds. It is checked between actions, so the last one
        // may run over.
        while (Time.RealTime < minutes * 60f && monkey.StuckOn is null)
            monkey.DoSomething();
        Results.Write(new { seed = options.Seed, errors = game.Errors, stuck = monkey.StuckOn is not null, stuckOn = monkey.StuckOn, screensSeen = monkey.ScreensSeen });
        // Getting stuck fails the run even if no error was counted.
        return monkey.StuckOn is null ? game.ExitCode : 1;
    }
}
