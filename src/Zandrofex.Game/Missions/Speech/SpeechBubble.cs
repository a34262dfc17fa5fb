namespace Zandrofex.Game.Missions;

/// <summary>
/// A pooled bubble in which somebody speaks. It can pause the game, swallow touches and insist on being read; the touches that no
/// element took are offered to it by <see cref="UntakenTouches"/>.
/// </summary>
public sealed partial class SpeechBubble : Component
{
    private const float TimerExtraSeconds = 1.25f;
    private const float TimerOverrunSeconds = 0.25f;
    private const float TimerStartOffset = 0.3f;
    private const float TimerTravel = 0.2f;

    public Animator animator = null!;
    public AnimationClip onAnimation = null!;
    public AnimationClip offAnimation = null!;
    public ClipOrDefinition onSound;
    public ClipOrDefinition offSound;

    /// <summary>With a button, a tap elsewhere does not dismiss the bubble.</summary>
    public UIElement? dismissButton;

    /// <summary>Its texture slides while the bubble must still be read.</summary>
    public Renderer? timer;
    public bool pauseGame;
    public bool blockInput = true;

    /// <summary>
    /// Whoever waits on the bubble goes on from here: it runs once the bubble is closed (read, run out by its own timer, or closed
    /// by whoever showed it), and never for one taken back (<see cref="TakeBack"/>), which was never read: the next line would come
    /// up on the loading screen and stay over whatever follows. Runs once, after <see cref="onGone"/>, and is then cleared.
    /// </summary>
    public Action? onDismiss;

    /// <summary>
    /// Cleans up after the bubble however it went, closed or taken back, before <see cref="onDismiss"/>; runs once and is then
    /// cleared. Nothing that goes on belongs here.
    /// </summary>
    public Action? onGone;

    /// <summary>
    /// What the bubble asks the player to do with a touch, if it asks for that: a touch record that does it takes the bubble away,
    /// read or not, and goes on to the game beneath, whose pause the bubble lifts, as does the rest of that touch. Set after
    /// <see cref="Show"/>; cleared as the bubble goes.
    /// </summary>
    public Func<InputData, bool>? asksFor;

    private bool autoDismiss;
    private float minReadTime = 1f;
    private float startMinReadTime = 1f;
    private bool paused;
    private (InputData.InputDataType Type, int Id)? letThrough;

    /// <summary>The player may dismiss it, once the read time is over.</summary>
    public bool Dismissable { get; set; }

    public bool Dismissed { get; private set; }

    /// <summary>It went unread, with the level or the step that showed it. Cleared as it is shown again.</summary>
    public bool TakenBack { get; private set; }

    /// <summary>Its read time is over.</summary>
    public bool IsRead => minReadTime <= 0f;

    /// <summary>The band of whoever speaks, on which the bubble lies.</summary>
    internal UIBand Band => UIBands.Of(SceneObject.Layer) ?? UIBand.Hud;

    /// <summary>It paused the game as it came, and still holds that pause.</summary>
    internal bool HoldsThePause => paused;

    /// <summary>While the player may dismiss it, no touch but the one it let through gets past it.</summary>
    internal bool Swallows => Dismissable && blockInput;

    /// <summary>Shows the bubble with the portrait of the current companion.</summary>
    public void Show(
        string textId, Vector3 viewportPosition, bool showTag, SpeechBubbleTagPosition tagPosition, SpeechBubbleTagPosition tagDirection,
        PopupAvatarType avatarType, float minReadTime, bool dismissable, bool autoDismiss, int portraitAlignment,
        UIBand band = UIBand.Hud) =>
        Show(
            textId, viewportPosition, showTag, tagPosition, tagDirection, Companion.CurrentCompanion.OrNull()?.GetPopupAvatar(avatarType),
            minReadTime, dismissable, autoDismiss, portraitAlignment, band);

