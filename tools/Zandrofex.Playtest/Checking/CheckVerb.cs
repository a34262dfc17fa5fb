/*
 * Defines the check command: it starts a game, walks the content, then gathers the problems of
 * content, texts and, on request, unused components into one list. The walk must come first,
 * because it fills the findings and component types that the later steps read.
 */
using System.CommandLine;
using Zandrofex.Desktop.Hosting;

namespace Zandrofex.Playtest;

/// <summary>
/// As a record it compares by value, which lets Distinct drop a problem reported twice at one
/// place.
/// </summary>
internal sealed record Finding(string Problem, string Where);

/// <summary>Builds all content and reports what in it is broken, before a player can meet it.</summary>
internal static class CheckVerb
{
    private static readonly Option<bool> Unused = new("--unused") { Description = "Also lists the component classes that no content uses and no code of the game makes." };

    public static Command Create()
    {
        var verb = new Command("check", "Builds every scene, template and panel, and looks for broken references.") { Unused };
        verb.SetAction(arguments => StartUpException.Report(() => Run(RunOptions.From(arguments), arguments.GetValue(Unused))));
        return verb;
    }

    private static int Run(RunOptions options, bool listUnused)
    {
        using var game = new GameRun(options);
        var texts = new TextCheck();
        var content = new ContentWalk(texts);
        content.VisitEverything();

        var findings = content.Findings.Concat(texts.CheckTables()).Concat(texts.CheckCode());
        if (listUnused)
            findings = findings.Concat(UnusedComponents.Find(CodeCreations.InUse(content.ComponentTypes)));

        // The queries above are lazy; the list runs them once for both output and count.
        var distinct = findings.Distinct().ToList();
        distinct.ForEach(Results.Write);
        Results.Progress($"{content.ObjectCount} objects checked, {distinct.Count} problems.");
        return distinct.Count > 0 ? 1 : game.ExitCode;
    }
}
