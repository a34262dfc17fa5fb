/*
 * Sets the tutorial flag, unlocks three levels and completes the first two, which leaves Ocean01
 * as the mission to play. The button destroys itself outside debug builds, and otherwise hides
 * when the current level is not a tutorial.
 */
namespace Zandrofex.Game.Missions;

/// <summary>A developer's button that leaves the tutorial level as if it had been played.</summary>
public sealed class SkipTutorial : Component
{
    public static void SkipStatic(bool setLevel)
    {
        if (!App.IsEditor)
            LoadSaveManager.EnableAllLoadAndSave();
        UnlockablesManager.Unlock(Constants.TutorialFlags.TUTORIAL_LEVEL);
        Unlock(Scene.Beach01)?.MarkAsComplete();
        Unlock(Scene.OceanBriefing01)?.MarkAsComplete();
        // Unlock stands to the left of the test, so Ocean01 is unlocked even when setLevel is
        // false, and only its selection depends on the argument.
        if (Unlock(Scene.Ocean01) is { } firstMission && setLevel)
            LevelController.SetSelectedLevel(firstMission);
    }

    public void Skip()
    {
        if (DebugSoakTest.IsEnabled)
            return;

        SkipStatic(setLevel: true);
        UIFlowController.ShowMainMenu();
    }

    protected override void OnCreate()
    {
        if (!DebugZandrofex.IsDebugBuild)
        {
            SceneObject.Destroy();
            return;
        }

        LevelController.onLevelStart += OnLevelStart;
        // Checked once by hand too, for a level that started before this subscribed.
        OnLevelStart();
    }

    protected override void OnDestroy() => LevelController.onLevelStart -= OnLevelStart;

    private static LevelDefinition? Unlock(Scene scene)
    {
        var level = LevelController.GetLevelDefinition(SceneHelper.Name(scene));
        level?.Unlock();
        return level;
    }

    private void OnLevelStart()
    {
        if (LevelController.CurrentLevel?.levelType != LevelType.Tutorial)
            SceneObject.SetActive(false);
    }
}