    /// <summary>
    /// A negative <paramref name="portraitAlignment"/> puts the portrait on the left. The <paramref name="band"/> is that of whoever
    /// speaks: a level's lines lie on the HUD's, the default, beneath every screen that comes over the level; a screen's speaker
    /// names its screen's.
    /// </summary>
    public void Show(
        string textId, Vector3 viewportPosition, bool showTag, SpeechBubbleTagPosition tagPosition, SpeechBubbleTagPosition tagDirection,
        Material? portraitMaterial, float minReadTime, bool dismissable, bool autoDismiss, int portraitAlignment, UIBand band = UIBand.Hud)
    {
        Dismissable = dismissable;
        Dismissed = TakenBack = false;
        letThrough = null;
        this.autoDismiss = autoDismiss;
        UIBands.Lay(this, band);
        SendBackThoseGoingOut();
        this.minReadTime = startMinReadTime = minReadTime > 0f && timer.Exists() ? minReadTime + TimerExtraSeconds : minReadTime;

        background.speechBubbleTag = showTag;
        background.speechBubbleTagPosition = tagPosition;
        background.speechBubbleTagDirection = tagDirection;
        LayOut(textId, viewportPosition, portraitAlignment);
        if (portraitMaterial is not null)
            portraitImage.OrNull()?.SharedMaterial = portraitMaterial;
        timer.OrNull()?.Enabled = minReadTime > 0f && dismissable;
        SlideTimer();

        animator.Play(onAnimation);
        UIMenuManager.PlayUISound(onSound);
        if (pauseGame)
            SetPaused(true);
    }

    public void Dismiss()
    {
        if (Dismissable && minReadTime <= 0f)
            ForceDismiss(instant: false);
    }

    public void ForceDismiss(bool instant) => Dismiss(instant, takenBack: false);

    public void OnEndOfLevelAutoPool() => TakeBack();

    /// <summary>Takes the bubble back at once, unread, with the level or the step that showed it.</summary>
    public void TakeBack() => Dismiss(instant: true, takenBack: true);

    private void Dismiss(bool instant, bool takenBack)
    {
        if (Dismissed)
            return;

        SetPaused(false);
        (Dismissed, TakenBack) = (true, takenBack);
        // Taken first, since the callbacks may show this same pooled bubble again with callbacks of its own.
        var (goOn, cleanUp) = (takenBack ? null : onDismiss, onGone);
        (onDismiss, onGone, asksFor) = (null, null, null);
        if (instant)
        {
            ObjectPoolManager.DestroyPooled(SceneObject);
        }
        else
        {
            animator.Play(offAnimation);
            ObjectPoolManager.DestroyPooled(SceneObject, offAnimation.Length, realtimeDelay: true);
            UIMenuManager.PlayUISound(offSound);
        }

        cleanUp?.Invoke();
        goOn?.Invoke();
    }

    /// <summary>
    /// A line that comes on takes back at once the bubbles of its band that are still shrinking away: the next line of a talk
    /// comes where the last one was, as the last one closes, and its words were drawn over the new bubble's paper.
    /// </summary>
    private void SendBackThoseGoingOut()
    {
        var band = UIBands.Of(SceneObject.Layer);
        foreach (var going in SceneObject.FindComponents<SpeechBubble>())
        {
            if (going != this && going.Dismissed && UIBands.Of(going.SceneObject.Layer) == band)
                ObjectPoolManager.DestroyPooled(going.SceneObject);
        }
    }

    /// <summary>
    /// Runs the read time on, once a frame while the bubble may go; true once it is read and takes a click to close. A bubble that
    /// closes by itself does so here.
    /// </summary>
    internal bool ReadsOn()
    {
        if (Dismissed || !(Dismissable || autoDismiss))
            return false;

        minReadTime -= TimeController.largestDeltaTime;
        SlideTimer();
        if (minReadTime > 0f)
            return false;

        if (autoDismiss)
            ForceDismiss(instant: false);
        return !autoDismiss && blockInput;
    }

    /// <summary>A click on it closes it, unless it has a button of its own to be closed with.</summary>
    internal void Clicked()
    {
        if (!dismissButton.Exists())
            ForceDismiss(instant: false);
    }

    /// <summary>A touch did what it asked for: it goes, and lets the rest of that touch through while it shrinks away.</summary>
    internal void DoneAsAsked(InputData touch)
    {
        letThrough = (touch.type, touch.id);
        ForceDismiss(instant: false);
    }

    internal bool LetsThrough(InputData touch) => (touch.type, touch.id) == letThrough;

    protected override void OnEnable() => UntakenTouches.Listen(this);

    protected override void OnDisable() => UntakenTouches.Forget(this);

    protected override void OnDestroy() => SetPaused(false);

    private void SlideTimer()
    {
        var progress = MathF.InverseLerp(startMinReadTime, -TimerOverrunSeconds, minReadTime);
        timer.OrNull()?.Material.MainTextureOffset = new Vector2(TimerStartOffset + TimerTravel * progress, 0f);
    }

    private void SetPaused(bool pause)
    {
        if (paused == pause)
            return;

        paused = pause;
        TimeController.PauseStatic(pause, pauseSound: false);
    }
}
