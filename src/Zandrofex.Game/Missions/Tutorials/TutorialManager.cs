/*
 * Turns tutorial progress into unlocks and analytics events. The start and step methods only log,
 * while completing or skipping a tutorial also unlocks its flag, and SkipTutorials unlocks a fixed
 * list of flags at once. TutorialSectionActive is separate state: the level start event clears it,
 * so a section has to set it after that event.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Records which tutorials are done, and decides how forgiving the early missions are.</summary>
public static partial class TutorialManager
{
    public static Scene tutorialScene = Scene.Beach01;

    /// <summary>Keeps <see cref="SkipTutorials"/> from doing anything.</summary>
    public static bool testTutorials;

    private static readonly string[] AllFlags =
    [
        Constants.TutorialFlags.TUTORIAL_LEVEL,
        Constants.TutorialFlags.TUTORIAL_WEAPON_AUTOMATIC,
        Constants.TutorialFlags.TUTORIAL_DANGER_SHOT,
        Constants.TutorialFlags.TUTORIAL_GRENADE,
        Constants.TutorialFlags.TUTORIAL_HOSTAGE_RESCUE,
        Constants.TutorialFlags.TUTORIAL_JUMP,
        Constants.TutorialFlags.TUTORIAL_MISSILE,
        Constants.TutorialFlags.TUTORIAL_REVIVE,
        Constants.TutorialFlags.TUTORIAL_GAME_COMPLETE,
    ];

    /// <summary>
    /// An explicit static constructor runs just before the class is first used, so the handler is
    /// in place before the flag can be set.
    /// </summary>
    static TutorialManager() => LevelController.onLevelStart += ResetTutorialSection;

    /// <summary>A tutorial is running within the current level.</summary>
    public static bool TutorialSectionActive { get; set; }

    /// <summary>
    /// The scene check does not depend on the flag, so the tutorial scene still counts after
    /// ResetTutorialSection.
    /// </summary>
    public static bool TutorialLevelActive => TutorialSectionActive || SceneLoader.Active.Name == SceneHelper.Name(tutorialScene);

    public static void MarkTutorialStart(string tutorialFlag)
    {
        AnalyticsManager.LogTutorialStart(tutorialFlag);
    }

    public static void MarkTutorialStep(string tutorialFlag, int stepIndex)
    {
        AnalyticsManager.LogTutorialStep(tutorialFlag, stepIndex);
    }

    public static void MarkTutorialComplete(string tutorialFlag)
    {
        UnlockablesManager.Unlock(tutorialFlag);
        AnalyticsManager.LogTutorialComplete(tutorialFlag);
    }

    /// <summary>
    /// Unlocks the same flag as completion does; the two differ only in the analytics event.
    /// </summary>
    public static void MarkTutorialSkip(string tutorialFlag)
    {
        UnlockablesManager.Unlock(tutorialFlag);
        AnalyticsManager.LogTutorialSkip(tutorialFlag);
    }

    public static void SkipTutorials()
    {
        if (testTutorials)
            return;

        foreach (var flag in AllFlags)
            UnlockablesManager.Unlock(flag);
    }

    public static void ResetTutorialSection() => TutorialSectionActive = false;
}
