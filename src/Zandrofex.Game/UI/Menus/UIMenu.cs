using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>A screen, popup or background, which plays clips as it comes and goes and then switches itself off.</summary>
public sealed partial class UIMenu : MenuForwarder
{
    /// <summary>The animator parameter by which the menu's states must scale their speed.</summary>
    public static readonly int MENU_SPEED = Animator.Hash("Speed");

    public Animator? animatorComponent;
    public UIMenuTransition[] transitions = [];
    public bool disableAllAfterOffTransition = true;
    public bool debugTransitions;

    /// <summary>The background that this menu wants, matched by name.</summary>
    public UIMenu? menuBackground;

    public bool keepCurrentBackground;

    /// <summary>How it meets the other screens and popups, read by the stack that shows it.</summary>
    public MenuLayering layering;

    /// <summary>
    /// On a HUD, what it has pinned along the top and the foot of the picture, as its template lays it out
    /// (<see cref="HudArea.Lay"/>); none on any other menu.
    /// </summary>
    public HudRow[] hudRows = [];

    // The clips of the latest entrance by layer, with the time at which all that they bring first stands, and when each part does.
    private readonly List<(int Layer, AnimationClip Clip, float Arrival)> entrance = [];
    private readonly List<(int Entry, Transform Part, float Arrival)> partArrivals = [];
    private readonly List<(Transform Part, float Arrival)> scratchArrivals = [];
    private float deactivateDelay;
    private bool delayedDeactivate;
    private bool standing;

    public event Action<TransitionType>? onActivated;

    public event Action<TransitionType>? onDeactivated;

    public event Action<TransitionType>? onTransitionOn;

    public event Action<TransitionType>? onTransitionOff;

    public UIMenuManager? currentMenuManager { get; set; }

    /// <summary>Its exit plays, and it switches off when the exit ends.</summary>
    public bool IsLeaving => delayedDeactivate;

    /// <summary>It stays in view beneath a popup pushed over it, on the covered band, until it is on top again.</summary>
    public bool IsCovered { get; internal set; }

    /// <summary>
    /// Everything that its latest entrance brings has first come to its place: full size, full opacity, the end of its slide (not
    /// the end of an overshoot's settle). Shown without clips, it stands at once.
    /// </summary>
    public bool StandsInPlace
    {
        get
        {
            foreach (var (layer, clip, arrival) in entrance)
            {
                if (!HasPassed(layer, clip, arrival))
                    return false;
            }

            return true;
        }
    }

    protected override UIMenuManager? Manager => currentMenuManager.OrNull();

    private string DebugName => $"{nameof(UIMenu)} {SceneObject.Name}";

    public void SetCurrentMenuManager(UIMenuManager? manager) => currentMenuManager = manager;

    /// <summary>
    /// Whether the part has first come to its place in the latest entrance: what moves the part or what carries it has arrived.
    /// A part that the entrance does not move stands from its first frame.
    /// </summary>
    public bool PartStandsInPlace(Transform part)
    {
        for (var carrier = part; carrier is not null && carrier != Transform.Parent; carrier = carrier.Parent)
        {
            foreach (var (entry, moved, arrival) in partArrivals)
            {
                if (moved == carrier && !HasPassed(entrance[entry].Layer, entrance[entry].Clip, arrival))
                    return false;
            }
        }

        return true;
    }

    public void Activate(UIMenuManager? manager)
    {
        // Brought back while on its way out, the menu must neither switch off nor finish its exit.
        if (delayedDeactivate)
            animatorComponent.OrNull()?.Rebind();
        (delayedDeactivate, IsCovered) = (false, false);
        Stand();

        currentMenuManager = manager;
        SceneObject.SetActive(true);
        onActivated?.Invoke(TransitionType.Forward);
    }

