/*
 * Readies the hero and the mission once a scene has loaded, through OnPostLoad, which Initialise
 * registers. With a start location it can place the hero and starts the mission; with or without
 * one it spawns the hero last. On the editor's first load StartForAuthoring comes before that,
 * because the mission's start reads the current level.
 */
namespace Zandrofex.Game.Levels;

// Putting the hero into a freshly loaded scene.
public sealed partial class LevelController
{
    /// <summary>For authoring: moves the hero to the start location also in a scene that was opened directly.</summary>
    public bool testStartLocation;

    /// <summary>
    /// Cleared only by a load that had a hero, so earlier scenes without one do not use it up.
    /// </summary>
    private bool firstLoad = true;

    public static HeroMovementStateTrigger? StartLocation { get; set; }

    private static void Place(Hero hero, HeroMovementStateTrigger start)
    {
        start.ignoreHeroIsTriggerableState = true;
        // The hero looks along the start's right axis, not its forward one.
        hero.Transform.SetPose(start.Transform.Position, Quaternion.LookRotation(start.Transform.Right));
        start.Trigger(hero);
        hero.controller.SimpleMove(Vector3.Zero);
        PhysicsWorld.SyncTransforms();
    }

    /// <summary>Does what the menus would have done on the way to the active scene.</summary>
    private static void StartForAuthoring()
    {
        var scene = SceneLoader.Active;
        LevelDefinition.UnlockFromSceneName(scene.Name);
        SetSelectedLevelByName(scene.Name);
        if ((Scene)scene.Index is Scene.Beach01 or Scene.Beach02)
        {
            ShowHudForAuthoring(Constants.Menus.HUDSimpleMenu);
            return;
        }

        if (scene.Index != 0)
            SkipTutorial.SkipStatic(setLevel: false);
        if ((Scene)scene.Index < Scene.Beach01)
            return;

        // A scene name that matches no level has cleared the selection, so a fixed level stands
        // in.
        if (CurrentLevel is null)
            SetSelectedLevelByScene(Scene.Ocean01);
        if (CurrentLevel?.levelType == LevelType.Mission)
            ShowHudForAuthoring(Constants.Menus.HUDMenu);
    }

    private static void ShowHudForAuthoring(string menu)
    {
        if (SceneObject.FindComponents<SequencedStartLevel>(includeInactive: true).Count == 0)
            Log.Warning("No SequencedStartLevel in scene " + SceneLoader.Active.Name);
        UIFlowController.ShowAlone(menu);
    }

    private void OnPostLoad()
    {
        if (Hero.GetHero().OrNull() is not { } hero)
            return;

        var openedDirectly = App.IsEditor && firstLoad;
        if (openedDirectly)
            StartForAuthoring();
        if (StartLocation.OrNull() is { } start)
        {
            // A scene opened directly leaves the hero where it stands unless testStartLocation is
            // set, yet the mission starts all the same.
            if (!openedDirectly || testStartLocation)
                Place(hero, start);
            StartMission();
        }

        firstLoad = false;
        hero.Spawn();
    }
}
