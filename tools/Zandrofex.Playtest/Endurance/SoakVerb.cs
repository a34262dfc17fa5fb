using System.CommandLine;
using Zandrofex.Desktop.Hosting;
using Zandrofex.Offline;

namespace Zandrofex.Playtest;

/// <summary>Runs the game's own soak test in a debug build, and watches that it neither fails nor stalls.</summary>
internal static class SoakVerb
{
    private const string Loading = "loading";

    /// <summary>
    /// Stray touches start a purchase now and then, at most this many in <see cref="MinutesForMostDeclined"/> minutes; a game that
    /// opened purchase dialogs by itself would start more.
    /// </summary>
    private const int MostDeclinedPurchases = 5;

    private const float MinutesForMostDeclined = 4f;

    private static readonly Argument<string> Mode = new("mode") { Description = "gameplay or loading" };
    private static readonly Option<float> Minutes = new("--minutes") { Description = "Virtual minutes to go on for.", Required = true };

    private static readonly int[] EveryLevel = [.. Enumerable.Range((int)Scene.Beach01, Scene.MoonBoss01 - Scene.Beach01 + 1)];

    public static Command Create()
    {
        Mode.AcceptOnlyFromAmong("gameplay", Loading);
        var verb = new Command("soak", "Lets the soak test play, or load every level again and again, from a new player's start.") { Mode, Minutes };
        verb.SetAction(arguments => StartUpException.Report(() =>
            Run(RunOptions.From(arguments) with { IsDebugBuild = true }, arguments.GetValue(Mode) == Loading, arguments.GetValue(Minutes))));
        return verb;
    }

    /// <summary>Grows with the soak's length: a long soak is not failed for a rate of stray purchases that a short one passes.</summary>
    private static int MostDeclined(float minutes) =>
        Math.Max(MostDeclinedPurchases, (int)MathF.Ceiling(MostDeclinedPurchases * minutes / MinutesForMostDeclined));

    private static int Run(RunOptions options, bool loading, float minutes)
    {
        using var game = new GameRun(options);
        var (started, won, passes, badPasses, declined) = (0, 0, 0, 0, 0);
        List<int> loaded = [];
        LevelController.onLevelStart += () => started++;
        LevelController.onLevelComplete += () => won++;
        SceneLoader.SceneLoaded += scene => loaded.Add(scene.Index);
        game.Launch();
        var watch = new StallWatch();
        PurchaseDialog? waitingDialog = null;
        if (game.RunUntil(() => ScreenView.IsSettled && ScreenView.Front is Constants.Menus.HUDSimpleMenu, what: "the first lesson"))
            Begin();
        for (var frame = 1; Time.RealTime < minutes * 60f && watch.StuckOn is null && game.Errors == 0; frame++)
        {
            game.Step();
            if (frame % options.FramesPerSecond == 0)
            {
                if (watch.Look() is { } now && options.Verbose)
                    Results.Progress($"{Time.RealTime:0} s: {now}");
                DeclineAPurchase();
            }
            if (DebugSoakTest.IsEnabled)
                continue;
            if (loading)
            {
                passes++;
                badPasses += HasLoadedEveryLevel() ? 0 : 1;
            }

            Begin();
        }

        Results.Write(new
        {
            soak = loading ? Loading : "gameplay", minutes = MathF.Round(Time.RealTime / 60f), errors = game.Errors,
            stuckOn = watch.StuckOn,
            started, won, passes, badPasses, declinedPurchases = declined,
        });
        var mostDeclined = MostDeclined(minutes);
        if (declined > mostDeclined)
            Results.Progress($"The soak started {declined} purchases, more than the {mostDeclined} that stray touches explain.");
        return watch.StuckOn is null && badPasses == 0 && declined <= mostDeclined ? game.ExitCode : 1;

        // A stray touch may start a purchase, whose simulated dialog waits for a person: the soak's own touches cannot reach
        // the host's dialogs. The one watching answers it as a developer at the machine would, after a second, with Cancel.
        void DeclineAPurchase()
        {
            var dialog = SceneObject.FindComponent<PurchaseDialog>();
            if (dialog is null || dialog != waitingDialog)
            {
                waitingDialog = dialog;
                return;
            }

            waitingDialog = null;
            // The dialog's own button: another object of that name may stand anywhere in the scene.
            var found = dialog.SceneObject.SelfAndDescendants().FirstOrDefault(part => part.Name == "Cancel" && part.ActiveInHierarchy);
            if (found is not { } cancel)
            {
                Results.Progress($"{Time.RealTime:0} s: the soak started a purchase, whose dialog has no Cancel.");
                return;
            }

            declined++;
            Results.Progress($"{Time.RealTime:0} s: the soak started a purchase, which is declined.");
            InputFeed.Click(cancel.Require<CanvasRect>().ScreenArea.Centre);
        }

        void Begin()
        {
            loaded.Clear();
            if (loading)
                DebugSoakTest.StartLoadingSoak();
            else
                DebugSoakTest.StartGameplaySoak(resetGame: false);
        }

        // A pass loads every level in turn and ends on the main menu, which it has just asked for.
        bool HasLoadedEveryLevel()
        {
            var ok = game.RunUntil(() => ScreenView.Menu == Constants.Menus.MainMenu, what: "the main menu after a loading pass")
                && loaded.Where(EveryLevel.Contains).SequenceEqual(EveryLevel);
            if (!ok)
                Results.Progress($"A loading pass ended on {ScreenView.Menu} after loading {string.Join(' ', loaded)}.");
            return ok;
        }
    }
}
