namespace Zandrofex.Game.Missions;

/// <summary>A tutorial within a level, in which the companion speaks one bubble at a time.</summary>
public abstract class SpokenTutorial : Component
{
    public SpeechBubble bubblePrefab = null!;

    // Forgotten as it is dismissed, since the pool may hand it to another speaker.
    private SpeechBubble? bubble;
    private bool takenBack;
    private string? shownTextId;

    // What follows the bubble on screen once it is read.
    private Action? afterRead;

    protected bool IsBubbleShowing => bubble.Exists();

    protected bool IsBubbleRead => bubble is { IsRead: true };

    /// <summary>Never over for a bubble that the level took back unread: the lesson says nothing more then.</summary>
    protected Wait BubbleDismissed => Wait.Until(() => !IsBubbleShowing && !takenBack);

    protected virtual SpeechBubbleTagPosition TagPosition => SpeechBubbleTagPosition.Right;

    protected void ShowBubble(
        string textId, Vector3 position, bool dismissable = true, float minReadTime = 0.5f, PopupAvatarType avatar = PopupAvatarType.Default,
        bool pausesGame = false, Action? then = null, Func<InputData, bool>? asksFor = null)
    {
        if (bubble.OrNull() is { Dismissed: false } up && textId == shownTextId && up.pauseGame == pausesGame)
        {
            // The same line again while it is up stays as it is, where a fresh bubble would grow out of the middle of this one
            // as it shrank. What its going would have set off still happens, and the new line's follow-up waits on it instead.
            var earlier = afterRead;
            (afterRead, up.asksFor) = (then, asksFor);
            earlier?.Invoke();
            return;
        }

        DismissBubble();
        var shown = bubble = ObjectPoolManager.InstantiatePooled(bubblePrefab, Vector3.Zero, Quaternion.Identity);
        (shownTextId, afterRead) = (textId, then);
        shown.pauseGame = pausesGame;
        shown.Show(
            textId, position, showTag: false, TagPosition, TagPosition, avatar, minReadTime, dismissable, autoDismiss: false,
            portraitAlignment: 1);
        shown.asksFor = asksFor;
        shown.onGone = () => (bubble, shown.pauseGame, shownTextId, takenBack) = (null, bubblePrefab.pauseGame, null, shown.TakenBack);
        shown.onDismiss = () =>
        {
            var next = afterRead;
            afterRead = null;
            if (this.Exists())
                next?.Invoke();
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
