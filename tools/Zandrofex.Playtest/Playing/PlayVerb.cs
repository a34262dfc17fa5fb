/*
 * Plays stages either here or through workers. Run checks the stage names and the screen size
 * first, then plays a single combination of stage, seed and weapon in this process. Anything more
 * is spread into one play command per combination, each carrying its own seed and the shared
 * options, and handed to Workers. Play is the end of the direct path: it runs the mission and
 * writes its result.
 */
using System.CommandLine;
using Zandrofex.Desktop.Hosting;

namespace Zandrofex.Playtest;

/// <summary>Has the automatic player try stages, each in a game of its own.</summary>
internal static class PlayVerb
{
    private const float SecondsWatchedAfterTheEnd = 4f;
    private const string EveryWeapon = "all";

    private static readonly Argument<string[]> Names = new("scenes") { Description = "Stages, worlds, or all.", Arity = ArgumentArity.OneOrMore };
    private static readonly Option<SkillLevel> PlayerSkill = new("--skill") { Description = "How well to play." };
    private static readonly Option<string> WeaponId = new("--weapon") { Description = "Plays with this weapon at its first level, or with all in turn." };
    private static readonly Option<int> Seeds = new("--seeds") { Description = "Tries each stage on this many seeds, from --seed on.", DefaultValueFactory = _ => 1 };
    private static readonly Option<string> Size = ScreenSize.Create();

    public static Command Create()
    {
        var verb = new Command("play", "Plays stages with the gear that a player would have by then.") { Names, PlayerSkill, WeaponId, Seeds, Size };
        verb.SetAction(arguments => StartUpException.Report(() => Run(arguments)));
        return verb;
    }

    private static int Run(ParseResult arguments)
    {
        if (LevelScenes.Named(arguments.GetRequiredValue(Names)) is not { } stages)
            return LevelScenes.RefuseUnknown();
        var (options, skill, weapon, seeds) = (RunOptions.From(arguments), arguments.GetValue(PlayerSkill), arguments.GetValue(WeaponId), arguments.GetValue(Seeds));
        var size = arguments.GetRequiredValue(Size);
        if (!ScreenSize.TryParse(size, out var width, out var height))
            return ScreenSize.Refuse(size);
        // Only this path sets the display size itself; the workers receive it as an argument.
        if (stages is [var only] && seeds <= 1 && weapon != EveryWeapon)
        {
            (Display.Width, Display.Height) = (width, height);
            return Play(only, options, skill, weapon);
        }

        // No weapon gives one empty arming rather than no armings, which would leave the query
        // below without any runs.
        string[][] armings = weapon is null ? [[]] : [.. WeaponsNamed(weapon, options).Select(id => new[] { WeaponId.Name, id })];
        // Two stages, three weapons and four seeds make 24 runs; from seed 5 these use seeds 5 to
        // 8. A seed count below one is taken as one.
        return Workers.Run(
            from stage in stages
            from arming in armings
            from seed in Enumerable.Range(options.Seed, Math.Max(1, seeds))
            select (string[])["play", $"{stage}", PlayerSkill.Name, $"{skill}", Size.Name, size, .. arming, .. (options with { Seed = seed }).ToArguments()]).ExitCode;
    }

    private static string[] WeaponsNamed(string name, RunOptions options)
    {
        if (name != EveryWeapon)
            return [name];

        // The weapon list is read from a game with its managers started, and the ids are copied
        // out before that game is disposed.
        using var game = new GameRun(options);
        game.StartManagers();
        return [.. LoadoutManager.weaponItems.Select(item => item.ItemId)];
    }

    private static int Play(Scene stage, RunOptions options, SkillLevel skill, string? weapon)
    {
        using var game = new GameRun(options);
        using var mission = Mission.Begin(game, stage, skill, weapon);
        var result = mission.PlayToEnd();
        game.RunSeconds(SecondsWatchedAfterTheEnd);
        // The errors are read again because the seconds just run may have added some since the
        // mission recorded its result.
        Results.Write(result with { Errors = game.Errors, Weapon = LoadoutManager.EquippedWeapon.ItemId });
        // Losing does not fail the command by itself; a stall does.
        return result.Result == MissionResult.Stalled ? 1 : game.ExitCode;
    }
}
