namespace Zandrofex.Game.Missions;

/// <summary>Announces completed goals one at a time, never over a popup, and holds the banner while the pause menu is up.</summary>
public sealed class ZQNotificationManager : Component
{
    public ObjectiveNotification objectiveNotification = null!;

    private static readonly Queue<Objective> pendingCompleteObjectives = [];

    public static void AddPendingNotification(Objective objective) => pendingCompleteObjectives.Enqueue(objective);

    public bool IsShowingNotification() => objectiveNotification.isShowing;

    private static bool PauseMenuShowing => UIMenuManager.GetInstance()?.GetCurrentMenu()?.SceneObject.Name == Constants.Menus.PauseMenu;

    /// <summary>
    /// A goal reached while a level is there is the level's, whichever screen has come over it (the pause menu, the revive screen,
    /// a tally): its banner lies with the HUD, beneath that screen, as it would have had it come a moment earlier, at its own
    /// place. Elsewhere, as in the armoury, it lies with the screen that is current, clear of that screen's buttons.
    /// </summary>
    private static (UIBand Band, UIMenu? ClearOf) Where()
    {
        if (LevelController.IsLevelThere)
            return (UIBand.Hud, null);
        var screen = UIMenuManager.GetInstance()?.GetCurrentMenu();
        return (UIBands.ShownWith(screen), screen);
    }

    // A banner that came as the player paused would otherwise run out, on real time, unseen beneath the pause menu: it stands
    // still there, and the player sees it all once he plays on.
    protected override void OnUpdate()
    {
        objectiveNotification.animator.Speed = PauseMenuShowing ? 0f : 1f;
        if (!UIPopupMananger.IsShowingPopup && !IsShowingNotification() && pendingCompleteObjectives.TryDequeue(out var objective))
        {
            var (band, clearOf) = Where();
            objectiveNotification.Show(objective, band, clearOf);
        }
    }
}
