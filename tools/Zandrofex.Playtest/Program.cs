/*
 * Builds the command line from one subcommand per verb and the options they share, then exits with
 * the code the chosen verb returns.
 */
using System.CommandLine;
using Zandrofex.Playtest;

var tool = new RootCommand("Plays, checks, photographs and times Zandrofex 2. Results are JSON lines on standard output.")
{
    CheckVerb.Create(),
    PlayVerb.Create(),
    CampaignVerb.Create(),
    SurvivalVerb.Create(),
    MonkeyVerb.Create(),
    EndureVerb.Create(),
    SoakVerb.Create(),
    StartsTrial.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
};
RunOptions.AddTo(tool);
return tool.Parse(args).Invoke();
