/*
 * Turns the names given to the shots command into subjects and has each one shot by a worker of
 * its own. The same command runs on both sides: called normally, Run starts a worker for each
 * subject with the same settings, then gathers their results into contact sheets; called as a
 * worker with one subject, it boots a game and shoots. KnownSubjects finds the families by
 * reflection.
 */
using System.CommandLine;
using Zandrofex.Desktop.Hosting;

namespace Zandrofex.Playtest;

/// <summary>Writes pictures of stages, screens and models, and recordings of sounds.</summary>
internal static class ShotsVerb
{
    private static readonly Argument<string[]> Names = new("names") { Description = "Subjects, families of them, or all.", Arity = ArgumentArity.OneOrMore };
    private static readonly Option<string> Folder = new("--out") { Description = "Where the files go.", Required = true };
    private static readonly Option<string> Size = ScreenSize.Create();
    private static readonly Option<string> Language = new("--language") { Description = "The system language, such as zh_CN.", DefaultValueFactory = _ => "en_US" };

    public static Command Create()
    {
        var verb = new Command("shots", "Photographs stages, screens and models, and records sounds.") { Names, Folder, Size, Language };
        verb.SetAction(arguments => StartUpException.Report(() => Run(arguments)));
        return verb;
    }

    private static int Run(ParseResult arguments)
    {
        var (names, size) = (arguments.GetRequiredValue(Names), arguments.GetRequiredValue(Size));
        if (!ScreenSize.TryParse(size, out var width, out var height))
            return ScreenSize.Refuse(size);

        var known = KnownSubjects();
        // One unknown name refuses the whole request before the folder is made or a worker
        // started.
        if (names.FirstOrDefault(name => !known.Any(entry => entry.AnswersTo(name))) is { } unknown)
            return Results.Refuse($"There is no subject {unknown}. Choose from: all, {string.Join(", ", known.Select(e => e.Family).Distinct().Concat(known.Select(e => e.Subject.Name)))}.");

        // Filtering the known list, not the names, gives each subject once even if both it and its
        // family were asked for.
        var subjects = known.Where(entry => names.Any(entry.AnswersTo)).Select(entry => entry.Subject).ToList();
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(Folder)).FullName;
        var options = RunOptions.From(arguments) with { Language = arguments.GetRequiredValue(Language) };
        // A subject's name must match no other subject or family, or its worker would find several
        // here and miss this branch.
        if (subjects is [var only] && Workers.IsWorker)
        {
            (Display.Width, Display.Height) = (width, height);
            return Shoot(only, options, folder);
        }

        string[] shared = [Folder.Name, folder, Size.Name, size, Language.Name, options.Language, .. options.ToArguments()];
        var (exitCode, lines) = Workers.Run(subjects.Select(subject => (string[])["shots", subject.Name, .. shared]));
        ContactSheet.WriteAll(lines.Select(Results.Read<Shot>), folder);
        return exitCode;
    }

    private static int Shoot(Subject subject, RunOptions options, string folder)
    {
        // The studio is disposed before the game, in reverse order of declaration, so its window
        // closes while the game still exists.
        using var game = new GameRun(options);
        using var studio = new Studio(game, subject.Name, folder);
        subject.Shoot(studio);
        return game.ExitCode;
    }

    /// <summary>
    /// A family needs a parameterless constructor, and its All is read here before a game exists.
    /// </summary>
    private static List<Entry> KnownSubjects() =>
    [
        .. from type in typeof(ISubjects).Assembly.GetTypes()
           where type.IsClass && type.IsAssignableTo(typeof(ISubjects))
           let family = (ISubjects)Activator.CreateInstance(type)!
           from subject in family.All
           select new Entry(family.Family, subject),
    ];

    private sealed record Entry(string Family, Subject Subject)
    {
        public bool AnswersTo(string name) => name == "all" || name == Family || name == Subject.Name;
    }
}
