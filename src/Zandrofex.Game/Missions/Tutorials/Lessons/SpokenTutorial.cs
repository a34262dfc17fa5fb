namespace Zandrofex.Game.Missions;

/// <summary>A tutorial within a level, in which the companion speaks one bubble at a time.</summary>
public abstract class SpokenTutorial : Component
{
    public SpeechBubble bubblePrefab = null!;

    // Forgotten as it is dismissed, since the pool may hand it to another speaker.
    private SpeechBubble? bubble;

    protected bool IsBubbleShowing => bubble.Exists();

    protected Wait BubbleDismissed => Wait.Until(() => !IsBubbleShowing);

    protected virtual SpeechBubbleTagPosition TagPosition => SpeechBubbleTagPosition.Right;

    protected void ShowBubble(
        string textId, Vector3 position, bool dismissable = true, float minReadTime = 0.5f, PopupAvatarType avatar = PopupAvatarType.Default,
        bool pausesGame = false, Action? then = null, Func<InputData, bool>? asksFor = null)
    {
        DismissBubble();
        var shown = bubble = ObjectPoolManager.InstantiatePooled(bubblePrefab, Vector3.Zero, Quaternion.Identity);
        shown.pauseGame = pausesGame;
        shown.Show(textId, position, showTag: false, TagPosition, TagPosition, avatar, minReadTime, dismissable, autoDismiss: false, portraitAlignment: 1);
        shown.asksFor = asksFor;
        shown.onDismiss = () =>
        {
            (bubble, shown.pauseGame) = (null, bubblePrefab.pauseGame);
            if (this.Exists() && !shown.TakenBackWithLevel)
                then?.Invoke();
        };
    }

    protected void DismissBubble()
    {
        // The dismissal of one bubble may bring up the next.
        while (bubble.OrNull() is { Dismissed: false } shown)
            shown.ForceDismiss(instant: false);
    }

    /// <summary>The length of an enemy's entrance.</summary>
    protected static float SpawnSeconds(Enemy enemy) => enemy.SpawnParameters.spawnAnimation?.Length ?? 0f;
}
