namespace Zandrofex.Game.Missions;

/// <summary>A pooled bubble in which somebody speaks. It can pause the game, swallow touches and insist on being read.</summary>
[ExecutionOrder(UpdateOrder.SpeechBubbles)]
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

    /// <summary>Shows the bubble with the portrait of the current companion.</summary>
    public void Show(
        string textId, Vector3 viewportPosition, bool showTag, SpeechBubbleTagPosition tagPosition, SpeechBubbleTagPosition tagDirection,
        PopupAvatarType avatarType, float minReadTime, bool dismissable, bool autoDismiss, int portraitAlignment, UIBand band) =>
        Show(
            textId, viewportPosition, showTag, tagPosition, tagDirection, Companion.CurrentCompanion.OrNull()?.GetPopupAvatar(avatarType),
            minReadTime, dismissable, autoDismiss, portraitAlignment, band);

    /// <summary>
    /// A negative <paramref name="portraitAlignment"/> puts the portrait on the left. The <paramref name="band"/> is that of whoever
    /// speaks: a level's lines lie on the HUD's, beneath every screen that comes over the level; a screen's lie on that screen's.
    /// </summary>
    public void Show(
        string textId, Vector3 viewportPosition, bool showTag, SpeechBubbleTagPosition tagPosition, SpeechBubbleTagPosition tagDirection,
        Material? portraitMaterial, float minReadTime, bool dismissable, bool autoDismiss, int portraitAlignment, UIBand band)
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

    protected override void OnUpdate()
    {
        if (!Dismissed && asksFor is not null)
            LetThroughWhatItAsksFor();
        if (!Dismissed && (Dismissable || autoDismiss))
            Read();
        if (!Dismissable || !blockInput)
            return;

        foreach (var touch in InputManager.inputData)
        {
            if ((touch.type, touch.id) != letThrough)
                touch.Claim();
        }
    }

    protected override void OnDestroy() => SetPaused(false);

    /// <summary>
    /// A player who does what the bubble asks has read it: the bubble goes, and the touch acts on the game in the same frame. Its
    /// pause had marked the touch as it began, and is over now. A screen that has come over the bubble's (the pause menu over the
    /// level) keeps the bubble and the touch; a popup takes what lands on it, and a pause that shows nothing changes nothing.
    /// </summary>
    private void LetThroughWhatItAsksFor()
    {
        if (IsUnderAScreen)
            return;
        foreach (var touch in InputManager.inputData)
        {
            var unclaimed = touch.owner == TouchOwner.Nobody || (paused && touch.owner == TouchOwner.Pause);
            if (!unclaimed || !asksFor!(touch))
                continue;

            letThrough = (touch.type, touch.id);
            ForceDismiss(instant: false);
            touch.FreeFromPause();
            return;
        }
    }

    /// <summary>
    /// The current screen lies on a band over the bubble's. Counting the pauses instead, the news that the machine is slow, which
    /// holds the game too, or any second pause, turned off what the bubble asks for.
    /// </summary>
    private bool IsUnderAScreen =>
        UIMenuManager.GetInstance()?.GetCurrentMenu() is { } screen
        && UIBands.Of(screen.SceneObject.Layer) > (UIBands.Of(SceneObject.Layer) ?? UIBand.Hud);

    private bool TakeEndedTouches()
    {
        var found = false;
        foreach (var touch in InputManager.inputData)
        {
            if (touch.phase == TouchPhase.Ended && IsForTheBubble(touch))
            {
                touch.TakeFromHold();
                found = true;
            }
        }

        return found;
    }

    /// <summary>
    /// A touch that an element took was meant for it. One held back by the bubble's own pause, or by a screen's transition, is the
    /// bubble's as one that nobody took is, unless something of a higher band lies at its point: then it was meant for that,
    /// as the dispatcher ranks the clicks. A pause must not lock the player into the bubble's own pause, nor a screen that is
    /// still coming in beneath the bubble keep it up.
    /// </summary>
    private bool IsForTheBubble(InputData touch) => touch.owner switch
    {
        TouchOwner.Nobody or TouchOwner.Transition => !CoveredAt(touch),
        TouchOwner.Pause => paused && !CoveredAt(touch),
        _ => false,
    };

    private bool CoveredAt(InputData touch) =>
        UIElementManager.GetInstance() is { } dispatcher && UIBands.Of(dispatcher.TopLayerAt(touch)) is { } over
        && over > (UIBands.Of(SceneObject.Layer) ?? UIBand.Hud);

    private void Read()
    {
        minReadTime -= TimeController.largestDeltaTime;
        SlideTimer();
        if (minReadTime > 0f)
            return;

        if (autoDismiss || (blockInput && TakeEndedTouches() && !dismissButton.Exists()))
            ForceDismiss(instant: false);
    }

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
