/*
 * Plays the story in one loop that alternates between missions and menus. PlayUntil hands a
 * running level to PlayMission and every other settled screen to UseTheScreen, then lets a little
 * game time pass. The results of missions steer the menus: attempts influences which level is
 * retried, and lostLastTime how long he waits for a case. Waiting skips the game's calendar
 * through LetTheClockRun, which adds up the time for the results.
 */
namespace Zandrofex.Playtest;

/// <summary>A player who follows the story: plays what comes next, and goes back for medals when a gate asks for them.</summary>
internal sealed partial class Campaign(GameRun game, SkillLevel skill)
{
    private const float LongestSecondsInMenus = 400f;
    private const float SecondsBetweenClicks = 0.45f;
    private const int MostAttempts = 30;

    private readonly Dictionary<string, int> attempts = [];
    private readonly HashSet<string> won = [];
    private TimeSpan waited;
    /// <summary>
    /// Set by the level's reset and cleared by its start, so that a HUD still showing after the end
    /// is not taken for a new mission.
    /// </summary>
    private bool levelIsOver;
    private bool lostLastTime;

    private static bool IsInMission =>
        ScreenView.Front is Constants.Menus.HUDMenu or Constants.Menus.HUDSimpleMenu && ScreenView.IsSettled && Hero.GetHero().OrNull() is { IsAlive: true };

    private static bool IsAtRest => ScreenView.Front is Constants.Menus.ArmouryMenu or Constants.Menus.LevelMapMenu or Constants.Menus.MainMenu;

    /// <summary>False if the player got stuck on the way.</summary>
    public bool PlayUntil(Scene last)
    {
        // Both handlers are in place before Launch, so that no level start during it is missed.
        LevelController.onLevelStart += () => levelIsOver = false;
        LevelController.onLevelReset += () => levelIsOver = true;
        game.Launch();
        var leftMissionAt = Time.RealTime;
        // Winning the last stage is not enough: the loop goes on until a resting menu is reached,
        // so the way out of the mission is tested too. A stage already complete in the save also
        // counts.
        while (!IsAtRest || !(won.Contains($"{last}") || LevelController.GetLevelDefinition($"{last}")!.IsComplete))
        {
            if (IsInMission && !levelIsOver)
            {
                if (!PlayMission())
                    return false;
                // The limit for being stuck applies to each stretch between missions, not to the
                // whole run.
                leftMissionAt = Time.RealTime;
            }
            else if (Time.RealTime - leftMissionAt > LongestSecondsInMenus)
            {
                Results.Progress($"Stuck on {ScreenView.Menu} {ScreenView.Popup}, which offers: {string.Join(", ", ScreenView.Buttons().Select(button => button.Name))}.");
                return false;
            }
            else
            {
                // During a load or transition only time passes, as clicks are meant for a settled
                // screen.
                if (ScreenView.IsSettled)
                    UseTheScreen();
                game.RunSeconds(SecondsBetweenClicks);
            }
        }

        return true;
    }

    private bool PlayMission()
    {
        var name = LevelController.CurrentLevel!.levelNameId;
        var attempt = attempts[name] = attempts.GetValueOrDefault(name) + 1;
        var loadMs = game.LastLoad.TotalMilliseconds;
        using var mission = new Mission(game, skill, attempt);
        // Shifting by 20 turns bytes into mebibytes: 524,288,000 becomes 500. WaitedMinutes is the
        // total for the campaign so far, not for this mission.
        var result = mission.PlayToEnd() with { Attempts = attempt, WaitedMinutes = Math.Round(waited.TotalMinutes), MemoryMb = Environment.WorkingSet >> 20, HeapMb = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20, LoadMs = Math.Round(loadMs) };
        Results.Write(result);
        lostLastTime = result.Result != MissionResult.Won;
        if (!lostLastTime)
            won.Add(name);
        // A loss still returns true, since the menus lead to another try. A stall ends the
        // campaign, and so does reaching the limit of attempts at one level.
        return result.Result != MissionResult.Stalled && attempt < MostAttempts;
    }

    private void LetTheClockRun(TimeSpan span)
    {
        Tell($"wait {span.TotalMinutes:0} min");
        game.Calendar.Skip(span);
        waited += span;
    }

    private void Tell(string what)
    {
        if (game.Options.Verbose)
            Results.Progress($"{Time.RealTime:0.0} s on {ScreenView.Front}: {what}");
    }
}
