namespace Zandrofex.Game.Missions;

/// <summary>Announces completed goals one at a time, never over a popup or the tally, and holds while the game is paused.</summary>
public sealed class ZQNotificationManager : Component
{
    public ObjectiveNotification objectiveNotification = null!;

    private static readonly Queue<Objective> pendingCompleteObjectives = [];

    public static void AddPendingNotification(Objective objective) => pendingCompleteObjectives.Enqueue(objective);

    public bool IsShowingNotification() => objectiveNotification.isShowing;

    // The tally comes at once when a mission ends, and a goal that the ending completed would lie over its counts and the rank:
    // its banner waits for the screen after it.
    private static bool TallyShows => UIMenuManager.GetInstance()?.GetCurrentMenu()?.SceneObject.Name == Constants.Menus.TallyMenu;

    // A banner caught by the pause menu, or by a loading screen, would otherwise run out unseen beneath it: it waits, and goes on
    // as the game does.
    protected override void OnUpdate()
    {
        var paused = TimeController.Paused;
        objectiveNotification.animator.Speed = paused ? 0f : 1f;
        if (!paused && !UIPopupMananger.IsShowingPopup && !TallyShows && !IsShowingNotification()
            && pendingCompleteObjectives.TryDequeue(out var objective))
            objectiveNotification.Show(objective);
    }
}
