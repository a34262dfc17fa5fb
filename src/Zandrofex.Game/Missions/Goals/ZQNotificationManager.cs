namespace Zandrofex.Game.Missions;

/// <summary>Announces completed goals one at a time, and never over a popup.</summary>
public sealed class ZQNotificationManager : Component
{
    public ObjectiveNotification objectiveNotification = null!;

    private static readonly Queue<Objective> pendingCompleteObjectives = [];

    public static void AddPendingNotification(Objective objective) => pendingCompleteObjectives.Enqueue(objective);

    public bool IsShowingNotification() => objectiveNotification.isShowing;

    protected override void OnUpdate()
    {
        if (!UIPopupMananger.IsShowingPopup && !IsShowingNotification() && pendingCompleteObjectives.TryDequeue(out var objective))
            objectiveNotification.Show(objective);
    }
}
