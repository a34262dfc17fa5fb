/*
 * Photographs the campaign map at several stages of progress, its level popups, the title screen
 * and the first launch. Worlds and Popups rely on OpenMapAt, which marks the earlier levels as
 * won, reloads the map panel and waits for it to settle. Title and Launch bypass it and take their
 * pictures at set moments after the screen or game starts. The managers must be started, or the
 * game launched, before any menu is shown.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Playtest;

/// <summary>The map in each world, its popups, the title and the first launch.</summary>
internal sealed class MapSubjects : ISubjects
{
    /// <summary>
    /// Progress made for one view is not undone for the next, so keep these in campaign order: an
    /// earlier level placed after a later one would show the later levels still won.
    /// </summary>
    private static readonly Scene[] Views =
    [
        Scene.OceanBriefing01, Scene.Ocean06, Scene.Jungle02, Scene.Jungle08, Scene.AlpineRail02, Scene.AlpineRail08,
        Scene.Rocketbase02, Scene.Rocketbase08, Scene.MoonBriefing01, Scene.Moon04, Scene.MoonBoss01,
    ];

    public string Family => "map";

    public IEnumerable<Subject> All =>
    [
        new(Constants.Menus.LevelMapMenu, Worlds),
        new("LevelPopups", Popups),
        new(Constants.Menus.MainMenu, Title),
        new(nameof(Scene.SplashScene), Launch),
    ];

    private static void Worlds(Studio studio)
    {
        studio.Game.StartManagers();
        foreach (var (index, level) in Views.Index())
        {
            // The index inside the lambda is the level's place among those won, not the view's.
            // Multiplication and remainder run left to right, so the medals go 1, 3, 2, 1, 3, 2
            // along the map.
            OpenMapAt(studio, level, index => 1 + index * 5 % 3);
            studio.Snap($"{index:00}-{level}");
        }
    }

    private static void Popups(Studio studio)
    {
        studio.Game.StartManagers();
        // Medals alternate 0, 1, 0, 1, except that the fifth level gets 2.
        OpenMapAt(studio, Scene.OceanBoss01, index => index == 4 ? 2 : index % 2);
        studio.Snap("Gate");
        foreach (var level in (Scene[])[Scene.OceanBoss01, Scene.Ocean03])
        {
            LevelMapController.instance!.GetMapLevelSelector(LevelCatalogue.DefinitionOf(level))!.OnSelected();
            studio.Game.RunSeconds(1f);
            studio.Snap($"{level}");
            // The popup is dismissed and given half a second to leave, so it is not in the way of
            // the next level's.
            UIPopupMananger.Dismiss(UIPopupMananger.GetInstance()!.GetCurrentMenu(), TransitionType.Forward);
            studio.Game.RunSeconds(0.5f);
        }
    }

    private static void Title(Studio studio)
    {
        studio.Game.StartManagers();
        GlobalDataManager.SkipLogo(false);
        UIFlowController.ShowAlone(Constants.Menus.MainMenu);
        // The waits add up: the pictures fall 0.45, 1.05 and 1.18 seconds after the menu is shown.
        foreach (var (moment, seconds) in new[] { ("Falling", 0.45f), ("Landed", 0.6f), ("Strike", 0.13f) })
        {
            studio.Game.RunSeconds(seconds);
            studio.Snap(moment);
        }
    }

    private static void Launch(Studio studio)
    {
        studio.Game.Launch();
        studio.Game.RunSeconds(2f);
        studio.Snap();
        studio.Game.RunSeconds(2f);
        studio.Snap("Tutorial");
        // The level is completed by force, and the wait then runs on the unlock itself, so the
        // last picture catches the map 0.15 seconds after it.
        GameModeController.CompleteLevel();
        studio.Game.RunUntil(() => LevelCatalogue.DefinitionOf(Scene.OceanBriefing01).IsUnlocked);
        studio.Game.RunSeconds(0.15f);
        studio.Snap("FirstUnlock");
    }

    /// <summary>As it is when every level before the given one has been won.</summary>
    private static void OpenMapAt(Studio studio, Scene next, Func<int, int> medalsOf)
    {
        foreach (var (index, level) in LevelController.LevelDefinitions.Where(level => level.sceneIndex < (int)next).Index())
        {
            level.Unlock();
            level.MarkAsComplete();
            // Turns medals into a multiple of the first target: 1, 2 and 3 medals give 1, 3 and 5
            // times targetScore1. No medals would give -1 times, which Max raises to 0.
            level.SetHighScore(Math.Max(0, level.targetScore1 * (2 * medalsOf(index) - 1)));
        }

        // The selected level is the scene just before the next one, that is, the last one won.
        LevelController.SetSelectedLevelByScene(next - 1);
        // The panel is unloaded first so that the map is built afresh from the progress set above.
        GetInstance()!.UnLoadPanel(Constants.Menus.LevelMapMenu);
        GetInstance()!.LoadPanel(Constants.Menus.LevelMapMenu, 0, () => UIFlowController.ShowAlone(Constants.Menus.LevelMapMenu));
        // A second passes before the wait, because a sequence that has not yet begun would satisfy
        // it at once.
        studio.Game.RunSeconds(1f);
        studio.Game.RunUntil(() => !LevelMapController.ShowingProgrssionSequence);
        studio.Game.RunSeconds(1f);
    }
}
