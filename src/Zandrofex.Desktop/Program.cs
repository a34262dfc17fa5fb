/*
 * Parses the command line, plays the game with the chosen data folder, and exits with the code
 * that StartUpException.Report passes on from the action.
 */
using System.CommandLine;
using Zandrofex.Desktop.Hosting;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where saves, settings and the log are kept.",
    DefaultValueFactory = _ => new DirectoryInfo(DataFolder.Default),
};
var command = new RootCommand("Zandrofex 2, a 3D action shooter.") { dataFolder };
command.SetAction(arguments => StartUpException.Report(() => DesktopGame.Play(arguments.GetRequiredValue(dataFolder).FullName)));
return command.Parse(args).Invoke();
