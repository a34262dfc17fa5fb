/*
 * Defines the command that plays the story up to a chosen stage and turns the outcome into an exit
 * code. Create binds the options and the action; Run checks the stage, then owns the game for as
 * long as the Campaign plays.
 */
using System.CommandLine;
using Zandrofex.Desktop.Hosting;

namespace Zandrofex.Playtest;

/// <summary>Plays the story from the splash, by clicks alone.</summary>
internal static class CampaignVerb
{
    private static readonly Option<Scene> Until = new("--until") { Description = "The last stage to win.", DefaultValueFactory = _ => Scene.Beach02 };
    private static readonly Option<SkillLevel> PlayerSkill = new("--skill") { Description = "How well to play." };

    public static Command Create()
    {
        var verb = new Command("campaign", "Plays the story as a player who pays nothing. Goes on from an existing save.") { Until, PlayerSkill };
        verb.SetAction(arguments => StartUpException.Report(() => Run(RunOptions.From(arguments), arguments.GetValue(Until), arguments.GetValue(PlayerSkill))));
        return verb;
    }

    private static int Run(RunOptions options, Scene until, SkillLevel skill)
    {
        // Checked before the game is created, so a wrong stage costs no start-up.
        if (!LevelScenes.All.Contains(until))
            return LevelScenes.RefuseUnknown();
        using var game = new GameRun(options);
        // Getting stuck gives 1; otherwise the game's own exit code decides.
        return new Campaign(game, skill).PlayUntil(until) ? game.ExitCode : 1;
    }
}
