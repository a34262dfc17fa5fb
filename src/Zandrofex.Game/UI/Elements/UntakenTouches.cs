namespace Zandrofex.Game.UI;

/// <summary>
/// The one phase for the touches that no element took, after the UI's dispatcher, which holds them for a change of the screens,
/// and the pause have claimed theirs: it offers them to whoever speaks (a bubble that is up), by the rules of who may take what,
/// and leaves the rest to the world beneath, the hero's aim and the map's drag among them, which ask here whether they are held.
/// </summary>
[ExecutionOrder(UpdateOrder.UntakenTouches)]
public sealed class UntakenTouches : Component
{
    // In the order in which they came up, as the engine runs its components.
    private static readonly List<SpeechBubble> speakers = [];

    /// <summary>
    /// A touch that no element takes does not reach the world while a change of the screens or the popups plays, however soon
    /// the elements that stand take theirs (the dispatcher gives such a touch to the change, <see cref="TouchOwner.Transition"/>).
    /// Readers of the world that wait on more than a touch, such as the map's wheel, ask here too.
    /// </summary>
    public static bool AreHeld =>
        UIElementManager.GetInstance() is { } dispatcher && TouchGate.HoldsUntakenTouches(dispatcher.uiMenuManager);

    /// <summary>The first record of the frame, if nobody has taken it: what a drag of the world follows.</summary>
    public static InputData? FirstForTheWorld => InputManager.inputData is [{ processed: false } touch, ..] ? touch : null;

    internal static void Listen(SpeechBubble speaker)
    {
        if (!speakers.Contains(speaker))
            speakers.Add(speaker);
    }

    internal static void Forget(SpeechBubble speaker) => speakers.Remove(speaker);

    protected override void OnUpdate()
    {
        // A speaker that comes up during the phase, as the next line when one closes, waits for the next frame.
        using var now = ScratchList<SpeechBubble>.Rent();
        now.Items.AddRange(speakers);
        foreach (var speaker in now.Items)
        {
            if (speaker.IsActiveAndEnabled)
                Offer(speaker, InputManager.inputData);
        }
    }

    /// <summary>
    /// In turn: a touch that does what the bubble asks for takes it away and goes on to the world; once read, a click closes
    /// it; and while it may be dismissed, it swallows every other touch so that nothing beneath it gets one.
    /// </summary>
    private static void Offer(SpeechBubble speaker, List<InputData> touches)
    {
        if (!speaker.Dismissed && speaker.asksFor is { } asked && !IsUnderAScreen(speaker))
            LetThroughWhatItAsks(speaker, asked, touches);
        if (speaker.ReadsOn() && TakeEndedTouches(speaker, touches))
            speaker.Clicked();
        if (!speaker.Swallows)
            return;

        foreach (var touch in touches)
        {
            if (!speaker.LetsThrough(touch))
                touch.Claim();
        }
    }

    /// <summary>
    /// The touch that nobody took, or that the bubble's own pause claimed as it began, does what the bubble asked: the bubble goes,
    /// and its pause over, the touch acts on the world in the same frame.
    /// </summary>
    private static void LetThroughWhatItAsks(SpeechBubble speaker, Func<InputData, bool> asked, List<InputData> touches)
    {
        foreach (var touch in touches)
        {
            var unclaimed = touch.owner == TouchOwner.Nobody || (speaker.HoldsThePause && touch.owner == TouchOwner.Pause);
            if (!unclaimed || !asked(touch))
                continue;

            speaker.DoneAsAsked(touch);
            touch.FreeFromPause();
            return;
        }
    }

    /// <summary>
    /// A screen of a band over the bubble's is current (the pause menu over the level): the bubble and the touch stay as they are.
    /// Counting the pauses instead, the news that the machine is slow, which holds the game too, or any second pause, turned off
    /// what the bubble asks for; a popup takes what lands on it, and a pause that shows nothing changes nothing.
    /// </summary>
    private static bool IsUnderAScreen(SpeechBubble speaker) =>
        UIMenuManager.GetInstance()?.GetCurrentMenu() is { } screen && UIBands.Of(screen.SceneObject.Layer) > speaker.Band;

    private static bool TakeEndedTouches(SpeechBubble speaker, List<InputData> touches)
    {
        var found = false;
        foreach (var touch in touches)
        {
            if (touch.phase == TouchPhase.Ended && IsFor(speaker, touch))
            {
                touch.TakeFromHold();
                found = true;
            }
        }

        return found;
    }

    /// <summary>
    /// A touch that an element took was meant for it. One held back by the bubble's own pause, or by a screen's change, is the
    /// bubble's as one that nobody took is, unless something of a higher band lies at its point: then it was meant for that, as
    /// the dispatcher ranks the clicks. A pause must not lock the player into the bubble's own pause, nor a screen that is still
    /// coming in beneath the bubble keep it up.
    /// </summary>
    private static bool IsFor(SpeechBubble speaker, InputData touch) => touch.owner switch
    {
        TouchOwner.Nobody or TouchOwner.Transition => !IsCoveredAt(speaker, touch),
        TouchOwner.Pause => speaker.HoldsThePause && !IsCoveredAt(speaker, touch),
        _ => false,
    };

    private static bool IsCoveredAt(SpeechBubble speaker, InputData touch) =>
        UIElementManager.GetInstance() is { } dispatcher && UIBands.Of(dispatcher.TopLayerAt(touch)) is { } over && over > speaker.Band;
}