    public void Deactivate()
    {
        onDeactivated?.Invoke(TransitionType.Forward);
        (delayedDeactivate, IsCovered) = (false, false);
        deactivateDelay = 0f;
        SceneObject.SetActive(false);
    }

    /// <summary>Gives the length of the transition in seconds.</summary>
    public float Transition(TransitionType transitionType, UIMenuTransition.Direction direction)
    {
        delayedDeactivate = false;
        Stand();
        var seconds = 0f;
        foreach (var transition in transitions)
        {
            if (transition.transitionType == transitionType)
                seconds = MathF.Max(seconds, Play(transition, direction));
        }

        if (debugTransitions && transitions.Length == 0)
            Log.Warning($"{DebugName} transition {transitionType}+{direction} undefined.");
        if (direction == UIMenuTransition.Direction.Off && disableAllAfterOffTransition)
            DeactivateAfter(seconds);
        return seconds;
    }

    protected override void OnCreate()
    {
        if (hudRows.Length > 0)
            HudArea.Take(this);
        if (animatorComponent is not null)
            return;

        animatorComponent = Get<Animator>();
        if (debugTransitions && animatorComponent is null)
            Log.Warning($"{DebugName} has no animationComponent set. Transitions will not work.");
        else if (debugTransitions)
            Log.Info($"{DebugName} has no animationComponent set. Defaulting to {SceneObject.Name}'s Animation Component.");
    }

    protected override void OnEnable() => NoteStanding(true);

    protected override void OnDisable() => NoteStanding(false);

    protected override void OnDestroy()
    {
        NoteStanding(false);
        HudArea.Drop(this);
    }

    protected override void OnUpdate()
    {
        if (delayedDeactivate)
            DeactivateAfter(deactivateDelay - Time.RealDelta);
    }

    // What it hides, it hides from its switching on until its switching off, its exit included.
    private void NoteStanding(bool stands)
    {
        if (standing == stands)
            return;
        standing = stands;
        UIMenuManager.Stands(this, stands);
    }

    private void Stand()
    {
        entrance.Clear();
        partArrivals.Clear();
    }

    /// <summary>Whether the clip on the layer has played past the time, as the animator shows it; true once another clip plays.</summary>
    private bool HasPassed(int layer, AnimationClip clip, float seconds) =>
        animatorComponent.OrNull()?.CurrentState(layer) is not { } state || !state.Is(clip)
        || state.NormalisedTime * clip.Length >= seconds;

    private void DeactivateAfter(float seconds)
    {
        if (seconds > 0f)
            (delayedDeactivate, deactivateDelay) = (true, seconds);
        else
            Deactivate();
    }

    private float Play(UIMenuTransition transition, UIMenuTransition.Direction direction)
    {
        var seconds = transition.Trigger(animatorComponent, direction, debugTransitions);
        var leaving = direction == UIMenuTransition.Direction.Off;
        if (!leaving && seconds > 0f)
            NoteArrivals(transition.onAnimations ?? []);
        (leaving ? onTransitionOff : onTransitionOn)?.Invoke(transition.transitionType);
        if (debugTransitions)
        {
            Log.Info($"{DebugName} transition {transition.transitionType}+{direction} starting.");
            Log.Info($"{DebugName} transition {transition.transitionType}+{direction} length: {seconds} seconds.");
        }

        return seconds;
    }

    /// <summary>What an entrance brings stands once its tracks first reach their end values.</summary>
    private void NoteArrivals(AnimationClip?[] clips)
    {
        var root = animatorComponent.OrNull()?.Transform ?? Transform;
        for (var layer = 0; layer < clips.Length; layer++)
        {
            if (clips[layer] is not { } clip)
                continue;

            entrance.Add((layer, clip, clip.Arrival));
            scratchArrivals.Clear();
            clip.CollectArrivals(root, scratchArrivals);
            foreach (var (part, arrival) in scratchArrivals)
                partArrivals.Add((entrance.Count - 1, part, arrival));
        }
    }
}
